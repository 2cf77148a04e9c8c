/*
 * Plays a VoiceBank through an SDL stream that pulls its samples. TryOpen opens the stream, Start
 * registers Feed as its callback and sets the device going, and SDL then calls Feed whenever it
 * wants more. Feed is static and called from native code, so the bank reaches it as a GCHandle
 * passed along as the callback's user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Nightjar.Desktop;

/// <summary>The default playback device. SDL asks for samples on a thread of its own, so a slow frame never interrupts the sound.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int ChunkFrames = 256;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _voices;

    private SdlAudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Gives null, after one warning, when there is no device.</summary>
    public static SdlAudioOutput? TryOpen(ILogger logger)
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        // A failed start of the audio subsystem and a failed open both end as a null stream, with
        // the reason left in SDL_GetError.
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new SdlAudioOutput(stream);

        logger.LogWarning("There is no audio device, so the game runs without sound ({Reason}).", SDL_GetError());
        return null;
    }

    public void Start(VoiceBank voices)
    {
        // The handle keeps the bank alive and stays valid when the collector moves it, which a
        // plain pointer would not.
        _voices = GCHandle.Alloc(voices);
        SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle.ToIntPtr(_voices));
        // SDL opens such a device paused, so nothing plays before the callback is in place.
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle is freed, because Feed looks the bank up through that
        // handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (_voices.IsAllocated)
            _voices.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint voices, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkSamples = ChunkFrames * AudioClip.Channels;
        var chunk = stackalloc float[ChunkSamples];
        // Renders whole chunks, so the last may overshoot and the stream keeps the surplus. With
        // two channels a chunk is 2048 bytes, and a request for 3000 gets 4096.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            ((VoiceBank)GCHandle.FromIntPtr(voices).Target!).Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
