/*
 * Exercises the adverts against a simulated mediation whose faults can be switched on. A stage
 * supplies the engine, the world and AdsManager; a test sets Faults, asks for an advert, steps
 * time and then looks at callbacks, world events, the pause state or the log. Since time is
 * stepped by hand, the waits decide what has happened by the time of each check.
 */
using System.Text.Json;
using Nightjar.Publisher;

namespace Nightjar.Game.Tests;

public sealed class AdsTests
{
    [Theory]
    [InlineData("watch", AdFaults.None, "paid reset", 1)]
    [InlineData("close", AdFaults.None, "reset", 1)]
    [InlineData("", AdFaults.RewardedVideoShow, "reset", 1)]
    [InlineData("", AdFaults.RewardedVideoFill, "", 0)]
    public void A_video_pays_only_when_watched_and_never_leaves_the_ads_flag_set(
        string player, AdFaults faults, string outcome, int taskEvents)
    {
        using var stage = new PublisherStage().Started();
        var calls = new List<string>();
        // The faults are set after the start-up, so they affect the show request below and not
        // what was loaded before it.
        Adverts.Mediation.Faults = faults;

        AdsManager.instance.ShowRewardVideo("test", () => calls.Add("paid"), () => calls.Add("reset"));
        // Closing at 4.8 seconds is too early to be paid. With a fault there is no advert to act
        // on, so time just passes.
        _ = player switch
        {
            "watch" => stage.Engine.WatchAdvert(),
            "close" => stage.Engine.Wait(4.8).CloseAdvert(),
            _ => stage.Engine.Wait(6),
        };

        // A watched video calls paid before reset. A closed one, or one that fails to show, calls
        // only reset, and with no fill neither is called.
        Assert.Equal(outcome, string.Join(' ', calls));
        // The task event is counted even for a video that paid nothing; only the missing fill
        // leaves it out.
        Assert.Equal(taskEvents, stage.World.GetFilter<Filter<TaskWatchRewardVideoEvent>>().Count);
        Assert.False(stage.Data.RuntimeData.IsGoToShowAds || stage.Engine.Runtime.IsPaused);
    }

    [Fact]
    public void A_video_does_not_run_while_the_window_is_in_the_background()
    {
        using var stage = new PublisherStage().Started();
        AdsManager.instance.ShowRewardVideo("test", null);
        stage.Engine.Wait(1).Runtime.Pause(this);
        stage.Engine.Wait(10).Runtime.Resume(this);

        // Ten more seconds passed while paused, yet the advert has advanced only by the one second
        // before.
        Assert.InRange(Adverts.Mediation.Showing!.SecondsShown, 0.9f, 1f);
    }

    [Fact]
    public void Every_third_level_end_pauses_the_game_under_an_interstitial_for_two_seconds()
    {
        using var stage = new PublisherStage().Started();
        var (counter, shownAt) = (0, new List<int>());
        for (var levelEnd = 1; levelEnd <= 7; levelEnd++)
        {
            // The counter is carried from one call to the next by reference, so with a needed
            // count of 3 the adverts come at level ends 3 and 6.
            AdsManager.instance.ShowInter(ref counter, neededCounter: 3, "test");

            // As a daily task does when it counts the advert, a frame before the pause.
            stage.Data.RuntimeData.IsGoToShowAds = false;
            if (!stage.Engine.Step(2).Runtime.IsPaused)
                continue;

            shownAt.Add(levelEnd);
            // The flag was cleared above, so true here means that opening the advert set it again.
            Assert.True(stage.Data.RuntimeData.IsGoToShowAds);
            // Real time is used because the game is paused while the advert is open.
            var opened = Time.RealNow;
            stage.Engine.CloseAdvert();
            Assert.InRange(Time.RealNow - opened, 2, 2.2);
            Assert.False(stage.Data.RuntimeData.IsGoToShowAds);
        }

        Assert.Equal([3, 6], shownAt);
        Assert.Equal(2, stage.World.GetFilter<Filter<TaskWatchInterVideoEvent>>().Count);
    }

    [Fact]
    public void Failed_interstitial_loads_back_off_until_one_opens()
    {
        using var stage = new PublisherStage();
        var failedAt = new List<double>();
        stage.Engine.FrameSeconds = 0.05;
        Adverts.Mediation.InterstitialLoadFailed += _ => failedAt.Add(Time.Now);
        Adverts.Mediation.Faults = AdFaults.InterstitialLoad;
        // Eight failures give seven gaps. They add up to 190 seconds, which fits the limit of 200.
        stage.Engine.WaitUntil(() => failedAt.Count == 8, seconds: 200);
        // The wait doubles up to 64 seconds and then stays there.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        Adverts.Mediation.Faults = AdFaults.None;
        // The next attempt can be 64 seconds away, so the limit has to be longer than that.
        stage.Engine.WaitUntil(() => Adverts.Mediation.IsInterstitialReady, seconds: 70);
        AdsManager.instance.ShowInter("test");
        failedAt.Clear();
        Adverts.Mediation.Faults = AdFaults.InterstitialLoad;
        stage.Engine.CloseAdvert().Wait(3);
        // A gap of 2 instead of 64 shows that an opened advert starts the back-off over.
        Assert.Equal([2], Gaps());

        // Pairs each failure with the next. Rounding to whole seconds absorbs the frame length of
        // 0.05.
        IEnumerable<double> Gaps() => failedAt.Zip(failedAt.Skip(1), (a, b) => Math.Round(b - a));
    }

    [Fact]
    public void A_banner_that_fails_is_asked_for_until_it_shows()
    {
        // The fault has to be in place before the publisher's objects are added, so that the first
        // banner request already fails.
        using var stage = new PublisherStage(before: _ => Adverts.Mediation.Faults = AdFaults.BannerLoad).Started();
        var strip = Scene.Current.Find<Content.BannerView>()!.Content;
        Assert.False(strip.ActiveInHierarchy);

        Adverts.Mediation.Faults = AdFaults.None;
        stage.Engine.Step(2);
        Assert.True(strip.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true, 2, 5)]
    [InlineData(false, 0, 0)]
    public void Adverts_are_renewed_once_for_each_return_of_the_network(bool webRequests, int renewals, int probes)
    {
        using var server = new LoopbackServer();
        using var stage = new PublisherStage(JsonSerializer.Serialize(new { connectivityUrl = server.Url, webRequests }));

        // The three waits cover 26 seconds, in which the server sees five probes. One renewal
        // belongs to the first contact and one to the return after the 503.
        stage.Engine.Wait(11);
        server.Head = "HTTP/1.1 503 Service Unavailable";
        stage.Engine.Wait(5);
        // Holds with web requests off as well: the network then counts as unavailable and the
        // server is not contacted.
        Assert.False(AdsManager.instance.IsInternetAvailable);
        server.Head = LoopbackServer.Ok;
        stage.Engine.Wait(10);

        Assert.Equal(renewals, stage.Engine.Log.Lines.Count(line => line == "Ads was requested after network connect"));
        Assert.Equal(probes, server.Requests);
    }
}
