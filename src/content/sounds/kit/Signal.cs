namespace Nightjar.Content;

/// <summary>
/// One mono layer of a sound: made by a generator, then shaped in place by a chain of calls. Times are in seconds from its own start,
/// frequencies in hertz, and a decay is the time in which a level falls to about a third.
/// </summary>
internal sealed partial class Signal(float seconds)
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>How long anything hit takes to reach its loudest.</summary>
    private const float StrikeAttack = 0.0005f;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    /// <summary>A frequency that falls (or rises) from one value and settles on another.</summary>
    public static Func<float, float> Glide(float from, float to, float decay) => time => to + (from - to) * MathF.Exp(-time / decay);

    public static Signal Noise(float seconds, int seed)
    {
        var random = new RandomStream(seed);
        return new Signal(seconds).Map((_, _) => random.Range(-1f, 1f));
    }

    /// <summary>Scattered grains, as of gravel or fire, at a rate per second that may change.</summary>
    public static Signal Crackle(float seconds, int seed, Func<float, float> grainsPerSecond)
    {
        var random = new RandomStream(seed);
        return new Signal(seconds).Map((time, _) => random.Chance(grainsPerSecond(time) / Rate) ? random.Range(-1f, 1f) : 0f);
    }

    public static Signal Sine(float seconds, Func<float, float> hertz) =>
        Oscillator(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Its jump is rounded over one sample each side, which keeps the overtones from folding back as harsh noise.</summary>
    public static Signal Saw(float seconds, Func<float, float> hertz) => Oscillator(seconds, hertz, (phase, step) =>
    {
        var afterJump = MathF.Max(0f, 1f - phase / step);
        var beforeJump = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterJump * afterJump - beforeJump * beforeJump;
    });

    /// <summary>A struck body, as the sum of its ringing modes. It lasts until the slowest has died away.</summary>
    public static Signal Struck(float hertz, params (float Ratio, float Level, float Decay)[] modes) =>
        Struck(hertz, float.PositiveInfinity, modes);

    /// <summary>
    /// The same, cut off after <paramref name="heard"/> seconds: the start of the whole ring, sample for sample, for a note that is
    /// stopped before it dies away, with nothing made of what would be thrown away.
    /// </summary>
    public static Signal Struck(float hertz, float heard, params (float Ratio, float Level, float Decay)[] modes)
    {
        const float DecaysToSilence = 6f;
        var signal = new Signal(MathF.Min(modes.Max(mode => mode.Decay) * DecaysToSilence, heard));
        foreach (var (ratio, level, decay) in modes)
            signal.AddMode(hertz * ratio, level, decay, (int)(MathF.Min(decay * DecaysToSilence, heard) * Rate));
        return signal;
    }

    /// <summary>A plucked string: harmonics shaped by where it is plucked, the higher ones dying sooner.</summary>
    /// <param name="heard">Where a stopped note is cut off, as in <see cref="Struck(float, float, ValueTuple{float, float, float}[])"/>.</param>
    public static Signal Plucked(float hertz, float decay, int harmonics, float pluckPoint, float heard = float.PositiveInfinity)
    {
        return Struck(hertz, heard, [.. Enumerable.Range(1, harmonics).Select(Harmonic)]);

        (float, float, float) Harmonic(int n) => (n, MathF.Sin(MathF.PI * n * pluckPoint) / n, decay / MathF.Sqrt(n));
    }

    public Signal Plus(Signal other, float level = 1f)
    {
        for (var i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * level;
        return this;
    }

    public Signal Shape(Func<float, float> level) => Map((time, sample) => sample * level(time));

    /// <summary>The envelope of anything hit: a rise, then an exponential fall.</summary>
    public Signal Decay(float decay, float attack = StrikeAttack) =>
        Shape(time => time < attack ? time / attack : MathF.Exp((attack - time) / decay));

    /// <summary>The envelope of anything held: a smooth rise at the start and a smooth fall to the end.</summary>
    public Signal Swell(float attack, float release) =>
        Shape(time => Scalar.SmoothStep(0f, attack, time) * Scalar.SmoothStep(seconds, seconds - release, time));

    /// <summary>
    /// Stops a ringing note, as a hand on the string does. <paramref name="ring"/> is given how long the note is heard, and need make no
    /// more of the ring than that.
    /// </summary>
    public static Signal Damped(float held, float release, Func<float, Signal> ring) =>
        ring(held + release).DampedAfter(held, release);

    private Signal DampedAfter(float held, float release) =>
        new Signal(MathF.Min(seconds, held + release)).Plus(this).Shape(time => Scalar.SmoothStep(held + release, held, time));

    public Signal Tremolo(float hertz, float depth) => Shape(time => 1f - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    /// <summary>Saturation: 1 is gentle, 5 is a roar.</summary>
    public Signal Drive(float amount)
    {
        var gain = amount / Peak(Samples);
        return Map((_, sample) => MathF.Tanh(sample * gain));
    }

    public static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    /// <summary>
    /// Adds a decaying sine, as <see cref="Sine"/>, <see cref="Decay"/> and <see cref="Plus"/> would, sample for sample, without a
    /// buffer of its own: a string's dozen harmonics would otherwise each need one as long as the note.
    /// </summary>
    private void AddMode(float hertz, float level, float decay, int frames)
    {
        var (phase, step) = (0.0, hertz / Rate);
        for (var i = 0; i < Math.Min(Samples.Length, frames); i++)
        {
            var time = i / Rate;
            phase += step;
            phase -= Math.Floor(phase);
            var envelope = time < StrikeAttack ? time / StrikeAttack : MathF.Exp((StrikeAttack - time) / decay);
            Samples[i] += MathF.Sin(MathF.Tau * (float)phase) * envelope * level;
        }
    }

    private static Signal Oscillator(float seconds, Func<float, float> hertz, Func<float, float, float> wave)
    {
        var phase = 0.0;
        return new Signal(seconds).Map((time, _) =>
        {
            var step = hertz(time) / Rate;
            phase += step;
            phase -= Math.Floor(phase);
            return wave((float)phase, step);
        });
    }

    private Signal Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = change(i / Rate, Samples[i]);
        return this;
    }
}
