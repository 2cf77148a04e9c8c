using System.Collections;
using System.Globalization;
using Nightjar.Publisher;

/// <summary>
/// The clock of everything that waits for hours or days. It starts from the device's time, is set once by a web server's, and counts
/// whole seconds of game time from there. A timer is a key: Unix milliseconds as text, in a field of the player's record.
/// </summary>
public sealed class TimeManagerService : Behaviour
{
    private const string HttpDateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>Some 1,900 years either side of 1970, in milliseconds: adding a period to such an instant cannot overflow.</summary>
    private const long FarthestInstant = 60_000_000_000_000;

    private readonly Wait _waitOneSecond = Wait.Seconds(1f);
    private readonly List<BaseScreen> _updateScreens = [];
    private DateTimeOffset _netTime;

    /// <summary>False for anything but the text of an instant in a plausible range, the empty key included.</summary>
    public static bool TryParseKey(string key, out DateTimeOffset instant)
    {
        var isValid = long.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var milliseconds)
            && IsPlausible(milliseconds);
        instant = isValid ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds) : default;
        return isValid;
    }

    public void Init()
    {
        var now = Time.Calendar.GetUtcNow();
        Log.Info($"Now: {now.UtcDateTime}");
        _netTime = DateTimeOffset.FromUnixTimeSeconds(now.ToUnixTimeSeconds());
        StartRoutine(CountingTime());
        GetNetTime().Forget();
    }

    /// <summary>Has the screen's <see cref="BaseScreen.ManualUpdate"/> called after every tick, whether it is shown or not.</summary>
    public void AddUpdateScreen(BaseScreen upadteScreen) => _updateScreens.Add(upadteScreen);

    public void SaveWithNetTime(ref string key, TimeSpan add) => key = ToStrCurrentTime(add);

    public void AddTimeToExistTimer(ref string key, TimeSpan add) => SaveWithSpecifiedValue(ref key, LoadDateTimeOffset(ref key) + add);

    public bool IsNetTimeMoreThanSavedValue(ref string key) => _netTime >= LoadDateTimeOffset(ref key);

    /// <summary>The time left until the key's instant, without whole days and fractions of a second; zero once it has passed.</summary>
    public TimeSpan GetTime(ref string key)
    {
        var left = GetTimeDifference(ref key, isCurrentMore: false);
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }

    /// <summary>An empty key reads as the device's current time.</summary>
    /// <exception cref="FormatException">The key is not a time.</exception>
    public DateTimeOffset LoadDateTimeOffset(ref string key)
    {
        if (key == "")
            return Time.Calendar.GetLocalNow();
        return TryParseKey(key, out var instant) ? instant : throw new FormatException($"\"{key}\" is not a time key.");
    }

    private static bool IsPlausible(long unixMilliseconds) => unixMilliseconds is > -FarthestInstant and < FarthestInstant;

    private static string ToKey(DateTimeOffset instant) => instant.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    private static void SaveWithSpecifiedValue(ref string key, DateTimeOffset dto) => key = ToKey(dto);

    private static DateTimeOffset ToDTOCurrentTimeAsUnixTime() =>
        DateTimeOffset.FromUnixTimeMilliseconds(Time.Calendar.GetUtcNow().ToUnixTimeMilliseconds());

    private DateTimeOffset ToDTONetTimeAsUnixTime() => DateTimeOffset.FromUnixTimeMilliseconds(_netTime.ToUnixTimeMilliseconds());

    private string ToStrCurrentTime(TimeSpan add) => ToKey(_netTime + add);

    /// <summary>The time since the key's instant or else until it, in hours, minutes and seconds only.</summary>
    private TimeSpan GetTimeDifference(ref string key, bool isCurrentMore)
    {
        var since = ToDTONetTimeAsUnixTime() - LoadDateTimeOffset(ref key);
        var difference = isCurrentMore ? since : -since;
        return new TimeSpan(difference.Hours, difference.Minutes, difference.Seconds);
    }

    private IEnumerator CountingTime()
    {
        while (true)
        {
            yield return _waitOneSecond;
            _netTime += TimeSpan.FromSeconds(1);
            foreach (var screen in _updateScreens)
                screen.ManualUpdate();
        }
    }

    private async Task GetNetTime()
    {
        if (!ServicesConfig.Current.WebRequests)
            return;

        var response = await Web.Get(ServicesConfig.Current.NetworkTimeUrl);
        if (!response.WasAnswered)
            Log.Error("NETWORK ERROR");
        else if (TryParseHttpDate(response.Date, out var serverTime))
            _netTime = serverTime;
    }

    private static bool TryParseHttpDate(string? text, out DateTimeOffset date) =>
        DateTimeOffset.TryParseExact(text, HttpDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out date)
        && IsPlausible(date.ToUnixTimeMilliseconds());
}
