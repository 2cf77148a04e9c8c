namespace Nightjar.Engine;

/// <summary>One level over all the sources that play through it, exposed under the name <paramref name="levelParameter"/>.</summary>
public sealed class AudioMixer(string levelParameter)
{
    private const float SilentDecibels = -80f;

    public float Decibels { get; private set; }

    internal float Gain { get; private set; } = 1f;

    /// <exception cref="ArgumentException">The mixer exposes no such parameter.</exception>
    public void SetLevel(string parameter, float decibels)
    {
        if (parameter != levelParameter)
            throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter));

        Decibels = decibels;
        Gain = decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);
    }
}
