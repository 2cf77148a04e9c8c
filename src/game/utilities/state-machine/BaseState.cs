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
    protected bool isCurrentState => stateMachine.CurrentState == this;
    protected bool stateMachineEnabled => stateMachine.Enabled;

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void Update() { }

    protected void SwitchState(Type stateType) => stateMachine.SwitchState(stateType);
}
