/*
 * Gathers work finished elsewhere and hands it over on whichever thread calls RunFinishedWork. At
 * and After return tasks that complete in that call, Collect lists reusable jobs to be checked
 * there, and Post queues callbacks from any thread. Enter installs this context so that awaits
 * post here, and disposing its scope restores the previous one.
 */
using System.Collections.Concurrent;

namespace Nightjar.Engine;

/// <summary>Brings <c>await</c> continuations, delays and jobs' results back to the game's thread, at one point of the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly Roster<Pending> _pending = new();
    private readonly Roster<ReusableJob> _reusableJobs = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public Task At(double realTime)
    {
        var arrival = new TaskCompletionSource();
        _pending.Add(new Pending(Task.CompletedTask, realTime, arrival.SetResult));
        return arrival.Task;
    }

    public Task<T> After<T>(Task<T> job)
    {
        var arrival = new TaskCompletionSource<T>();
        _pending.Add(new Pending(job, 0, () => arrival.SetFromTask(job)));
        return arrival.Task;
    }

    public void Collect(ReusableJob job) => _reusableJobs.Add(job);

    public void RunFinishedWork(bool waitForJobs)
    {
        foreach (var pending in _pending)
        {
            // A failed job does not throw here; SetFromTask carries its failure to the awaiter.
            // Delays hold a completed task, so they are never waited for.
            if (waitForJobs && !pending.Job.IsCompleted)
                pending.Job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (!pending.Job.IsCompleted || pending.NotBefore > Time.RealNow)
                continue;

            // Removed first, so that a nested call cannot deliver it twice, which SetResult would
            // reject.
            _pending.Remove(pending);
            pending.Deliver();
        }

        foreach (var job in _reusableJobs)
        {
            if (job.TryCollect(waitForJobs))
                _reusableJobs.Remove(job);
        }

        // The count is taken once, so a callback that posts again waits for a later call instead
        // of keeping this loop going.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Guarded.Call(work, static posted => posted.Callback(posted.State));
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }

    private sealed record Pending(Task Job, double NotBefore, Action Deliver);
}
