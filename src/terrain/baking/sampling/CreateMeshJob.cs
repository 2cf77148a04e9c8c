namespace Lumbra;

/// <summary>The grid bake: every level has the same cells, and borrows the outlines of level 0.</summary>
public sealed class CreateMeshJob(ISourceTerrain t, Bounds VolumnBound, int mx, int mz, MeshLODCreate[] setting)
    : ScanJob(setting.Select((lod, level) =>
        new LbTerrainScanner(t, VolumnBound, lod.Subdivision, lod.SlopeAngleError, mx, mz, level == 0)))
{
    protected override void TakeOutlines(int level)
    {
        foreach (var (finest, tree) in LODs[0].Trees.Zip(LODs[level].Trees))
        {
            foreach (var (code, outline) in finest.Boundaries)
                tree.Boundaries.Add(code, outline);
        }
    }
}
