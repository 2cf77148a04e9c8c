using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>What frames allocate, drawing and workers included, while nothing out of the ordinary happens.</summary>
internal static class AllocationBench
{
    private const double SecondsToSettle = 20;

    /// <summary>Long enough to take in the connectivity probes and one report of the play time.</summary>
    private const double Seconds = 60;

    private const float Pace = 1f;
    private const float Arrived = 0.2f;

    /// <summary>The bytes of each frame while the player stands at the start of the first level.</summary>
    public static List<double> Idle(OffscreenRenderer renderer) => Measure(renderer, level: (0, 0), (game, _) => game.Wait(1));

    /// <summary>The bytes of each frame while the player runs to and fro near a level's start, with the patrols under way.</summary>
    public static List<double> Sneaking(OffscreenRenderer renderer, (int Pack, int Index) level) => Measure(renderer, level, RunToAndFro);

    private static void RunToAndFro(Harness game, Spot start)
    {
        game.SteerTowards(() => start + (Pace, 0f), Arrived);
        game.SteerTowards(() => start + (-Pace, 0f), Arrived);
    }

    private static List<double> Measure(OffscreenRenderer renderer, (int Pack, int Index) level, Action<Harness, Spot> play)
    {
        using var game = Harness.Start(level, new HeadlessEngine(configure: renderer.Attach));
        var meter = new FrameMeter(game.Engine, renderer.Rehearse);
        Spot start = game.Player.Position.XZ;
        PlayFor(SecondsToSettle);

        var frames = new List<double>();
        meter.Measured += frame => frames.Add(frame.Bytes);
        PlayFor(Seconds);
        return frames;

        void PlayFor(double seconds)
        {
            for (var end = Time.RealNow + seconds; Time.RealNow < end;)
                play(game, start);
        }
    }
}
