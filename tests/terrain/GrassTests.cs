/*
 * Tests the grass renderer: which patches get built and when, how their tufts are batched, faded
 * and given back, and how many build jobs run at once. Most tests load a terrain on the shared
 * Stage, point the camera with Look for some frames, and then inspect the batches and tufts drawn.
 * One drives an LbDetailRenderer by hand through CullFrom, and the last runs a single placement
 * job without a renderer. Expected counts come from the constants on top, which must agree with
 * the density and layout of the Knolls terrain.
 */
using Lumbra;

namespace Nightjar.Terrain.Tests;

public sealed class GrassTests : IDisposable
{
    /// <summary>
    /// 16 × 16 cells of 4 tufts make 1,024, one more than a batch of 1,023 holds, so each patch
    /// needs a second batch for a single tuft.
    /// </summary>
    private const int TuftsPerPatch = 16 * 16 * 4;
    /// <summary>
    /// Out of 4 × 4 = 16 patches; the other four have no grass.
    /// </summary>
    private const int GrassyPatches = 12;
    private const float PatchSide = Knolls.Side / 4;

    /// <summary>What a full batch of matrices and colours takes.</summary>
    private const int BatchBytes = 1023 * (16 + 4) * sizeof(float);

    private static readonly Vector3 Eye = new(32, 6, -8);
    private static readonly Vector3 Ahead = new(32, 0, 64);

    private readonly Stage _stage = new();

    public GrassTests() => _stage.Camera.FieldOfView = 100;

    public void Dispose() => _stage.Dispose();

    /// <summary>Culls the grass as the loader would, for a camera at <see cref="Eye"/> that looks towards a point.</summary>
    private void CullFrom(LbDetailRenderer grass, Vector3 at)
    {
        _stage.Camera.Transform.Position = Eye;
        _stage.Camera.Transform.LookAt(at);
        // So wide that distance rules nothing out and the frustum alone decides.
        var reach = new Bounds(new Vector3(-999), new Vector3(999));
        grass.Cull(new Frustum(_stage.Camera.View * _stage.Camera.Projection(_stage.Camera.NearClip, 80)), reach);
    }

    /// <summary>
    /// The casts cut towards zero, so this holds for points with coordinates of zero or more.
    /// </summary>
    private static (int Column, int Row) PatchAt(Vector3 point) => ((int)(point.X / PatchSide), (int)(point.Z / PatchSide));

    /// <summary>The tufts drawn with the near material, which does not fade.</summary>
    private HashSet<Instance> NearTufts() =>
    [
        .. _stage.Grass.Where(batch => !batch.Material.HasKeyword("FORCE_UP_NORMAL")).SelectMany(batch => _stage.Tufts[batch.Instances]),
    ];

