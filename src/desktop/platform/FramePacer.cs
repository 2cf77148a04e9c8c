using System.Diagnostics;
using static SDL.SDL3;

namespace Nightjar.Desktop;

/// <summary>Holds frames to a rate, whether the display is faster than that or gives no beat at all.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Returns the time since the last frame began. A late frame is not made up for by hurrying the next.</summary>
    public TimeSpan WaitForNextFrame(int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        var wait = _due - _clock.Elapsed;
        if (wait > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)wait.TotalNanoseconds);
        else
            _due -= wait;

        var elapsed = _clock.Elapsed - _lastFrame;
        _lastFrame += elapsed;
        return elapsed;
    }
}
