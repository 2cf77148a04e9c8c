/*
 * Tests how terrain becomes meshes: scanning a height source into vertex trees, tessellating
 * those, and the whole bake. Finished steps any stage to its end, and Scanned adds the closing
 * call that a scan gets before its LODs are read. The crack tests build patches at several levels
 * of detail and hand them to AssertWatertight, which uses Gap to tell neighbours from overlaps.
 */
using Lumbra;

namespace Nightjar.Terrain.Tests;

public sealed class BakingTests : IDisposable
{
    private static readonly Bounds Volume = Knolls.Settings.Volume;

    /// <summary>Fails a test in which the bake logs an error.</summary>
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Quadtree_patches_of_any_two_levels_meet_without_cracks()
    {
        var scan = Scanned(new CreateDataJob(new Knolls(), Volume, depth: 3, Knolls.Settings.Levels, minEdge: 0.02f));
        var meshes = Finished(new TessellationDataJob(scan.LODs, minTriArea: 0.001f)).mesh;

        // Depth 3 splits the volume into 8 × 8 = 64 finest cells, and each coarser level has a
        // quarter as many.
        Assert.Equal([(0, 64), (1, 16), (2, 4)], meshes.CountBy(mesh => mesh.lodLv).Select(level => (level.Key, level.Value)));
        AssertWatertight([.. meshes.Select(mesh => (mesh.BND, mesh.lods[0]))]);
    }

    [Fact]
    public void Grid_patches_of_any_two_levels_meet_without_cracks()
    {
        var scan = Scanned(new CreateMeshJob(new Knolls(), Volume, mx: 4, mz: 2, [new(), new(Subdivision: 0)]));
        var meshes = Finished(new TessellationJob(scan.LODs, minTriArea: 0.001f)).mesh;

        // Cells are numbered along z first: with mz 2, index 3 is column 1, row 1, so u runs from
        // 1/4 to 2/4 and v from 1/2 to 1.
        Assert.Equal((new Vector2(0.25f, 0.5f), new Vector2(0.5f, 1)), (meshes[3].lods[1].uvmin, meshes[3].lods[1].uvmax));
        AssertWatertight([.. meshes.SelectMany(mesh => mesh.lods.Select(lod => (mesh.BND, lod)))]);
    }

    /// <summary>
    /// Subdivision 3 gives 8 × 8 = 64 inner points, 4 corners and 7 points along each side. Angle 0
    /// keeps them all.
    /// </summary>
    [Theory]
    [InlineData(5, 1 + 4 + 4)]
    [InlineData(0, 64 + 4 + 4 * 7)]
    public void A_flat_cell_collapses_to_its_centre_and_outline_unless_merging_is_off(float angle, int vertices)
    {
        var scan = Scanned(new CreateMeshJob(new Knolls(), Volume, mx: 8, mz: 8, [new(Subdivision: 3, angle)]));

        Assert.Equal(vertices, scan.LODs[0].Trees[0].Vertices.Count);
    }

    [Fact]
    public void Outline_points_that_nearly_coincide_are_taken_once()
    {
        var tree = new SamplerTree(1, Vector3.Zero, Vector2.One, Vector2.Zero, Vector2.One);
        float[] offered = [4, 0, 8, 4.4f, 2, 6, 7.5f, 1.6f, 3];

        tree.InitBoundary();
        // Y repeats X to show that height is left out: 7.5 is 0.71 from 8 in space but 0.5 on the
        // ground, and it is dropped, so a distance equal to minDis is too close as well.
        tree.MergeBoundary(SamplerTree.BBorder, minDis: 0.5f, [.. offered.Select(x => new SampleVertexData { Position = new(x, x, 0) })]);

        Assert.Equal([4, 0, 8, 2, 6, 3], tree.Boundaries[SamplerTree.BBorder].Select(vertex => vertex.Position.X));
    }

    [Fact]
    public void The_same_source_gives_the_same_bytes()
    {
        Assert.Equal(Knolls.Files, TerrainBake.Run(new Knolls(), Knolls.Settings));
    }

    [Fact]
    public void Settings_that_cannot_work_fail_the_bake()
    {
        string Failure(TerrainBakeSettings settings) => Assert.ThrowsAny<Exception>(() => TerrainBake.Run(new Knolls(), settings)).Message;

        Assert.Contains("a mesh holds 65536", Failure(Knolls.Settings with { Depth = 1, Levels = [new(8, SlopeAngleError: 0)] }));
        Assert.Contains("3 levels need", Failure(Knolls.Settings with { Depth = 2 }));
        Assert.Contains("outside the volume", Failure(Knolls.Settings with { Volume = Volume with { Max = Volume.Max.WithY(3) } }));
    }

    private static T Finished<T>(T stage)
        where T : IBakeStage
    {
        while (!stage.IsDone)
        {
            var before = stage.progress;
            stage.Step();
            Assert.InRange(stage.progress, before, 1);
        }

        return stage;
    }

    private static ScanJob Scanned(ScanJob job)
    {
        Finished(job).EndProcess();
        return job;
    }

    /// <summary>Each patch fills its cell with upward faces, and has every vertex that a neighbour has on their common border.</summary>
    private static void AssertWatertight((Bounds Cell, LbMeshData.LOD Mesh)[] patches)
    {
        const float Tolerance = 1e-3f;
        foreach (var (cell, mesh) in patches)
        {
            // Half the cross product's Y is the triangle's signed area seen from above, so slopes
            // do not matter and the sum can be held against the cell's ground area.
            var areas = mesh.faces.Chunk(3).Select(face => Array.ConvertAll(face, index => mesh.vertices[index]))
                .Select(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2).ToArray();
            Assert.True(areas.Min() >= 0, "A triangle faces down.");
            Assert.Equal(cell.Size.X * cell.Size.Z, areas.Sum(), tolerance: 0.01f);

            var own = mesh.faces.Distinct().Select(index => mesh.vertices[index]).ToArray();
            // Overlapping cells, the patch's own among them, cover the same ground and are passed
            // over; of the rest, the vertices on this cell's border remain.
            var touching = patches.Where(other => Gap(cell, other.Cell) > -Tolerance).SelectMany(other => other.Mesh.vertices)
                .Where(vertex => Gap(cell, new Bounds(vertex, vertex)) < Tolerance).ToArray();
            Assert.NotEmpty(touching);
            Assert.All(touching, vertex => Assert.Contains(own, ours => Vector3.Distance(ours, vertex) < Tolerance));
        }
    }

    /// <summary>On the ground; negative for boxes that overlap.</summary>
    private static float Gap(Bounds one, Bounds other)
    {
        // Cells 16 wide with centres 16 apart give 16 - 8 - 8 = 0, so they touch; a cell against
        // itself gives -16.
        var gap = Vector3.Abs(one.Center - other.Center) - one.Extents - other.Extents;
        return MathF.Max(gap.X, gap.Z);
    }
}
