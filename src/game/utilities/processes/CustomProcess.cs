/*
 * Defines the steps that chains run and the state that each one keeps. Execute does the work,
 * Complete marks its end, which a chain polls through IsComplete, and Restart makes the step ready
 * again.
 */
namespace Kelto.Utilities.Processes.Base;

public enum ProcessState
{
    Wait = 0,
    Execute = 1,
    Complete = 2,
}

public interface ICustomProcess
{
    bool IsComplete { get; }

    void Execute();

    void Complete();

    void Restart();
}

/// <summary>A named step of work. A switch to the state that it is already in throws.</summary>
public abstract class CustomProcess(string name) : ICustomProcess
{
    public string Name = name;

    public ProcessState State { get; private set; }
    public bool IsComplete => State == ProcessState.Complete;

    public abstract void Execute();

    public virtual void Complete() => SetState(ProcessState.Complete);

    public virtual void Restart() => SetState(ProcessState.Wait);

    protected void SetState(ProcessState newState)
    {
        // Only a repeat is refused: Wait may go straight to Complete, but a second Complete or a
        // Restart while in Wait throws.
        if (newState == State)
            throw new InvalidOperationException($"Process {Name} can't switch to state {newState}, because it's a current state");

        State = newState;
    }
}
