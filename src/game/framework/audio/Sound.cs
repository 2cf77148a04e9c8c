/// <summary>A named sound and how it is played. A variance is the whole width of the random change, as a share of the base value.</summary>
public sealed class Sound
{
    public required string name;
    public AudioClip? clip;
    public float volume = 0.75f;
    public float volumeVariance = 0.1f;
    public float pitch = 1f;
    public float pitchVariance = 0.1f;
    public bool loop;
    public AudioMixer? mixer;

    /// <summary>Created by the <see cref="AudioService"/>.</summary>
    public AudioSource source = null!;
}
