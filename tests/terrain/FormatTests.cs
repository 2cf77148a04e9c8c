/*
 * Pins the terrain's binary formats to exact bytes and checks how the readers take limits and
 * damage. The hex constants are joined into records that are compared with what the writers
 * produce, with Written collecting a writer's output, and some are also fed to the readers. The
 * last tests go the other way: they build broken trees or damage baked files and expect a clear
 * refusal or at most one logged error.
 */
using CsCheck;
using Lumbra;

namespace Nightjar.Terrain.Tests;

public sealed class FormatTests
{
    /// <summary>
    /// Numbers are little-endian: 1.0f is 3F800000 as a number and 0000803F in the file. Zero
    /// serves for floats and integers alike.
    /// </summary>
    private const string Zero = "00000000";
    private const string Half = "0000003F";
    private const string One = "0000803F";
    private const string Two = "00000040";
    private const string MinusOneInt = "FFFFFFFF";

    /// <summary>
    /// uvmin and uvmax come first, then vertices, normals, uvs and faces, each after a 32-bit
    /// count; an index takes two bytes. That makes 134 bytes.
    /// </summary>
    private const string TriangleRecord = Zero + Half + Half + One
        + "03000000" + Zero + Zero + Zero + Zero + One + Two + Two + Zero + Zero
        + "03000000" + Zero + One + Zero + Zero + One + Zero + Zero + One + Zero
        + "03000000" + Zero + Half + Zero + One + Half + Half
        + "03000000" + "0000" + "0100" + "0200";

    private static readonly LbMeshData.LOD Triangle = new()
    {
        uvmin = new(0, 0.5f),
        uvmax = new(0.5f, 1),
        vertices = [new(0, 0, 0), new(0, 1, 2), new(2, 0, 0)],
        normals = [Vector3.Up, Vector3.Up, Vector3.Up],
        uvs = [new(0, 0.5f), new(0, 1), new(0.5f, 0.5f)],
        faces = [0, 1, 2],
    };

