/*
 * Gives states the hooks that their machine calls, and a base class through which a state can
 * query and switch that machine.
 */
namespace Kelto.Utilities.StateMachine;

public interface IState
{
    void Enter();

    void Update();

    void Exit();
}

/// <summary>A state that knows its machine and does nothing by default.</summary>
public abstract class BaseState(FinitStateMachine stateMachine) : IState
{
    private readonly FinitStateMachine _stateMachine = stateMachine;

    protected bool isCurrentState => _stateMachine.CurrentState == this;
    protected bool stateMachineEnabled => _stateMachine.Enabled;

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void Update() { }

    /// <summary>
    /// Runs this state's Exit and the next one's Enter before it returns.
    /// </summary>
    protected void SwitchState(Type stateType) => _stateMachine.SwitchState(stateType);
}
