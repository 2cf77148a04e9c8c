namespace Nightjar.Engine;

/// <summary>
/// A stretch of motion for transforms that are found by name under an <see cref="Animator"/>. Each curve is a function of the clip's
/// progress from 0 to 1 and is sampled once, when it is added. Plain data: a worker job may build one, and animators share it.
/// </summary>
public sealed class AnimationClip(string name, float duration, bool loops = false)
{
    /// <summary>The target name of the animator's own transform.</summary>
    public const string Self = "";

    private const float SamplesPerSecond = 60f;
    private const int MaxSteps = 180;

    public string Name { get; } = name;
    public float Duration { get; } = duration;
    public bool Loops { get; } = loops;

    /// <summary>For a gait, the metres of ground that one cycle covers.</summary>
    public float Travel { get; init; }

    /// <summary>Curves are sampled at every whole multiple of 1 / Steps, both ends included.</summary>
    public int Steps { get; } = Math.Clamp((int)MathF.Ceiling(duration * SamplesPerSecond), 1, MaxSteps);

    internal List<AnimationTrack> Tracks { get; } = [];
    internal List<(float Progress, string Name)> Events { get; } = [];
    internal List<Action<SceneObject, float>> Drivers { get; } = [];

    public AnimationClip Move(string target, Func<float, Vector3> localPosition)
    {
        TrackOf(target).Positions = Bake(localPosition);
        return this;
    }

    public AnimationClip Rotate(string target, Func<float, Quaternion> localRotation)
    {
        TrackOf(target).Rotations = Bake(localRotation);
        return this;
    }

    public AnimationClip Scale(string target, Func<float, Vector3> localScale)
    {
        TrackOf(target).Scales = Bake(localScale);
        return this;
    }

    /// <summary>
    /// Animates something other than a transform, such as opacity: called each frame with the animator's object and the clip's
    /// progress. It is not blended; during a cross-fade only the new state drives.
    /// </summary>
    public AnimationClip Drive(Action<SceneObject, float> driver)
    {
        Drivers.Add(driver);
        return this;
    }

    /// <summary>Raises <see cref="Animator.EventRaised"/> whenever playback passes that progress.</summary>
    public AnimationClip Event(float progress, string eventName)
    {
        Events.Add((progress, eventName));
        return this;
    }

    private AnimationTrack TrackOf(string target)
    {
        var track = Tracks.Find(candidate => candidate.Target == target);
        if (track == null)
            Tracks.Add(track = new AnimationTrack(target));
        return track;
    }

    private T[] Bake<T>(Func<float, T> curve) => [.. Enumerable.Range(0, Steps + 1).Select(step => curve((float)step / Steps))];
}