    [Fact]
    public void A_node_is_read_and_written_as_these_bytes()
    {
        const string Record = One + Two + Zero + Two + One + Two + "25000000" + MinusOneInt + "03" + "02000000" + "01000000" + "00010000";
        // The 9 must give way to the -1 in the record, which shows that the cell index is really
        // read.
        var node = new LbQuadTreeNode(cellId: 9);

        node.Deserialize(new MemoryStream(Convert.FromHexString(Record)), offset: Vector3.Zero);

        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2, 1, 2)), (node.bnd.Center, node.bnd.Size));
        Assert.Equal((37, -1, 3), (node.meshIdx, node.cellIdx, (int)node.lodLv));
        Assert.Equal([1, 256], node.children);
        Assert.Equal(Record, Convert.ToHexString(Written(node.Serialize)));
    }

    [Fact]
    public void A_mesh_pack_is_read_and_written_as_these_bytes()
    {
        // Three offsets take 12 bytes, so the meshes start at 12 and at 12 + 134 = 146, hex 92;
        // the slot without a mesh holds -1.
        const string Pack = "0C000000" + "92000000" + MinusOneInt + TriangleRecord + TriangleRecord;
        var read = new LbRenderMesh();

        LbMeshUtils.Deserialize(new MemoryStream(Convert.FromHexString(TriangleRecord)), read);

        Assert.Equal(Pack, Convert.ToHexString(MeshPackFormat.Write([Triangle, Triangle], packSize: 3)));
        // Mesh 37 is in the pack that starts at 37 / 16 × 16 = 32, in whole numbers.
        Assert.Equal("MeshData/T_32", MeshPackFormat.PathOf(MeshPackFormat.NameOf("T", meshId: 37, packSize: 16)));
        Assert.Equal((Triangle.uvmin, Triangle.uvmax), (read.uvmin, read.uvmax));
        Assert.Equal(new Vertex(new(0, 1, 2), Vector3.Up, Color.White, new(0, 1)), read.mesh!.Vertices[1]);
        Assert.Equal([0, 1, 2], read.mesh.Indices.ToArray());
    }

    [Fact]
    public void Detail_layers_are_written_as_these_bytes()
    {
        var southWest = new Bounds(Vector3.Zero, new Vector3(32, 1, 32));

        var bytes = DetailLayerFormat.Write(new Knolls(), southWest, patchesPerSide: 2, resolution: 2);

        // Four patches need four offsets, 16 bytes. The first two have no data and hold -1; the
        // others start at 16 and 20, each with 2 × 2 densities of one byte.
        Assert.Equal(MinusOneInt + MinusOneInt + "10000000" + "14000000" + "04040404" + "04040404", Convert.ToHexString(bytes));
    }

    [Fact]
    public void The_last_16_bit_index_survives_and_one_more_vertex_is_refused()
    {
        static LbMeshData.LOD Mesh(int count) =>
            new() { vertices = new Vector3[count], normals = new Vector3[count], uvs = new Vector2[count], faces = [0, 1, count - 1] };
        var read = new LbRenderMesh();

        // The highest index, 65,535, fills all 16 bits, so a reader that took it as signed would
        // return -1.
        LbMeshUtils.Deserialize(new MemoryStream(Written(stream => LbMeshUtils.Serialize(stream, Mesh(65_536)))), read);

        Assert.Equal(65_535, read.mesh!.Indices[2]);
        Assert.Throws<InvalidOperationException>(() => LbMeshUtils.Serialize(Stream.Null, Mesh(65_537)));
    }

    /// <summary>
    /// Each array is one node: its mesh, then its children by position in the file. In the fourth
    /// case nodes 0 and 1 are each other's child, and the loop is reported as a node reached twice.
    /// </summary>
    [Theory]
    [InlineData("no nodes")]
    [InlineData("not one of", new[] { 0, 2 }, new[] { 1 })]
    [InlineData("twice", new[] { 0, 1, 1 }, new[] { 1 })]
    [InlineData("twice", new[] { 0, 1 }, new[] { 1, 0 })]
    [InlineData("two nodes have mesh 5", new[] { 5, 1 }, new[] { 5 })]
    public void A_broken_tree_is_refused(string complaint, params int[][] meshThenChildren)
    {
        var nodes = Array.ConvertAll(
            meshThenChildren, node => new LbQuadTreeNode(-1) { bnd = Knolls.Settings.Volume, meshIdx = node[0], children = node[1..] });
        var bytes = Written(stream => LbFileUtils.WriteArray(stream, nodes, (target, node) => node.Serialize(target)));

        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => new LbQuadTreeUtil(bytes, Vector3.Zero)).Message);
    }

    [Theory]
    [InlineData("Terrain/TTree")]
    [InlineData("Terrain/THeights")]
    [InlineData("Terrain/TDetails")]
    [InlineData("MeshData/T_64")]
    public void Random_damage_is_either_harmless_or_reported_once(string path)
    {
        // Tables and counts are at the front of each file, so half of the damage goes there.
        var length = Knolls.Files[path].Length;
        // Positions up to 80 are used whatever the length, so each file listed above must be
        // longer than 80 bytes.
        var scratch = Gen.Select(Gen.OneOf(Gen.Int[0, 80], Gen.Int[0, length - 1]), Gen.Byte);
        // Four samples in five keep the full length; the fifth is cut anywhere, down to nothing.
        var kept = Gen.Frequency((4, Gen.Const(length)), (1, Gen.Int[0, length]));

        Gen.Select(scratch.Array[1, 6], kept).Sample((scratches, keptLength) =>
        {
            // A copy, since Knolls.Files is shared with other tests.
            var damaged = Knolls.Files[path].ToArray();
            foreach (var (position, value) in scratches)
                damaged[position] = value;

            using var stage = new Stage();
            // Must come before Load, which then reads the damaged bytes. The registration is
            // static, so samples run on one thread to keep them from replacing each other's file.
            Resources.Register(path, () => damaged[..keptLength]);
            stage.Engine.Log.Expect("Terrain resource \"");
            stage.Load();
            stage.Look(new Vector3(32, 12, -8), at: new Vector3(32, 0, 32), frames: 4);
            Assert.InRange(stage.Engine.Log.Errors.Count(), 0, 1);
        }, iter: 120, threads: 1);
    }

    private static byte[] Written(Action<Stream> write)
    {
        using var stream = new MemoryStream();
        write(stream);
        return stream.ToArray();
    }
}
