namespace Lumbra;

/// <summary>A grass patch whose layers are built, one after another, by worker jobs.</summary>
internal sealed class LbDetailPatchJobs : LbDetailPatch
{
    private const int MostInstancesPerCell = 255;

    private bool buildDone;

    public LbDetailPatchJobs(
        int dx, int dz, int patchX, int patchZ, Vector3 posParam, LbDetailMaterials materials, LbData header, int[] patchDataOffsets,
        byte[] ddata)
        : base(dx, dz, posParam)
    {
        var kinds = header.DetailPrototypes;
        var groups = kinds
            .Select((kind, index) => new LbDetailLayerCreateJob.Member(
                kind, patchDataOffsets[DetailLayerFormat.EntryOf(index, dx, dz, patchX, patchZ)], (float)index / kinds.Length))
            .Where(member => member.dataOffset >= 0)
            .GroupBy(member => member.Kind.prototype);

        layers = [.. groups.Select(group => new LbDetailPatchLayerJob(group.Last().Kind, JobFor(group.Key, [.. group]), materials))];

        LbDetailLayerCreateJob JobFor(SceneObject prototype, LbDetailLayerCreateJob.Member[] members) => new()
        {
            densityData = ddata,
            den_x = dx,
            den_z = dz,
            pos_param = posParam,
            localScale = prototype.Transform.LocalScale,
            detailResolutionPerPatch = header.DetailResolutionPerPatch,
            detailMaxDensity = Math.Min(MostInstancesPerCell, members.Sum(member => member.Kind.maxDensity)),
            Members = members,
        };
    }

    public override bool IsBuildDone => buildDone;

    public override void PushData()
    {
        base.PushData();
        buildDone = false;
    }

    public override void Clear()
    {
        buildDone = false;
        base.Clear();
    }

    public override void TickBuild()
    {
        if (buildDone)
            return;

        foreach (var layer in layers)
        {
            layer.TickBuild();
            if (!layer.IsSpawnDone)
                return;
        }

        buildDone = true;
    }
}
