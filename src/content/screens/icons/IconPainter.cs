using System.Runtime.CompilerServices;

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

    public static Sprite Draw(string name, int pixels, params IconLayer[] layers) => PaintRows(name, pixels, () =>
    {
        var probes = Array.ConvertAll(layers, layer => new Probe(layer, Span / pixels));
        return point => ColorAt(point, probes, Span / pixels);
    });

    /// <summary>A sprite from the colour of each point of the grid.</summary>
    public static Sprite Paint(string name, int pixels, Func<Vector2, Color> colorAt) => PaintRows(name, pixels, () => colorAt);

    /// <summary>Each row is painted from left to right, with a brush of its own.</summary>
    private static Sprite PaintRows(string name, int pixels, Func<Func<Vector2, Color>> newBrush) => new(name, () =>
    {
        var texture = new PixelTexture(pixels, pixels) { HasMipmaps = true };
        var colors = new Color[pixels * pixels];
        Parallel.For(0, pixels, y =>
        {
            var colorAt = newBrush();
            for (var x = 0; x < pixels; x++)
                colors[y * pixels + x] = colorAt(new Vector2(OnGrid(x), OnGrid(y)));
        });
        for (var i = 0; i < colors.Length; i++)
            texture.SetPixel(i % pixels, i / pixels, colors[i]);
        return texture;

        float OnGrid(int pixel) => ((pixel + 0.5f) / pixels - 0.5f) * Span;
    });

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color ColorAt(Vector2 point, Probe[] probes, float pixel)
    {
        float Cover(float distance) => Scalar.Clamp01(0.5f - distance / pixel);

        // Clear pixels are ink too, so that filtering leaves no fringe round the outline.
        var (color, alpha) = (Theme.Ink, 0f);
        foreach (var probe in probes)
        {
            var ((shape, paint, isSolid), distance) = (probe.Layer, probe.DistanceTo(point));
            if (distance > probe.ReachOutside)
                continue;

            float DistanceAbove(float height) =>
                distance < -probe.ReachInside ? distance + MathF.Abs(height) : shape.DistanceTo(point + new Vector2(0, height));

            var lit = paint;
            if (isSolid)
            {
                alpha = MathF.Max(alpha, Cover(MathF.Min(distance, DistanceAbove(Depth)) - OuterLine));
                color = Color.Lerp(color, Theme.Ink, Cover(distance - InnerLine));
                lit = Color.Lerp(lit, Color.White, 0.45f * Cover(-DistanceAbove(BevelWidth * 0.6f)));
                lit = Color.Lerp(lit, Shade * paint, 0.3f * Cover(-DistanceAbove(-BevelWidth)));
                lit = Color.Lerp(lit, Shade * paint, 0.16f * Scalar.InverseLerp(30, -50, point.Y));
            }

            color = Color.Lerp(color, lit, Cover(distance) * paint.A);
            alpha = MathF.Max(alpha, Cover(distance) * paint.A);
        }

        return color.WithAlpha(alpha);
    }

    /// <summary>Measures a figure along a row. Far from its outline the exact distance does not matter, so it is not retaken.</summary>
    private sealed class Probe(IconLayer layer, float pixel)
    {
        private float _distance;
        private float _nextX = float.MinValue;

        public IconLayer Layer { get; } = layer;
        public float ReachOutside { get; } = pixel + (layer.IsSolid ? OuterLine + Depth : 0f);
        public float ReachInside { get; } = pixel + (layer.IsSolid ? BevelWidth : 0f);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float DistanceTo(Vector2 point)
        {
            if (point.X < _nextX)
                return _distance;

            _distance = Layer.Shape.DistanceTo(point);
            _nextX = point.X + MathF.Max(_distance - ReachOutside, -_distance - ReachInside);
            return _distance;
        }
    }
}
