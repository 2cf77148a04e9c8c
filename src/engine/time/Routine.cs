using System.Collections;

namespace Nightjar.Engine;

/// <summary>
/// An iterator that the engine resumes frame by frame. It may yield <c>null</c> (the next frame), a <see cref="Wait"/>, a
/// <see cref="Task"/>, another routine or a nested iterator. It ends when its owner's object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _calls = new();
    private object? _awaited;
    private (long Frame, double Now) _since;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        _calls.Push(body);
    }

    public bool IsRunning => _calls.Count > 0;

    internal Behaviour Owner { get; }
    internal bool AwaitsEndOfFrame => _awaited == Wait.EndOfFrame;

    internal bool IsDue => _since.Frame < Time.FrameCount && _awaited switch
    {
        Wait wait => wait.IsOver(Time.Now - _since.Now),
        Task task => task.IsCompleted,
        Routine other => !other.IsRunning,
        _ => true,
    };

    public void Stop() => _calls.Clear();

    internal void Advance()
    {
        while (_calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
                _calls.TryPop(out _);
            else if (call.Current is IEnumerator nested && IsRunning)
                _calls.Push(nested);
            else
            {
                _awaited = call.Current;
                _since = (Time.FrameCount, Time.Now);
                return;
            }
        }
    }
}

/// <summary>Something for a <see cref="Routine"/> to yield. It holds no progress, so one can be yielded again and again.</summary>
public sealed class Wait
{
    private float _seconds;
    private Func<bool>? _condition;

    private Wait() { }

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    public static Wait Seconds(float seconds) => new() { _seconds = seconds };

    public static Wait Until(Func<bool> condition) => new() { _condition = condition };

    internal bool IsOver(double waited) => waited >= _seconds && (_condition?.Invoke() ?? true);
}
