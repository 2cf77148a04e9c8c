namespace Nightjar.Content;

/// <summary>The packs in the order they are played. The first is the tutorial, and is never drawn again.</summary>
public static class Campaign
{
    public static IReadOnlyList<LevelPack> Packs { get; } =
    [
        OldTown.Pack,
    ];
}
