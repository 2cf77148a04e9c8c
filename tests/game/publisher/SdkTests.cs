/*
 * Runs the Pelzar bootstrap and some publisher helpers on a headless engine and checks log lines,
 * journal entries and scheduled notifications. The bootstrap tests share StartSdk, which registers
 * settings, builds the SDK object and steps five frames; FireTimes then reads the schedule back
 * from its file. The review and helper tests do without both.
 */
using System.Text.Json.Nodes;
using Pelzar.Internal;
using Pelzar.Internal.Analytics;
using Pelzar.Internal.Notifications;

namespace Nightjar.Game.Tests;

public sealed class SdkTests
{
    private const string LastLine = "<color=#00FF00>[Pelzar SDK] PelzarSDK initialized!</color>";

    /// <summary>
    /// An accepted time schedules 2 because StartSdk configures two messages. SKIP schedules none
    /// but still reaches the last log line, whereas an empty or malformed time logs one error and
    /// never gets there.
    /// </summary>
    [Theory]
    [InlineData("08:30", null, 2)]
    [InlineData("SKIP", null, 0)]
    [InlineData(" ", "Notification time is empty", 0)]
    [InlineData(null, "Notification time is empty", 0)]
    [InlineData("8:30:00", "Notification time format is not valid", 0)]
    [InlineData("25:00", "Notification time format is not valid", 0)]
    [InlineData("8:", "Notification time format is not valid", 0)]
    public void The_notification_time_is_used_skipped_or_refused(string? time, string? error, int scheduled)
    {
        using var engine = new HeadlessEngine();
        engine.Log.Expect(error ?? "no error");
        StartSdk(engine, time);

        Assert.Equal(scheduled, FireTimes(engine).Count);
        Assert.Equal(error == null, engine.Log.Lines.Contains(LastLine));
        Assert.Equal(error == null ? 0 : 1, engine.Log.Errors.Count());
    }

    [Fact]
    public void Pending_notifications_keep_their_slots_and_delivered_ones_free_them()
    {
        // Shared by the four starts below, so each finds the schedule that the one before it left
        // on disk.
        using var data = new TemporaryDirectory();
        Assert.Equal(["04T20:00", "05T20:00"], StartAt(day: 4, hour: 19));
        // The same start again must not book the two pending notifications twice.
        Assert.Equal(["04T20:00", "05T20:00"], StartAt(day: 4, hour: 19));
        // At 21:00 the one for day 4 has been delivered and its slot is free. Day 5 is still
        // pending, so the free slot takes day 6; the delivered entry stays in the file.
        Assert.Equal(["04T20:00", "05T20:00", "06T20:00"], StartAt(day: 4, hour: 21));
        // By day 9 both pending ones are past, so both slots are booked anew, starting the same
        // day because 10:00 is before 20:00.
        Assert.Equal(["04T20:00", "05T20:00", "06T20:00", "09T20:00", "10T20:00"], StartAt(day: 9, hour: 10));

        List<string> StartAt(int day, int hour)
        {
            var now = new DateTimeOffset(2030, 3, day, hour, 0, 0, TimeSpan.Zero);
            using var engine = new HeadlessEngine(dataDirectory: data.Path, now: now);
            StartSdk(engine, "20:00").Runtime.Quit();
            return FireTimes(engine);
        }
    }

    [Fact]
    public void Only_one_well_placed_bootstrap_runs_and_it_restarts_attribution_after_a_pause()
    {
        using var engine = new HeadlessEngine();
        engine.Log.Expect("[Pelzar SDK]");
        // Must come before StartSdk, which registers the settings this bootstrap looks for in
        // vain. The nested one has none either, yet its error is about the root level, so the
        // position is checked first.
        new SceneObject("Without settings").Add(new PelzarInternalBehaviour());
        new SceneObject("Parent").AddChild("Nested").Add(new PelzarInternalBehaviour());
        StartSdk(engine, "skip");
        var second = new SceneObject("Second").Add(new PelzarInternalBehaviour());
        engine.Step(5).Runtime.Pause(this);
        engine.Runtime.Resume(this);

        Assert.Collection(engine.Log.Errors, error => Assert.Contains("Cannot find", error), error => Assert.Contains("Root level", error));
        Assert.True(second.IsDestroyed);
        Assert.Single(engine.Log.Lines, LastLine);
        // One start comes from the initialisation and one from the resume.
        Assert.Equal(["start", "start"], Journal.Names("Adjust"));
    }

    [Fact]
    public void A_review_is_requested_and_then_launched()
    {
        using var stage = new PublisherStage();
        // Asked between construction and start, so the instance must exist by then and both steps
        // must be journalled by the time Started returns.
        StoreReviewManager.instance!.AskReview();
        stage.Started();

        Assert.Equal(["request_review_flow", "launch_review_flow"], Journal.Names("StoreReview"));
    }

    [Fact]
    public void The_dormant_helpers_read_their_data()
    {
        using var engine = new HeadlessEngine();
        AdjustPrefsHelper.SetArray("values", [1.5m, 0m, 2.5m, 0m]);

        // The zero between 1.5 and 2.5 is read back as 2, their mean, while the zero at the end
        // stays 0.
        Assert.Equal([1.5m, 2m, 2.5m, 0m], AdjustPrefsHelper.GetArray("values"));
        Assert.Empty(AdjustPrefsHelper.GetArray("absent"));
        Assert.Equal(new ConfRevenueItem("ZM", "rewarded_video", 0.19283769f), ConfRevenues.revenues_IDLE.MaxBy(row => row.revenue));
    }

    private static HeadlessEngine StartSdk(HeadlessEngine engine, string? notificationTime)
    {
        // Has to precede the bootstrap, which fails when it finds no settings.
        Resources.Register(PelzarSettings.SETTING_RESOURCES_PATH, () => new PelzarSettings { pushNotificationTime = notificationTime });
        var sdk = new SceneObject("SDK");
        sdk.Add(new NotificationController { NotificationSettings = new([new("First", "Come back"), new("Second", "Come back")]) });
        sdk.Add(new PelzarInternalBehaviour());
        return engine.Step(5);
    }

    /// <summary>The day of the month and the time of each notification in the schedule's file.</summary>
    private static List<string> FireTimes(HeadlessEngine engine)
    {
        var path = Path.Combine(engine.DataDirectory, "publisher", "notifications.json");
        // A missing file counts as an empty schedule, so the skipped and refused cases can expect
        // 0.
        var sent = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!["sent"]!.AsArray() : [];
        // Cuts characters 8 to 15 from the ISO time: 2030-03-04T20:00:00 becomes 04T20:00.
        return [.. sent.Select(entry => entry!["notification"]!["fireTime"]!.ToString()[8..16])];
    }
}
