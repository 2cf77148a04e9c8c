namespace Nightjar.Engine;

/// <summary>A state machine of clips. It starts in the first state added. Plain data that animators share: finish it before use.</summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorTransition> _fromAnyState = [];

    public string Name { get; } = name;

    internal List<AnimatorState> States { get; } = [];

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    public AnimatorState State(string stateName, AnimationClip clip) => Add(new AnimatorState(stateName, [clip], null));

    /// <summary>
    /// Adds a state that follows a parameter in metres a second. It blends looping clips, slowest first, that each have a
    /// <see cref="AnimationClip.Travel"/> and start on the same foot.
    /// </summary>
    public AnimatorState Gait(string stateName, string groundSpeedParameter, params AnimationClip[] clips) =>
        Add(new AnimatorState(stateName, clips, Animator.ToId(groundSpeedParameter)));

    /// <summary>
    /// Adds a way into a state from every state, tried before their own. Only a trigger restarts the state that is playing.
    /// </summary>
    public AnimatorTransition FromAnyState(AnimatorState target, float fade = AnimatorTransition.DefaultFade)
    {
        _fromAnyState.Add(new AnimatorTransition(target, fade));
        return _fromAnyState[^1];
    }

    public override string ToString() => Name;

    internal AnimatorTransition? FindOpenTransition(AnimatorState current, float progress, AnimatorParameters parameters)
    {
        foreach (var transition in _fromAnyState)
        {
            if ((transition.Target != current || transition.IsTriggered) && transition.IsOpen(parameters, progress))
                return transition;
        }

        foreach (var transition in current.Transitions)
        {
            if (transition.IsOpen(parameters, progress))
                return transition;
        }

        return null;
    }

    private AnimatorState Add(AnimatorState state)
    {
        States.Add(state);
        return state;
    }
}
