namespace Nightjar.Content;

/// <summary>One figure of an icon. A solid one is outlined and bevelled; a flat one is a marking on those beneath.</summary>
public readonly record struct IconLayer(Shape Shape, Color Color, bool IsSolid)
{
    public static IconLayer Solid(Shape shape, Color color) => new(shape, color, IsSolid: true);

    public static IconLayer Flat(Shape shape, Color color) => new(shape, color, IsSolid: false);
}

/// <summary>Turns layers of figures into sprites that share one style: an ink outline, light from above, a little depth.</summary>
public static class IconPainter
{
    /// <summary>The grid with room around it for the outline.</summary>
    private const float Span = 108f;
    private const float OuterLine = 4.2f;
    private const float InnerLine = 2.6f;
    private const float Depth = 2.6f;
    private const float BevelWidth = 4f;
    private const int DefaultPixels = 224;

    private static readonly Color Shade = Color.Hex(0x4A3C8C);

    public static Sprite Draw(string name, params IconLayer[] layers) => Draw(name, DefaultPixels, layers);

    public static Sprite Draw(string name, int pixels, params IconLayer[] layers) =>
        Paint(name, pixels, point => ColorAt(point, layers, Span / pixels));

    /// <summary>A sprite from the colour of each point of the grid.</summary>
    public static Sprite Paint(string name, int pixels, Func<Vector2, Color> colorAt) => new(name, () =>
    {
        var texture = new PixelTexture(pixels, pixels) { HasMipmaps = true };
        var colors = new Color[pixels * pixels];
        Parallel.For(0, colors.Length, i => colors[i] = colorAt(new Vector2(OnGrid(i % pixels), OnGrid(i / pixels))));
        for (var i = 0; i < colors.Length; i++)
            texture.SetPixel(i % pixels, i / pixels, colors[i]);
        return texture;

        float OnGrid(int pixel) => ((pixel + 0.5f) / pixels - 0.5f) * Span;
    });

    private static Color ColorAt(Vector2 point, IconLayer[] layers, float pixel)
    {
        float Cover(float distance) => Scalar.Clamp01(0.5f - distance / pixel);

        // Clear pixels are ink too, so that filtering leaves no fringe round the outline.
        var (color, alpha) = (Theme.Ink, 0f);
        foreach (var (shape, paint, isSolid) in layers)
        {
            var distance = shape.DistanceTo(point);
            if (distance > OuterLine + Depth + pixel)
                continue;

            var lit = paint;
            if (isSolid)
            {
                alpha = MathF.Max(alpha, Cover(MathF.Min(distance, shape.DistanceTo(point + new Vector2(0, Depth))) - OuterLine));
                color = Color.Lerp(color, Theme.Ink, Cover(distance - InnerLine));
                lit = Color.Lerp(lit, Color.White, 0.45f * Cover(-shape.DistanceTo(point + new Vector2(0, BevelWidth * 0.6f))));
                lit = Color.Lerp(lit, Shade * paint, 0.3f * Cover(-shape.DistanceTo(point - new Vector2(0, BevelWidth))));
                lit = Color.Lerp(lit, Shade * paint, 0.16f * Scalar.InverseLerp(30, -50, point.Y));
            }

            color = Color.Lerp(color, lit, Cover(distance) * paint.A);
            alpha = MathF.Max(alpha, Cover(distance) * paint.A);
        }

        return color.WithAlpha(alpha);
    }
}
