namespace Nightjar.Engine;

/// <summary>Turns the host's frame times into scaled time and physics steps.</summary>
internal sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>The most game time one frame catches up on; the rest of a longer stall is dropped.</summary>
    private const double LongestFrame = 0.1;

    private double _unstepped;
    private float _frameDelta;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }
    public float FixedStepFraction => (float)(_unstepped / FixedStep);

    public void BeginFrame(double elapsed, bool isPaused)
    {
        Frame++;
        RealNow += elapsed;
        UnscaledDelta = (float)elapsed;
        Delta = _frameDelta = isPaused ? 0f : (float)(Math.Min(elapsed, LongestFrame) * Scale);
        Now += Delta;
        _unstepped += Delta;
    }

    public bool BeginFixedStep()
    {
        var isDue = _unstepped >= FixedStep;
        if (isDue)
            _unstepped -= FixedStep;
        Delta = isDue ? FixedStep : _frameDelta;
        return isDue;
    }
}
