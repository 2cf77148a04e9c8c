namespace Nightjar.Content;

/// <summary>The first pack, which teaches the game: each level adds one or two things to those before it.</summary>
public static partial class OldTown
{
    public static LevelPack Pack { get; } = new(Town.Setting,
    [
        new("Market Day", MarketDay),
        new("Narrow Lane", NarrowLane),
        new("The Garden Gate", GardenGate),
        new("Fountain Court", FountainCourt),
        new("The Grand Hotel", GrandHotel),
    ]);

    /// <summary>The boulevard that runs north from a level to its square, with its strollers and its traffic.</summary>
    private static void BusyVista(this Level level, float from, float site)
    {
        const float StreetEnd = 34f;
        level.Vista(from, site);
        level.Traffic([(-StreetEnd, from + 4.25), (StreetEnd, from + 4.25)], count: 2);
        level.Traffic([(StreetEnd, from + 7.75), (-StreetEnd, from + 7.75)], count: 2);
        level.Crowd([(-5, from + 13), (-5, site - 27), (-5.6, site - 27), (-5.6, from + 13)], count: 2);
        level.Crowd([(5, site - 27), (5, from + 13), (5.6, from + 13), (5.6, site - 27)], count: 2);
    }
}
