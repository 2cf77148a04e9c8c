namespace Nightjar.Engine;

/// <summary>
/// Plays one clip at a time, in real time whatever the time scale, and stands still while the application is paused. Its settings take
/// effect at the next <see cref="Play"/>.
/// </summary>
public sealed class AudioSource : Component
{
    private double _endsAt;

    public AudioClip? Clip { get; init; }
    public AudioMixer? Mixer { get; init; }
    public bool Loop { get; init; }
    public float Volume { get; set; } = 1f;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>True from <see cref="Play"/> on, also during a delay. It follows the host's clock and not the audio device.</summary>
    public bool IsPlaying => Audio.Now < _endsAt;

    private static AudioPlayback Audio => Runtime.Current.Audio;

    /// <summary>Starts the clip from its beginning after <paramref name="delay"/> seconds, ending what this source was playing.</summary>
    public void Play(float delay = 0f)
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled || Pitch <= 0f)
            return;

        _endsAt = Loop ? double.PositiveInfinity : Audio.Now + delay + Clip.Seconds / Pitch;
        Audio.Voices?.Start(new Voice(this, Clip, delay));
    }

    public void Stop()
    {
        _endsAt = 0;
        Audio.Voices?.Release(this);
    }

    protected override void Awake()
    {
        if (Audio.Voices != null)
            Clip?.LoadInBackground();
    }

    protected override void OnDisable() => Stop();
}
