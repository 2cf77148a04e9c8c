/*
 * Renders single notes for Score.Play from a pitch and a length. Struck and plucked notes go
 * through Damped, which lets them ring for the held time and then fades them, while brass and
 * flute are steady tones shaped by Swell. Score keeps a rendered note and plays it again, so the
 * result must depend on the arguments alone.
 */
using static Nightjar.Content.Signal;

namespace Nightjar.Content;

/// <summary>The tuned half of the band. Each is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>An upright bass, with enough overtones to be heard on small loudspeakers.</summary>
    public static Signal Bass(float hertz, float seconds) =>
        Damped(seconds * 0.9f, 0.06f, heard => Plucked(hertz, decay: 0.42f, harmonics: 9, pluckPoint: 0.17f, heard))
            .LowPass(Glide(1500f, 520f, 0.08f))
            .Drive(1.3f);

    public static Signal Vibraphone(float hertz, float seconds) =>
        Damped(seconds, 0.18f, heard => Struck(hertz, heard, (1f, 1f, 0.6f), (4f, 0.3f, 0.14f), (10f, 0.06f, 0.03f))).Tremolo(5.2f, 0.35f);

    /// <summary>Plucked near the bridge, through a trembling amplifier.</summary>
    public static Signal Guitar(float hertz, float seconds) =>
        Damped(seconds, 0.09f, heard => Plucked(hertz, decay: 0.6f, harmonics: 14, pluckPoint: 0.09f, heard))
            .Drive(1.8f)
            .LowPass(3000f, 1.3f)
            .Tremolo(6f, 0.3f);

    public static Signal Brass(float hertz, float seconds)
    {
        var length = seconds + 0.06f;
        // The two saws settle 0.7% apart, so they beat like several players: about 3 times a
        // second at 440 Hz.
        var section = Saw(length, Glide(hertz * 0.97f, hertz * 1.003f, 0.02f)).Plus(Saw(length, _ => hertz * 0.996f), 0.8f);
        return section.LowPass(time => hertz * (2.5f + 6f * Blare(time)), 1.1f).Swell(0.018f, 0.09f);

        // Rises over 0.04 s to about 0.88, which puts the cutoff near 7.75 times the pitch, then
        // dies away and lets it sink towards 2.5 times.
        static float Blare(float time) => Scalar.SmoothStep(0f, 0.04f, time) * MathF.Exp(-time / 0.3f);
    }

    public static Signal Flute(float hertz, float seconds)
    {
        var length = seconds + 0.05f;
        var breath = Noise(length, (int)hertz).BandPass(hertz * 2f, resonance: 3f);
        return Partial(1).Plus(Partial(2), 0.28f).Plus(Partial(3), 0.1f).Plus(breath, 0.1f).Swell(0.04f, 0.08f);

        Signal Partial(int n) => Sine(length, time => n * hertz * (1f + Vibrato(time)));

        // Absent for the first 0.1 s and full from 0.5 s, so short notes stay straight. The 33 is
        // in radians a second, about 5 Hz.
        static float Vibrato(float time) => 0.007f * Scalar.SmoothStep(0.1f, 0.5f, time) * MathF.Sin(33f * time);
    }

    public static Signal Bell(float hertz, float seconds) =>
        Damped(seconds + 0.05f, 0.2f, heard => Struck(hertz, heard, (1f, 1f, 0.2f), (2.76f, 0.3f, 0.08f), (5.4f, 0.1f, 0.03f)));
}
