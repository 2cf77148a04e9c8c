using System.Diagnostics;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>What one frame cost. The bytes are those of every thread.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>Measures each frame of a run, without what the walkthrough does between frames.</summary>
internal sealed class FrameMeter
{
    private readonly Action? _draw;
    private long _bytesBefore;
    private long _began;

    /// <param name="engine">The run.</param>
    /// <param name="draw">Counts as the last part of each frame.</param>
    public FrameMeter(HeadlessEngine engine, Action? draw = null)
    {
        _draw = draw;
        engine.Stepping += Begin;
        engine.Stepped += End;
    }

    public event Action<FrameCost>? Measured;

    private static long AllocatedBytes => GC.GetTotalAllocatedBytes(precise: true);

    private void Begin() => (_bytesBefore, _began) = (AllocatedBytes, Stopwatch.GetTimestamp());

    private void End()
    {
        _draw?.Invoke();
        Measured?.Invoke(new FrameCost(Stopwatch.GetElapsedTime(_began).TotalMilliseconds, AllocatedBytes - _bytesBefore));
    }
}
