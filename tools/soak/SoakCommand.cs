/*
 * Plays one seeded soak in a temporary folder and turns its outcome into an exit code. A pass
 * prints the count of each step and the game time to standard output; a SoakException prints only
 * its message, to standard error.
 */
using System.CommandLine;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary><c>tools soak</c>: runs a <see cref="Soak"/>, and prints what it did or what went wrong.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<long>("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };
        // An unsigned type makes the parser turn down negative numbers, so the game time runs from
        // 0 to 65535 minutes.
        var minutes = new Option<ushort>("--minutes") { Description = "How much game time to play.", DefaultValueFactory = _ => 10 };
        var command = new Command("soak", "Plays carelessly, and fails if the game goes wrong.") { seed, minutes };
        command.SetAction(parsed => Run(parsed.GetValue(seed), TimeSpan.FromMinutes(parsed.GetValue(minutes))));
        return command;
    }

    private static int Run(long seed, TimeSpan gameTime)
    {
        // Declared outside the try, so the folder outlives the soak and is disposed on success, on
        // failure and on exceptions that aren't caught here.
        using var folder = new TemporaryDirectory();
        try
        {
            var record = new Soak(seed, folder.Path).Play(gameTime);
            foreach (var (step, count) in record.Counts)
                Console.WriteLine($"{count,7} {step}");
            Console.WriteLine($"Seed {seed} passed: {record.Played.TotalMinutes:0.0} minutes of game time.");
            return ExitCode.Success;
        }
        catch (SoakException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return ExitCode.Failure;
        }
    }
}
