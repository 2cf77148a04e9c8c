namespace Nightjar.Engine;

/// <summary>
/// A stereo sound whose length is known at once and whose samples are made when first needed, so a run without an audio output never
/// pays for them. A clip belongs to no runtime and can be kept for the whole process.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>
    /// How far apart two stored levels of the wave are. Sixteen bits are finer than the ear can tell, and take half the memory of
    /// floats: 8 MB less for the music alone.
    /// </summary>
    public const float Step = 1f / 32768f;

    private readonly Lazy<short[]> _samples;

    /// <param name="name">For logs and tools.</param>
    /// <param name="seconds">The length at a pitch of 1.</param>
    /// <param name="render">Fills a silent buffer of interleaved samples, left first. It may run on any thread.</param>
    public AudioClip(string name, double seconds, Action<float[]> render)
    {
        Name = name;
        Frames = (int)Math.Round(seconds * SampleRate);
        _samples = new Lazy<short[]>(() =>
        {
            var rendered = new float[Frames * Channels];
            render(rendered);
            var samples = new short[rendered.Length];
            for (var i = 0; i < rendered.Length; i++)
                samples[i] = (short)Math.Clamp(MathF.Round(rendered[i] / Step), short.MinValue, short.MaxValue);
            return samples;
        });
    }

    public string Name { get; }
    public int Frames { get; }
    public double Seconds => (double)Frames / SampleRate;
    public bool IsLoaded => _samples.IsValueCreated;

    /// <summary>Interleaved, in <see cref="Step"/>s. Waits for the samples if they have not been made yet.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    internal void LoadInBackground()
    {
        if (!IsLoaded)
            Jobs.Run(() => _samples.Value).Forget();
    }
}
