using static StbTrueTypeSharp.StbTrueType;

namespace Nightjar.Engine;

/// <summary>A character's box about its origin on the baseline, in ems, and its place in the atlas.</summary>
internal sealed record Glyph(int Index, float Advance, Vector2 Offset, Vector2 Size, Vector2 UvOffset, Vector2 UvSize);

/// <summary>Inter Bold as a distance field, which stays sharp at any size and gives outlines for free.</summary>
public sealed unsafe class Typeface
{
    /// <summary>The height of a capital letter, in ems.</summary>
    internal const float CapHeight = 0.727f;

    private const string Extras = "×÷·•…–—‘’“”€£°±→←✓\u00A0\u202F";
    private const char Fallback = '?';
    private const int PixelsPerEm = 64;
    private const int CellSize = 104;
    private const int Columns = 11;
    private const int AtlasSize = CellSize * Columns;

    // The field is OnEdge on a glyph's outline and falls to zero Spread pixels outside it. The canvas shader relies on that slope.
    private const byte OnEdge = 180;
    private const int Spread = 14;

    /// <summary>Separators of numbers that the typeface lacks, chiefly Arabic ones, and what looks most like each.</summary>
    private static readonly (char Missing, char Drawn)[] StandIns = [('\u066B', ','), ('\u066C', '’'), ('\u060C', ','), ('\u2E41', ',')];

    private static readonly Lazy<Typeface> Loaded = new(() => new Typeface());

    private readonly stbtt_fontinfo _font = CreateFont(TypefaceFile.Read("Inter-Bold.ttf"), 0);
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly Lazy<Texture> _atlas;
    private readonly float _emsPerFontUnit;

    private Typeface()
    {
        _emsPerFontUnit = stbtt_ScaleForMappingEmToPixels(_font, 1);
        foreach (var character in Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat(Extras))
            _glyphs[character] = Measure(character, cell: _glyphs.Count);
        foreach (var (missing, drawn) in StandIns)
            _glyphs[missing] = _glyphs[drawn];
        _atlas = new Lazy<Texture>(PaintAtlas);
    }

    public static Typeface Default => Loaded.Value;

    /// <summary>The distance field, painted when first asked for.</summary>
    public Texture Atlas => _atlas.Value;

    private float PixelsPerFontUnit => _emsPerFontUnit * PixelsPerEm;

    internal Glyph this[char character] => _glyphs.GetValueOrDefault(character) ?? _glyphs[Fallback];

    /// <summary>The field's value that far outside a glyph's outline, or as far as the field reaches.</summary>
    internal static float EdgeAt(float ems) => OnEdge / 255f * MathF.Max(0.08f, 1 - ems * PixelsPerEm / Spread);

    internal float Kerning(Glyph left, Glyph right) => stbtt_GetGlyphKernAdvance(_font, left.Index, right.Index) * _emsPerFontUnit;

    private Glyph Measure(char character, int cell)
    {
        var index = stbtt_FindGlyphIndex(_font, character);
        int advance, bearing, left, top, right, bottom;
        stbtt_GetGlyphHMetrics(_font, index, &advance, &bearing);
        stbtt_GetGlyphBitmapBox(_font, index, PixelsPerFontUnit, PixelsPerFontUnit, &left, &top, &right, &bottom);

        var size = right > left ? new Vector2(right - left + 2 * Spread, bottom - top + 2 * Spread) : Vector2.Zero;
        var offset = new Vector2(left - Spread, -bottom - Spread);
        var corner = new Vector2(cell % Columns, cell / Columns) * CellSize;
        return new Glyph(index, advance * _emsPerFontUnit, offset / PixelsPerEm, size / PixelsPerEm, corner / AtlasSize, size / AtlasSize);
    }

    private Texture PaintAtlas()
    {
        var atlas = new PixelTexture(AtlasSize, AtlasSize) { Format = TextureFormat.Red };
        var pixels = atlas.Pixels;
        Parallel.ForEach(_glyphs.Values.Distinct(), glyph => Paint(glyph, pixels));
        return atlas;
    }

    private void Paint(Glyph glyph, byte[] pixels)
    {
        int width, height, offsetX, offsetY;
        var field = stbtt_GetGlyphSDF(
            _font, PixelsPerFontUnit, glyph.Index, Spread, OnEdge, (float)OnEdge / Spread, &width, &height, &offsetX, &offsetY);
        if (field == null)
            return;

        var corner = Vector2.Round(glyph.UvOffset * AtlasSize);
        for (var y = 0; y < Math.Min(height, CellSize); y++)
        {
            for (var x = 0; x < Math.Min(width, CellSize); x++)
                pixels[((int)corner.Y + y) * AtlasSize + (int)corner.X + x] = field[(height - 1 - y) * width + x];
        }

        stbtt_FreeSDF(field, null);
    }
}
