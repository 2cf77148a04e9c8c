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

    /// <summary>The clip's own interleaved samples, which gather the dry layers until mastering turns them into the finished sound.</summary>
    private readonly float[] _frames;

    private readonly float[] _toRoom;
    private readonly bool _loops;

    private Mix(float[] samples, bool loops) =>
        (_frames, _toRoom, _loops) = (samples, new float[samples.Length / AudioClip.Channels], loops);

    private int FrameCount => _toRoom.Length;

    /// <summary>How long the room rings.</summary>
    public float RoomSeconds { get; set; } = 0.4f;

    /// <summary>Above 0, the peaks are squeezed and the sound is denser and louder for the same peak; 2 is a lot.</summary>
    public float Squeeze { get; set; }

    public static AudioClip Clip(string name, float seconds, Action<Mix> compose, bool loops = false) => new(name, seconds, samples =>
    {
        var mix = new Mix(samples, loops);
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
        var length = _loops ? samples.Length : Math.Min(samples.Length, FrameCount - start);
        for (var i = 0; i < length; i++)
        {
            var sample = samples[i] * gain * MathF.Min(1f, (float)(samples.Length - i) / LayerFadeFrames);
            var frame = (start + i) % FrameCount;
            _frames[frame * AudioClip.Channels] += left * sample;
            _frames[frame * AudioClip.Channels + 1] += right * sample;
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

        // A loop starts with the room already ringing from its own end. That run-up writes nothing: its frames are mastered again.
        var runUp = _loops ? (int)(2 * RoomSeconds * Signal.Rate) : 0;
        for (var i = -runUp; i < FrameCount; i++)
        {
            var frame = i < 0 ? i + FrameCount : i;
            var dry = new Vector2(_frames[frame * AudioClip.Channels], _frames[frame * AudioClip.Channels + 1]);
            var sound = dry + room.Next(_toRoom[frame]);
            offset += (sound - offset) * (MathF.Tau * OffsetFilterHertz / Signal.Rate);
            if (i >= 0)
                (sound - offset).CopyTo(samples, frame * AudioClip.Channels);
        }
    }

    private void FadeOut(float[] samples)
    {
        var lastFrame = FrameCount - 1;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Scalar.SmoothStep(lastFrame, lastFrame * (1f - FadeOutShare), i / AudioClip.Channels);
    }
}
