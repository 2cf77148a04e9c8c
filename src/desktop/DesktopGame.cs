using System.Runtime.InteropServices;
using Nightjar.Content;

namespace Nightjar.Desktop;

/// <summary>Runs the game in a window until the player, or a signal, ends it.</summary>
internal static class DesktopGame
{
    /// <summary>A window in the background has nothing new to show, and should leave the processor to others.</summary>
    private const int BackgroundFrameRate = 10;

    /// <exception cref="HostException">This machine cannot run the game.</exception>
    public static void Play(string dataDirectory, PixelSize size, LaunchOptions options)
    {
        Preheating.BeginForFirstFrame();
        using var window = GlWindow.Open(size);
        var logger = new ConsoleLogger();
        using var audio = SdlAudioOutput.TryOpen(logger);
        using var runtime = new Runtime(new Host
        {
            DataDirectory = DataDirectory.Prepare(dataDirectory),
            Logger = logger,
            Graphics = new WindowRenderer(window),
            AudioOutput = audio,
            Seed = Random.Shared.NextInt64(),
        });
        var events = new WindowEvents(window, runtime);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, events.RequestQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, events.RequestQuit);

        // In software, anti-aliasing doubles the time of a frame, and the game would give up its shadows and its sharpness to pay for it.
        runtime.Graphics.IsAntiAliased = !window.IsDrawnInSoftware;
        runtime.ScreenSize = window.Size.ToVector2();
        runtime.Run(() => MainScene.Load(options));
        RunFrames(runtime, events);
    }

    private static void RunFrames(Runtime runtime, WindowEvents events)
    {
        var pacer = new FramePacer();
        while (!runtime.HasQuit)
        {
            var elapsed = pacer.WaitForNextFrame(events.IsInBackground ? BackgroundFrameRate : runtime.TargetFrameRate);
            events.Deliver();
            if (!runtime.HasQuit)
                runtime.Step(elapsed.TotalSeconds);
        }
    }
}
