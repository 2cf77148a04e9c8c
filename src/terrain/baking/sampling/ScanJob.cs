namespace Lumbra;

/// <summary>Scans the levels of detail one after another. Only the finest samples its outlines; the others take theirs from it.</summary>
public abstract class ScanJob(IEnumerable<LbTerrainScanner> levels) : IBakeStage
{
    private int curLodIdx;

    public LbTerrainScanner[] LODs { get; } = [.. levels];
    public bool IsDone => curLodIdx >= LODs.Length;
    public float progress => IsDone ? 1f : (LODs[curLodIdx].progress + curLodIdx) / LODs.Length;

    public void Step()
    {
        if (IsDone)
            return;

        LODs[curLodIdx].Step();
        if (LODs[curLodIdx].IsDone)
            curLodIdx++;
    }

    /// <summary>Ties the levels' outlines together and finishes their vertex lists. Call it once, after the scan.</summary>
    public void EndProcess()
    {
        for (var level = 0; level < LODs.Length; level++)
        {
            if (level > 0)
                TakeOutlines(level);
            LODs[level].FillData();
        }
    }

    protected abstract void TakeOutlines(int level);
}
