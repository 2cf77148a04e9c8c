/*
 * Runs the whole game over two simulated days against a local server and checks log, journal and
 * money. The constructor writes the save, the remote values and the services file into one data
 * directory, and both launches read from it, so the second day continues the first. Helpers each
 * cover one stretch of play, and their order matters because Tracked compares the full sequence of
 * events since the first launch.
 */
using Nightjar.Content;
using Nightjar.Publisher;

namespace Nightjar.Game.Tests;

/// <summary>The publisher's services in the whole game.</summary>
public sealed class PublisherRunTests : IDisposable
{
    private static readonly DateTimeOffset FirstLaunch = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// These may appear once in the journal over both days, in this order.
    /// </summary>
    private static readonly string[] OneTimeEvents = ["ecpm_5_usd", "ad_impressions_1", "playtime_5"];

    private readonly TemporaryDirectory _data = new();
    private readonly LoopbackServer _internet = new();

    public PublisherRunTests()
    {
        // The files must exist before Start. Level index 5 comes back as level_number in the
        // start-up events.
        Menus.WriteSave(_data.Path, "\"EventLevelIndex\": 5");
        File.WriteAllText(Path.Combine(_data.Path, "remote.json"), """
            {"ui_color": 1, "magic_reward": 750, "segment_group_name": "owls"}
            """);
        File.WriteAllText(Path.Combine(_data.Path, ServicesConfig.FileName), $$"""
            {"connectivityUrl": "{{_internet.Url}}", "remoteConfig": "remote.json", "adRevenue": 0.01}
            """);
    }

    public void Dispose()
    {
        _internet.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Two_days_of_play_report_everything_and_nothing_one_time_twice()
    {
        using (var game = Start(FirstLaunch))
        {
            CheckStartUp(game);
            WatchTheMagicVideo(game);
            LoseAndRegainTheNetwork(game);
            // Six minutes of play time, 360 seconds, take the game past the five minute rung, so
            // playtime_5 is reported on the first day.
            game.WaitUntil(() => StoredSettings.GetString("playTime") == """{"value":360}""", seconds: 360);
            game.Quit();
            Assert.Equal(["app_open", .. OneTimeEvents], Tracked());
            Assert.Single(Journal.Names(), "game_quit");
        }

        // Thirty hours later falls on the second day, which adds retention after the new app_open.
        using (var game = Start(FirstLaunch.AddHours(30)))
        {
            WatchTheMagicVideo(game);
            game.WaitUntil(() => StoredSettings.GetString("playTime") == """{"value":420}""", seconds: 60);
            // The journal still holds the first day, so the expected list is both days in a row. A
            // second video must not bring the one-time events back.
            Assert.Equal(["app_open", .. OneTimeEvents, "app_open", "retention"], Tracked());
        }
    }

    private static void CheckStartUp(Harness game)
    {
        game.Wait(1);
        AssertInOrder(game.Engine.Log.Lines, "Adjust init", "GameAnalytics init", "Facebook init", "PelzarSDK initialized!");
        AssertInOrder(game.Engine.Log.Lines, "Connect Firebase", "DependencyStatus.Available", "Fetching data...", "Remote data loaded");
        AssertInOrder(game.Engine.Log.Lines, "Tuner started with code: Ok", "loading_time", "loading_group", "ManualStart");
        // The redirect setting is absent from remote.json and is reported as 0. The last fragment
        // is cut off on purpose, as more fields follow it.
        AssertInOrder(
            Journal.Lines(),
            """ab_ui_color {"ui_color":1}""",
            """ab_magic_reward {"magic_reward":750}""",
            """ab_force_redirect_player_to_store {"force_redirect_player_to_store":0}""",
            """segment_group_name_owls {"level_number":"5","map_number":"0_0",""");

        // Remote ui_color 1 selects the alternate card colours, so the usual top colour must not
        // be left on any image, hidden ones included.
        var colors = game.Ui.SceneObject.FindAllInChildren<Image>(includeInactive: true).ConvertAll(image => image.Color);
        Assert.Contains(Theme.Card.Alternate!.Top, colors);
        Assert.DoesNotContain(Theme.Card.Top, colors);
    }

    private static void WatchTheMagicVideo(Harness game)
    {
        // The journal's length is noted first, so that only the lines this video adds are
        // examined.
        var (money, before) = (game.Data.PlayerData.Money, Journal.Read().Count);
        game.Click(game.Ui.LobbyScreen.watchMagicAdButton).Engine.WatchAdvert();

        var reports = Journal.Lines()[before..];
        AssertInOrder(reports, "tap_on_magic_button_reward", "\"ad_unit\":\"rewarded_video\"", "total_revenue", "got_magic_button_reward");
        Assert.DoesNotContain(reports, report => report.Contains("game_quit"));
        // The payment is the 750 of magic_reward in remote.json.
        Assert.Equal(money + 750, game.Data.PlayerData.Money);
    }

    private static List<string> Tracked() => Journal.Names("Adjust").FindAll(name => name != "start");

    private static void AssertInOrder(IEnumerable<string> lines, params string[] fragments)
    {
        // Each fragment is searched for from the line where the previous one was found. That line
        // is kept, so two fragments may match the same line, and lines in between are allowed.
        foreach (var fragment in fragments)
        {
            lines = lines.SkipWhile(line => !line.Contains(fragment));
            Assert.True(lines.Any(), $"Missing or too early: {fragment}");
        }
    }

    private void LoseAndRegainTheNetwork(Harness game)
    {
        game.WaitUntil(() => AdsManager.instance.IsInternetAvailable);
        _internet.Head = "HTTP/1.1 503 Service Unavailable";
        // Waiting until the loss is noticed matters: if the server recovered sooner, there would
        // be no return to react to.
        game.WaitUntil(() => !AdsManager.instance.IsInternetAvailable);
        _internet.Head = LoopbackServer.Ok;
        game.Wait(12);
        // The count covers the whole log: one request for the first connection and one for the
        // return.
        Assert.Equal(2, game.Engine.Log.Lines.Count(line => line == "Ads was requested after network connect"));
    }

    /// <summary>
    /// Frames of 0.1 seconds keep the number of steps down over minutes of simulated play.
    /// </summary>
    private Harness Start(DateTimeOffset now) =>
        Harness.Start(engine: new HeadlessEngine(dataDirectory: _data.Path, now: now) { FrameSeconds = 0.1 });
}
