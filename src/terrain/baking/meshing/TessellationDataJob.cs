namespace Lumbra;

/// <summary>Triangulates the cells of a quadtree bake: one record for each cell of each level, the finest level first.</summary>
public sealed class TessellationDataJob : TessellationJob
{
    private readonly List<SamplerTree> subTrees = [];

    /// <summary>For each level, the id after its last mesh.</summary>
    private readonly List<int> lodLvArr = [];

    public TessellationDataJob(LbTerrainScanner[] scanners, float minTriArea)
        : base(scanners, minTriArea)
    {
        foreach (var scanner in scanners)
        {
            subTrees.AddRange(scanner.Trees);
            lodLvArr.Add(subTrees.Count);
        }

        mesh = new LbMeshData[subTrees.Count];
    }

    public int GetLodLv(int idx) => Math.Max(0, lodLvArr.FindIndex(end => idx < end));

    protected override LbMeshData BuildRecord(int id)
    {
        var lod = new LbMeshData.LOD();
        RunTessellation(subTrees[id].Vertices, lod, MinTriArea);
        return new LbMeshData(id, subTrees[id].BND, GetLodLv(id)) { lods = [lod] };
    }
}
