namespace Nightjar.Engine;

/// <summary>Where the centre of an agent may be, in world space: level islands of triangles. It never changes once baked.</summary>
public sealed class NavMesh
{
    /// <summary>How far above or below a point the ground that it belongs to may lie.</summary>
    private const float HeightReach = 1f;

    /// <summary>How far a point may stray over an edge through rounding and still count as inside.</summary>
    private const float Tolerance = 1e-4f;

    /// <summary>The gap that is kept to a wall, so that rounding never puts a point beyond it.</summary>
    private const float Skin = 2e-3f;

    private const int MostSlides = 3;

    [ThreadStatic]
    private static PathFinder? t_finder;

    /// <summary>Three to a triangle, anticlockwise.</summary>
    private readonly NavEdge[] _edges;

    private readonly NavIsland[] _islands;
    private readonly int[] _islandOf;

    internal NavMesh(NavEdge[] edges, NavIsland[] islands)
    {
        (_edges, _islands) = (edges, islands);
        _islandOf = [.. islands.SelectMany((island, index) => Enumerable.Repeat(index, island.TriangleCount))];
    }

    /// <summary>Works out where an agent of that radius fits. It touches no scene, so it can run as a job.</summary>
    public static NavMesh Bake(IEnumerable<NavGround> ground, IEnumerable<NavObstacle> obstacles, float agentRadius) =>
        new NavMeshBaker(agentRadius).Bake([.. ground], [.. obstacles]);

    /// <summary>The corners of the shortest way to a point, ending with that; null if either is off the mesh or cut off.</summary>
    public List<Vector3>? FindPath(Vector3 from, Vector3 to, float reach = 0.5f)
    {
        var corners = new List<Vector2>();
        return Locate(from, reach) is { } start && Locate(to, reach) is { } goal && new PathFinder().Find(this, start, goal, corners)
            ? corners.ConvertAll(corner => corner.AtHeight(IslandAt(start).Height))
            : null;
    }

    /// <summary>The same corners as <see cref="FindPath(Vector3, Vector3, float)"/>, on the ground, into a list that the caller keeps.</summary>
    /// <remarks>It allocates nothing once its buffers have grown, so it can serve a query made in every frame, on the main thread.</remarks>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector2> corners, float reach = 0.5f)
    {
        corners.Clear();
        return Locate(from, reach) is { } start && Locate(to, reach) is { } goal && (t_finder ??= new()).Find(this, start, goal, corners);
    }

    internal NavIsland IslandAt(NavPoint point) => _islands[_islandOf[point.Triangle]];

    /// <summary>The nearest point of the mesh at about that height, if there is one within reach.</summary>
    internal NavPoint? Locate(Vector3 point, float reach)
    {
        NavPoint? nearest = null;
        foreach (var island in _islands)
        {
            if (reach <= 0f || MathF.Abs(island.Height - point.Y) > HeightReach)
                continue;

            var candidate = Nearest(island, point.XZ);
            if (Vector2.Distance(candidate.Position, point.XZ) is var distance && distance <= reach)
                (nearest, reach) = (candidate, distance);
        }

        return nearest;
    }

    internal NavPoint Nearest(NavIsland island, Vector2 point)
    {
        var (first, end) = (island.FirstTriangle * 3, (island.FirstTriangle + island.TriangleCount) * 3);
        for (var i = first; i < end; i += 3)
        {
            if (_edges[i].Depth(point) >= 0f && _edges[i + 1].Depth(point) >= 0f && _edges[i + 2].Depth(point) >= 0f)
                return new NavPoint(point, i / 3);
        }

        var (nearest, least) = (first, float.PositiveInfinity);
        for (var i = first; i < end; i++)
        {
            if (Vector2.DistanceSquared(_edges[i].ClosestPoint(point), point) is var distance && distance < least)
                (nearest, least) = (i, distance);
        }

        return Inset(new NavPoint(_edges[nearest].ClosestPoint(point), nearest / 3));
    }

    internal bool IsClear(NavPoint from, Vector2 to) => Walk(from, to, out _) == null;

    /// <summary>Goes as far towards a point as the walls allow, sliding along those it meets.</summary>
    internal NavPoint Slide(NavPoint from, Vector2 to)
    {
        for (var slide = 0; slide < MostSlides && Walk(from, to, out from) is { } wall; slide++)
            to += wall.Inward * (Skin - wall.Depth(to));
        return from;
    }

    /// <summary>Goes straight from triangle to triangle, and returns the wall that stops it, if one does.</summary>
    private NavEdge? Walk(NavPoint from, Vector2 to, out NavPoint reached)
    {
        var triangle = from.Triangle;
        for (var crossed = 0; crossed <= _islandOf.Length; crossed++)
        {
            if (Exit(triangle, from.Position, to) is not var (edge, share))
            {
                reached = new NavPoint(to, triangle);
                return null;
            }

            if (_edges[edge].Across == NavEdge.Wall)
            {
                reached = new NavPoint(Vector2.Lerp(from.Position, to, MathF.Max(0f, share)), triangle);
                return _edges[edge];
            }

            triangle = _edges[edge].Across;
        }

        // Only rounding in a fan of slivers could lead round in a circle; staying put is safe.
        reached = from;
        return _edges[from.Triangle * 3];
    }

    /// <summary>The edge by which a line leaves a triangle, and the share of the line that lies before it.</summary>
    private (int Edge, float Share)? Exit(int triangle, Vector2 from, Vector2 to)
    {
        (int Edge, float Share)? exit = null;
        for (var i = triangle * 3; i < triangle * 3 + 3; i++)
        {
            var (start, end) = (_edges[i].Depth(from), _edges[i].Depth(to));
            if (end < -Tolerance && end < start && start / (start - end) is var share && (exit == null || share < exit.Value.Share))
                exit = (i, share);
        }

        return exit;
    }

    private NavPoint Inset(NavPoint point)
    {
        var first = point.Triangle * 3;
        var towardsMiddle = (_edges[first].From + _edges[first + 1].From + _edges[first + 2].From) / 3f - point.Position;
        return point with { Position = point.Position + towardsMiddle * MathF.Min(1f, Skin / towardsMiddle.Length()) };
    }
}

/// <summary>A connected, level part of a <see cref="NavMesh"/>: a run of its triangles, and the corners that paths bend round.</summary>
internal sealed record NavIsland(float Height, int FirstTriangle, int TriangleCount)
{
    public NavCorner[] Corners { get; set; } = [];

    /// <summary>For each corner, those that a shortest path can go on to.</summary>
    public List<int>[] Links { get; set; } = [];
}
