namespace Nightjar.Engine;

public enum FillMethod
{
    None,

    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A rounded rectangle, plain or showing a sprite. Its edge is worked out for each pixel, so it is sharp at any size.</summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = float.MaxValue;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits a sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Makes a gradient from <see cref="Graphic.Color"/> at the top.</summary>
    public Color? BottomColor { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above zero, only a band this wide along the edge is drawn.</summary>
    public float RingWidth { get; set; }

    /// <summary>The width over which the edge is blurred, for shadows and glows.</summary>
    public float Softness { get; set; }

    public FillMethod Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    internal override void Draw(CanvasDrawList list, in Placement placement, in Shading shading)
    {
        if (Fill != FillMethod.None && FillAmount <= 0f)
            return;

        var half = (Sprite != null && KeepsAspect ? Sprite.FitInto(placement.Size) : placement.Size) / 2;
        var style = new CanvasVertex
        {
            HalfSize = half,
            CornerRadius = MathF.Min(CornerRadius, MathF.Min(half.X, half.Y)),
            RingWidth = RingWidth,
            Softness = Softness,
            Paint = (float)(Sprite == null ? CanvasPaint.Plain : CanvasPaint.Sprite),
            Fill = (float)(FillAmount < 1f ? Fill : FillMethod.None),
            FillAmount = FillAmount,
        };
        list.AddBox(placement.ToPixels, Vector2.Zero, style, Sprite, shading, Color, BottomColor ?? Color);
    }
}
