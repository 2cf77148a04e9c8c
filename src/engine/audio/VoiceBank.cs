using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>Everything that is sounding, summed for an <see cref="IAudioOutput"/>.</summary>
public sealed class VoiceBank
{
    /// <summary>A sum louder than this is bent towards full scale instead of being cut off at it.</summary>
    private const float LimiterKnee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(capacity: 32);

    internal bool IsPaused { get; set; }

    /// <summary>Writes the next interleaved stereo samples, at <see cref="AudioClip.SampleRate"/>. Safe on any thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(_voices)[i].MixInto(output, IsPaused))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        lock (_gate)
            _voices.Add(voice);
    }

    internal void Release(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsReleased |= voice.Source == source;
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0f ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
