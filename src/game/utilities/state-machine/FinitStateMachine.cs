namespace Kelto.Utilities.StateMachine;

/// <summary>A list of states, each known by its exact type, of which one is current once any have been added.</summary>
public sealed class FinitStateMachine
{
    private readonly List<IState> _states = [];

    public bool Enabled => true;
    public IState? CurrentState { get; private set; }

    /// <summary>Makes the first state current. It is exited before it is entered; the state that was current is not exited.</summary>
    public void AddStates(IState firstState, params IState[] states)
    {
        CurrentState = firstState;
        _states.AddRange([firstState, .. states]);
        EnterState(firstState);
    }

    /// <exception cref="InvalidOperationException">The machine is in that state already, or holds none of the type.</exception>
    public void SwitchState(Type stateType) => EnterState(CheckSwitchPossibility(stateType));

    public void Update() => CurrentState?.Update();

    private void EnterState(IState state)
    {
        CurrentState?.Exit();
        CurrentState = state;
        state.Enter();
    }

    private IState CheckSwitchPossibility(Type stateType)
    {
        if (CurrentState?.GetType() == stateType)
            throw new InvalidOperationException($"[StateMachine] - Can't switch state from {stateType.Name} to {stateType.Name}");

        return _states.Find(state => state.GetType() == stateType)
            ?? throw new InvalidOperationException($"[StateMachine] - Doesn't contains state {stateType.Name}");
    }
}
