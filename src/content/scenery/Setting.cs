namespace Nightjar.Content;

/// <summary>What the levels of one pack share: their colours, their light and their kind of building.</summary>
public sealed record Setting(string Name)
{
    public Palette Palette { get; init; } = new();
    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>Draws the buildings of <see cref="Scenery.Houses"/>.</summary>
    public Func<Lot, Prop> Architect { get; init; } = TownHouse.Design;
}
