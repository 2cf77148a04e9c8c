using static Nightjar.Content.Signal;

namespace Nightjar.Content;

/// <summary>The knocks, clinks and rushes of air that the effects are layered from.</summary>
internal static class Foley
{
    /// <summary>The low end of an impact: a tone that drops as it dies.</summary>
    public static Signal Thump(float from, float to, float decay) =>
        Sine(decay * 6f, Glide(from, to, decay / 2f)).Decay(decay, attack: 0.001f);

    /// <summary>A short burst of noise around one frequency: a tap when low, a tick when high.</summary>
    public static Signal Burst(float hertz, float decay, int seed, float resonance = 1f) =>
        Noise(decay * 6f, seed).BandPass(hertz, resonance).Decay(decay);

    /// <summary>A small piece of metal. Its modes are no harmonics, so it clinks rather than sings.</summary>
    public static Signal Metal(float hertz, float decay) =>
        Struck(hertz, (1f, 1f, decay), (1.59f, 0.7f, decay * 0.8f), (2.31f, 0.5f, decay * 0.55f), (3.17f, 0.3f, decay * 0.35f));

    public static Signal Wood(float hertz, float decay) =>
        Struck(hertz, (1f, 1f, decay), (1.83f, 0.7f, decay * 0.7f), (2.9f, 0.55f, decay * 0.45f), (4.7f, 0.4f, decay * 0.3f));

    /// <summary>Air, or one part sliding on another: noise through a band that moves.</summary>
    public static Signal Sweep(float seconds, float from, float to, int seed, float resonance = 2f) =>
        Noise(seconds, seed).BandPass(time => from * MathF.Pow(to / from, time / seconds), resonance)
            .Swell(seconds * 0.6f, seconds * 0.35f);

    /// <summary>Something wet: dense grains through a falling resonance.</summary>
    public static Signal Squelch(float decay, int seed) =>
        Crackle(decay * 6f, seed, _ => 1100f).BandPass(Glide(2300f, 480f, decay), resonance: 4f).Decay(decay, attack: 0.004f).Drive(2f);

    /// <summary>A mechanism snapping into place.</summary>
    public static void Clack(this Mix mix, float at, float hertz, float level, float pan = 0f)
    {
        mix.Add(Burst(hertz * 2f, 0.006f, seed: (int)hertz, resonance: 0.8f), level, at, pan);
        mix.Add(Metal(hertz, 0.02f), level * 0.6f, at, pan, room: 0.2f);
        mix.Add(Wood(hertz / 5f, 0.018f), level * 0.5f, at, pan);
    }
}
