using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>
/// What the game holds in memory, each part measured in a process of its own, so that what the bench did before does not count: the
/// live heap of every level and the most resident memory, over a play of the whole campaign; then the desktop program itself, a
/// minute into the level with the largest live heap.
/// </summary>
internal static class MemoryBench
{
    private const string CampaignVerb = "campaign-memory";

    public static IEnumerable<Reading> Run()
    {
        var campaign = PlayCampaignApart();
        var (busiest, live) = campaign.LiveBytes.Zip(Campaign.Levels, (bytes, level) => (level, bytes)).MaxBy(level => level.bytes);
        var title = CampaignRun.Title(busiest);
        yield return new Reading("live_heap_mb", live / Reading.BytesPerMegabyte, Where: $"{title}, after a full collection");
        yield return new Reading("peak_rss_mb", campaign.PeakBytes / Reading.BytesPerMegabyte, Limit: 500, "over the whole campaign");

        var size = PixelSize.Default;
        yield return new Reading(
            "play_rss_mb", DesktopRun.ResidentBytes(busiest, size) / Reading.BytesPerMegabyte, Limit: 400,
            $"{title}, a minute in, in a {size} window");
    }

    /// <summary>The hidden verb by which the bench plays the campaign in a process of its own: <c>bench campaign-memory FILE</c>.</summary>
    public static Command CampaignCommand()
    {
        var file = new Argument<string>("file");
        var command = new Command(CampaignVerb) { file };
        command.Hidden = true;
        command.SetAction(parsed => ExitCode.Of(() =>
            File.WriteAllText(parsed.GetRequiredValue(file), JsonSerializer.Serialize(PlayCampaign()))));
        return command;
    }

    private static CampaignMemory PlayCampaignApart()
    {
        var file = Path.GetTempFileName();
        try
        {
            using var child = Process.Start(ChildStart("bench", CampaignVerb, file))!;
            child.WaitForExit();
            if (child.ExitCode != 0)
                throw new InvalidOperationException($"The campaign's run for memory ended with status {child.ExitCode}.");
            return JsonSerializer.Deserialize<CampaignMemory>(File.ReadAllText(file))!;
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>This program again, whether it runs as itself or through the <c>dotnet</c> host.</summary>
    private static ProcessStartInfo ChildStart(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(MemoryBench).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>With the renderer and loudspeakers that hear nothing, so that the pictures and sounds are made as for a player.</summary>
    private static CampaignMemory PlayCampaign()
    {
        using var renderer = new OffscreenRenderer();
        var engine = new HeadlessEngine(configure: host => renderer.Attach(host) with { AudioOutput = new SilentSpeakers() });
        var levels = CampaignRun.Play(engine, () => new HeapWatcher(renderer), renderer.Rehearse);
        using var process = Process.GetCurrentProcess();
        return new CampaignMemory([.. levels.Select(level => level.Result.LiveBytes)], process.PeakWorkingSet64);
    }

    private sealed record CampaignMemory(double[] LiveBytes, long PeakBytes);

    private sealed class SilentSpeakers : IAudioOutput
    {
        public void Start(VoiceBank voices) { }
    }
}
