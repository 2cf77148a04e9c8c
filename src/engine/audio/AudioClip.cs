namespace Nightjar.Engine;

/// <summary>
/// A stereo sound whose length is known at once and whose samples are made when first needed, so a run without an audio output never
/// pays for them. A clip belongs to no runtime and can be kept for the whole process.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<float[]> _samples;

    /// <param name="name">For logs and tools.</param>
    /// <param name="seconds">The length at a pitch of 1.</param>
    /// <param name="render">Fills a silent buffer of interleaved samples, left first. It may run on any thread.</param>
    public AudioClip(string name, double seconds, Action<float[]> render)
    {
        Name = name;
        Frames = (int)Math.Round(seconds * SampleRate);
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[Frames * Channels];
            render(samples);
            return samples;
        });
    }

    public string Name { get; }
    public int Frames { get; }
    public double Seconds => (double)Frames / SampleRate;
    public bool IsLoaded => _samples.IsValueCreated;

    /// <summary>Waits for the samples if they have not been made yet.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    internal void LoadInBackground()
    {
        if (!IsLoaded)
            Jobs.Run(() => _samples.Value).Forget();
    }
}
