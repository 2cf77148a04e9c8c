/*
 * Checks which achievement, play time and retention events the publisher's services write to the
 * journal. Each test builds a PublisherStage, brings about the condition with seeded settings, a
 * chosen clock or an impression, and reads the journal back. Tests that span a restart pass the
 * same data directory to two stages, so stored progress and journal lines carry over from the
 * first to the second.
 */
using System.Globalization;
using Nightjar.Publisher;
using Pelzar.Analytics.Adjust.Internal;
using Pelzar.Internal.Analytics;

namespace Nightjar.Game.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void The_first_impression_is_reported_and_climbs_two_ladders()
    {
        // Revenue of 0.01 per impression is an eCPM of 10, revenue per thousand impressions. That
        // passes the 5 dollar rung and explains valueToSum 10 below.
        using var stage = new PublisherStage("""{"adRevenue": 0.01}""").Started();

        const string Details = """{"ad_platform":"ironsource","adNetwork":"house","ad_unit":"banner","currency":"USD","value":0.01}""";
        string[] expected =
        [
            $"Firebase ad_impression_mediation {Details}",
            $"Firebase ad_impression {Details}",
            """Firebase total_revenue {"value":0.01,"currency":"USD"}""",
            $"AppMetrica ad_impression_mediation {Details}",
            "Firebase ecpm_5_usd {}",
            """AppMetrica impressionAchivements {"eCPM":"> 5$"}""",
            """Facebook fb_mobile_achievement_unlocked {"eCPM":"> 5$","valueToSum":10}""",
            "Adjust ecpm_5_usd {}",
            "Firebase ad_impressions_1 {}",
            """AppMetrica impressionAchivements {"Ad Impressions":"> 1"}""",
            """Facebook fb_mobile_achievement_unlocked {"Ad Impressions":"> 1","valueToSum":1}""",
            "GameAnalytics ad_impressions_1 {}",
            "Adjust ad_impressions_1 {}",
        ];
        // Takes an unbroken run of lines from the first expected one, so an extra, missing or
        // reordered event inside the run fails.
        Assert.Equal(expected, Journal.Lines().SkipWhile(line => line != expected[0]).Take(expected.Length));
    }

    [Fact]
    public void Every_rung_fires_once_across_restarts_also_with_a_decimal_comma()
    {
        // A comma as decimal separator shows up code that formats or parses numbers by the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var data = new TemporaryDirectory();
        for (var run = 0; run < 2; run++)
        {
            // The fallback of 498 counts only while nothing is stored. In the second run this
            // writes back the stored count unchanged, so the ladder goes on from where it was.
            using var stage = new PublisherStage(dataDirectory: data.Path, before: _ =>
                StoredSettings.SetInt("userImpressions", StoredSettings.GetInt("userImpressions", fallback: 498))).Started();
            ImpressionAchivements.instance!.HandleImpression(new ImpressionData("network", "unit", Revenue: 60));

            // The second run's journal holds the first run's too.
            var tracked = Journal.Names("Adjust").Where(name => name is not ("start" or "app_open"));
            // Both lists are sorted and compared whole, so a token that fires again in the second
            // run makes the list too long and fails.
            Assert.Equal(AdjustConstants.TokensForOther.Keys.Order(), tracked.Order());
        }
    }

    [Theory]
    [InlineData(4, "")]
    [InlineData(5, "PlayTime_5")]
    [InlineData(24, "PlayTime:25minutes PlayTime_5 PlayTime_10 PlayTime_20")]
    [InlineData(124, "PlayTime_5 PlayTime_10 PlayTime_20 PlayTime_40 PlayTime_80")]
    public void A_closed_minute_adds_exactly_sixty_seconds_and_fires_the_rungs_it_has_passed(int minutesBefore, string events)
    {
        // The play time is stored in seconds: 4 minutes go in as 240.
        using var stage = new PublisherStage(before: _ => StoredSettings.SetString("playTime", $$"""{"value":{{minutesBefore * 60}}}"""));

        // Frames of 35 seconds: the second overshoots the minute by ten.
        (stage.Engine.FrameSeconds, Time.Scale) = (0.1, 350f);
        // Two frames make 70 seconds, closing one minute. From 240 the stored value must be 300,
        // not 310. A total of exactly 5 minutes fires nothing yet, while 6 fires PlayTime_5.
        stage.Engine.Step(2);

        Assert.Equal($$"""{"value":{{minutesBefore * 60 + 60}}}""", StoredSettings.GetString("playTime"));
        Assert.Equal(events, string.Join(' ', Journal.Names("Firebase").Where(name => name.StartsWith("PlayTime"))));
        Assert.Contains($$"""AppMetrica user_profile {"PlayTime":{{minutesBefore + 1}}}""", Journal.Lines());
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(30, true)]
    [InlineData(50, false)]
    public void Only_a_start_on_the_second_day_counts_as_retention(int hoursLater, bool isRetention)
    {
        using var data = new TemporaryDirectory();
        var firstLaunch = new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
        // This run records the first launch in the shared directory, and is disposed before the
        // second stage opens it.
        new PublisherStage(dataDirectory: data.Path, now: firstLaunch).Started().Dispose();

        // Elapsed hours matter, not the calendar date: 23 hours after noon is already the next
        // date, yet it does not count. 30 hours does, and 50 is too late.
        using var stage = new PublisherStage(dataDirectory: data.Path, now: firstLaunch.AddHours(hoursLater)).Started();

        Assert.Equal(isRetention, Journal.Names("Adjust").Contains("retention"));
    }
}
