/*
 * Pins the static helpers of Utility to worked examples of formatting, rounding and rotation. The
 * shuffle test alone runs inside a HeadlessEngine, whose default seed makes its draws repeatable.
 */
using System.Globalization;

namespace Nightjar.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Rounding can change the unit: 999,499 stays 999k, while 999,500 would round to 1000k and so
    /// becomes 1.00M. Decimals follow the unrounded size, hence 10.00k for 9999. Past the last
    /// suffix the result is null.
    /// </summary>
    [Theory]
    [InlineData("en-US", 0, "0")]
    [InlineData("en-US", 999.6, "1,000")]
    [InlineData("en-US", -5000, "-5,000")]
    [InlineData("en-US", 1500, "1.50k")]
    [InlineData("en-US", 9999, "10.00k")]
    [InlineData("en-US", 10000, "10.0k")]
    [InlineData("en-US", 999_499, "999k")]
    [InlineData("en-US", 999_500, "1.00M")]
    [InlineData("en-US", 9e68, "900nn")]
    [InlineData("en-US", 1e69, null)]
    [InlineData("de-DE", 1500, "1,50k")]
    [InlineData("de-DE", 12345, "12,3k")]
    public void Money_is_shortened_to_three_digits_in_the_current_culture(string culture, double amount, string? expected)
    {
        // The culture is put back before the assertion, so a mismatch cannot leave de-DE set for
        // later tests.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var text = Utility.FormatMoney(amount, "N0", 1000, 1000, false, true);
        CultureInfo.CurrentCulture = before;

        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Whole seconds go up too: 3598 shows as 3599, which is 59:59. Hours run past 24.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "00:01")]
    [InlineData(3598, "59:59")]
    [InlineData(3599, "1:00:00")]
    [InlineData(90000, "25:00:01")]
    public void A_countdown_rounds_up(float seconds, string expected) => Assert.Equal(expected, Utility.ConvertToTime(seconds));

    [Fact]
    public void Numbers_are_rounded_as_documented()
    {
        // Two significant digits are kept and ties go to the even one: 12.5 becomes 12, 13.5
        // becomes 14.
        Assert.Equal([120_000, 140_000, 42], new[] { 125_000.0, 135_000, 42 }.Select(number => Utility.RoundToX(number, 2)));
        Assert.Equal(2.78, Utility.Truncate2(2.789, 2), 6);
        Assert.Equal((55, 120), (Utility.Fib(10), Utility.Fac(5)));
        Assert.Equal(5, Utility.ToLayer(LayerMask.Of(3, 5)));
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 0, -2)]
    [InlineData(3, -1, 2)]
    public void Look_at_turns_forward_onto_the_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var turned = Utility.QuaternionMagic.LookAt(Vector3.One, Vector3.One + direction) * Vector3.Forward;
        Assert.Equal(0f, Vector3.Distance(direction.Normalized(), turned), 1e-5f);
    }

    [Fact]
    public void A_shuffle_gives_every_order_equally_often()
    {
        using var engine = new HeadlessEngine();
        List<char> letters = ['a', 'b', 'c'];

        var counts = Enumerable.Range(0, 6000).CountBy(_ => string.Concat(Utility.GetShuffleList(letters))).ToArray();

        Assert.Equal(6, counts.Length);
        // Three letters have six orders, so each is expected 1000 times, give or take about 29.
        Assert.All(counts, count => Assert.InRange(count.Value, 900, 1100));
        Assert.Equal(['a', 'b', 'c'], letters);
    }
}
