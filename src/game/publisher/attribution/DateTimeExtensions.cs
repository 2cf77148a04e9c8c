namespace Pelzar.Internal.Analytics;

public static class DateTimeExtensions
{
    /// <summary>Counted from the start of year 1.</summary>
    public static double TotalSeconds(this DateTime moment) => (moment - DateTime.MinValue).TotalSeconds;
}
