namespace Nightjar.Engine;

/// <summary>One playing of a clip. Every change of its level is a short ramp, because a step would be heard as a click.</summary>
internal struct Voice(AudioSource source, AudioClip clip, float delay)
{
    private const float RampPerFrame = 1f / (0.012f * AudioClip.SampleRate);

    private readonly float _volume = source.Volume;
    private readonly float _pitch = source.Pitch;
    private int _framesToWait = (int)(delay * AudioClip.SampleRate);
    private double _position;
    private float _level;

    public readonly AudioSource Source => source;
    public bool IsReleased { get; set; }

    /// <summary>Adds the next stretch to <paramref name="output"/>; false once the voice has ended.</summary>
    public bool MixInto(Span<float> output, bool isPaused)
    {
        var isHeld = isPaused || IsReleased || !clip.IsLoaded;
        if (isHeld && _level == 0f)
            return !IsReleased;

        var waited = Math.Min(_framesToWait, output.Length / AudioClip.Channels);
        _framesToWait -= waited;
        if (_framesToWait > 0)
            return true;

        var wantedLevel = isHeld ? 0f : source.Mixer?.Gain ?? 1f;
        if (_position == 0)
            _level = wantedLevel; // The clip's own attack is not to be softened.
        return Mix(output[(waited * AudioClip.Channels)..], wantedLevel);
    }

    private bool Mix(Span<float> output, float wantedLevel)
    {
        var samples = clip.Samples;
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            var frame = (int)_position;
            var (here, next) = (frame * AudioClip.Channels, (frame + 1) % clip.Frames * AudioClip.Channels);
            var fraction = (float)(_position - frame);
            _level = Scalar.MoveTowards(_level, wantedLevel, RampPerFrame);
            var gain = AudioClip.Step * _volume * _level;
            for (var channel = 0; channel < AudioClip.Channels; channel++)
                output[i + channel] += float.Lerp(samples[here + channel], samples[next + channel], fraction) * gain;

            _position += _pitch;
            if (_position >= clip.Frames && !source.Loop)
                return false;
            _position %= clip.Frames;
        }

        return true;
    }
}
