/*
 * Builds the ladders for revenue, eCPM and impressions as one list, which the other half of the
 * class loads, tests and stores. Each pair is a threshold and the number that ends its storage
 * key.
 */
namespace Pelzar.Internal.Analytics;

public enum ImpressionAchivementType
{
    TotalRevenue = 0,
    TotalEcpm = 1,
    TotalImpressions = 2,
}

public sealed partial class ImpressionAchivements
{
    /// <summary>In the order in which the rungs are tested.</summary>
    public List<ImpressionAchivement> Achivements { get; } =
    [
        .. Rungs(ImpressionAchivementType.TotalRevenue, [(0.5f, 8), (1, 9), (2, 10), (4, 11), (6, 12), (7, 13), (10, 14), (15, 15)]),
        .. Rungs(ImpressionAchivementType.TotalEcpm, [(5, 0), (15, 1), (25, 2), (35, 3), (45, 4), (65, 5), (85, 6), (100, 7)]),
        .. Rungs(
            ImpressionAchivementType.TotalImpressions,
            [(1, 16), (5, 17), (10, 18), (20, 24), (25, 19), (45, 20), (100, 21), (200, 22), (500, 23)]),
    ];

    /// <summary>
    /// Numbers must be unique across all three ladders, since they share one key prefix. They need
    /// not rise with the threshold: 20 impressions has 24, and 25 has 19. Renumbering a rung would
    /// detach it from its stored flag.
    /// </summary>
    private static IEnumerable<ImpressionAchivement> Rungs(ImpressionAchivementType type, (float Value, int Number)[] rungs) =>
        rungs.Select(rung => new ImpressionAchivement(type, rung.Value, rung.Number));

    public sealed class ImpressionAchivement(ImpressionAchivementType type, float value, int numberOfAchivement)
        : Achivement("impressionAchivement_", value, numberOfAchivement)
    {
        public ImpressionAchivementType Type => type;
    }
}
