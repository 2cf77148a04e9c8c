/*
 * Checks the event journal, the payloads sent to the analytics services and the reading of the
 * services file. Most tests build a PublisherStage and read Journal back, while the one on size
 * limits drives an EventJournal of its own on a bare engine. Bad input is handed over in the
 * stage's constructor, by the services text or the before callback, because it must be on disk
 * when the publisher's objects are added.
 */
using System.Text.Json.Nodes;
using Nightjar.Publisher;

namespace Nightjar.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_reach_both_services_with_the_level_and_their_value_types()
    {
        using var stage = new PublisherStage();
        var player = stage.Data.PlayerData;
        (player.EventLevelIndex, player.CurrentLevelIndex) = (7, 3);
        // Only the AppMetrica line for level 3 is expected to carry this count, as a number; the
        // level fields are strings.
        player.NumberOfFailsPerLevel[player.NumberOfFailsPerLevel.Keys.First(key => key.LevelIndexInPack == 3)] = 2;

        stage.Analytics.LogEventWithAllData("hide");
        // No fail count exists for pack 99, so the field is left out rather than sent as zero.
        player.CurrentLevelPackIndex = 99;
        // A null name is journalled as an empty one, and the level data still goes out.
        stage.Analytics.LogEventWithAllData(null);
        stage.Analytics.LogEventWithParameter("ab_ui_color", "ui_color", 1);

        Assert.Equal(
            [
                """AppMetrica hide {"level_number":"7","map_number":"0_3","number_of_fails_at_this_level":2}""",
                """Firebase hide {"level_number":"7","map_number":"0_3"}""",
                """AppMetrica  {"level_number":"7","map_number":"99_3"}""",
                """Firebase  {"level_number":"7","map_number":"99_3"}""",
                """AppMetrica ab_ui_color {"ui_color":1}""",
                """Firebase ab_ui_color {"ui_color":1}""",
            ],
            Journal.Lines());
    }

    [Fact]
    public void The_journal_stays_bounded_keeps_the_newest_in_order_and_is_on_disk_at_once_after_a_quit()
    {
        using var engine = new HeadlessEngine();
        var journal = new EventJournal(Path.Combine(engine.DataDirectory, "events.jsonl"), maxBytes: 1000);
        // 200 entries far exceed 1000 bytes, so the journal has to move to a new file and drop old
        // entries.
        for (var i = 0; i < 200; i++)
            journal.Append("Service", $"{i}");
        engine.Step().Runtime.Quit();
        // Appended after the quit and read back without another step, so this entry must reach the
        // disk at once.
        journal.Append("Service", "200");

        // The previous file comes first, which makes the joined entries run from oldest to newest.
        string[] files = [journal.PreviousFilePath, journal.FilePath];
        var names = files.SelectMany(File.ReadLines).Select(line => int.Parse(JsonNode.Parse(line)!["name"]!.ToString()));
        // How many entries survive is left open, but they must be consecutive and end with 200.
        Assert.Equal(Enumerable.Range(0, 201).TakeLast(names.Count()), names);
        // The limit is 1000 bytes, and 1100 leaves room for the entry that crosses it.
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1100));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_is_one_warning()
    {
        // A directory in the place of the journal file makes opening it for writing fail.
        using var stage = new PublisherStage(before: engine =>
            Directory.CreateDirectory(Path.Combine(engine.DataDirectory, "publisher", "events.jsonl"))).Started();

        Assert.Single(stage.Engine.Log.Warnings, warning => warning.Contains("journal"));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"webRequests": "no"}""")]
    [InlineData("""{"webRequest": false}""")]
    [InlineData("""{"adRevenue": 1, "connectivityUrl": "file:///etc/passwd"}""")]
    [InlineData("""{"adRevenue": -1}""")]
    [InlineData("""{"keys": null}""")]
    public void A_malformed_services_file_is_one_warning_and_then_the_defaults(string text)
    {
        using var stage = new PublisherStage(text).Started();

        Assert.Single(stage.Engine.Log.Warnings, warning => warning.Contains(ServicesConfig.FileName));
        // The file is dropped as a whole: where adRevenue 1 stands beside an unacceptable address,
        // the defaults are expected for both.
        Assert.Equivalent(new ServicesConfig(), ServicesConfig.Current);
    }

    [Fact]
    public void Keys_and_tokens_appear_in_neither_the_log_nor_the_journal()
    {
        // The three values share one prefix, so a single search below covers them all.
        using var stage = new PublisherStage("""
            {"keys": {"mediationAppKey": "5ec2e7abc", "attributionAppToken": "5ec2e7token0",
                      "attributionEventTokens": {"app_open": "5ec2e7"}}}
            """).Started();

        // Proves that the token was really read, and the next line that its event was sent.
        // Otherwise the search would pass with nothing to find.
        Assert.Equal("5ec2e7", Pelzar.Analytics.Adjust.Internal.AdjustConstants.StartAppEventId.Secret);
        Assert.Contains("app_open", Journal.Names("Adjust"));
        Assert.DoesNotContain(stage.Engine.Log.Lines.Concat(Journal.Lines()), line => line.Contains("5ec2e7"));
    }
}
