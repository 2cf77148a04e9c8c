namespace Nightjar.Engine;

/// <summary>The running game's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The scaled time between two physics steps.</summary>
    public const float FixedDeltaTime = FrameClock.FixedStep;

    /// <summary>How fast game time passes, from the next frame on: 1 is normal and 0 stands still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0f, value);
    }

    /// <summary>The scaled length of this frame, or of the step while a physics step runs.</summary>
    public static float DeltaTime => Clock.Delta;

    /// <summary>The real length of this frame, however long it was.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDelta;

    /// <summary>Scaled time since the start.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since the start, pauses included.</summary>
    public static double RealNow => Clock.RealNow;

    public static long FrameCount => Clock.Frame;

    /// <summary>The device's calendar clock.</summary>
    public static TimeProvider Calendar => Runtime.Current.Host.Clock;

    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>Completes in the first later frame by which that much real time has passed.</summary>
    public static Task Delay(TimeSpan duration) => Runtime.Current.MainThread.At(RealNow + duration.TotalSeconds);

    public static Task NextFrame() => Delay(TimeSpan.Zero);
}
