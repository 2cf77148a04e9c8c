namespace Nightjar.Content;

/// <summary>
/// Lays flat shapes on the front or back of a <see cref="Hull"/>, in (x, height) coordinates. They have no back faces, so the outline
/// leaves them alone and they stay crisp through a scope. Higher layers cover lower ones.
/// </summary>
public sealed record Painter(MeshBuilder Mesh, Hull Hull)
{
    private const float LayerGap = 0.002f;
    private const float LongestEdge = 0.06f;

    public bool OnBack { get; init; }

    /// <summary>The height of the lowest layer above the hull.</summary>
    public float Lift { get; init; } = 0.004f;

    /// <summary>A bone to follow instead of the hull's.</summary>
    public Bone? Bone { get; init; }

    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, int corners = 10) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(corner => center + radii * new Vector2(float.SinPi(2f * corner / corners), float.CosPi(2f * corner / corners))),
    ];

    /// <summary>Fills an outline whose every corner can be seen from its middle.</summary>
    public Painter Fill(Color color, int layer, params Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var center = Place(middle, color, layer);
        var rim = Subdivided([.. outline, outline[0]]).Select(point => Place(point, color, layer)).ToList();
        for (var i = 1; i < rim.Count; i++)
            Join(center, rim[i - 1], rim[i]);
        return this;
    }

    public Painter Dot(Color color, int layer, float x, float y, float radius) =>
        Fill(color, layer, Ellipse(new Vector2(x, y), new Vector2(radius), corners: radius < 0.02f ? 6 : 10));

    /// <summary>A line through the points, its width changing evenly from one end to the other.</summary>
    public Painter Line(Color color, int layer, (float Start, float End) width, params Vector2[] points)
    {
        var path = Subdivided(points);
        var strands = (int)MathF.Ceiling(MathF.Max(width.Start, width.End) / LongestEdge);
        var rungs = path.Select((point, i) =>
        {
            var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            var share = Vector2.Distance(path[0], point) / MathF.Max(Vector2.Distance(path[0], path[^1]), 1e-4f);
            var across = new Vector2(-along.Y, along.X) * Scalar.Lerp(width.Start, width.End, share);
            return Enumerable.Range(0, strands + 1)
                .Select(edge => Place(point + across * ((float)edge / strands - 0.5f), color, layer)).ToArray();
        }).ToList();
        foreach (var (previous, next) in rungs.Zip(rungs.Skip(1)))
        {
            for (var strand = 0; strand < strands; strand++)
            {
                Join(previous[strand], previous[strand + 1], next[strand + 1]);
                Join(previous[strand], next[strand + 1], next[strand]);
            }
        }

        return this;
    }

    public Painter Line(Color color, int layer, float width, params Vector2[] points) => Line(color, layer, (width, width), points);

    /// <summary>
    /// Adds points along the path, also wherever it crosses a ring, so that it follows the hull instead of cutting into it.
    /// </summary>
    private List<Vector2> Subdivided(Vector2[] points)
    {
        List<Vector2> path = [points[0]];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var steps = (int)MathF.Ceiling(MathF.Abs(to.X - from.X) / LongestEdge);
            var across = Enumerable.Range(1, steps).Select(step => (float)step / steps);
            var atRings = Hull.Rings.Select(ring => Scalar.InverseLerp(from.Y, to.Y, ring.Y));
            var cuts = across.Concat(atRings).Where(share => share is > 0.05f and < 0.95f).Order().Append(1f);
            path.AddRange(cuts.Select(share => Vector2.Lerp(from, to, share)));
        }

        return path;
    }

    private Corner Place(Vector2 at, Color color, int layer)
    {
        var angle = OnBack ? 180f - Hull.AngleAt(at.X, at.Y) : Hull.AngleAt(at.X, at.Y);
        var (point, normal) = (Hull.Point(angle, at.Y, Lift + layer * LayerGap), Hull.Normal(angle, at.Y));
        Mesh.Bone = Bone is { } bone ? new BoneWeight((int)bone) : Hull.Weight(point);
        return new Corner(Mesh.AddVertex(point, normal, color), point, normal);
    }

    private void Join(Corner a, Corner b, Corner c)
    {
        var facesOut = Vector3.Dot(Vector3.Cross(b.Point - a.Point, c.Point - a.Point), a.Normal) > 0f;
        Mesh.AddTriangle(a.Index, facesOut ? b.Index : c.Index, facesOut ? c.Index : b.Index);
    }

    private readonly record struct Corner(int Index, Vector3 Point, Vector3 Normal);
}
