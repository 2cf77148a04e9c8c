/*
 * Gathers two lists of methods and runs them as one step of a chain. Execute runs the synchronous
 * ones in order, then starts the asynchronous ones, which share TryComplete as their callback;
 * with none of those it completes at once.
 */
using Kelto.Utilities.Processes.Base;

namespace Kelto.Utilities.Processes;

/// <summary>A step that runs its synchronous methods, starts its asynchronous ones, and is over when they call back.</summary>
public sealed class ChainMultiItem(string name) : CustomProcess(name)
{
    private readonly List<Action<Action>> _asyncActions = [];
    private readonly List<Action> _syncActions = [];
    private int _callbacksCount;

    public ChainMultiItem(string name, Action<Action>[] async, Action[] sync)
        : this(name)
    {
        AddAsyncMethods(async);
        AddSyncMethods(sync);
    }

    public void AddAsyncMethods(params Action<Action>[] actions) => _asyncActions.AddRange(actions);

    public void AddSyncMethods(params Action[] actions) => _syncActions.AddRange(actions);

    public void AddAsyncMethod(Action<Action> action) => _asyncActions.Add(action);

    public void AddSyncMethod(Action action) => _syncActions.Add(action);

    public override void Execute()
    {
        foreach (var action in _syncActions)
            action();
        if (_asyncActions.Count == 0)
            Complete();
        foreach (var action in _asyncActions)
            action(TryComplete);
    }

    public override void Restart()
    {
        // Left at 2 after a run with two asynchronous methods, the count would go on to 3 and 4
        // and miss the match.
        _callbacksCount = 0;
        base.Restart();
    }

    private void TryComplete()
    {
        // Each method must call back exactly once, as calls are counted and not told apart.
        if (++_callbacksCount == _asyncActions.Count)
            Complete();
    }
}
