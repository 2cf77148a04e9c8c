using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>What frames allocate, drawing and workers included, while nothing out of the ordinary happens.</summary>
internal sealed class AllocationBench(OffscreenRenderer renderer)
{
    private const double SecondsToSettle = 20;

    /// <summary>Long enough to take in the connectivity probes and one report of the play time.</summary>
    private const double Seconds = 60;

    private const float Pace = 1f;
    private const float Arrived = 0.2f;

    /// <summary>Not the harness's own bakes, which stay for the whole process and would swamp a later reading of the heap.</summary>
    private readonly LevelPack[] _packs = [.. Campaign.Packs.Select(pack => pack.KeepingBakes())];

    /// <summary>The bytes of each frame while the player stands at the start of the first level.</summary>
    public List<double> Idle() => Measure(level: (0, 0), (game, _) => game.Wait(1));

    /// <summary>The bytes of each frame while the player runs to and fro near a level's start, with the patrols under way.</summary>
    public List<double> Sneaking((int Pack, int Index) level) => Measure(level, RunToAndFro);

    private static void RunToAndFro(Harness game, Spot start)
    {
        game.SteerTowards(() => start + (Pace, 0f), Arrived);
        game.SteerTowards(() => start + (-Pace, 0f), Arrived);
    }

    private List<double> Measure((int Pack, int Index) level, Action<Harness, Spot> play)
    {
        using var game = Harness.Start(level, new HeadlessEngine(configure: renderer.Attach), packs: _packs);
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
