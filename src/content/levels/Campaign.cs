namespace Nightjar.Content;

/// <summary>The packs in the order they are played. The first is the tutorial, and is never drawn again.</summary>
public static class Campaign
{
    public static IReadOnlyList<LevelPack> Packs { get; } =
    [
        OldTown.Pack,
        Harbour.Pack,
        Outpost.Pack,
        Rooftops.Pack,
    ];

    /// <summary>Every level's pack and place in it, in the order of play.</summary>
    public static IEnumerable<(int Pack, int Index)> Levels =>
        Packs.SelectMany((pack, number) => Enumerable.Range(0, pack.Levels.Count).Select(index => (number, index)));
}
