namespace Nightjar.Engine;

/// <summary>
/// Work for another thread that is started again and again without allocating: the item is queued as it is, and keeps its own inputs
/// and outputs. As with <see cref="Jobs"/>, it counts as done only from the main thread's next collection of finished work, so that a
/// host that waits for jobs sees it done in the same frame every time. Start it from the main thread, and only when it is not running.
/// </summary>
public abstract class ReusableJob : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim _ran = new(initialState: true);
    private Exception? _failure;
    private volatile Stage _stage;

    private enum Stage { Idle, Queued, Ran, Done }

    /// <summary>Queued and not yet collected, however far the worker has got.</summary>
    public bool IsRunning => _stage is Stage.Queued or Stage.Ran;

    /// <summary>The last run has finished and was collected; what it made can be read.</summary>
    public bool IsDone => _stage == Stage.Done;

    /// <exception cref="InvalidOperationException">The last run has not been collected.</exception>
    public void Start()
    {
        if (IsRunning)
            throw new InvalidOperationException("A job cannot start again while it runs.");

        (_stage, _failure) = (Stage.Queued, null);
        _ran.Reset();
        Runtime.Current.MainThread.Collect(this);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            Run();
        }
        catch (Exception exception)
        {
            _failure = exception;
        }
        finally
        {
            _stage = Stage.Ran;
            _ran.Set();
        }
    }

    /// <summary>On a worker: reads what it shares, and writes only to the job's own outputs.</summary>
    protected abstract void Run();

    /// <summary>On the main thread. A failure goes to the log, and the job counts as done with whatever it made.</summary>
    /// <returns>Whether it has been collected.</returns>
    internal bool TryCollect(bool wait)
    {
        if (wait)
            _ran.Wait();
        if (_stage != Stage.Ran)
            return false;

        _stage = Stage.Done;
        if (_failure != null)
            Log.Exception(_failure);
        return true;
    }
}
