namespace Nightjar.Content;

/// <summary>The colours that people and their things have in common.</summary>
public static class Dye
{
    private const float MetalGloss = 0.5f;

    public static readonly Color Pale = Skin(0xFFDCC0);
    public static readonly Color Fair = Skin(0xFBC9A0);
    public static readonly Color Tan = Skin(0xE5A673);
    public static readonly Color Bronze = Skin(0xC07F52);
    public static readonly Color Umber = Skin(0x94603F);

    public static readonly Color DarkHair = Color.Hex(0x35282E);
    public static readonly Color BrownHair = Color.Hex(0x744526);
    public static readonly Color GingerHair = Color.Hex(0xDE6A2A);
    public static readonly Color BlondHair = Color.Hex(0xF6CB5A);
    public static readonly Color GreyHair = Color.Hex(0xDADDE6);

    public static readonly Color Coal = Color.Hex(0x383A4D);
    public static readonly Color Slate = Color.Hex(0x59607A);
    public static readonly Color Steel = Color.Hex(0xB4BFCE);
    public static readonly Color Snow = Color.Hex(0xF8F6F0);
    public static readonly Color Cream = Color.Hex(0xF6E6C0);
    public static readonly Color Khaki = Color.Hex(0xCDB07A);
    public static readonly Color Leather = Color.Hex(0x85512F);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Yellow = Color.Hex(0xFFD84D);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xE5383B);
    public static readonly Color Wine = Color.Hex(0x9C2238);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Violet = Color.Hex(0x8347C9);
    public static readonly Color Navy = Color.Hex(0x2F4380);
    public static readonly Color Denim = Color.Hex(0x4A76B8);
    public static readonly Color Sky = Color.Hex(0x7CC8F2);
    public static readonly Color Teal = Color.Hex(0x1FB5B0);
    public static readonly Color Mint = Color.Hex(0x8EDDB0);
    public static readonly Color Leaf = Color.Hex(0x5BA84A);
    public static readonly Color Olive = Color.Hex(0x687A3C);
    public static readonly Color Gunmetal = Color.Hex(0x4C5468);
    public static readonly Color Brass = Color.Hex(0xE0A040);

    /// <summary>Glows by itself, as all that is short of alpha does.</summary>
    public static readonly Color Neon = Color.Hex(0x4DF5FF).WithAlpha(0f);

    /// <summary>The metals as a mesh keeps them, so that they are known again when read back.</summary>
    private static readonly Color[] Metals = [.. new[] { Gold, Brass, Steel, Gunmetal }.Select(Vertex.Kept)];

    /// <summary>Makes the metals shine wherever they are used in a mesh.</summary>
    public static Mesh Finish(Mesh mesh) =>
        mesh.Set([.. mesh.Vertices.ToArray().Select(vertex => vertex with { Uv = new(0, GlossOf(vertex.Color)) })], mesh.Indices.ToArray());

    /// <summary>A slight glow keeps skin warm in the shade, where it would turn grey.</summary>
    private static Color Skin(uint rgb) => Color.Hex(rgb).WithAlpha(0.78f);

    private static float GlossOf(Color color) => Metals.Contains(color) ? MetalGloss : 0f;
}
