/*
 * The game clock takes its time from a server's Date header, or from the device when that fails,
 * and counts on from there in whole seconds. StartClock points the service at a loopback server or
 * an unreachable host and runs its Init, and Read gets the current time by saving and loading a
 * key. The tests cover good and bad answers, no network, a hanging server and the countdown of a
 * saved key.
 */
using System.Globalization;

namespace Nightjar.Game.Tests;

public sealed class NetworkClockTests
{
    /// <summary>
    /// The weekday must fit the date, because DateTimeOffset.Parse rejects a mismatch.
    /// </summary>
    private const string ServerDate = "Tue, 01 Jan 2041 08:30:00 GMT";

    private static readonly DateTimeOffset DeviceTime = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Neither an error status nor a lower-case header name spoils a good date. The last date is
    /// well formed but at the very end of the DateTimeOffset range, where adding time would
    /// overflow, and it is refused.
    /// </summary>
    [Theory]
    [InlineData($"HTTP/1.1 200 OK\r\nDate: {ServerDate}", true)]
    [InlineData($"HTTP/1.1 503 Busy\r\ndate: {ServerDate}", true)]
    [InlineData("HTTP/1.1 200 OK", false)]
    [InlineData("HTTP/1.1 500 Oops\r\nDate: the day after tomorrow", false)]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Fri, 31 Dec 9999 23:59:59 GMT", false)]
    public void The_one_request_sets_the_clock_only_by_a_sound_date(string answer, bool isBelieved)
    {
        using var server = new LoopbackServer(answer);
        using var engine = new HeadlessEngine(now: DeviceTime);
        var clock = StartClock(engine, server.Url);

        // Half a second beyond the third keeps the whole-second count clear of a boundary.
        engine.Wait(3.5);

        var start = isBelieved ? DateTimeOffset.Parse(ServerDate, CultureInfo.InvariantCulture) : DeviceTime;
        Assert.Equal(start.AddSeconds(3), Read(clock));
        Assert.Equal(1, server.Requests);
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void Without_a_network_it_says_so_and_counts_from_the_device()
    {
        using var engine = new HeadlessEngine(now: DeviceTime);
        var clock = StartClock(engine, "https://example.invalid/");

        // The device clock jumps by a day, yet only one second may be counted, so the device is
        // not asked again after the start.
        engine.Wait(1.5).Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(["NETWORK ERROR"], engine.Log.Errors);
        Assert.Equal(DeviceTime.AddSeconds(1), Read(clock));
    }

    [Fact]
    public void A_server_that_hangs_holds_nothing_up()
    {
        using var server = new LoopbackServer(null);
        // Engine time has to run on while the request is still open, so the host is told not to
        // wait for jobs.
        using var engine = new HeadlessEngine(now: DeviceTime, configure: host => host with { WaitsForJobs = false });
        var clock = StartClock(engine, server.Url);

        engine.Wait(2.5).Runtime.Quit();

        Assert.Equal(DeviceTime.AddSeconds(2), Read(clock));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void A_key_counts_down_within_a_day_and_is_reached_at_zero()
    {
        // Starting 0.4 seconds into a second checks that fractions do not cost the countdown a
        // second: after 1.5 seconds it must show 23:59:59.
        using var engine = new HeadlessEngine(now: DeviceTime.AddMilliseconds(400));
        var (clock, key) = (StartClock(engine, "https://example.invalid/"), "");
        Assert.False(clock.IsNetTimeMoreThanSavedValue(ref key));

        clock.SaveWithNetTime(ref key, TimeSpan.FromHours(24));
        engine.Wait(1.5);
        Assert.Equal(new TimeSpan(23, 59, 59), clock.GetTime(ref key));
        Assert.False(clock.IsNetTimeMoreThanSavedValue(ref key));

        // This takes off exactly what is left. The key counts as reached at zero, and a second
        // later the remainder is still zero and not negative.
        clock.AddTimeToExistTimer(ref key, -new TimeSpan(23, 59, 59));
        Assert.True(clock.IsNetTimeMoreThanSavedValue(ref key));
        engine.Wait(1);
        Assert.Equal(TimeSpan.Zero, clock.GetTime(ref key));
    }

    private static TimeManagerService StartClock(HeadlessEngine engine, string url)
    {
        // The address has to be on disk before Init runs, since the service gets it from this
        // file.
        File.WriteAllText(Path.Combine(engine.DataDirectory, "services.json"), $$"""{ "networkTimeUrl": "{{url}}" }""");
        var clock = new SceneObject("Clock").Add(new TimeManagerService());
        engine.Runtime.Run(clock.Init);
        return clock;
    }

    private static DateTimeOffset Read(TimeManagerService clock)
    {
        var key = "";
        // With nothing added, the saved value is the clock's present time.
        clock.SaveWithNetTime(ref key, TimeSpan.Zero);
        return clock.LoadDateTimeOffset(ref key);
    }
}
