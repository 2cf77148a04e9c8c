/*
 * Runs the terrain's streaming from end to end: choosing patches by view and distance, loading
 * mesh packs, baking textures, drawing grass and letting it all go. Tests of the whole loader load
 * a terrain on the stage, look at it from some point and read the patches, bakes and errors
 * recorded there. Others drive the quad tree, the mesh pool or the array directly. Resources that
 * a test replaces must be registered before the terrain is loaded, since the loader reads them by
 * path.
 */
using Lumbra;

namespace Nightjar.Terrain.Tests;

public sealed class StreamingTests : IDisposable
{
    /// <summary>
    /// Just outside the land, which spans 0 to 64 in x and z, and looking across it when aimed at
    /// Middle.
    /// </summary>
    private static readonly Vector3 SouthEdge = new(30, 9, -3);
    private static readonly Vector3 Middle = new(32, 0, 32);

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void All_ground_in_view_is_covered_once_and_more_finely_near_the_camera()
    {
        var origin = new Vector3(-100, 5, 40);
        _stage.Load(origin);

        foreach (var eye in new[] { SouthEdge, new(60, 8, 60), new(20, 30, 30), new(-200, 50, 0) })
        {
            _stage.Look(origin + eye, at: origin + Middle);
            var boxes = _stage.Patches.Select(patch => patch.Bounds!.Value).ToArray();
            // A 16 by 16 grid of points 4 apart, starting at 2. Patch borders lie at multiples of
            // 8, so no point falls on one, where two boxes would both contain it. The added 2 is
            // the source terrain's own height.
            var ground = Enumerable.Range(0, 256).Select(cell => new Vector2(cell % 16, cell / 16) * 4 + new Vector2(2))
                .Select(point => origin + point.AtHeight(new Knolls().SampleHeight(point) + 2))
                .Where(point => _stage.Camera.Frustum.Intersects(new Bounds(point, point))).ToArray();

            Assert.NotEmpty(ground);
            // The point takes the height of the box's centre, so only x and z decide. Single fails
            // both on a hole and on two levels of detail lying over each other.
            Assert.All(ground, point => Assert.Single(boxes, box => box.Contains(point.WithY(box.Center.Y))));
        }

        // The view from far off at -200, 50, 0 is still in place here, and 32 is the widest patch:
        // half the land.
        Assert.Equal([32], PatchWidths());
        _stage.Look(origin + SouthEdge, at: origin + Middle);
        Assert.Equal([8, 16], PatchWidths());
        // The camera turns its back on the land.
        _stage.Look(origin + SouthEdge, at: origin + SouthEdge - Vector3.Forward);
        Assert.Empty(_stage.Patches);
    }

    [Fact]
    public void However_wide_the_lens_no_patch_is_chosen_beyond_the_cull_distance_and_none_within_it_is_missed()
    {
        const float Reach = 24;
        var tree = new LbQuadTreeUtil(Knolls.Files["Terrain/TTree"], Vector3.Zero);
        var lens = new SceneObject("Wide lens").Add(new Camera { FieldOfView = 72, FixedAspect = 2.4f, FarClip = Reach });
        lens.Transform.Position = SouthEdge;
        lens.Transform.LookAt(Middle);
        // Room for every node, because a full LbArray throws when something is added.
        var (shown, hidden) = (new LbArray<LbQuadTreeNode>(tree.NodeCount), new LbArray<LbQuadTreeNode>(tree.NodeCount));
        var policy = new LbLODPolicy { ScreenCover = [0.4f, 0.4f, 0] };
        tree.CullQuadtree(SouthEdge, lens.FieldOfView, 720, 1280, lens.View, lens.Projection(lens.NearClip, Reach), shown, hidden, policy, Reach);

        // The far plane alone lets the corners of this lens reach twice as far as its middle.
        var ground = Enumerable.Range(0, 32 * 32).Select(cell => new Vector2(cell % 32, cell / 32) * 2 + Vector2.One)
            .Select(point => point.AtHeight(new Knolls().SampleHeight(point) + 2)).Where(point => lens.Frustum.Intersects(new Bounds(point, point)))
            .ToLookup(point => Vector3.Distance(point, SouthEdge) < Reach - 1);
        // The lens's corners reach about 2.1 * 24 = 51 units, and this makes sure there is visible
        // ground past 36. Without it the check on distance below could pass on the frustum alone.
        Assert.Contains(ground[false], point => Vector3.Distance(point, SouthEdge) > 1.5f * Reach);

        // Data is the whole backing array, and only its first Length items are current.
        var boxes = tree.ActiveNodes.Data.Take(tree.ActiveNodes.Length).Select(node => node.bnd).ToArray();
        // Clamping the eye to the box gives the box's nearest point, so a patch may stick out
        // beyond Reach as long as it begins within it.
        Assert.All(boxes, box => Assert.InRange(Vector3.Distance(Vector3.Clamp(SouthEdge, box.Min, box.Max), SouthEdge), 0, Reach));
        Assert.NotEmpty(ground[true]);
        Assert.All(ground[true], point => Assert.Single(boxes, box => box.Contains(point.WithY(box.Center.Y))));
    }

