using System.Globalization;
using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>Breaks a text into lines and places its glyphs and inline sprites along them. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.24f;
    public const float SpriteSize = 1.15f;

    private const string SpriteTag = "<sprite=";
    private const float Tracking = 0.02f;

    /// <summary>The glyphs of a line of a tutorial card, so that most texts, however they change, never grow the list.</summary>
    private const int TypicalMarks = 48;

    private readonly List<Mark> _marks = new(TypicalMarks);
    private readonly List<float> _lineWidths = [];

    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(_marks);
    public ReadOnlySpan<float> LineWidths => CollectionsMarshal.AsSpan(_lineWidths);

    /// <summary>From the first line's capitals to the last line's baseline, and as wide as the longest line.</summary>
    public Vector2 Extent { get; private set; }

    public void Arrange(ReadOnlySpan<char> text, float wrapWidth)
    {
        _marks.Clear();
        _marks.EnsureCapacity(text.Length);
        _lineWidths.Clear();
        Extent = default;
        foreach (var paragraph in text.Split('\n'))
            AddParagraph(text[paragraph], wrapWidth);
    }

    private static bool TryTakeSpriteTag(ref ReadOnlySpan<char> text, out int sprite)
    {
        sprite = 0;
        var end = text.StartsWith(SpriteTag) ? text.IndexOf('>') : -1;
        if (end < 0 || !int.TryParse(text[SpriteTag.Length..end], NumberStyles.None, CultureInfo.InvariantCulture, out sprite))
            return false;

        text = text[(end + 1)..];
        return true;
    }

    private void AddParagraph(ReadOnlySpan<char> paragraph, float wrapWidth)
    {
        var width = 0f;
        foreach (var word in paragraph.Split(' '))
        {
            var firstMark = _marks.Count;
            var end = AddWord(paragraph[word], word.Start.Value > 0 ? width + Typeface.Default[' '].Advance + Tracking : 0);
            if (end > wrapWidth && width > 0)
            {
                _marks.RemoveRange(firstMark, _marks.Count - firstMark);
                EndLine(width);
                end = AddWord(paragraph[word], 0);
            }

            width = end;
        }

        EndLine(width);
    }

    private float AddWord(ReadOnlySpan<char> word, float pen)
    {
        Glyph? previous = null;
        while (!word.IsEmpty)
        {
            if (TryTakeSpriteTag(ref word, out var sprite))
            {
                _marks.Add(new Mark(null, sprite, pen, _lineWidths.Count));
                (pen, previous) = (pen + SpriteSize, null);
                continue;
            }

            var glyph = Typeface.Default[word[0]];
            pen += previous == null ? 0 : Typeface.Default.Kerning(previous, glyph) + Tracking;
            if (glyph.Size != Vector2.Zero)
                _marks.Add(new Mark(glyph, 0, pen, _lineWidths.Count));
            (pen, previous) = (pen + glyph.Advance, glyph);
            word = word[1..];
        }

        return pen;
    }

    private void EndLine(float width)
    {
        Extent = new Vector2(MathF.Max(Extent.X, width), Typeface.CapHeight + _lineWidths.Count * LineHeight);
        _lineWidths.Add(width);
    }

    /// <summary>A glyph or, without one, the inline sprite of that number.</summary>
    public readonly record struct Mark(Glyph? Glyph, int Sprite, float X, int Line);
}
