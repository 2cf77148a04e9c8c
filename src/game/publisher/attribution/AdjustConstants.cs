/*
 * Looks up Adjust tokens in the configured account keys by event name. Single tokens and tables
 * both go through Token, and each access reads the configuration again and builds its result anew.
 * The achievement classes index the tables with names made from their thresholds, so the two sides
 * must agree letter for letter.
 */
using Nightjar.Publisher;

namespace Pelzar.Analytics.Adjust.Internal;

/// <summary>The attribution account's tokens, by the names that the game knows them under.</summary>
public static class AdjustConstants
{
    private const string PlaceholderToken = "000000";

    /// <summary>
    /// Has a key of its own in the configuration, outside the event tokens.
    /// </summary>
    public static AdjustToken AppToken => new("app", Keys.AttributionAppToken);
    public static AdjustToken StartAppEventId => Token("app_open");
    public static AdjustToken Retention => Token("retention");

    public static Dictionary<string, AdjustToken> TokensForPlaytime =>
        Table("playtime_5", "playtime_10", "playtime_20", "playtime_40", "playtime_80", "playtime_150", "playtime_250", "playtime_400");

    /// <summary>
    /// One name for each rung of ImpressionAchivements; the 0.5 revenue rung appears as 05.
    /// </summary>
    public static Dictionary<string, AdjustToken> TokensForOther => Table(
        "ad_revenue_05_usd", "ad_revenue_1_usd", "ad_revenue_2_usd", "ad_revenue_4_usd",
        "ad_revenue_6_usd", "ad_revenue_7_usd", "ad_revenue_10_usd", "ad_revenue_15_usd",
        "ecpm_5_usd", "ecpm_15_usd", "ecpm_25_usd", "ecpm_35_usd", "ecpm_45_usd", "ecpm_65_usd", "ecpm_85_usd", "ecpm_100_usd",
        "ad_impressions_1", "ad_impressions_5", "ad_impressions_10", "ad_impressions_20", "ad_impressions_25",
        "ad_impressions_45", "ad_impressions_100", "ad_impressions_200", "ad_impressions_500");

    public static Dictionary<string, AdjustToken> TokensForCrossPromo => Table("cross_1");

    private static AccountKeys Keys => ServicesConfig.Current.Keys;

    /// <summary>
    /// A name missing from the configuration, or set to null, gets the constant above, so the
    /// lookup does not throw.
    /// </summary>
    private static AdjustToken Token(string name) => new(name, Keys.AttributionEventTokens.GetValueOrDefault(name) ?? PlaceholderToken);

    /// <summary>
    /// A name listed twice would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, AdjustToken> Table(params string[] names) => names.ToDictionary(name => name, Token);
}
