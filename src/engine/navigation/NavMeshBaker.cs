/*
 * Turns ground and obstacle outlines into a navigation mesh, one floor for each distinct ground
 * height. The ground shrinks and the obstacles grow by the agent's radius, so that an agent can be
 * treated as a point. Each polygon left over becomes an island of triangles, whose edges go into
 * one shared list, three in a row per triangle, so an edge's index divided by 3 is its triangle.
 * Corners and links come last, because finding them queries the finished mesh.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Nightjar.Engine;

/// <summary>Cuts the obstacles out of the ground, triangulates what is left and links the corners that see each other.</summary>
internal sealed class NavMeshBaker(float agentRadius)
{
    /// <summary>
    /// An area: a scrap of 0.2 by 0.2 (0.04) is dropped, one of 0.3 by 0.2 (0.06) stays.
    /// </summary>
    private const double SmallestIsland = 0.05;

    /// <summary>How far off its wall a corner is set, so that a path never runs exactly through a vertex.</summary>
    private const float CornerClearance = 0.02f;

    /// <summary>Millimetres: coarse enough that points which differ here still differ in single precision.</summary>
    private static readonly PrecisionModel Grid = new(1000);

    /// <summary>
    /// A mitre reaches 1.41 times the margin at a right angle, so square corners stay sharp under
    /// the limit of 1.5, while much sharper ones are cut off.
    /// </summary>
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    private readonly GeometryFactory _factory = new();
    private readonly List<NavEdge> _edges = [];

    public NavMesh Bake(NavGround[] ground, NavObstacle[] obstacles)
    {
        // ToArray runs the lazy query to its end here, which fills the edge list before the mesh
        // copies it.
        var areas = ground.GroupBy(piece => piece.Height)
            .SelectMany(floor => WalkableAreas(floor, obstacles.Where(obstacle => obstacle.Blocks(floor.Key)))
                .Select(area => (Area: area, Island: Triangulate(area, floor.Key))))
            .ToArray();

        var mesh = new NavMesh([.. _edges], [.. areas.Select(pair => pair.Island)]);
        foreach (var (area, island) in areas)
        {
            island.Corners = [.. FindCorners(mesh, island, area)];
            island.Links = LinkCorners(mesh, island.Corners);
        }

        return mesh;
    }

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private static Coordinate ToCoordinate(Vector2 point) => new(Grid.MakePrecise(point.X), Grid.MakePrecise(point.Y));

    /// <summary>
    /// The ring repeats its first point at the end; the result does not.
    /// </summary>
    private static Vector2[] Wind(Coordinate[] ring, bool anticlockwise)
    {
        var points = ring[..^1].Select(ToVector);
        return [.. Orientation.IsCCW(ring) == anticlockwise ? points : points.Reverse()];
    }

    private static IEnumerable<NavCorner> FindCorners(NavMesh mesh, NavIsland island, Polygon area)
    {
        // Wound so that the walkable side is on the left, a wall juts out wherever it turns right.
        var rings = area.Holes.Select(hole => Wind(hole.Coordinates, false)).Append(Wind(area.Shell.Coordinates, true));
        foreach (var ring in rings)
        {
            for (var i = 0; i < ring.Length; i++)
            {
                var back = (ring[(i + ring.Length - 1) % ring.Length] - ring[i]).Normalized();
                var ahead = (ring[(i + 1) % ring.Length] - ring[i]).Normalized();
                // Walking (0,0), (1,0), (1,-1) turns right: back is (-1,0), ahead (0,-1) and the
                // cross product 1, so the corner moves out to about (1.014, 0.014). Straight runs
                // give 0 and are skipped.
                if (Vector2.Cross(back, ahead) > 0f)
                    yield return new NavCorner(mesh.Nearest(island, ring[i] - (back + ahead).Normalized() * CornerClearance), back, ahead);
            }
        }
    }

    private static List<int>[] LinkCorners(NavMesh mesh, NavCorner[] corners)
    {
        var links = Array.ConvertAll(corners, _ => new List<int>());
        for (var a = 0; a < corners.Length; a++)
        {
            // Each pair is tested once and linked both ways.
            for (var b = a + 1; b < corners.Length; b++)
            {
                var (from, to) = (corners[a].Point, corners[b].Point);
                if (!corners[a].IsPassedFrom(to.Position) || !corners[b].IsPassedFrom(from.Position) || !mesh.IsClear(from, to.Position))
                    continue;

                links[a].Add(b);
                links[b].Add(a);
            }
        }

        return links;
    }

    private IEnumerable<Polygon> WalkableAreas(IEnumerable<NavGround> ground, IEnumerable<NavObstacle> obstacles)
    {
        var open = Unite(ground.Select(piece => piece.Outline), margin: 0f).Buffer(-agentRadius, SharpCorners);
        var blocked = Unite(obstacles.Select(obstacle => obstacle.Outline), agentRadius);
        // Overlaying on the grid keeps vertices distinct once they become floats, which the edge
        // matching compares exactly.
        var walkable = OverlayNG.Overlay(open, blocked, OverlayNG.DIFFERENCE, Grid);
        return Enumerable.Range(0, walkable.NumGeometries).Select(walkable.GetGeometryN).OfType<Polygon>()
            .Where(area => area.Area >= SmallestIsland);
    }

    /// <summary>
    /// Buffering dissolves overlaps between outlines even when the margin is 0.
    /// </summary>
    private Geometry Unite(IEnumerable<Vector2[]> outlines, float margin) =>
        _factory.CreateMultiPolygon([.. outlines.Select(ToPolygon)]).Buffer(margin, SharpCorners);

    private Polygon ToPolygon(Vector2[] outline) => _factory.CreatePolygon([.. outline.Append(outline[0]).Select(ToCoordinate)]);

    private NavIsland Triangulate(Polygon area, float height)
    {
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(area);
        var island = new NavIsland(height, _edges.Count / 3, triangles.NumGeometries);
        // Kept per island, so triangles of different islands are never joined.
        var unpaired = new Dictionary<(Vector2 From, Vector2 To), int>();
        for (var i = 0; i < triangles.NumGeometries; i++)
        {
            // With all triangles wound alike, two neighbours run along their shared side in
            // opposite directions.
            var points = Wind(triangles.GetGeometryN(i).Coordinates, anticlockwise: true);
            for (var side = 0; side < 3; side++)
                AddEdge(points[side], points[(side + 1) % 3], unpaired);
        }

        return island;
    }

    private void AddEdge(Vector2 from, Vector2 to, Dictionary<(Vector2 From, Vector2 To), int> unpaired)
    {
        // If edge 4 reverses edge 1, edge 1 gets triangle 4 / 3 = 1 across it and edge 4 gets 1 /
        // 3 = 0. Edges that find no twin remain walls.
        var isShared = unpaired.Remove((to, from), out var twin);
        if (isShared)
            _edges[twin] = _edges[twin] with { Across = _edges.Count / 3 };
        else
            unpaired[(from, to)] = _edges.Count;
        _edges.Add(new NavEdge(from, to, isShared ? twin / 3 : NavEdge.Wall));
    }
}
