/*
 * Holds one shared set of colours as static fields, so props of different kinds match. Alpha
 * carries light rather than transparency here: Glowing stores 1 minus the strength in it, so a
 * full glow has alpha 0 and a strength of 0.25 has alpha 0.75. Static fields are filled from top
 * to bottom, so a colour built from others must stand below them.
 */
namespace Nightjar.Content;

/// <summary>The colours that props share in every setting.</summary>
public static class Paint
{
    public static readonly Color White = Color.Hex(0xFAF6EC);
    public static readonly Color Cream = Color.Hex(0xF7E8C8);
    public static readonly Color Red = Color.Hex(0xE0483E);
    public static readonly Color Orange = Color.Hex(0xF5922F);
    public static readonly Color Yellow = Color.Hex(0xF7CD46);
    public static readonly Color Green = Color.Hex(0x3FA66A);
    public static readonly Color Teal = Color.Hex(0x2BA6A4);
    public static readonly Color Blue = Color.Hex(0x3B7FD0);
    public static readonly Color Purple = Color.Hex(0x8B5CB8);
    public static readonly Color Pink = Color.Hex(0xF0679E);
    public static readonly Color Ink = Color.Hex(0x252A38);

    public static readonly Color PaleWood = Color.Hex(0xDDAA6A);
    public static readonly Color Wood = Color.Hex(0xB57A45);
    public static readonly Color DarkWood = Color.Hex(0x7A4E32);
    public static readonly Color Iron = Color.Hex(0x37474F);
    public static readonly Color Steel = Color.Hex(0xAEB9C4);
    public static readonly Color Gold = Color.Hex(0xFFC433);
    public static readonly Color Stone = Color.Hex(0xDCC8A8);
    public static readonly Color PaleStone = Color.Hex(0xF3E6CC);
    public static readonly Color Clay = Color.Hex(0xCF6D45);
    public static readonly Color Soil = Color.Hex(0x5E4230);
    public static readonly Color Burlap = Color.Hex(0xCDB183);
    public static readonly Color Glass = Color.Hex(0x3C6690);
    public static readonly Color Water = Color.Hex(0x55C6E0);
    public static readonly Color Leaf = Color.Hex(0x62AD45);
    public static readonly Color DarkLeaf = Color.Hex(0x37804A);
    /// <summary>
    /// Stored with alpha 0, the full glow, so replacing its alpha changes how far it lights itself.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE3A0).Glowing();

    /// <summary>
    /// Must stay below the four colours it lists; above them it would copy unset values.
    /// </summary>
    public static readonly IReadOnlyList<Color> Blossoms = [Pink, Red, Yellow, White];

    /// <summary>
    /// Converts 0xRRGGBB numbers in the order given, into a new array on each call; no arguments
    /// give an empty one.
    /// </summary>
    public static Color[] Set(params uint[] rgb) => [.. rgb.Select(Color.Hex)];

    /// <summary>The same colour as a light source: at a strength of 1 neither sun nor shade changes it.</summary>
    public static Color Glowing(this Color color, float strength = 1f) => color.WithAlpha(1f - strength);
}
