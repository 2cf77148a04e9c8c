using System.Runtime.InteropServices;

namespace Lumbra;

/// <summary>A grass layer that has its instances placed on a worker, then stands them on the ground and packs them into batches.</summary>
internal sealed class LbDetailPatchLayerJob(LbDetailLayerData data, LbDetailLayerCreateJob job, LbDetailMaterials materials)
    : LbDetailPatchLayer(data, materials)
{
    private const int _max_concurrent_jobCount = 4;

    private static readonly PerRuntime<int> _job_running_count = new(() => 0);

    /// <summary>Placing jobs with their lists, which keep the room that the largest patch so far needed.</summary>
    private static readonly SharedSpares<PlacingJob> SpareJobs = new();

    /// <summary>Jobs whose patch left the view before their result was used. They go back to the spares once they finish.</summary>
    private static readonly PerRuntime<List<PlacingJob>> Abandoned = new(() => []);

    private JobState state;
    private PlacingJob? createJob;

    private enum JobState { Wait, Running, Done }

    public override bool IsSpawnDone => state == JobState.Done;

    public override void OnActivate(bool rebuild)
    {
        base.OnActivate(rebuild);
        if (!rebuild)
            return;

        if (state == JobState.Wait)
            TrySchedualJob();
        else
            Log.Warning($"LbDetailPatchLayerJob OnActivate state should not be {state}");
    }

    public override void OnDeactive()
    {
        base.OnDeactive();
        DisposeJob(JobState.Wait);
    }

    public override void TickBuild()
    {
        if (state == JobState.Wait)
            TrySchedualJob();
        if (createJob is not { IsDone: true } finished)
            return;

        DisposeJob(JobState.Done);
        FillBatches(CollectionsMarshal.AsSpan(finished.Placements));
        SpareJobs.Put(finished);
        if (totalPrototypeCount > 0)
            OnDrawParamReady();
    }

    public override void Clear()
    {
        DisposeJob(JobState.Wait);
        base.Clear();
    }

    private static bool _add_schedule_job()
    {
        if (_job_running_count.Value >= _max_concurrent_jobCount)
            return false;

        _job_running_count.Value++;
        return true;
    }

    private static void _job_done() => _job_running_count.Value--;

    private void TrySchedualJob()
    {
        if (!_add_schedule_job())
            return;

        ReclaimAbandonedJobs();
        createJob = SpareJobs.Take() ?? new PlacingJob();
        createJob.Start(job);
        state = JobState.Running;
    }

    /// <summary>
    /// Frees the job's slot. An unfinished job need not be waited for: it writes only to a list of its own, which is reclaimed later.
    /// </summary>
    private void DisposeJob(JobState next)
    {
        if (state == JobState.Running)
            _job_done();
        if (createJob != null && next != JobState.Done)
            Abandoned.Value.Add(createJob);
        createJob = null;
        state = next;
    }

    private static void ReclaimAbandonedJobs()
    {
        var abandoned = Abandoned.Value;
        for (var index = abandoned.Count - 1; index >= 0; index--)
        {
            if (!abandoned[index].IsDone)
                continue;

            SpareJobs.Put(abandoned[index]);
            abandoned.RemoveAt(index);
        }
    }

    private void FillBatches(ReadOnlySpan<LbDetailLayerCreateJob.Placement> placements)
    {
        totalPrototypeCount = placements.Length;
        PushData();
        drawParam.Reallocate(placements.Length / LbDetailPatchDrawParam.MaxInstances + 1);

        for (var first = 0; first < placements.Length; first += LbDetailPatchDrawParam.MaxInstances)
        {
            var size = Math.Min(LbDetailPatchDrawParam.MaxInstances, placements.Length - first);
            var batch = LbDetailPatchDrawParam.Pop(size);
            foreach (ref readonly var placement in placements.Slice(first, size))
                batch.Add(StandOnGround(placement), placement.Color, mesh.Bounds);
            drawParam.Add(batch);
        }
    }

    private Matrix4x4 StandOnGround(in LbDetailLayerCreateJob.Placement placement)
    {
        var position = placement.Position;
        LbHeightMap.GetHeightInterpolated(position, ref position.Y);
        if (layerData.waterFloating)
            position.Y = LbWaterHeight.GetWaterHeight(position);

        return Matrix4x4.CreateRotationY(placement.Orientation * Scalar.DegToRad) * Matrix4x4.CreateScale(placement.Scale)
            * Matrix4x4.CreateTranslation(position);
    }

    /// <summary>Places the instances of one layer on a worker, into a list of its own.</summary>
    private sealed class PlacingJob : ReusableJob
    {
        private LbDetailLayerCreateJob? _layer;

        public List<LbDetailLayerCreateJob.Placement> Placements { get; } = [];

        /// <summary>Makes room for all of the layer's instances first, so that the list never grows on the worker.</summary>
        public void Start(LbDetailLayerCreateJob layer)
        {
            _layer = layer;
            Placements.EnsureCapacity(layer.MostPlacements);
            Start();
        }

        protected override void Run() => _layer!.Execute(Placements);
    }
}
