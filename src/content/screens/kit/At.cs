namespace Nightjar.Content;

/// <summary>Where an element goes: the offset of its centre from an anchor of its parent (Y up), then its width and height.</summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static At Center(float x, float y, float width, float height) => On(Anchor.Center, x, y, width, height);

    public static At Top(float x, float y, float width, float height) => On(Anchor.Top, x, y, width, height);

    public static At Bottom(float x, float y, float width, float height) => On(Anchor.Bottom, x, y, width, height);

    public static At Left(float x, float y, float width, float height) => On(Anchor.Left, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => On(Anchor.Right, x, y, width, height);

    public static At TopLeft(float x, float y, float width, float height) => On(Anchor.TopLeft, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) => On(Anchor.TopRight, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => On(Anchor.BottomLeft, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => On(Anchor.BottomRight, x, y, width, height);

    /// <summary>A square about the parent's centre.</summary>
    public static At Square(float size, float x = 0, float y = 0) => Center(x, y, size, size);

    /// <summary>The whole parent, less a margin; a negative one reaches beyond it.</summary>
    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>The parent's whole width, between two shares of its height.</summary>
    public static At Band(float from, float to) => new(new Vector2(0, from), new Vector2(1, to), Vector2.Zero, Vector2.Zero);

    public static At On(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new Vector2(x, y), new Vector2(width, height));
}
