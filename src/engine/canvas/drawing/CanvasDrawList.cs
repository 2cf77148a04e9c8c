/*
 * Flattens the runtime's canvases into one list of vertices, with a list of batches that index it
 * by quad. Rebuild empties both and walks each placed canvas from its root, and the graphics it
 * meets call back into AddBox and AddGlyph to append themselves. List order decides what covers
 * what, so a quad may only join the batch at the end. BeginQuad must run before its quad's four
 * vertices are added, because it reads a new batch's first quad off the vertex count.
 */
using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>A run of quads that need at most one sprite besides the typeface's atlas.</summary>
/// <param name="IsPlain">It holds large boxes with no sprite and no fill, which a much cheaper shader can draw.</param>
public record struct CanvasBatch(Sprite? Sprite, int FirstQuad, int QuadCount, bool IsPlain);

/// <summary>Every canvas as quads in drawing order. Rebuilding it allocates nothing once its lists have grown.</summary>
public sealed class CanvasDrawList
{
    public const int VerticesPerQuad = 4;

    /// <summary>Room around a box, in canvas units, for its anti-aliased edge.</summary>
    private const float EdgeMargin = 2f;

    /// <summary>From this many pixels on, a box is worth a batch of its own, and a ring is worth cutting out.</summary>
    private const float LargeArea = 20_000f;

    private const int RingSegments = 16;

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
        in Matrix3x2 toPixels, Vector2 center, CanvasVertex style, Sprite? sprite, Shading shading, Color top, Color bottom)
    {
        // A zero half size would make VertexAt divide by zero for the Uv, and a box that is clear
        // at both ends shows nothing.
        if (style.HalfSize.X <= 0 || style.HalfSize.Y <= 0 || (top.A <= 0 && bottom.A <= 0))
            return;

        style.Greyness = shading.Greyness;
        // Matrix3x2 applies the left factor first, so the box's local zero moves to its centre
        // before the canvas transform.
        var box = new Box(Matrix3x2.CreateTranslation(center) * toPixels, style, shading.Apply(top), shading.Apply(bottom));
        var isLarge = box.PixelArea > LargeArea;
        var isPlain = isLarge && sprite == null && style.Fill == (float)FillMethod.None;
        if (isPlain && box.IsRoundRing)
        {
            AddRing(box);
            return;
        }

        BeginQuad(sprite, isPlain);
        // Stretches corners from 0..1 to -1..1. A half size of 50 without softness reaches 52,
        // which leaves 2 units a side for the edge.
        foreach (var corner in Corners)
            _vertices.Add(box.VertexAt((corner * 2 - Vector2.One) * box.Reach));
    }

    internal void AddGlyph(in Matrix3x2 toPixels, Vector2 origin, float size, Glyph glyph, float edge, Shading shading, Color color)
    {
        BeginQuad(sprite: null, isPlain: false);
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

    /// <summary>Covers the band alone, so that the pixels inside it and round it are never shaded.</summary>
    private void AddRing(in Box ring)
    {
        // Straight sides dip inside the circle between spokes, so the outer radius grows by 1 /
        // cos(π/16), about 2%, to clear it. The inner sides dip into the hole, which still leaves
        // the band covered.
        var (inner, outer) = (ring.HoleRadius, ring.Reach.X / MathF.Cos(MathF.PI / RingSegments));
        for (var segment = 0; segment < RingSegments; segment++)
        {
            var (from, to) = (Spoke(segment), Spoke((segment + 1) % RingSegments));
            BeginQuad(sprite: null, isPlain: true);
            _vertices.AddRange(ring.VertexAt(from * inner), ring.VertexAt(from * outer));
            _vertices.AddRange(ring.VertexAt(to * outer), ring.VertexAt(to * inner));
        }

        static Vector2 Spoke(int index) => new(MathF.Sin(MathF.Tau * index / RingSegments), MathF.Cos(MathF.Tau * index / RingSegments));
    }

    /// <summary>
    /// Placement and shading arrive by value, so what a group or button changes here reaches this
    /// element and its descendants but not its siblings. Nested group alphas multiply: 0.5 within
    /// 0.5 gives 0.25.
    /// </summary>
    private void AddTree(SceneObject element, Placement placement, Shading shading)
    {
        if (element.Find<CanvasGroup>() is { } group)
            shading = shading with { Alpha = shading.Alpha * group.Alpha };
        element.Find<Button>()?.ShowState(ref placement, ref shading);
        if (shading.Alpha <= 0 || placement.ToPixels.GetDeterminant() == 0)
            return;

        // An element draws before its children, which therefore cover it. CanvasPointer searches
        // in the reverse order, so changing one without the other would send presses to something
        // other than what is seen on top.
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

    private void BeginQuad(Sprite? sprite, bool isPlain)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        // A null sprite fits any batch of the same plainness, and a batch without a sprite adopts
        // the first one it gets. Text, sprite A, text, A is thus one batch; a sprite B after it
        // opens another.
        if (batches is [.., var last] && last.IsPlain == isPlain && (sprite == null || last.Sprite == null || last.Sprite == sprite))
            batches[^1] = last with { Sprite = sprite ?? last.Sprite, QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new CanvasBatch(sprite, _vertices.Count / VerticesPerQuad, 1, isPlain));
    }

    private readonly record struct Box(Matrix3x2 ToPixels, CanvasVertex Style, Color Top, Color Bottom)
    {
        public Vector2 Reach => Style.HalfSize + new Vector2(Fringe);
        /// <summary>
        /// The determinant turns canvas area into pixels: a reach of 100 by 100 covers 40,000
        /// units, but only 10,000 pixels at half scale, too few to count as large.
        /// </summary>
        public float PixelArea => 4 * Reach.X * Reach.Y * MathF.Abs(ToPixels.GetDeterminant());
        public float HoleRadius => Style.CornerRadius - Style.RingWidth - Fringe;
        public bool IsRoundRing => Style.RingWidth > 0 && HoleRadius > 0 && Style.HalfSize == new Vector2(Style.CornerRadius);

        private float Fringe => EdgeMargin + Style.Softness / 2;

        public CanvasVertex VertexAt(Vector2 local) => Style with
        {
            Local = local,
            Position = Vector2.Transform(local, ToPixels),
            Uv = local / (2 * Style.HalfSize) + Anchor.Center,
            Color = Color.Lerp(Bottom, Top, local.Y / (2 * Reach.Y) + 0.5f),
        };
    }
}
