using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>A run of quads that need at most one sprite besides the typeface's atlas.</summary>
public record struct CanvasBatch(Sprite? Sprite, int FirstQuad, int QuadCount);

/// <summary>Every canvas as quads in drawing order. Rebuilding it allocates nothing once its lists have grown.</summary>
public sealed class CanvasDrawList
{
    public const int VerticesPerQuad = 4;

    /// <summary>Room around a box, in canvas units, for its anti-aliased edge.</summary>
    private const float EdgeMargin = 2f;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];

    /// <summary>Four for each quad: bottom left, top left, top right, bottom right.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    private static ReadOnlySpan<Vector2> Corners => MemoryMarshal.Cast<float, Vector2>((ReadOnlySpan<float>)[0, 0, 0, 1, 1, 1, 1, 0]);

    public void Rebuild(Runtime runtime)
    {
        _vertices.Clear();
        _batches.Clear();
        foreach (var canvas in runtime.Canvases)
        {
            if (canvas.TryPlace(out var placement))
                AddTree(canvas.SceneObject, placement, Shading.Plain);
        }
    }

    internal void AddBox(
        in Matrix3x2 toPixels, Vector2 centre, CanvasVertex style, Sprite? sprite, Shading shading, Color top, Color bottom)
    {
        if (style.HalfSize.X <= 0 || style.HalfSize.Y <= 0 || (top.A <= 0 && bottom.A <= 0))
            return;

        BeginQuad(sprite);
        var reach = style.HalfSize + new Vector2(EdgeMargin + style.Softness / 2);
        style.Greyness = shading.Greyness;
        foreach (var corner in Corners)
        {
            style.Local = (corner * 2 - Vector2.One) * reach;
            style.Position = Vector2.Transform(centre + style.Local, toPixels);
            style.Uv = style.Local / (2 * style.HalfSize) + Anchor.Centre;
            style.Color = shading.Apply(corner.Y > 0 ? top : bottom);
            _vertices.Add(style);
        }
    }

    internal void AddGlyph(in Matrix3x2 toPixels, Vector2 origin, float size, Glyph glyph, float edge, Shading shading, Color color)
    {
        BeginQuad(null);
        var vertex = new CanvasVertex
        {
            Color = shading.Apply(color),
            Paint = (float)CanvasPaint.Glyph,
            GlyphEdge = edge,
            Greyness = shading.Greyness,
        };
        foreach (var corner in Corners)
        {
            vertex.Position = Vector2.Transform(origin + (glyph.Offset + corner * glyph.Size) * size, toPixels);
            vertex.Uv = glyph.UvOffset + corner * glyph.UvSize;
            _vertices.Add(vertex);
        }
    }

    private void AddTree(SceneObject element, Placement placement, Shading shading)
    {
        if (element.Find<CanvasGroup>() is { } group)
            shading = shading with { Alpha = shading.Alpha * group.Alpha };
        element.Find<Button>()?.ShowState(ref placement, ref shading);
        if (shading.Alpha <= 0 || placement.ToPixels.GetDeterminant() == 0)
            return;

        foreach (var component in element.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                graphic.Draw(this, placement, shading);
        }

        foreach (var child in element.Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
                AddTree(child.SceneObject, placement.Place(child.SceneObject), shading);
        }
    }

    private void BeginQuad(Sprite? sprite)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches is [.., var last] && (sprite == null || last.Sprite == null || last.Sprite == sprite))
            batches[^1] = last with { Sprite = sprite ?? last.Sprite, QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new CanvasBatch(sprite, _vertices.Count / VerticesPerQuad, 1));
    }
}
