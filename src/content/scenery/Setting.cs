namespace Nightjar.Content;

/// <summary>What the levels of one pack share: their colours, their light and their kind of building.</summary>
public sealed record Setting(string Name)
{
    public Palette Palette { get; init; } = new();
    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>Whether steps between grounds get masonry. Without it, the place draws what carries each ground.</summary>
    public bool HasRetainingWalls { get; init; } = true;

    /// <summary>Draws the buildings of <see cref="Scenery.Houses"/>.</summary>
    public Func<Lot, Prop> Architect { get; init; } = TownHouse.Design;
}
