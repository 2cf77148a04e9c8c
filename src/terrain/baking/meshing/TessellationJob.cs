using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate;

namespace Lumbra;

/// <summary>Triangulates the cells of a grid bake: one record for each cell, holding all its levels of detail.</summary>
public class TessellationJob(LbTerrainScanner[] scanners, float minTriArea) : IBakeStage
{
    private int curIdx;

    /// <summary>The records; a mesh's id is its index.</summary>
    public LbMeshData[] mesh { get; protected init; } = new LbMeshData[scanners[0].Trees.Length];

    public float MinTriArea { get; } = minTriArea;
    public bool IsDone => curIdx >= mesh.Length;
    public float progress => (float)curIdx / mesh.Length;

    /// <exception cref="InvalidOperationException">The cell has more vertices than a mesh record can index.</exception>
    public void Step()
    {
        if (IsDone)
            return;

        mesh[curIdx] = BuildRecord(curIdx);
        curIdx++;
    }

    internal static void RunTessellation(List<SampleVertexData> lVerts, LbMeshData.LOD lod, float minTriArea)
    {
        if (lVerts.Count < 3)
            return;

        LbMeshUtils.RequireIndexable(lVerts.Count);
        lod.vertices = [.. lVerts.Select(vertex => vertex.Position)];
        lod.normals = [.. lVerts.Select(vertex => vertex.Normal)];
        lod.uvs = [.. lVerts.Select(vertex => vertex.UV)];

        // The triangulation winds anticlockwise and fronts are clockwise. Dropped triangles leave zeros at the end.
        var triangles = Triangulate(lod.vertices);
        lod.faces = new int[triangles.Count * 3];
        var filled = 0;
        foreach (var (a, b, c) in triangles)
        {
            if (GroundArea(lod.vertices[a], lod.vertices[b], lod.vertices[c]) < minTriArea)
                continue;

            lod.faces[filled++] = c;
            lod.faces[filled++] = b;
            lod.faces[filled++] = a;
        }
    }

    protected virtual LbMeshData BuildRecord(int id) => new(id, scanners[0].Trees[id].BND)
    {
        lods = Array.ConvertAll(scanners, scanner =>
        {
            var tree = scanner.Trees[id];
            var lod = new LbMeshData.LOD { uvmin = tree.uvMin, uvmax = tree.uvMax };
            RunTessellation(tree.Vertices, lod, MinTriArea);
            return lod;
        }),
    };

    /// <summary>The Delaunay triangles over x and z. Of points that coincide, only the first is used.</summary>
    private static List<(int A, int B, int C)> Triangulate(Vector3[] points)
    {
        var indexOf = new Dictionary<Coordinate, int>();
        foreach (var (index, point) in points.Index())
            indexOf.TryAdd(new Coordinate(point.X, point.Z), index);
        if (indexOf.Count != points.Length)
            LbLog.LogError("trianglate seems failed");

        var builder = new DelaunayTriangulationBuilder();
        builder.SetSites(indexOf.Keys);
        var triangles = builder.GetSubdivision().GetTriangleCoordinates(includeFrame: false);
        return [.. triangles.Select(corners => (indexOf[corners[0]], indexOf[corners[1]], indexOf[corners[2]]))];
    }

    private static float GroundArea(Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Abs((c.X - a.X) * (b.Z - a.Z) - (b.X - a.X) * (c.Z - a.Z)) / 2;
}
