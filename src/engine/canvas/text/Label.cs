/*
 * Lays text out in ems through TextLayout, then scales it into the rectangle as glyph quads and
 * sprite boxes. Draw must call Arrange first, since it sets the marks and the fitted size that the
 * drawing methods and Locate read. Passes go from back to front: shadow, outline, letters, inline
 * sprites.
 */
namespace Nightjar.Engine;

/// <summary>Text in its object's rectangle. <c>&lt;sprite=0&gt;</c> stands for the first of <see cref="InlineSprites"/>.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    /// <summary>
    /// Shrinking stops at the first size at or below this share, so a font size of 40 ends at about
    /// 9.5, and text still too big then overflows.
    /// </summary>
    private const float SmallestShare = 0.25f;

    private readonly TextLayout _layout = new();
    /// <summary>
    /// Holds all that the layout depends on; a new property that affects line breaks or size must
    /// join it, or changes to it will not show. Alignment and colours are applied at drawing time
    /// and need no new layout.
    /// </summary>
    private (string Text, float FontSize, Vector2 Room, bool Wraps, bool Shrinks) _arrangedFor;
    private float _fittedSize;

    public string Text { get; set; } = "";

    /// <summary>The em, in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Fattens the letters by this many ems.</summary>
    public float Weight { get; set; }

    /// <summary>In ems; with <see cref="Weight"/>, up to 0.2.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text, in ems, a copy in the outline's colour lies.</summary>
    public float ShadowDrop { get; set; }

    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    internal override void Draw(CanvasDrawList list, in Placement placement, in Shading shading)
    {
        Arrange(placement.Size);
        if (ShadowDrop > 0)
            DrawGlyphs(list, placement, shading, OutlineColor, Weight + OutlineWidth, ShadowDrop);
        if (OutlineWidth > 0)
            DrawGlyphs(list, placement, shading, OutlineColor, Weight + OutlineWidth, drop: 0);
        DrawGlyphs(list, placement, shading, Color, Weight, drop: 0);
        DrawSprites(list, placement, shading);
    }

    private void Arrange(Vector2 room)
    {
        var wanted = (Text, FontSize, room, Wraps, ShrinksToFit);
        if (wanted == _arrangedFor)
            return;

        _arrangedFor = wanted;
        for (_fittedSize = FontSize; ; _fittedSize *= ShrinkStep)
        {
            // The wrap width in ems widens as the text shrinks, 400 units being 10 ems at size 40
            // and about 10.5 at 38, so each step has to break the lines anew.
            _layout.Arrange(Text, Wraps ? room.X / _fittedSize : float.PositiveInfinity);
            if (!ShrinksToFit || _fittedSize <= FontSize * SmallestShare || Vector2.LessThanOrEqualAll(_layout.Extent * _fittedSize, room))
                return;
        }
    }

    private void DrawGlyphs(CanvasDrawList list, in Placement placement, in Shading shading, Color color, float fattening, float drop)
    {
        var edge = Typeface.EdgeAt(fattening);
        foreach (var mark in _layout.Marks)
        {
            var origin = Locate(mark, new Vector2(0, -drop), placement.Size);
            if (mark.Glyph != null)
                list.AddGlyph(placement.ToPixels, origin, _fittedSize, mark.Glyph, edge, shading, color);
        }
    }

    private void DrawSprites(CanvasDrawList list, in Placement placement, in Shading shading)
    {
        var style = new CanvasVertex { HalfSize = new Vector2(TextLayout.SpriteSize * _fittedSize / 2), Paint = (float)CanvasPaint.Sprite };
        // White keeps the sprite's own colours, while the label's alpha still fades it with the
        // text.
        var tint = Color.White.WithAlpha(Color.A);
        foreach (var mark in _layout.Marks)
        {
            // A number past the end of the list draws nothing but keeps its gap in the line.
            if (mark.Glyph != null || mark.Sprite >= InlineSprites.Count)
                continue;

            var center = Locate(mark, new Vector2(TextLayout.SpriteSize, Typeface.CapHeight) / 2, placement.Size);
            list.AddBox(placement.ToPixels, center, style, InlineSprites[mark.Sprite], shading, tint, tint);
        }
    }

    /// <summary>A point given in ems from a mark's origin, in canvas units from the centre of the rectangle.</summary>
    private Vector2 Locate(TextLayout.Mark mark, Vector2 offset, Vector2 room)
    {
        var x = mark.X - _layout.LineWidths[mark.Line] * Alignment.X;
        // Y points up from the block's bottom. Alignment 0 puts the last baseline on the
        // rectangle's lower edge, with descenders hanging below it, and 1 puts the first line's
        // capitals against the upper edge.
        var y = _layout.Extent.Y * (1 - Alignment.Y) - Typeface.CapHeight - mark.Line * TextLayout.LineHeight;
        return (Alignment - Anchor.Center) * room + (new Vector2(x, y) + offset) * _fittedSize;
    }
}
