namespace Nightjar.Engine;

/// <summary>Tweens that play one after another, or side by side. Configure each before adding it: the sequence takes it over.</summary>
public sealed class Sequence(Transform target) : Tween(target, 0f, null)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays together with the tween appended last.</summary>
    public Sequence Join(Tween tween)
    {
        Running.Remove(tween);
        _steps.Add((_lastStart, tween));
        Duration = MathF.Max(Duration, _lastStart + tween.Delay + tween.Duration);
        return this;
    }

    public override void Kill(bool rewind = false)
    {
        base.Kill();
        for (var step = _steps.Count - 1; step >= 0; step--)
            _steps[step].Tween.Kill(rewind);
    }

    private protected override void Pose(double time)
    {
        // At the end, rounding must not leave the last step a hair short of its own.
        var isOver = time >= Duration;
        foreach (var (start, tween) in _steps)
            tween.PlayTo(isOver ? double.MaxValue : time - start);
    }
}
