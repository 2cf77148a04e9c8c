namespace Nightjar.Engine;

/// <summary>The clock that sources play by, and their voices when the host has an output.</summary>
internal sealed class AudioPlayback
{
    public AudioPlayback(IAudioOutput? output) => output?.Start(Voices = new VoiceBank());

    public VoiceBank? Voices { get; }

    /// <summary>Real time since the start, without the pauses.</summary>
    public double Now { get; private set; }

    public void BeginFrame(double elapsed, bool isPaused)
    {
        if (!isPaused)
            Now += elapsed;
        Voices?.IsPaused = isPaused;
    }
}
