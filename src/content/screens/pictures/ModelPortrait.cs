using System.Runtime.CompilerServices;

namespace Nightjar.Content;

/// <summary>
/// Draws a model as a cut-out picture in the style of the icons: toon bands and an ink outline. It needs no graphics device, and any
/// thread may use it. Its samples, some fifteen megabytes for the larger pictures, are kept off the managed heap and given back as
/// soon as the picture is made: the pictures are painted behind the game, after the heap's compaction, and dead arrays on the heap
/// would stay resident until a full collection.
/// </summary>
public sealed class ModelPortrait : IDisposable
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 2;

    /// <summary>As a share of the picture's longer side.</summary>
    private const float OutlineShare = 0.013f;

    /// <summary>A step in depth, as a share of the picture's longer side, beyond which two surfaces are parted by a line.</summary>
    private const float CreaseShare = 0.035f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.5f, 0.65f, -0.6f));
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLight - Vector3.Forward);
    private static readonly Color Shadow = new(0.7f, 0.7f, 0.88f);

    private readonly int _width;
    private readonly int _height;
    private readonly int _count;
    private readonly NativeScratch<float> _depths;
    private readonly NativeScratch<Color> _colors;
    private readonly NativeScratch<float> _distances;

    private ModelPortrait(int width, int height)
    {
        (_width, _height) = (width * Samples, height * Samples);
        _count = _width * _height;
        (_depths, _colors, _distances) = (new(_count), new(_count), new(_count));
        _depths.Span.Fill(float.PositiveInfinity);
        _colors.Span.Clear();
    }

    private float OutlineWidth => OutlineShare * Math.Max(_width, _height);

    /// <summary>The model, turned by <paramref name="turn"/>, seen along +Z without perspective and as large as fits.</summary>
    public static Sprite Of(string name, int width, int height, Quaternion turn, Func<Mesh> model) =>
        new(name, () => Paint(width, height, turn, model()), (float)width / height);

    public void Dispose()
    {
        _depths.Dispose();
        _colors.Dispose();
        _distances.Dispose();
    }

    private static PixelTexture Paint(int width, int height, Quaternion turn, Mesh model)
    {
        using var portrait = new ModelPortrait(width, height);
        return portrait.Draw(model, turn);
    }

    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Color Shade(Color paint, Vector3 normal, float gloss)
    {
        var (light, glow) = (Vector3.Dot(normal, ToLight), 1f - paint.A);
        var lit = Color.Lerp(paint * Shadow, paint.Shade(0.96f + 0.12f * light), Scalar.SmoothStep(0.1f, 0.2f, light) + glow);
        return Color.Lerp(lit, Color.White, 0.5f * gloss * Scalar.SmoothStep(0.9f, 0.94f, Vector3.Dot(normal, Highlight))).WithAlpha(1f);
    }

    private PixelTexture Draw(Mesh mesh, Quaternion turn)
    {
        var vertices = Fit(mesh, turn);
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            FillTriangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
        DrawCreases();
        DrawOutline();
        return Resolve();
    }

    /// <summary>The vertices with their positions in samples.</summary>
    private Vertex[] Fit(Mesh mesh, Quaternion turn)
    {
        var turned = Array.ConvertAll(mesh.Vertices.ToArray(), v => v with { Position = turn * v.Position, Normal = turn * v.Normal });
        var least = turned.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
        var most = turned.Select(vertex => vertex.Position).Aggregate(Vector3.Max);
        var margin = 2f * (OutlineWidth + 2 * Samples);
        var scale = MathF.Min((_width - margin) / (most.X - least.X), (_height - margin) / (most.Y - least.Y));
        var offset = new Vector3(_width, _height, 0) / 2 - (least + most) / 2 * scale;
        return Array.ConvertAll(turned, vertex => vertex with { Position = vertex.Position * scale + offset });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillTriangle(in Vertex first, in Vertex second, in Vertex third)
    {
        var (a, b, c) = (first.Position, second.Position, third.Position);
        var area = Cross(a, b, c.X, c.Y);
        var facesAway = area >= 0f;
        if (facesAway)
            return;

        // A vertex keeps its normal and colour narrowed, so each is widened once a triangle rather than once a sample.
        var (normalA, normalB, normalC) = (first.Normal, second.Normal, third.Normal);
        var (paintA, paintB, paintC) = (first.Color.ToVector4(), second.Color.ToVector4(), third.Color.ToVector4());
        var gloss = first.Uv.Y;
        var depths = _depths.Span;
        var colors = _colors.Span;
        var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)MathF.Ceiling(least.Y); y <= most.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(least.X); x <= most.X; x++)
            {
                var share = new Vector3(Cross(b, c, x, y), Cross(c, a, x, y), Cross(a, b, x, y)) / area;
                var depth = Vector3.Dot(share, new Vector3(a.Z, b.Z, c.Z));
                if (share.X < 0f || share.Y < 0f || share.Z < 0f || depth >= depths[y * _width + x])
                    continue;

                var normal = (normalA * share.X + normalB * share.Y + normalC * share.Z).Normalized();
                var paint = paintA * share.X + paintB * share.Y + paintC * share.Z;
                depths[y * _width + x] = depth;
                colors[y * _width + x] = Shade(Color.From(paint), normal, gloss);
            }
        }
    }

    /// <summary>Inks the far side of each step in depth, so that an arm stands out from the body behind it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawCreases()
    {
        var (reach, step) = ((int)(OutlineWidth / 3f), CreaseShare * Math.Max(_width, _height));
        var depths = _depths.Span;
        var colors = _colors.Span;
        var rows = reach * _width;
        for (var i = rows; i < _count - rows; i++)
        {
            var nearest = MathF.Min(MathF.Min(depths[i - reach], depths[i + reach]), MathF.Min(depths[i - rows], depths[i + rows]));
            if (colors[i].A > 0f && depths[i] - nearest > step)
                colors[i] = Color.Lerp(colors[i], Theme.Ink, 0.75f);
        }
    }

    /// <summary>Inks what lies near the model, by a distance field swept once upwards and once downwards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawOutline()
    {
        var distance = _distances.Span;
        var depths = _depths.Span;
        var colors = _colors.Span;
        var rowLength = _width;
        for (var i = 0; i < _count; i++)
            distance[i] = float.IsFinite(depths[i]) ? 0f : float.MaxValue;
        for (var i = _width + 1; i < _count; i++)
            Spread(distance, rowLength, i, -1);
        for (var i = _count - _width - 2; i >= 0; i--)
            Spread(distance, rowLength, i, 1);

        var width = OutlineWidth;
        for (var i = 0; i < _count; i++)
        {
            if (distance[i] > 0f)
                colors[i] = Theme.Ink.WithAlpha(Scalar.Clamp01(width - distance[i]));
        }

        static void Spread(Span<float> distance, int rowLength, int i, int way)
        {
            var row = i + way * rowLength;
            var straight = MathF.Min(distance[i + way], distance[row]) + 1f;
            var diagonal = MathF.Min(distance[row - 1], distance[row + 1]) + MathF.Sqrt(2f);
            distance[i] = MathF.Min(distance[i], MathF.Min(straight, diagonal));
        }
    }

    private PixelTexture Resolve()
    {
        var texture = new PixelTexture(_width / Samples, _height / Samples) { HasMipmaps = true };
        var colors = _colors.Span;
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var sum = Vector4.Zero;
                for (var sample = 0; sample < Samples * Samples; sample++)
                    sum += colors[(y * Samples + sample / Samples) * _width + x * Samples + sample % Samples].ToVector4();
                texture.SetPixel(x, y, Color.From(sum / (Samples * Samples)));
            }
        }

        return texture;
    }
}
