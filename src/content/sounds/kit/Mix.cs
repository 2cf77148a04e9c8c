namespace Nightjar.Content;

/// <summary>
/// The stereo desk on which layers become a clip. Mastering adds the room, removes any offset and brings the peak to one level. In a
/// loop whatever runs past the end comes in again at the start, so there is no seam; anything else fades to silence.
/// </summary>
internal sealed class Mix
{
    private const float PeakLevel = 0.89f;
    private const float OffsetFilterHertz = 18f;
    private const int LayerFadeFrames = 200;
    private const float FadeOutShare = 0.12f;

    private readonly Vector2[] _frames;
    private readonly float[] _toRoom;
    private readonly bool _loops;

    private Mix(int frames, bool loops) => (_frames, _toRoom, _loops) = (new Vector2[frames], new float[frames], loops);

    /// <summary>How long the room rings.</summary>
    public float RoomSeconds { get; set; } = 0.4f;

    /// <summary>Above 0, the peaks are squeezed and the sound is denser and louder for the same peak; 2 is a lot.</summary>
    public float Squeeze { get; set; }

    public static AudioClip Clip(string name, float seconds, Action<Mix> compose, bool loops = false) => new(name, seconds, samples =>
    {
        var mix = new Mix(samples.Length / AudioClip.Channels, loops);
        compose(mix);
        mix.Master(samples);
    });

    /// <param name="layer">It is left unchanged, so it can be added again.</param>
    /// <param name="level">The peak that it gets, relative to the other layers.</param>
    /// <param name="at">When it starts, in seconds.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="room">The share of it that rings in the room.</param>
    public void Add(Signal layer, float level, float at = 0f, float pan = 0f, float room = 0.1f)
    {
        var samples = layer.Samples;
        var gain = level / Signal.Peak(samples);
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        var start = (int)(at * Signal.Rate);
        var length = _loops ? samples.Length : Math.Min(samples.Length, _frames.Length - start);
        for (var i = 0; i < length; i++)
        {
            var sample = samples[i] * gain * MathF.Min(1f, (float)(samples.Length - i) / LayerFadeFrames);
            var frame = (start + i) % _frames.Length;
            _frames[frame] += new Vector2(left, right) * sample;
            _toRoom[frame] += sample * room;
        }
    }

    private static void Normalise(float[] samples, float peak)
    {
        var gain = peak / Signal.Peak(samples);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    private void Master(float[] samples)
    {
        AddRoomAndRemoveOffset(samples);
        if (Squeeze > 0f)
        {
            Normalise(samples, Squeeze);
            foreach (ref var sample in samples.AsSpan())
                sample = MathF.Tanh(sample);
        }

        if (!_loops)
            FadeOut(samples);
        Normalise(samples, PeakLevel);
    }

    private void AddRoomAndRemoveOffset(float[] samples)
    {
        var room = new Reverb(RoomSeconds);
        var offset = Vector2.Zero;

        // A loop starts with the room already ringing from its own end.
        var runUp = _loops ? (int)(2 * RoomSeconds * Signal.Rate) : 0;
        for (var i = -runUp; i < _frames.Length; i++)
        {
            var frame = i < 0 ? i + _frames.Length : i;
            var sound = _frames[frame] + room.Next(_toRoom[frame]);
            offset += (sound - offset) * (MathF.Tau * OffsetFilterHertz / Signal.Rate);
            (sound - offset).CopyTo(samples, frame * AudioClip.Channels);
        }
    }

    private void FadeOut(float[] samples)
    {
        var lastFrame = _frames.Length - 1;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Scalar.SmoothStep(lastFrame, lastFrame * (1f - FadeOutShare), i / AudioClip.Channels);
    }
}
