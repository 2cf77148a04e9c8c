using System.Globalization;

namespace Client.DevTools.MyTools;

public static partial class Utility
{
    private const int Thousand = 1000;

    private static readonly string[] shortNotation =
        ["", "k", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc", "U", "D", "a", "j", "aa", "jj", "!", "!!", "ss", "dd", "nn"];

    /// <summary>Money as the game shows it everywhere: 999, 1.50k, 12.3k, 123k, 1.23M. Empty beyond the last suffix.</summary>
    public static string FormatMoney(double target) => FormatMoney(target, "N0", Thousand, Thousand, false, true) ?? "";

    /// <summary>A number in the current culture, from <paramref name="maxValue"/> on with a suffix; null beyond the last suffix.</summary>
    /// <param name="target">The number.</param>
    /// <param name="lowDecimalFormat">The format, where nothing else chooses one.</param>
    /// <param name="maxValue">The least number that gets a suffix.</param>
    /// <param name="minValue">A shortened number that still rounds to this or more takes the next suffix.</param>
    /// <param name="isIgnoreLowDecWhenLessThanMinValue">Numbers between plus and minus <paramref name="minValue"/> get no decimals.</param>
    /// <param name="auto">A shortened number gets as many decimals as make three digits.</param>
    public static string? FormatMoney(
        double target, string lowDecimalFormat, int maxValue, int minValue, bool isIgnoreLowDecWhenLessThanMinValue, bool auto)
    {
        if (target < maxValue)
        {
            var isWhole = isIgnoreLowDecWhenLessThanMinValue && target != 0 && Math.Abs(target) < minValue;
            return target.ToString(isWhole ? "N0" : lowDecimalFormat, CultureInfo.CurrentCulture);
        }

        foreach (var suffix in shortNotation.AsSpan(1))
        {
            target /= Thousand;
            if (MathF.Round((float)target) < minValue)
                return target.ToString(auto ? ThreeDigitFormat(target) : lowDecimalFormat, CultureInfo.CurrentCulture) + suffix;
        }

        return null;
    }

    /// <summary>A countdown such as 04:59 or 1:04:59. A second that has begun counts as a whole one.</summary>
    public static string ConvertToTime(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds + 1);
        var hours = span.TotalHours >= 1 ? $"{(int)span.TotalHours}:" : "";
        return $"{hours}{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>Rounds a positive number to that many significant integer digits, halves to even.</summary>
    public static double RoundToX(double num, int digits)
    {
        var excess = (int)Math.Floor(Math.Log10(num) + 1) - digits;
        if (excess <= 0)
            return num;

        var unit = MathF.Pow(10f, excess);
        return Math.Round(num / unit) * unit;
    }

    /// <summary>Cuts off the decimals after the first <paramref name="digits"/>, to single precision.</summary>
    public static double Truncate2(double value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return (float)(Math.Truncate(value * scale) / scale);
    }

    public static long Fib(int n)
    {
        var (current, next) = (0L, 1L);
        for (var step = 0; step < n; step++)
            (current, next) = (next, current + next);
        return current;
    }

    public static long Fac(long x)
    {
        var product = 1L;
        for (var factor = 2L; factor <= x; factor++)
            product *= factor;
        return product;
    }

    private static string ThreeDigitFormat(double value) => Math.Abs(value) switch
    {
        >= 10 and < 100 => "N1",
        >= 100 and < 100_000 => "N0",
        _ => "N2",
    };
}
