namespace Nightjar.Engine;

/// <summary>The host's loudspeakers.</summary>
public interface IAudioOutput
{
    /// <summary>Begins to draw samples from <paramref name="voices"/>, on any thread, until the host closes the output.</summary>
    void Start(VoiceBank voices);
}
