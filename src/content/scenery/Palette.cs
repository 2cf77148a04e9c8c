namespace Nightjar.Content;

/// <summary>The colours of a place's buildings and grounds. The defaults are those of the old town.</summary>
public sealed record Palette
{
    public IReadOnlyList<Color> Walls { get; init; } = Paint.Set(0xF6DDB0, 0xF2B872, 0xEE9C7C, 0xFBF0DA, 0xE8897A, 0xF5D27A, 0xA9D3CF);
    public IReadOnlyList<Color> Roofs { get; init; } = Paint.Set(0xC96F4E, 0xB95F48, 0xD2835A);

    /// <summary>Shutters, doors, awnings and signs.</summary>
    public IReadOnlyList<Color> Accents { get; init; } = Paint.Set(0x2A9D9A, 0x3572B8, 0x4C9459, 0xC9453E, 0x2F5D8A);

    public Color Trim { get; init; } = Color.Hex(0xFFF6E3);
    public Color Glass { get; init; } = Color.Hex(0x35597E);

    /// <summary>The share of windows with a light on.</summary>
    public float LitWindows { get; init; }

    /// <summary>Kerbs, plinths and the faces of terraces and quays.</summary>
    public Color Stone { get; init; } = Color.Hex(0xD6C2A2);

    public Color Paving { get; init; } = Color.Hex(0xCFC4B4);
    public Color Cobbles { get; init; } = Color.Hex(0xA5A3A8);
    public Color Tiles { get; init; } = Color.Hex(0xC79A80);
    public Color Asphalt { get; init; } = Color.Hex(0x70748A);
    public Color Earth { get; init; } = Color.Hex(0xCDAE7E);
    public Color Grass { get; init; } = Color.Hex(0x78B058);

    public Color PickWindow(RandomStream random) => random.Chance(LitWindows) ? Paint.Lamplight : Glass;
}
