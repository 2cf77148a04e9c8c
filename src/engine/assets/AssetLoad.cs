namespace Nightjar.Engine;

/// <summary>What a loader works with: workers for its heavy steps, which also count as its progress, and its clean-up.</summary>
public sealed class AssetLoad
{
    private int _stepsBegun;
    private int _stepsDone;
    private Action? _cleanUp;
    private bool _isReleased;

    /// <summary>Stays below 1: the loader's own last step, on the main thread, counts too.</summary>
    internal float Progress { get; private set; }

    /// <summary>Runs one heavy step on a worker. It must not touch the scene.</summary>
    public async Task<T> Prepare<T>(Func<T> step)
    {
        _stepsBegun++;
        var result = await Jobs.Run(step);
        Progress = MathF.Max(Progress, ++_stepsDone / (_stepsBegun + 1f));
        return result;
    }

    /// <summary>Runs a step for each item, side by side on workers. The results are in the order of the items.</summary>
    public async Task<T[]> PrepareEach<TItem, T>(IEnumerable<TItem> items, Func<TItem, T> step)
    {
        var steps = items.Select(item => Prepare(() => step(item))).ToArray();
        var results = new T[steps.Length];

        // One by one, not with WhenAll, whose continuation may take a detour through the thread pool and so arrive a frame late.
        for (var i = 0; i < steps.Length; i++)
            results[i] = await steps[i];
        return results;
    }

    /// <summary>Adds something to do when the handle is released; at once if it has been.</summary>
    public void OnRelease(Action cleanUp)
    {
        if (_isReleased)
            cleanUp();
        else
            _cleanUp += cleanUp;
    }

    internal void Release()
    {
        _isReleased = true;
        Guarded.Raise(_cleanUp);
        _cleanUp = null;
    }
}