    [Fact]
    public void Each_patch_ends_up_with_textures_of_its_own_rectangle()
    {
        _stage.Load();
        _stage.Look(SouthEdge, Middle);
        Assert.All(_stage.Patches, patch => Assert.Equal("plain", patch.Material.Shader));

        _stage.Engine.Step();
        // Eight patches have been baked, each with a diffuse and a normal target. Patches keep the
        // plain material until their textures are delivered, which takes a further frame.
        Assert.Equal(8 * 2, _stage.Bakes.Count);
        Assert.All(_stage.Patches, patch => Assert.Equal("plain", patch.Material.Shader));

        _stage.Engine.Step(10);
        Assert.All(_stage.Patches, patch =>
        {
            // Corner and extent as fractions of the land: a patch 8 wide that starts at 16 has
            // 0.25 and 0.125.
            var (corner, extent) = (patch.Mesh.Bounds.Min.XZ / Knolls.Side, patch.Mesh.Bounds.Size.XZ / Knolls.Side);
            foreach (var (property, layers) in new[] { ("_Diffuse", "turf rock"), ("_Normal", "relief") })
            {
                var (texture, scale, offset) = patch.Material.GetTextureBinding(property);
                // Targets can be reused for another patch, so only the last bake into one tells
                // what it holds now.
                var bake = _stage.Bakes.Last(bake => bake.Target == texture);
                Assert.Equal(layers, bake.Layers);
                Assert.True(Vector4.Distance(new Vector4(extent, corner.X, corner.Y), bake.Rectangle) < 1e-4f);
                // The patch's far corner must map to the far corner of the texture. For 0.25 and
                // 0.125, a scale of 8 and an offset of -2 give 0.375 * 8 - 2 = 1.
                Assert.True(Vector2.Distance(Vector2.One, (corner + extent) * scale + offset) < 1e-4f);
            }
        });
    }

