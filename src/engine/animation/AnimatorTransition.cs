/*
 * Setup calls change this object and return it, so they chain, and
 * AnimatorController.FindOpenTransition later asks IsOpen. Value conditions pile up as ranges,
 * whereas a second On or After replaces the first.
 */
namespace Nightjar.Engine;

/// <summary>A way into a state, open while all of its conditions hold.</summary>
public sealed class AnimatorTransition
{
    public const float DefaultFade = 0.15f;

    /// <summary>
    /// Both ends are inclusive, so an exact value is a range with equal ends, such as 1 to 1 for
    /// true.
    /// </summary>
    private readonly List<(int Parameter, float Min, float Max)> _ranges = [];
    private int? _trigger;
    private float _exitProgress;

    internal AnimatorTransition(AnimatorState target, float fade) => (Target, Fade) = (target, fade);

    internal AnimatorState Target { get; }
    internal float Fade { get; }
    /// <summary>
    /// Tells that a trigger is required, not that it is pending; FromAnyState transitions need this
    /// to restart the playing state.
    /// </summary>
    internal bool IsTriggered => _trigger != null;

    public AnimatorTransition On(string trigger) => On(Animator.ToId(trigger));

    public AnimatorTransition On(int trigger)
    {
        _trigger = trigger;
        return this;
    }

    public AnimatorTransition When(string parameter, bool value = true) => When(parameter, value ? 1 : 0);

    public AnimatorTransition When(string parameter, int value) => Within(parameter, value, value);

    /// <summary>
    /// Stepping to the next float keeps the value itself out of the inclusive range.
    /// </summary>
    public AnimatorTransition WhenAbove(string parameter, float value) => Within(parameter, MathF.BitIncrement(value), float.MaxValue);

    public AnimatorTransition WhenBelow(string parameter, float value) => Within(parameter, float.MinValue, MathF.BitDecrement(value));

    /// <summary>Waits until the state has played that many times its length.</summary>
    public AnimatorTransition After(float progress = 1f)
    {
        _exitProgress = progress;
        return this;
    }

    internal bool IsOpen(AnimatorParameters parameters, float progress)
    {
        foreach (var (parameter, min, max) in _ranges)
        {
            // A parameter that was never set reads as 0, so a condition for false holds from the
            // start.
            var value = parameters.Get(parameter);
            if (value < min || value > max)
                return false;
        }

        // The trigger is only read here; Animator.Update clears it afterwards.
        return progress >= _exitProgress && (_trigger is not { } trigger || parameters.IsTriggered(trigger));
    }

    private AnimatorTransition Within(string parameter, float min, float max)
    {
        _ranges.Add((Animator.ToId(parameter), min, max));
        return this;
    }
}
