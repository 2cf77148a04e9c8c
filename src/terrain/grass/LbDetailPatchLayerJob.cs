using System.Runtime.InteropServices;

namespace Lumbra;

/// <summary>A grass layer that has its instances placed on a worker, then stands them on the ground and packs them into batches.</summary>
internal sealed class LbDetailPatchLayerJob : LbDetailPatchLayer
{
    private const int _max_concurrent_jobCount = 4;

    /// <summary>Room for the jobs that a runtime keeps track of, made once: four run, and few more wait to be reused.</summary>
    private const int MostJobsKnown = 32;

    private static readonly PerRuntime<int> _job_running_count = new(() => 0);

    /// <summary>Placing jobs with their lists, which keep the room that the largest patch so far needed.</summary>
    private static readonly SharedSpares<PlacingJob> SpareJobs = new();

    /// <summary>
    /// Jobs whose patch left the view before their result was used. Each keeps its slot until it has ended, and then goes back to the
    /// spares; waiting for it instead would stall the frame.
    /// </summary>
    private static readonly PerRuntime<List<PlacingJob>> Abandoned = new(() => new(MostJobsKnown));

    /// <summary>Every job that this runtime has started, however often.</summary>
    private static readonly PerRuntime<List<PlacingJob>> Started = new(() => new(MostJobsKnown));

    /// <summary>Layers of terrains that have been cleared, to be used again by patches that come into view, so that those make less garbage.</summary>
    private static readonly SharedSpares<LbDetailPatchLayerJob> SpareLayers = new();

    private LbDetailLayerCreateJob job;
    private JobState state;
    private PlacingJob? createJob;

    private LbDetailPatchLayerJob(LbDetailLayerData data, LbDetailLayerCreateJob j, LbDetailMaterials materials)
        : base(data, materials) => job = j;

    private enum JobState { Wait, Running, Done }

    public override bool IsSpawnDone => state == JobState.Done;

    /// <summary>The jobs that have been started and not yet collected, counted apart from the slots.</summary>
    public static int JobsInFlight
    {
        get
        {
            var count = 0;
            foreach (var job in Started.Value)
                count += job.IsRunning ? 1 : 0;
            return count;
        }
    }

    /// <summary>A new layer, or a spare one made anew.</summary>
    public static LbDetailPatchLayerJob Take(LbDetailLayerData data, LbDetailLayerCreateJob j, LbDetailMaterials materials)
    {
        if (SpareLayers.Take() is not { } spare)
            return new LbDetailPatchLayerJob(data, j, materials);

        spare.Init(data, materials);
        spare.job = j;
        return spare;
    }

    /// <summary>Clears the layer and keeps it for another terrain. Nothing may use it after this.</summary>
    public void Recycle()
    {
        Clear();
        Forget();
        job = default;
        SpareLayers.Put(this);
    }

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
        Collect(finished);
    }

    /// <summary>Places the instances on this thread. A job that runs for the layer is abandoned, and keeps its slot until it has ended.</summary>
    public override void BuildHere()
    {
        if (state == JobState.Done)
            return;

        DisposeJob(JobState.Wait);
        var placing = SpareJobs.Take() ?? new PlacingJob();
        placing.RunHere(job);
        state = JobState.Done;
        Collect(placing);
    }

    public override void Clear()
    {
        DisposeJob(JobState.Wait);
        base.Clear();
    }

    private static bool _add_schedule_job()
    {
        ReclaimAbandonedJobs();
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

        createJob = SpareJobs.Take() ?? new PlacingJob();
        if (!Started.Value.Contains(createJob))
            Started.Value.Add(createJob);
        createJob.Start(job);
        state = JobState.Running;
    }

    /// <summary>
    /// Frees the job's slot once its result is taken. An unfinished job is not waited for: it writes only to a list of its own, and keeps
    /// its slot until it has ended.
    /// </summary>
    private void DisposeJob(JobState next)
    {
        if (createJob != null && next != JobState.Done)
            Abandoned.Value.Add(createJob);
        else if (state == JobState.Running)
            _job_done();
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

            _job_done();
            SpareJobs.Put(abandoned[index]);
            abandoned.RemoveAt(index);
        }
    }

    private void Collect(PlacingJob placed)
    {
        FillBatches(CollectionsMarshal.AsSpan(placed.Placements));
        SpareJobs.Put(placed);
        if (totalPrototypeCount > 0)
            OnDrawParamReady();
    }

    private void FillBatches(ReadOnlySpan<LbDetailLayerCreateJob.Placement> placements)
    {
        totalPrototypeCount = placements.Length;
        ReturnBatches();
        var batches = placements.Length / LbDetailPatchDrawParam.MaxInstances + 1;
        if (batches > drawParam.Data.Length)
            drawParam.Reallocate(batches);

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
        private LbDetailLayerCreateJob _layer;

        /// <summary>The layer's density blocks, copied here so that the worker shares nothing that changes.</summary>
        private byte[] _blocks = [];

        public List<LbDetailLayerCreateJob.Placement> Placements { get; } = [];

        public void Start(LbDetailLayerCreateJob layer)
        {
            Prepare(layer);
            Start();
        }

        /// <summary>Does the work on this thread, and is done when it returns.</summary>
        public void RunHere(LbDetailLayerCreateJob layer)
        {
            Prepare(layer);
            Run();
        }

        /// <summary>Makes room for all of the layer's instances first, so that the list never grows on the worker.</summary>
        private void Prepare(LbDetailLayerCreateJob layer)
        {
            _layer = layer;
            Placements.EnsureCapacity(layer.MostPlacements);
            if (_blocks.Length < layer.BlockBytes)
                _blocks = new byte[BitOperations.RoundUpToPowerOf2((uint)layer.BlockBytes)];
            layer.CopyBlocks(_blocks);
        }

        protected override void Run() => _layer.Execute(Placements, _blocks.AsSpan(0, _layer.BlockBytes));
    }
}
