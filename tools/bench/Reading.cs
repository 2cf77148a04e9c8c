using System.Globalization;

namespace Nightjar.Tools;

/// <summary>One line of the bench's table.</summary>
/// <param name="Key">Its name, in the table and in the JSON file.</param>
/// <param name="Value">What was measured.</param>
/// <param name="Limit">The most it may be; none for a figure that is only reported.</param>
/// <param name="Where">The level or the circumstances that gave it.</param>
internal sealed record Reading(string Key, double Value, double? Limit = null, string Where = "")
{
    public const double BytesPerMegabyte = 1 << 20;

    public static string Heading { get; } = $"{"",-24}{"measured",10}{"at most",10}";

    public bool IsOverLimit => Value > Limit;

    /// <summary>The highest value that any level gave.</summary>
    public static Reading Worst<T>(string key, double? limit, IEnumerable<(string Level, T Result)> levels, Func<T, double> value)
    {
        var (level, result) = levels.MaxBy(entry => value(entry.Result));
        return new Reading(key, value(result), limit, level);
    }

    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    public override string ToString() => $"{Key,-24}{Format(Value),10}{Format(Limit),10}  {(IsOverLimit ? "OVER" : ""),-6}{Where}";

    private static string? Format(double? value) => value?.ToString(value < 10 ? "0.###" : "#,0.#", CultureInfo.InvariantCulture);
}
