using System.CommandLine;
using System.Text.Json;
using Nightjar.Desktop;

namespace Nightjar.Tools;

/// <summary><c>tools bench</c>: a table of what the game costs. A figure over its limit is marked, but nothing fails.</summary>
internal static class BenchCommand
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static Command Create()
    {
        var json = new Option<string>("--json") { Description = "Also writes the figures to this file.", HelpName = "FILE" };
        var command = new Command("bench", "Measures speed, memory and drawing by playing every level. Takes a few minutes.")
        {
            json, MemoryBench.CampaignCommand(),
        };
        command.SetAction(parsed => ExitCode.Of(() => Run(parsed.GetValue(json))));
        return command;
    }

    private static void Run(string? jsonPath)
    {
        // Opened first, so that a bad path is not found out minutes later.
        using var file = jsonPath == null ? Stream.Null : File.Create(jsonPath);
        var figures = new Dictionary<string, double>();
        Console.WriteLine(Reading.Heading);
        foreach (var reading in Benchmarks.Run())
        {
            Console.WriteLine(reading);
            figures[reading.Key] = reading.Value;
        }

        JsonSerializer.Serialize(file, figures, Indented);
    }
}
