/*
 * Checks the geometry a mesh builder makes: vertex layout, winding, closed solids, nested
 * placements, and growth to large sizes. Solids maps a name to a way of drawing and the volume it
 * should enclose, and one theory measures each entry from the triangles alone. The remaining tests
 * draw triangles, whose corners and indices can be worked out by hand. A new solid needs only an
 * entry with its exact volume.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nightjar.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Round solids are built from flat faces and fall short of the true volume; a circle of 64
    /// sides has 99.8% of its area.
    /// </summary>
    private const int Fine = 64;
    private static readonly Color Paint = Color.White;
    private static readonly Vector3 Spot = new(1, 2, 3);

    /// <summary>
    /// Volumes worked out by hand. The bevelled box is a core of 1, six slabs of 1 * 1 * 0.5,
    /// twelve edge prisms of 0.125 and eight corners of 0.5^3 / 6. The concave outline is a 2x2
    /// square less one unit square, 3 in area and 2 deep. The capsule is a cylinder of pi and a
    /// sphere of 4/3 pi. The torus is 2 * pi^2 * 2 * 0.5^2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Spot, new(1, 2, 3), Paint), 6f),
        ["bevelled box"] = (mesh => mesh.Box(Spot, new(2, 2, 2), Paint, bevel: 0.5f), 1f + 3f + 1.5f + 1f / 6f),
        ["upright beam"] = (mesh => mesh.Beam(Spot, Spot + Vector3.Up * 4, 1, 2, Paint), 8f),
        ["pyramid"] = (mesh => mesh.Taper(Spot, new(2, 3), Spot + Vector3.One, default, Paint), 2f),
        ["concave outline"] = (mesh => mesh.Extrude([new(1, 1), new(1, 2), new(0, 2), new(0, 0), new(2, 0), new(2, 1)], 1, 3, Paint), 6f),
        ["downward cylinder"] = (mesh => mesh.Cylinder(Spot, Spot - Vector3.Up, 1, Paint, Fine), MathF.PI),
        ["faceted cone"] = (mesh => mesh.Cone(Spot, Spot + Vector3.Right * 3, 1, 0, Paint, Fine, smooth: false), MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Spot, new(1, 3, 0.5f), Paint, Fine), MathF.Tau),
        ["capsule"] = (mesh => mesh.Capsule(Spot, Spot + Vector3.Forward, 1, Paint, Fine), MathF.PI * 7f / 3f),
        ["torus"] = (mesh => mesh.Torus(Spot, Vector3.One, 2, 0.5f, Paint, Fine, Fine), MathF.PI * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Fact]
    public void A_vertex_keeps_its_normal_and_colour_in_half_floats_where_the_device_reads_them()
    {
        var vertex = new Vertex(new(1, 2, 3), new(0.5f, -0.75f, 0.25f), new Color(0.35f, 1.035f, 0.02f, 0.78f), new(40.5f, 0.5f));
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(ref vertex)).ToArray();
        Half At(int offset) => MemoryMarshal.Read<Half>(bytes.AsSpan(offset));

        // Position 12, normal 6, colour 8 and texture coordinates 8 make 34; two bytes of padding
        // bring it to 36.
        Assert.Equal(36, bytes.Length);
        Assert.Equal(new Vector3(1, 2, 3), MemoryMarshal.Read<Vector3>(bytes));
        // These three fit a half float exactly, so they are compared without tolerance.
        Assert.Equal([0.5f, -0.75f, 0.25f], [(float)At(Vertex.NormalOffset), (float)At(Vertex.NormalOffset + 2), (float)At(Vertex.NormalOffset + 4)]);
        Assert.Equal((Half)0.78f, At(Vertex.ColorOffset + 6));
        Assert.Equal(new Vector2(40.5f, 0.5f), MemoryMarshal.Read<Vector2>(bytes.AsSpan(Vertex.UvOffset)));
        // The colours don't fit exactly. A half has 11 significant bits, so it is off by at most 1
        // part in 2048, within the thousandth allowed. The 1.035 shows that values above 1 are not
        // cut off.
        var kept = vertex.Color;
        foreach (var (read, given) in new[] { (kept.R, 0.35f), (kept.G, 1.035f), (kept.B, 0.02f), (kept.A, 0.78f) })
            Assert.Equal(given, read, given / 1000f);
    }

    [Fact]
    public void A_face_drawn_clockwise_looks_at_the_viewer()
    {
        var mesh = new MeshBuilder().Triangle(Vector3.Zero, Vector3.Up, Vector3.Right, Paint).ToMesh("face");

        // Up cross right points to -Z, towards a viewer who looks along +Z and sees these corners
        // run clockwise.
        Assert.Equal(-Vector3.Forward, mesh.Vertices[0].Normal);
        Assert.Equal([0, 1, 2], mesh.Indices.ToArray());
    }

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_in_a_mirror(string name)
    {
        // The second scale mirrors in X, which would turn the faces inside out if the builder
        // didn't make up for it. Its factors multiply to -1, so the expected volume stays the
        // same.
        foreach (var scale in new[] { Vector3.One, new(-2, 1, 0.5f) })
        {
            var builder = new MeshBuilder();
            using (builder.At(Spot, Quaternion.Euler(20, 30, 40), scale))
                Solids[name].Draw(builder);

            var mesh = builder.ToMesh(name);
            var volume = 0f;
            foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                // Adds the signed volume of the tetrahedron between the face and the origin. The
                // sum is the enclosed volume only if the surface is closed and faces outwards;
                // wholly inside out, it would be negative.
                volume += Vector3.Dot(corners[0].Position, front) / 6f;
                // A smooth normal may lean away from its flat face, but not by more than 45
                // degrees.
                Assert.All(corners, corner => Assert.InRange(Vector3.Angle(corner.Normal, front), 0f, 45f));
            }

            Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.001f);
        }
    }

    [Fact]
    public void Scopes_nest_and_each_vertex_keeps_the_bone_it_was_added_with()
    {
        var part = new MeshBuilder().Triangle(Vector3.Forward, Vector3.Up, Vector3.Right, Paint).ToMesh("part");
        var builder = new MeshBuilder();
        using (builder.At(Spot, turn: 90))
        using (builder.At(Vector3.Forward))
            builder.Append(part);
        // Set after the first part was added, so it may touch only the second.
        builder.Bone = new BoneWeight(1);

        var mesh = builder.Append(part).ToMesh("skinned", [Matrix4x4.Identity, Matrix4x4.Identity]);

        // The inner scope moves the corner from 1 to 2 ahead, then the outer one turns ahead into
        // right and adds Spot.
        Assert.Equal(0f, Vector3.Distance(Spot + Vector3.Right * 2, mesh.Vertices[0].Position), 1e-5f);
        // Both scopes have ended by the second append, so its corner is where the part had it.
        Assert.Equal(Vector3.Forward, mesh.Vertices[3].Position);
        Assert.Equal([0, 0, 0, 1, 1, 1], mesh.BoneWeights.Select(weight => weight.First));
        // The part's own indices are 0 to 2 and must be shifted by the three vertices already
        // there.
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Indices.ToArray());
    }

    /// <summary>Far more than one block of vertices or indices holds, so that every way the builder grows is crossed.</summary>
    [Fact]
    public void A_large_mesh_comes_out_whole_and_in_order_and_reversed_faces_still_face_the_same_way()
    {
        const int Triangles = 20_000;
        var builder = new MeshBuilder();
        for (var i = 0; i < Triangles; i++)
            builder.Triangle(new Vector3(i, 0, 0), new Vector3(i, 1, 0), new Vector3(i + 1, 0, 0), Paint);

        var mesh = builder.ToMesh("forwards");
        var reversed = builder.ReverseDrawingOrder().ToMesh("backwards");

        // Corner i belongs to triangle i / 3, and the third corner lies one further along: for i =
        // 5 that is 1 + 1 = 2.
        Assert.Equal(Enumerable.Range(0, 3 * Triangles).Select(i => (float)(i / 3 + (i % 3 == 2 ? 1 : 0))), mesh.Vertices.ToArray().Select(vertex => vertex.Position.X));
        // Read after the builder was reversed, so this also shows that the finished mesh keeps its
        // own indices.
        Assert.Equal(Enumerable.Range(0, 3 * Triangles), mesh.Indices.ToArray());
        // The triangles come last to first, but the corners within each keep their order: the list
        // starts 59997, 59998, 59999. Swapping those too would flip the faces.
        Assert.Equal(Enumerable.Range(0, 3 * Triangles).Reverse().Chunk(3).SelectMany(face => face.Reverse()), reversed.Indices.ToArray());
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(Triangles, 1, 0)), mesh.Bounds);
    }

    /// <summary>A list grown by doubling would leave outgrown copies of about the mesh's size again, all on the large-object heap.</summary>
    [Fact]
    public void Building_a_large_mesh_allocates_its_geometry_once_for_the_builder_and_once_for_the_mesh()
    {
        const int Triangles = 20_000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var builder = new MeshBuilder();
        for (var i = 0; i < Triangles; i++)
            builder.Triangle(new Vector3(i, 0, 0), new Vector3(i, 1, 0), new Vector3(i + 1, 0, 0), Paint);
        var mesh = builder.ToMesh("strip");

        // 60,000 vertices of 36 bytes and as many indices of 4 come to 2.4 million bytes.
        var geometry = mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * sizeof(int);
        // One copy in the builder and one in the mesh make 2; the other 0.2 leaves room for partly
        // filled blocks and small objects.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, geometry, 2.2 * geometry);
    }
}

