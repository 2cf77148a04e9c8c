/*
 * Synthesises the drum hits that Score.Beat places in a mix. A property builds its signal anew on
 * each read, with fixed seeds so that it comes out the same, and Beat then reuses that one signal
 * for the hits of its line.
 */
using static Nightjar.Content.Foley;
using static Nightjar.Content.Signal;

namespace Nightjar.Content;

/// <summary>A small jazz kit, bongos and a pair of fingers.</summary>
internal static class Drums
{
    /// <summary>
    /// Plus cuts the added sound at the length of the first, so the longer one leads: here 0.36 s
    /// against 0.024 s.
    /// </summary>
    public static Signal Kick => Thump(135f, 52f, 0.06f).Plus(Burst(1400f, 0.004f, 1), 0.3f);
    public static Signal Snare => Burst(3000f, 0.05f, 2, resonance: 0.5f).Plus(Wood(190f, 0.035f), 0.13f);
    public static Signal Snap => Burst(2300f, 0.014f, 3, resonance: 2.5f).Plus(Wood(1150f, 0.007f), 0.15f);
    public static Signal HiHat => Noise(0.16f, 4).HighPass(6500f).LowPass(12000f).Decay(0.022f, attack: 0.002f);
    public static Signal Ride => Noise(1f, 5).BandPass(7500f, 1.2f).Decay(0.17f).Plus(Metal(3150f, 0.16f), 0.07f);
    public static Signal Crash => Noise(2.4f, 6).HighPass(3200f).LowPass(Glide(13000f, 6500f, 0.5f)).Decay(0.42f, attack: 0.003f);
    public static Signal HighBongo => Bongo(440f);
    public static Signal LowBongo => Bongo(294f);

    private static Signal Bongo(float hertz) => Thump(hertz * 1.2f, hertz, 0.04f).Plus(Burst(hertz * 4f, 0.006f, 7), 0.6f);
}
