/// <summary>Plays the game's sounds by name. Each has one source, so playing it again restarts it; unknown names play nothing.</summary>
public sealed class AudioService : Component
{
    public const string VolumeParameter = "AudioVolume";
    private const float OnDecibels = -5f;
    private const float OffDecibels = -80f;

    public AudioMixer generalMixer = new(VolumeParameter);
    public List<Sound> sounds = [];
    /// <summary>
    /// Empty until Awake fills it, so a name asked for earlier finds nothing.
    /// </summary>
    private Dictionary<string, Sound> soundsDic = [];

    public void Play(string sound) => PlayWithDelay(sound, 0f);

    public void PlayWithDelay(string sound, float delay)
    {
        if (!soundsDic.TryGetValue(sound, out var entry))
            return;

        // Volume and pitch are drawn afresh from the base values at each play, so the changes do
        // not add up.
        entry.source.Volume = Vary(entry.volume, entry.volumeVariance);
        entry.source.Pitch = Vary(entry.pitch, entry.pitchVariance);
        entry.source.Play(delay);
    }

    public void Stop(string sound) => soundsDic.GetValueOrDefault(sound)?.source.Stop();

    public bool IsPlaying(string sound) => soundsDic.TryGetValue(sound, out var entry) && entry.source.IsPlaying;

    public void AllStop()
    {
        foreach (var sound in sounds)
            sound.source.Stop();
    }

    /// <summary>Only the mixer's level changes: the sources play on.</summary>
    public void ToggleAudio(bool _on) => generalMixer.SetLevel(VolumeParameter, _on ? OnDecibels : OffDecibels);

    protected override void Awake()
    {
        // Sounds must be in the list by now: one added later gets no source here and cannot be
        // found by name.
        foreach (var sound in sounds)
            sound.source = SceneObject.Add(new AudioSource { Clip = sound.clip, Loop = sound.loop, Mixer = sound.mixer });
        // Names must be unique, since ToDictionary throws on a duplicate.
        soundsDic = sounds.ToDictionary(sound => sound.name);
    }

    /// <summary>
    /// Half the variance goes to each side: 0.75 with a variance of 0.1 is scaled by 0.95 to 1.05,
    /// giving about 0.71 to 0.79.
    /// </summary>
    private static float Vary(float value, float variance) => value * (1f + RandomStream.Cosmetic.Range(-variance / 2f, variance / 2f));
}
