using System.Runtime.CompilerServices;

namespace Nightjar.Content;

/// <summary>
/// A flat figure, given as the distance to its outline (negative inside). Icons are drawn on a grid from -50 to 50, Y up. Figures are
/// joined with <c>+</c>, cut with <c>-</c> and overlapped with <c>&amp;</c>; lists of numbers are x, y pairs.
/// </summary>
public readonly record struct Shape(Func<Vector2, float> DistanceTo)
{
    public static Shape operator +(Shape a, Shape b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Shape Box(float x, float y, float width, float height, float radius = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    });

    /// <summary>A stroke with round ends through the points.</summary>
    public static Shape Line(float width, params float[] coordinates)
    {
        var points = ToPoints(coordinates);
        return new Shape(p => DistanceToPath(points, p) - width / 2);
    }

    public static Shape Polygon(params float[] coordinates) => Enclosed(ToPoints(coordinates));

    /// <summary>A polygon with its corners smoothed into curves. A point given twice stays a corner.</summary>
    public static Shape Blob(params float[] coordinates) => Enclosed(CutCorners(CutCorners(CutCorners(ToPoints(coordinates)))));

    public static Shape Star(int tips, float outerRadius, float innerRadius) => Enclosed([
        .. Enumerable.Range(0, 2 * tips).Select(i =>
            Vector2.Transform(new Vector2(0, i % 2 == 0 ? outerRadius : innerRadius), Matrix3x2.CreateRotation(i * MathF.PI / tips))),
    ]);

    /// <summary>Fatter all round, which also rounds its corners.</summary>
    public Shape Grown(float amount) => Mapped(p => p, distance => distance - amount);

    /// <summary>Only a stroke along its outline.</summary>
    public Shape Stroked(float width) => Mapped(p => p, distance => MathF.Abs(distance) - width / 2);

    public Shape Moved(float x, float y) => Mapped(p => p - new Vector2(x, y), distance => distance);

    public Shape Scaled(float factor) => Mapped(p => p / factor, distance => distance * factor);

    /// <summary>Anticlockwise about the origin.</summary>
    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Scalar.DegToRad);
        return Mapped(p => Vector2.Transform(p, back), distance => distance);
    }

    /// <summary>Its right half, on both sides.</summary>
    public Shape Mirrored() => Mapped(p => p with { X = MathF.Abs(p.X) }, distance => distance);

    /// <summary>That many copies around the origin.</summary>
    public Shape Around(int copies)
    {
        var one = this;
        return Enumerable.Range(1, copies - 1).Aggregate(one, (all, i) => all + one.Turned(360f * i / copies));
    }

    private static Vector2[] ToPoints(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private static Vector2[] CutCorners(Vector2[] corners) =>
    [
        .. corners.Zip([.. corners[1..], corners[0]], (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) })
            .SelectMany(pair => pair),
    ];

    private static Shape Enclosed(Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return new Shape(p => Encloses(loop, p) ? -DistanceToPath(loop, p) : DistanceToPath(loop, p));
    }

    // Painting is over before the runtime would get round to optimising these.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Encloses(Vector2[] loop, Vector2 p)
    {
        var isInside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            isInside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return isInside;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceToPath(Vector2[] path, Vector2 p)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (along, toPoint) = (path[i] - path[i - 1], p - path[i - 1]);
            var share = Scalar.Clamp01(Vector2.Dot(toPoint, along) / MathF.Max(along.LengthSquared(), 1e-6f));
            nearest = MathF.Min(nearest, (toPoint - along * share).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private Shape Mapped(Func<Vector2, Vector2> point, Func<float, float> distance)
    {
        var distanceTo = DistanceTo;
        return new Shape(p => distance(distanceTo(point(p))));
    }
}
