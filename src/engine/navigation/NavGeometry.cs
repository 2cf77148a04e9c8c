namespace Nightjar.Engine;

/// <summary>A level piece of walkable ground, by its outline in X and Z. Pieces at the same height join where they touch.</summary>
public sealed record NavGround(Vector2[] Outline, float Height = 0f)
{
    public static NavGround Rectangle(Vector2 min, Vector2 max, float height = 0f) =>
        new([min, new(max.X, min.Y), max, new(min.X, max.Y)], height);
}

/// <summary>Something to walk round, by its outline in X and Z. It only blocks ground on which a person would meet it.</summary>
public sealed record NavObstacle(Vector2[] Outline, float Bottom = float.NegativeInfinity, float Top = float.PositiveInfinity)
{
    private const float StepHeight = 0.25f;
    private const float Headroom = 1.8f;

    /// <summary>An upright box, turned <paramref name="yaw"/> degrees to the right.</summary>
    public static NavObstacle Box(Vector3 center, Vector3 size, float yaw = 0f)
    {
        var (half, turn) = (size * 0.5f, Quaternion.Euler(0f, yaw, 0f));
        return new NavObstacle([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], center.Y - half.Y, center.Y + half.Y);

        Vector2 Corner(int x, int z) => (center + turn * new Vector3(x * half.X, 0f, z * half.Z)).XZ;
    }

    internal bool Blocks(float groundHeight) => Top > groundHeight + StepHeight && Bottom < groundHeight + Headroom;
}

/// <summary>A point of a <see cref="NavMesh"/>, with the triangle that it lies in.</summary>
internal readonly record struct NavPoint(Vector2 Position, int Triangle);

/// <summary>One side of a triangle, with the triangle across it or <see cref="Wall"/>.</summary>
internal record struct NavEdge(Vector2 From, Vector2 To, int Across)
{
    public const int Wall = -1;

    public Vector2 Inward { get; } = new Vector2(From.Y - To.Y, To.X - From.X).Normalized();

    /// <summary>Negative on the outer side.</summary>
    public readonly float Depth(Vector2 point) => Vector2.Dot(point - From, Inward);

    public readonly Vector2 ClosestPoint(Vector2 point) =>
        Vector2.Lerp(From, To, Scalar.Clamp01(Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To)));
}

/// <summary>A place where a wall juts into the walkable area, with the directions in which the wall leaves it.</summary>
internal readonly record struct NavCorner(NavPoint Point, Vector2 WallA, Vector2 WallB)
{
    /// <summary>A line that runs along a wall must count as passing, though the ends are set a little off it.</summary>
    private const float Slack = 0.05f;

    /// <summary>Whether a line from the point would brush past the corner. A shortest path touches corners in no other way.</summary>
    public bool IsPassedFrom(Vector2 point)
    {
        var line = Point.Position - point;
        var (sideA, sideB) = (Vector2.Cross(line, WallA), Vector2.Cross(line, WallB));
        return sideA * sideB >= 0f || MathF.Min(MathF.Abs(sideA), MathF.Abs(sideB)) < Slack;
    }
}