    [Fact]
    public void A_still_camera_causes_no_culling_baking_or_allocation()
    {
        var loader = _stage.Load();
        // Sixty frames let the streaming settle, so that the counts taken next cover a steady
        // state.
        _stage.Look(SouthEdge, Middle, frames: 60);
        var (bakes, allocated) = (_stage.Bakes.Count, GC.GetAllocatedBytesForCurrentThread());

        for (var frame = 0; frame < 100; frame++)
            _stage.Engine.Runtime.Step(1.0 / 60);

        // This comes before the other checks because they allocate too, for instance by building
        // the Grass array. Only this thread's allocations are counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal((1, bakes), (loader.CullCount, _stage.Bakes.Count));
        Assert.NotEmpty(_stage.Grass);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Everything_is_released_in_mid_stream_whichever_goes_first(bool bakerFirst)
    {
        // Counted after the stage has made its camera and tuft, so only the baker and the terrain
        // must disappear.
        var objects = Scene.Current.ObjectCount;
        var baker = new SceneObject("Baker").Add(new LbVTCreator()).SceneObject;
        SceneObject[] parts = [baker, _stage.Load(baker: baker).SceneObject];
        _stage.Look(SouthEdge, Middle, frames: 10);
        // Two frames after the camera moves, new patches can still be waiting for textures, which
        // is the state to tear down.
        _stage.Look(new Vector3(60, 8, 60), Middle, frames: 2);
        Assert.NotEmpty(_stage.Held);

        foreach (var part in bakerFirst ? parts : parts.Reverse())
            part.DestroyImmediate();
        // A frame with both gone brings out anything still queued for them.
        _stage.Engine.Step();

        AssertNoTerrain();
        Assert.Empty(_stage.Held);
        Assert.Empty(_stage.Engine.Log.Warnings);
        Assert.Equal(objects, Scene.Current.ObjectCount);
    }

    [Theory]
    [InlineData("Terrain/TTree", false)]
    [InlineData("Terrain/THeights", false)]
    [InlineData("Terrain/TDetails", false)]
    public void A_bad_file_gives_one_error_that_names_it_and_no_terrain(string path, bool isMissing)
    {
        Resources.Register(path, () => isMissing ? new object() : Knolls.Files[path][..70]);
        _stage.Engine.Log.Expect($"\"{path}\"");

        _stage.Load();
        _stage.Look(SouthEdge, Middle, frames: 3);
        // Moving the camera calls for a new cull, so an error repeated with each cull would be
        // counted here.
        _stage.Look(SouthEdge + Vector3.One, Middle, frames: 3);

        Assert.Single(_stage.Engine.Log.Errors);
        AssertNoTerrain();
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut after its offsets")]
    [InlineData("cut in the middle")]
    public void A_damaged_pack_is_reported_once_by_name_and_takes_only_the_patches_it_cannot_give(string damage)
    {
        const string Pack = "MeshData/T_32";
        var sound = _stage.Load();
        var whole = ShownAround();
        // The sound terrain must go first, or its patches would be drawn along with the damaged
        // one's and hide the loss.
        sound.SceneObject.DestroyImmediate();

        var bytes = Knolls.Files[Pack];
        Resources.Register(Pack, () => damage switch
        {
            "missing" => new object(),
            "cut after its offsets" => bytes[..70],
            _ => bytes[..(bytes.Length / 2)],
        });
        _stage.Engine.Log.Expect($"\"{Pack}\"");
        _stage.Load();
        var shown = ShownAround();
        var lost = whole.Except(shown).ToArray();

        Assert.Single(_stage.Engine.Log.Errors);
        // The first argument is the superset: damage may take patches away but not bring in
        // others, such as coarser ones in their place.
        Assert.Subset(whole, shown);
        Assert.NotEmpty(lost);
        // Packs hold 16 meshes and are named by their first, so T_32 has 32 to 47.
        Assert.All(lost, patch => Assert.Contains(patch, RectanglesOfPack(first: 32)));
        Assert.NotEmpty(_stage.Grass);
        var height = float.NaN;
        Assert.True(LbHeightMap.GetHeightInterpolated(Middle, ref height));
    }

    [Fact]
    public void A_pack_is_loaded_once_and_let_go_when_it_is_used_up()
    {
        var source = new PackJournal();
        var pool = new LbRuntimeMeshPool(_stage.Header, source);

        var first = pool.PopMesh(3);
        // Ids 0 to 15 use up T_0, which is unloaded before 16 opens T_16. Mesh 3 then comes from
        // the pool without a load, and -1 gives null. Clear unloads T_16, which still has meshes
        // to give, and forgets the parsed ones, so asking for 3 again loads T_0 anew.
        foreach (var id in Enumerable.Range(0, 17))
            pool.PopMesh(id);
        Assert.Same(first, pool.PopMesh(3));
        Assert.Null(pool.PopMesh(-1));
        pool.Clear();
        Assert.Equal(["load T_0", "unload T_0", "load T_16", "unload T_16"], source);

        Assert.NotNull(pool.PopMesh(3)!.mesh);
        Assert.Equal("load T_0", source[^1]);
    }

    [Fact]
    public void Beyond_its_budget_of_open_packs_the_pool_lets_go_of_the_one_used_longest_ago_and_opens_it_again_when_wanted()
    {
        var source = new PackJournal();
        var pool = new LbRuntimeMeshPool(_stage.Header, source, mostOpenPacks: 2);

        var first = pool.PopMesh(0);
        // Opening T_32 pushes out T_0. Mesh 0 was parsed already and needs no pack, so it doesn't
        // bring T_0 back; mesh 1 does, and pushes out T_16, by then the one used longest ago.
        foreach (var id in new[] { 16, 32, 0, 1 })
            pool.PopMesh(id);

        Assert.Same(first, pool.PopMesh(0));
        Assert.Equal(["load T_0", "load T_16", "unload T_0", "load T_32", "unload T_16", "load T_0"], source);
    }

    [Fact]
    public void A_full_array_reports_its_type_and_keeps_its_items()
    {
        _stage.Engine.Log.Expect("LbArray overflow : System.Int32");
        var array = new LbArray<int>(1);
        array.Add(7);

        // The overflow is both logged and thrown, and the array stays usable afterwards.
        Assert.Throws<IndexOutOfRangeException>(() => array.Add(8));

        Assert.Single(_stage.Engine.Log.Errors);
        Assert.True(array.Contains(7));
        array.Reset();
        Assert.False(array.Contains(7));
    }

    /// <summary>
    /// The array holds 3 of 3. Asking for 2, less than its capacity, changes nothing; 3 empties it
    /// at the same capacity; 4 empties it and enlarges the data.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    public void Reallocating_a_full_array_keeps_its_items_only_while_there_is_room_to_spare(int len, int kept)
    {
        var array = new LbArray<int>(3);
        foreach (var item in new[] { 1, 2, 3 })
            array.Add(item);

        array.Reallocate(len);

        Assert.Equal((kept, Math.Max(3, len)), (array.Length, array.Data.Length));
        Assert.Equal(kept > 0, array.Contains(3));
    }

    [Fact]
    public void A_loader_that_has_shown_one_corner_holds_only_that_corners_packs()
    {
        var packs = Knolls.Files.Keys.Where(path => path.StartsWith("MeshData/", StringComparison.Ordinal)).ToArray();
        var opened = new List<string>();
        foreach (var path in packs)
            Resources.Register(path, () => Opening(path));

        var loader = _stage.Load();
        _stage.Look(new Vector3(4, 6, -2), at: new Vector3(4, 0, 6));
        var shown = _stage.Patches.Select(patch => patch.Mesh).Distinct().Count();

        Assert.InRange(shown, 1, 20);
        // Only meshes that are drawn get parsed, though their packs hold others.
        Assert.Equal(shown, loader.Meshes!.ParsedCount);
        // At least two packs must stay unopened, or the corner would have pulled in nearly the
        // whole land.
        Assert.InRange(opened.Count, 1, packs.Length - 2);
        Assert.Equal(opened.Count, opened.Distinct().Count());
        Assert.InRange(loader.Meshes.OpenPacks, 1, opened.Count);

        _stage.Look(new Vector3(60, 6, 66), at: new Vector3(60, 0, 58));
        // Crossing to the opposite corner may open further packs but none for a second time.
        Assert.Equal(opened.Count, opened.Distinct().Count());

        object Opening(string path)
        {
            opened.Add(path);
            return new MemoryStream(Knolls.Files[path], writable: false);
        }
    }

    /// <summary>
    /// Rounded to whole units, so float error can't split one width into two.
    /// </summary>
    private IEnumerable<int> PatchWidths() => _stage.Patches.Select(patch => (int)MathF.Round(patch.Mesh.Bounds.Size.X)).Distinct().Order();

    /// <summary>The ground that the patches of the meshes in a pack cover, as <see cref="ShownAround"/> gives it.</summary>
    private static HashSet<(Vector2, Vector2)> RectanglesOfPack(int first)
    {
        using var tree = new MemoryStream(Knolls.Files["Terrain/TTree"]);
        // The file starts with the node count, and each node is read where the last one ended. The
        // query is lazy, so it must run only once and before the stream is disposed.
        var nodes = Enumerable.Range(0, LbFileUtils.ReadInt(tree)).Select(_ =>
        {
            var node = new LbQuadTreeNode(-1);
            node.Deserialize(tree, Vector3.Zero);
            return node;
        });
        // Integer division gives the pack's first mesh: 37 / 16 * 16 = 32.
        return [.. nodes.Where(node => node.meshIdx / 16 * 16 == first).Select(node => Rectangle(node.bnd))];
    }

    /// <summary>
    /// Rounding makes rectangles from different sources compare equal in a set.
    /// </summary>
    private static (Vector2, Vector2) Rectangle(Bounds box) => (Vector2.Round(box.Min.XZ), Vector2.Round(box.Max.XZ));

    /// <summary>The ground covered by each patch drawn while the camera looks over the land from all sides.</summary>
    private HashSet<(Vector2, Vector2)> ShownAround()
    {
        var shown = new HashSet<(Vector2, Vector2)>();
        foreach (var eye in new[] { SouthEdge, new(60, 8, 60), new(20, 30, 30), new(4, 6, 40) })
        {
            _stage.Look(eye, Middle, frames: 2);
            shown.UnionWith(_stage.Patches.Select(patch => Rectangle(patch.Bounds!.Value)));
        }

        return shown;
    }

    private void AssertNoTerrain()
    {
        var height = 0f;
        Assert.Empty(_stage.Patches.Concat(_stage.Grass));
        Assert.False(LbHeightMap.GetHeightInterpolated(Middle, ref height));
    }

    private sealed class PackJournal : List<string>, IMeshDataLoader
    {
        public byte[] LoadMeshData(string path)
        {
            // Noted before loading, so the journal keeps the order in which packs are asked for.
            Add($"load {path}");
            return new MeshDataResLoader().LoadMeshData(path);
        }

        public void UnloadAsset(string path) => Add($"unload {path}");
    }
}
