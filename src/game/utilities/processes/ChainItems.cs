using Kelto.Utilities.Processes.Base;

namespace Kelto.Utilities.Processes;

/// <summary>A step that is over when its method returns.</summary>
public sealed class ChainSyncItem(Action action) : CustomProcess(action.Method.Name)
{
    private readonly Action _action = action;

    public override void Execute()
    {
        _action();
        Complete();
    }
}

/// <summary>A step that is over when its method calls the callback that it was given.</summary>
public sealed class ChainAsyncItem(Action<Action> action) : CustomProcess(action.Method.Name)
{
    private readonly Action<Action> _action = action;

    public override void Execute()
    {
        SetState(ProcessState.Execute);
        _action(Complete);
    }
}
