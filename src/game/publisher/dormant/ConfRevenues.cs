using System.Text.Json;
using Nightjar.Publisher;

/// <param name="country">An upper-case two-letter country code.</param>
/// <param name="placement">The advert's format: "full", "rewarded_video" or "banner".</param>
/// <param name="revenue">US dollars for one impression.</param>
public sealed record ConfRevenueItem(string country, string placement, float revenue);

/// <summary>The revenue to expect from an advert, by country and format, for hyper-casual and for idle games.</summary>
public static class ConfRevenues
{
    public const float conversion_rate = 0f;

    public static readonly IReadOnlyList<ConfRevenueItem> revenues_HC = Read("hyperCasual");
    public static readonly IReadOnlyList<ConfRevenueItem> revenues_IDLE = Read("idle");

    private static List<ConfRevenueItem> Read(string genre)
    {
        using var file = EmbeddedData.Open("revenues.json");
        return JsonSerializer.Deserialize<Dictionary<string, List<ConfRevenueItem>>>(file)![genre];
    }
}
