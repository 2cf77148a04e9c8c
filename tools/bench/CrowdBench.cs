/*
 * Plays one level layout with 40 and then 160 people and divides their median frame times, so a
 * cost in step with the crowd gives about 4, or less where part of it is fixed.
 */
using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>How the cost of a frame grows with the people in a level: half of them guards on patrol, half passers-by.</summary>
internal static class CrowdBench
{
    private const int Few = 40;
    private const int Many = 160;
    private const int Columns = 10;
    private const float Spacing = 6f;
    private const float FirstRow = 16f;
    private const int Rounds = 3;
    private const double Seconds = 15;

    /// <summary>The two take turns and the best round of each counts.</summary>
    public static double Scaling()
    {
        // Made a list so that the games run once; each Min below would otherwise play them again.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: MedianFrame(Few), Many: MedianFrame(Many))).ToList();
        return rounds.Min(round => round.Many) / rounds.Min(round => round.Few);
    }

    private static double MedianFrame(int people)
    {
        using var game = Harness.Start(level => LayOut(level, people)).Walk((0, 2));
        var frames = new List<double>();
        // Attached after the walk, whose frames are therefore not counted.
        new FrameMeter(game.Engine).Measured += frame => frames.Add(frame.Milliseconds);
        game.Wait(Seconds);
        return Reading.Median(frames);
    }

    private static void LayOut(Level level, int people)
    {
        // Sized for Many whatever the count, so only the people differ.
        Spot southWest = (-Spacing, -Spacing), northEast = (Columns * Spacing, FirstRow + Many / Columns * Spacing);
        level.Bounds(southWest, northEast);
        level.Ground(Surfaces.Slabs, southWest, northEast);
        level.Player(at: (0, 0));
        for (var person = 0; person < people; person++)
        {
            // Whole-number division gives the row: person 23 starts at x = 18, z = 16 + 2 * 6 =
            // 28.
            var (x, z) = (person % Columns * Spacing, FirstRow + person / Columns * Spacing);
            // A square of side 5, which leaves 1 clear before the neighbour's.
            Spot[] round = [(x, z), (x + Spacing - 1, z), (x + Spacing - 1, z + Spacing - 1), (x, z + Spacing - 1)];
            if (person % 2 == 0)
                level.Guard(round);
            else
                level.Crowd(round, count: 1);
        }
    }
}
