namespace Nightjar.Engine;

/// <summary>A state and how many times its length it has played.</summary>
internal record struct Playback(AnimatorState State, float Progress, float Offset)
{
    /// <summary>The place within the clip, from 0 to 1.</summary>
    public readonly float Phase => State.Loops ? Scalar.Repeat(Progress + Offset, 1f) : Scalar.Clamp01(Progress);
}

/// <summary>Plays one state, cross-fades it with whatever was shown before, and writes the result to the transforms.</summary>
internal sealed class PoseMixer(AnimationBinding binding, AnimatorParameters parameters)
{
    private LocalPose[] _shown = [];
    private LocalPose[] _faded = [];
    private LocalPose[] _scratch = [];
    private Playback? _previous;
    private float _fadeDuration;
    private float _fadeElapsed;

    public Playback Current { get; private set; }
    public bool IsFading => _fadeElapsed < _fadeDuration;

    public void Play(Playback next, float fade)
    {
        // A fade that is cut short goes on from the pose it had reached, frozen; otherwise the old state keeps moving as it fades.
        _previous = IsFading ? null : Current;
        var canFade = _shown.Length == binding.Count;
        if (canFade)
            _shown.CopyTo(_faded, 0);
        else
            (_shown, _faded, _scratch) = (new LocalPose[binding.Count], new LocalPose[binding.Count], new LocalPose[binding.Count]);

        (Current, _fadeDuration, _fadeElapsed) = (next, canFade ? fade : 0f, 0f);
    }

    public void Advance(float deltaTime)
    {
        Current = Advanced(Current, deltaTime);
        _fadeElapsed += deltaTime;
        if (IsFading && _previous is { } previous)
            _previous = Advanced(previous, deltaTime);
    }

    public void Apply()
    {
        Sample(Current, _shown);
        if (IsFading)
        {
            if (_previous is { } previous)
                Sample(previous, _faded);
            Blend(_shown, _faded, 1f - Scalar.SmoothStep(0f, _fadeDuration, _fadeElapsed));
        }

        binding.Apply(_shown);
    }

    private static void Blend(Span<LocalPose> poses, ReadOnlySpan<LocalPose> others, float otherShare)
    {
        for (var slot = 0; slot < poses.Length; slot++)
            poses[slot] = LocalPose.Lerp(poses[slot], others[slot], otherShare);
    }

    private Playback Advanced(Playback playback, float deltaTime) =>
        playback with { Progress = playback.Progress + playback.State.Rate(parameters) * deltaTime };

    private void Sample(Playback playback, Span<LocalPose> poses)
    {
        var (clip, nextShare) = playback.State.Mix(parameters);
        binding.Sample(playback.State.Clips[clip], playback.Phase, poses);
        if (nextShare <= 0f)
            return;

        binding.Sample(playback.State.Clips[clip + 1], playback.Phase, _scratch);
        Blend(poses, _scratch, nextShare);
    }
}
