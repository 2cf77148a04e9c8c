/*
 * Plays the campaign in one continuous headless game and prints a line for each level. Create
 * turns the options into an engine; Play then alternates Win and NextLevel on a single harness, so
 * each level follows from the state the last one left. The first failure stops the run with exit
 * code 1.
 */
using System.CommandLine;
using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary><c>tools play</c>: plays the walkthroughs through the real game, from a fresh save and with the pointer only.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<long>("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var command = new Command("play", "Wins every level in order, and then one of a drawn pack.") { seed, fps };
        command.SetAction(parsed =>
        {
            // A rate below 1 counts as 1, which keeps the division finite: 60 gives steps of 1/60
            // s, and 0 gives steps of a whole second.
            var frameSeconds = 1.0 / Math.Max(1, parsed.GetValue(fps));
            return Play(new HeadlessEngine(parsed.GetValue(seed)) { FrameSeconds = frameSeconds });
        });
        return command;
    }

    private static int Play(HeadlessEngine engine)
    {
        using var game = Harness.Start(engine: engine);
        var levelCount = Campaign.Packs.Sum(pack => pack.Levels.Count);
        // The bound is inclusive: with 12 campaign levels the loop wins 13 times, the last on
        // whatever NextLevel leads to after the campaign.
        for (var played = 0; played <= levelCount; played++)
        {
            // Taken before Win and NextLevel, which move the clock and the level on.
            var ((pack, index), began) = (game.Level, Time.RealNow);
            var title = $"{pack}:{index} {Campaign.Packs[pack].Levels[index].Name,-22}";
            try
            {
                game.Win();
                Console.WriteLine($"{title} won in {Time.RealNow - began,5:0.0} s");
                game.NextLevel();
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                Console.WriteLine($"{title} NOT WON: {failure.Message}");
                return 1;
            }
        }

        return 0;
    }
}