    /// <summary>The bytes that all threads allocate while the camera looks over the grass from the south.</summary>
    private long Streamed(int frames)
    {
        // A running total that collections do not lower, so the difference is what was allocated,
        // even if some of it has been freed since.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        _stage.Look(Eye, Ahead, frames);
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    [Fact]
    public void Four_patches_are_built_at_a_time_and_stand_on_the_ground_in_batches()
    {
        _stage.Load();

        _stage.Look(Eye, Ahead, frames: 2);
        // Two frames are enough to start and show the first four patches, but not the next four.
        Assert.Equal(4 * TuftsPerPatch, _stage.Tufts.Length);

        _stage.Engine.Step(10);
        var batchSizes = _stage.Grass.CountBy(batch => batch.Instances.End.Value - batch.Instances.Start.Value);
        Assert.Equal([new(1023, GrassyPatches), new KeyValuePair<int, int>(1, GrassyPatches)], batchSizes);

        // Tufts can stand a little past the terrain's edge, so only roots within its square are
        // held against the height source.
        var inland = new Bounds(new Vector3(0, -99, 0), new Vector3(Knolls.Side, 99, Knolls.Side));
        var roots = _stage.Tufts.Select(tuft => tuft.LocalToWorld.Translation).Where(inland.Contains);
        Assert.All(roots, root => Assert.Equal(new Knolls().SampleHeight(root.XZ) + 2, root.Y, tolerance: 0.1f));
    }

    [Fact]
    public void The_next_terrain_to_load_builds_its_grass_in_the_batches_of_the_last()
    {
        var first = _stage.Load();
        _stage.Look(Eye, Ahead, frames: 12);
        first.SceneObject.DestroyImmediate();
        // Lets the destroyed terrain give back its batches before the next one asks for them.
        _stage.Engine.Step();

        _stage.Load();
        var refilling = Streamed(frames: 12);

        Assert.Equal(GrassyPatches * 2, _stage.Grass.Length);
        // Twelve new full batches would take 12 × 81,840 = 982,080 bytes by themselves, so staying
        // within that shows that the old ones are filled again.
        Assert.InRange(refilling, 0, GrassyPatches * BatchBytes);
    }

    [Fact]
    public void A_camera_that_looks_down_builds_no_grass_beyond_its_reach()
    {
        var eye = new Vector3(32, 6, 4);
        _stage.Camera.FieldOfView = 72;
        _stage.Load(grassDistance: 12);

        _stage.Look(eye, eye + new Vector3(0, -1, 1), frames: 20);

        // Without this, a view with no grass at all would pass the check below.
        Assert.NotEmpty(_stage.Grass);
        Assert.All(_stage.Grass, batch => Assert.InRange(batch.Bounds!.Value.Center.Z, 0, 32));
    }

    [Fact]
    public void Only_patches_near_the_camera_use_the_near_material()
    {
        _stage.Load();

        _stage.Look(new Vector3(24, 6, 2), Ahead, frames: 10);

        var near = _stage.Grass.Where(batch => !batch.Material.HasKeyword("FORCE_UP_NORMAL")).ToArray();
        Assert.NotEmpty(near);
        Assert.All(near, batch => Assert.Equal((1, 1), PatchAt(batch.Bounds!.Value.Center)));
    }

    [Fact]
    public void Grass_that_leaves_the_view_fades_and_can_turn_back_without_a_rebuild()
    {
        _stage.Load();
        _stage.Look(Eye, Ahead, frames: 40);
        // The tufts are kept to compare later, while the material is followed as its cutoff
        // changes.
        var (tufts, material) = (_stage.Tufts, _stage.Grass[0].Material);
        Assert.Equal(0.5f, material.GetFloat("_Cutoff"));

        // -Ahead is a point behind the eye, so the view turns right away from the grass.
        _stage.Look(Eye, -Ahead, frames: 7);
        Assert.Equal(0.67f, material.GetFloat("_Cutoff"), tolerance: 0.001f);
        _stage.Look(Eye, Ahead, frames: 5);
        // A higher cutoff hides more of a tuft. From 0.67 it comes back halfway to 0.5, so the
        // fade turns round where it was and does not start again.
        Assert.Equal(0.585f, material.GetFloat("_Cutoff"), tolerance: 0.001f);
        Assert.Equal(tufts, _stage.Tufts);

        _stage.Look(Eye, -Ahead, frames: 20);
        Assert.Empty(_stage.Tufts);
        _stage.Look(Eye, Ahead, frames: 10);
        // Compared as sets, because the patches may be rebuilt in another order.
        Assert.True(tufts.ToHashSet().SetEquals(_stage.Tufts));
    }

    [Fact]
    public void After_a_cut_the_grass_at_the_views_feet_is_there_in_the_first_frame_and_the_rest_fades_in()
    {
        var feet = new Vector3(24, 4, 24);
        _stage.Load();
        _stage.Look(feet, Ahead, frames: 40);
        var settled = NearTufts();
        Assert.NotEmpty(settled);

        // So far off that all the grass fades out and gives back its batches.
        _stage.Look(new Vector3(32, 6, -300), new Vector3(32, 0, -400), frames: 30);
        Assert.Empty(_stage.Tufts);

        _stage.Look(feet, Ahead);
        Assert.True(settled.SetEquals(NearTufts()));
        var fading = new HashSet<Material>();
        // The step comes at the end of each pass, so the first pass sees the very frame after the
        // cut.
        for (var frame = 0; frame < 12; frame++, _stage.Engine.Step())
        {
            foreach (var far in _stage.Grass.Select(batch => batch.Material).Where(material => material.HasKeyword("FORCE_UP_NORMAL")))
            {
                // Add is true only the first time a material turns up, so the cutoff is checked at
                // its first appearance; above 1 it hides the tuft completely.
                if (fading.Add(far))
                    Assert.True(far.GetFloat("_Cutoff") > 1, "Far grass sprang up without fading in.");
            }
        }

        Assert.NotEmpty(fading);
        Assert.True(settled.SetEquals(NearTufts()));
    }

    [Fact]
    public void Abandoned_builds_free_their_slots()
    {
        var first = _stage.Load();
        _stage.Look(Eye, Ahead);
        _stage.Look(Eye, -Ahead);
        // Single frames that turn away and back leave builds unfinished when the terrain is
        // destroyed. The count of jobs is static, so slots not given back would hold up the second
        // terrain.
        _stage.Look(Eye, Ahead);
        first.SceneObject.DestroyImmediate();

        _stage.Load();
        _stage.Engine.Step(10);

        Assert.Equal(GrassyPatches * TuftsPerPatch, _stage.Tufts.Length);
        Assert.Empty(_stage.Engine.Log.Warnings);
    }

    [Fact]
    public void Patches_that_leave_and_come_back_while_their_jobs_run_never_have_more_than_four_in_flight()
    {
        // Made by hand, so that the test alone decides when it culls and when OnUpdate collects
        // finished jobs.
        var grass = new LbDetailRenderer(_stage.Header, new Bounds(new(0, -10, 0), new(Knolls.Side, 10, Knolls.Side)), shadow: false);
        Assert.Equal(0, grass.CreatedPatches);

        // Nothing is collected between frames here, so every job started stays in flight.
        for (var turn = 0; turn < 6; turn++)
        {
            CullFrom(grass, turn % 2 == 0 ? Ahead : -Ahead);
            Assert.InRange(LbDetailRenderer.JobsInFlight, 1, 4);
        }

        CullFrom(grass, Ahead);
        for (var frame = 0; frame < 30; frame++)
        {
            _stage.Engine.Step();
            grass.OnUpdate(_stage.Camera);
            Assert.InRange(LbDetailRenderer.JobsInFlight, 0, 4);
        }

        _stage.DrawFrame();
        Assert.Equal(GrassyPatches * TuftsPerPatch, _stage.Tufts.Length);
        Assert.Equal(0, LbDetailRenderer.JobsInFlight);
        // All 16 patches are counted, also the four without tufts, and each once despite the
        // repeated turns.
        Assert.Equal(Knolls.Side / PatchSide * (Knolls.Side / PatchSide), grass.CreatedPatches);
    }

    /// <summary>
    /// Density 2 is nearer to 1 than to 4, 7 nearer to 9 than to 4, and 13 nearer to 16 than to 9.
    /// Density 200 stops at 16, and a capacity of 5 cuts 16 down to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 255, 0)]
    [InlineData(2, 255, 1)]
    [InlineData(3, 255, 4)]
    [InlineData(7, 255, 9)]
    [InlineData(13, 255, 16)]
    [InlineData(200, 255, 16)]
    [InlineData(16, 5, 5)]
    public void A_cell_gets_the_nearest_square_number_of_instances_up_to_the_capacity(byte density, int capacity, int instances)
    {
        var job = new LbDetailLayerCreateJob
        {
            densityData = new DetailDensityFile(new MemoryStream([0, density])),
            den_x = 3,
            den_z = 1,
            pos_param = new Vector3(100, 200, 10),
            localScale = Vector3.One,
            detailResolutionPerPatch = 1,
            detailMaxDensity = capacity,
            Members = [new(_stage.Header.DetailPrototypes[0], dataOffset: 1, noiseSeed: 0)],
        };

        var (placed, blocks) = (new List<LbDetailLayerCreateJob.Placement>(), new byte[job.BlockBytes]);
        // Fills the buffer from which Execute takes the densities, so it has to run first.
        job.CopyBlocks(blocks);
        job.Execute(placed, blocks);

        Assert.Equal(instances, placed.Count);
        // With cells 10 wide, column 3 starts at 100 + 3 × 10 = 130 and row 1 at 200 + 10 = 210.
        // The box begins one unit earlier on both axes and ends at the cell's far edges.
        Assert.All(placed, tuft => Assert.True(new Bounds(new(129, 0, 209), new(140, 0, 220)).Contains(tuft.Position)));
    }
}
