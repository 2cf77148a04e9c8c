namespace Nightjar.Engine;

/// <summary>A state of an <see cref="AnimatorController"/>: one clip, or a gait that blends several by ground speed.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip[] clips, int? groundSpeedParameter)
    {
        Name = name;
        Clips = clips;
        GroundSpeedParameter = groundSpeedParameter;
    }

    public string Name { get; }

    internal AnimationClip[] Clips { get; }
    internal int? GroundSpeedParameter { get; }
    internal List<AnimatorTransition> Transitions { get; } = [];
    internal bool Loops => Clips[0].Loops;

    /// <summary>
    /// Adds a way out that cross-fades over <paramref name="fade"/> seconds. Of several that are open, the first is taken.
    /// </summary>
    public AnimatorTransition To(AnimatorState target, float fade = AnimatorTransition.DefaultFade)
    {
        Transitions.Add(new AnimatorTransition(target, fade));
        return Transitions[^1];
    }

    /// <summary>The slower of the two clips that play now, and the share of the next one.</summary>
    internal (int Clip, float NextShare) Mix(AnimatorParameters parameters)
    {
        if (GroundSpeedParameter is not { } id || Clips.Length == 1)
            return (0, 0f);

        var speed = parameters.Get(id);
        var clip = 0;
        while (clip + 2 < Clips.Length && speed > NaturalSpeed(clip + 1))
            clip++;
        return (clip, Scalar.InverseLerp(NaturalSpeed(clip), NaturalSpeed(clip + 1), speed));
    }

    /// <summary>Cycles a second. A gait advances by the ground it covers, so that its feet never slide.</summary>
    internal float Rate(AnimatorParameters parameters)
    {
        if (GroundSpeedParameter is not { } id)
            return 1f / MathF.Max(Clips[0].Duration, 1e-4f);

        var (clip, share) = Mix(parameters);
        return parameters.Get(id) / (share > 0f ? float.Lerp(Clips[clip].Travel, Clips[clip + 1].Travel, share) : Clips[clip].Travel);
    }

    private float NaturalSpeed(int clip) => Clips[clip].Travel / Clips[clip].Duration;
}
