namespace Lumbra;

/// <summary>A grass patch whose layers are built, one after another, by worker jobs.</summary>
internal sealed class LbDetailPatchJobs : LbDetailPatch
{
    private const int MostInstancesPerCell = 255;

    private bool buildDone;

    /// <summary>Made when the patch first comes into view, as the player walks, and so with no more garbage than its layers need.</summary>
    public LbDetailPatchJobs(
        int dx, int dz, int patchX, int patchZ, Vector3 posParam, LbDetailMaterials materials, LbData header, int[] patchDataOffsets,
        DetailDensityFile ddata)
        : base(dx, dz, posParam)
    {
        var kinds = header.DetailPrototypes;
        Span<int> offsets = stackalloc int[kinds.Length];
        Span<bool> grouped = stackalloc bool[kinds.Length];
        var groups = 0;
        for (var index = 0; index < kinds.Length; index++)
        {
            offsets[index] = patchDataOffsets[DetailLayerFormat.EntryOf(index, dx, dz, patchX, patchZ)];
            groups += offsets[index] >= 0 && IsFirstOfGroup(kinds, offsets, index) ? 1 : 0;
        }

        // One layer for each prototype object that has data here, in the order of their first kinds.
        var built = groups == 0 ? [] : new LbDetailPatchLayer[groups];
        var layer = 0;
        for (var first = 0; first < kinds.Length; first++)
        {
            if (offsets[first] < 0 || grouped[first])
                continue;

            var members = MembersOf(kinds, offsets, grouped, first);
            built[layer++] = LbDetailPatchLayerJob.Take(members[^1].Kind, JobFor(kinds[first].prototype, members), materials);
        }

        layers = built;

        LbDetailLayerCreateJob JobFor(SceneObject prototype, LbDetailLayerCreateJob.Member[] members)
        {
            var capacity = 0;
            foreach (var member in members)
                capacity = Math.Min(MostInstancesPerCell, capacity + member.Kind.maxDensity);
            return new()
            {
                densityData = ddata,
                den_x = dx,
                den_z = dz,
                pos_param = posParam,
                localScale = prototype.Transform.LocalScale,
                detailResolutionPerPatch = header.DetailResolutionPerPatch,
                detailMaxDensity = capacity,
                Members = members,
            };
        }
    }

    public override bool IsBuildDone => buildDone;

    private static bool IsFirstOfGroup(LbDetailLayerData[] kinds, ReadOnlySpan<int> offsets, int index)
    {
        for (var earlier = 0; earlier < index; earlier++)
        {
            if (offsets[earlier] >= 0 && kinds[earlier].prototype == kinds[index].prototype)
                return false;
        }

        return true;
    }

    /// <summary>The kinds with data here that share the first one's prototype object, which are marked as grouped.</summary>
    private static LbDetailLayerCreateJob.Member[] MembersOf(LbDetailLayerData[] kinds, ReadOnlySpan<int> offsets, Span<bool> grouped, int first)
    {
        var count = 0;
        for (var index = first; index < kinds.Length; index++)
            count += offsets[index] >= 0 && kinds[index].prototype == kinds[first].prototype ? 1 : 0;

        var members = new LbDetailLayerCreateJob.Member[count];
        count = 0;
        for (var index = first; index < kinds.Length; index++)
        {
            if (offsets[index] < 0 || kinds[index].prototype != kinds[first].prototype)
                continue;

            grouped[index] = true;
            members[count++] = new(kinds[index], offsets[index], (float)index / kinds.Length);
        }

        return members;
    }

    public override void PushData()
    {
        base.PushData();
        buildDone = false;
    }

    /// <summary>The patch is done with: its layers are cleared and kept for the patches of a terrain loaded later.</summary>
    public override void Clear()
    {
        buildDone = false;
        foreach (var layer in layers)
            ((LbDetailPatchLayerJob)layer).Recycle();
        layers = [];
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

    public override void BuildHere()
    {
        foreach (var layer in layers)
            layer.BuildHere();
        buildDone = true;
    }
}
