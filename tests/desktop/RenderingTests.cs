/*
 * Renders small scenes offscreen and judges them by colours read from the pixels and by the
 * renderer's counters. The constructor joins the renderer to a headless engine, points the camera
 * straight down and lays a white slab as ground. Tests add boxes with Show, change the scene, then
 * sample world points with ColorAt, which projects them through the camera into a captured
 * picture. Counters are compared between draws, so a test saves a count before the next Draw or
 * Capture can change it. Scene state such as Graphics.Current must be set after the constructor
 * has built the engine.
 */
using Nightjar.Content;

namespace Nightjar.Desktop.Tests;

/// <summary>Draws small scenes with the real renderer and reads the pixels back. The camera looks down on white ground.</summary>
public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Full and empty channels survive eight-bit pixels exactly (255 / 255 = 1), so tests can
    /// compare these colours with Equal instead of a tolerance.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly OffscreenRenderer _renderer = new();
    private readonly HeadlessEngine _engine;
    private readonly Camera _camera;

    public RenderingTests()
    {
        // The renderer comes from a field initialiser, so it exists before the engine's
        // configuration hands the host to it.
        _engine = new HeadlessEngine(configure: _renderer.Attach);
        _engine.Runtime.ScreenSize = new Vector2(320, 180);
        _camera = new SceneObject("Camera").Add(new Camera());
        // A pitch of 90 degrees turns the view straight down, so X and Z span the picture and a
        // box's top face is what the tests see.
        _camera.Transform.SetPose(Vector3.Up * 13, Quaternion.Euler(90, 0, 0));
        Graphics.Current.Atmosphere = new Atmosphere { SunAzimuth = 270, SunElevation = 45 };
        Show(Box(new Vector3(60, 0.02f, 60), Color.White), Vector3.Zero);
    }

    public void Dispose()
    {
        // The engine goes first because it was configured with the renderer, which must outlive
        // it.
        _engine.Dispose();
        _renderer.Dispose();
    }

    /// <summary>
    /// The cases cover full and reduced render scale, and a narrow view from afar. Two degrees at
    /// 150 units span about 2 × 150 × tan 1° = 5.2 units, so the points at x = 2 and x = -2 stay in
    /// view.
    /// </summary>
    [Theory]
    [InlineData(1f, 60f, 13f)]
    [InlineData(0.54f, 60f, 13f)]
    [InlineData(1f, 2f, 150f)]
    public void Shadows_fall_away_from_the_sun(float renderScale, float fieldOfView, float distance)
    {
        Graphics.Current.RenderScale = renderScale;
        (_camera.FieldOfView, _camera.FocusDistance, _camera.Transform.Position) = (fieldOfView, distance, Vector3.Up * distance);
        // With the sun 45 degrees high, a box 2 units up throws its shadow 2 units sideways, onto
        // x = 2. The point at x = -2 is the same white ground, left lit.
        var box = Show(Box(Vector3.One, Red), Vector3.Up * 2);
        var (shadowed, lit) = (Vector3.Right * 2, Vector3.Right * -2);

        Assert.True(ColorAt(shadowed).R < ColorAt(lit).R - 0.15f);

        // Without the caster both points must match, which proves that the difference above came
        // from the shadow and not from uneven light on the ground.
        box.CastsShadows = false;
        Assert.Equal(ColorAt(lit).R, ColorAt(shadowed).R, 0.02f);
    }

    [Fact]
    public void Kept_shadows_follow_what_moves_and_what_goes_and_the_camera()
    {
        // One caster is marked as scenery and the other is not, so both ways of keeping a shadow
        // are checked in the same picture. The scenery's shadow falls at z = 3, the mover's at z =
        // -3.
        var scenery = new SceneObject("Scenery") { Transform = { Position = new(0, 2, 3) } }
            .Add(new MeshRenderer(Box(Vector3.One, Red), Material.Toon()) { IsScenery = true });
        var mover = Show(Box(Vector3.One, Red), new Vector3(0, 2, -3));
        Assert.Equal([true, false, true], ShadowsInARow());

        mover.Transform.Position = new(0, 2, 0);
        Assert.Equal([false, true, true], ShadowsInARow());

        // The camera ends 5 units to the right. ColorAt projects through the moved camera, so it
        // samples the same ground points and the answers must not change.
        foreach (var step in (float[])[1f, 4f])
        {
            _camera.Transform.Position += Vector3.Right * step;
            Assert.Equal([false, true, true], ShadowsInARow());
        }

        scenery.Enabled = false;
        Assert.Equal([false, true, false], ShadowsInARow());

        // Samples the ground at x = 2, where boxes at x = 0 and height 2 throw their shadows, for
        // z = -3, 0 and 3. Lit white stays above 0.8 in red and shadow falls below it. Each sample
        // captures a new frame.
        IEnumerable<bool> ShadowsInARow() => [.. new[] { -3f, 0f, 3f }.Select(z => ColorAt(new Vector3(2, 0, z)).R < 0.8f)];
    }

    [Fact]
    public void What_has_stood_still_keeps_its_shadow_until_it_moves()
    {
        var prop = Show(Box(Vector3.One, Red), new Vector3(0, 2, -3));
        _renderer.Draw();
        var whileNew = _renderer.Counters.Triangles;

        // After enough still frames a draw must cost fewer triangles than the first one did, while
        // the shadow is still seen. Both checks are needed: a renderer that simply dropped the
        // shadow would pass the first.
        for (var frame = 0; frame < 40; frame++)
            _renderer.Draw();
        Assert.True(_renderer.Counters.Triangles < whileNew);
        Assert.Equal([true, false, false], ShadowsInARow());

        // The very next captures must show the shadow at its new place and none at the old one, so
        // a kept shadow may not outlive a move.
        prop.Transform.Position = new(0, 2, 3);
        Assert.Equal([false, false, true], ShadowsInARow());

        IEnumerable<bool> ShadowsInARow() => [.. new[] { -3f, 0f, 3f }.Select(z => ColorAt(new Vector3(2, 0, z)).R < 0.8f)];
    }

    [Theory]
    [InlineData(QualityLevel.High, true)]
    [InlineData(QualityLevel.Low, false)]
    public void Only_high_quality_has_shadows_and_smooth_edges(QualityLevel quality, bool hasThem)
    {
        Graphics.Current.Quality = quality;
        var box = Show(Box(Vector3.One, Color.Black), Vector3.Up * 2);
        // Turned by 20 degrees, the box's edges cut across pixel rows and columns, so smoothing
        // has to leave in-between values.
        box.Transform.Rotation = Quaternion.Euler(0, 20, 0);
        Assert.Equal(hasThem, ColorAt(Vector3.Right * 2).R < 0.8f);

        // The shadow goes before edges are judged, since its greys would count as smoothing. What
        // remains is black on white, where a channel from 31 to 219 can come only from a blended
        // edge.
        box.CastsShadows = false;
        Assert.Equal(hasThem, _renderer.Capture().Pixels.Any(channel => channel is > 30 and < 220));
    }

    [Fact]
    public void Scenery_is_drawn_only_where_it_is_in_view_and_a_rehearsal_counts_the_same()
    {
        var row = new MeshBuilder();
        // This makes 1001 boxes in one mesh, 2 units apart and reaching far past both sides of the
        // view, so drawing the mesh whole would be easy to tell from drawing the part in view.
        for (var x = -1000; x <= 1000; x += 2)
            row.Box(new Vector3(x, 1, 0), Vector3.One, Red);
        var mesh = row.ToMesh("Row");
        new SceneObject("Row").Add(new MeshRenderer(mesh, Material.Toon()) { IsScenery = true });

        // The rehearsal's count is saved first because the draw after it updates the same counter.
        _renderer.Rehearse();
        var rehearsed = _renderer.Counters.Triangles;
        _renderer.Draw();

        Assert.Equal(rehearsed, _renderer.Counters.Triangles);
        // The total also holds the ground, yet may not exceed the row's own triangles, so parts of
        // the row must have been left out. The samples below make sure that the visible parts were
        // not.
        Assert.InRange(rehearsed, 1, mesh.TriangleCount);
        Assert.All([-10f, 0f, 10f], x => Assert.True(ColorAt(new Vector3(x, 1.5f, 0)) is { R: > 0.9f, G: < 0.1f }));
    }

    [Fact]
    public void A_large_ring_is_whole_all_round_and_leaves_its_hole_alone()
    {
        // Half the reference size makes one canvas unit half a pixel. The ring of 1000 units with
        // a band of 40 then reaches from radius 230 to 250 pixels.
        _engine.Runtime.ScreenSize = ScreenCanvas.ReferenceSize / 2;
        var canvas = new SceneObject("Canvas");
        canvas.Add(new ScreenCanvas());
        canvas.Ring(At.Square(1000), Green, 40);

        var picture = _renderer.Capture();

        // At each degree the radii 227 and 253 lie 3 pixels outside the band and 233 and 247 lie 3
        // pixels within it, hence false, true, true, false. One picture serves all the samples,
        // since nothing changes between them.
        Assert.All(Enumerable.Range(0, 360), degrees => Assert.Equal([false, true, true, false], new[] { 227f, 233f, 247f, 253f }
            .Select(radius => _engine.Runtime.ScreenSize / 2 + Sketch.Around(degrees, radius).XZ)
            .Select(pixel => ColorAt(picture, pixel) == Green)));
    }

    [Fact]
    public void A_skinned_mesh_is_drawn_at_its_bones_even_with_its_root_out_of_view()
    {
        // The whole box hangs on bone 0 with an identity matrix, so it must appear centred on that
        // bone wherever the root is.
        var mesh = new MeshBuilder { Bone = new BoneWeight(0) }.Box(Vector3.Zero, Vector3.One, Red).ToMesh("Skin", [Matrix4x4.Identity]);
        var bone = new SceneObject("Bone") { Transform = { Position = new(3, 1, 2) } }.Transform;
        // At 500 units the root is far out of view. Culling by the root's position instead of the
        // bone's would lose the box.
        var root = new SceneObject("Root") { Transform = { Position = Vector3.Right * 500 } };
        root.Add(new SkinnedMeshRenderer(mesh, Material.Toon().WithOutline()) { Bones = [bone] });

        Assert.True(ColorAt(bone.Position) is { R: > 0.9f, G: < 0.1f });
    }

    [Fact]
    public void What_is_hidden_shows_through_a_faded_cover_or_as_a_silhouette()
    {
        var figure = Show(Box(Vector3.One, Red), Vector3.Up);
        var roof = Show(Box(new Vector3(3, 0.1f, 3), Color.Black), Vector3.Up * 5);
        Assert.True(ColorAt(Vector3.Up) is { R: < 0.1f, G: < 0.1f });

        // Half of the black roof over the red figure gives 0.5 × 0 + 0.5 × 1 = 0.5 in red.
        roof.Material.Color = Color.White.WithAlpha(0.5f);
        Assert.Equal(0.5f, ColorAt(Vector3.Up).R, 0.05f);

        // The roof is opaque again before the silhouette is tried, so green can reach the picture
        // only through SeeThroughColor.
        roof.Material.Color = Color.White;
        figure.SeeThroughColor = Green;
        Assert.Equal(Green, ColorAt(Vector3.Up));

        // With nothing in front, the figure must show its own red: the silhouette is for the
        // hidden state alone.
        roof.Enabled = false;
        Assert.True(ColorAt(Vector3.Up) is { R: > 0.9f, G: < 0.1f });
    }

    /// <summary>A guard's cone under a hanging sheet: the sheet shows it through, but someone who stands on the cone is drawn over it.</summary>
    [Fact]
    public void A_sign_on_the_ground_shows_through_what_hides_it_and_stays_under_the_people_who_stand_on_it()
    {
        // The slab lies from 0.045 to 0.055, just above the ground's top at 0.01, so the two do
        // not share a depth.
        var cone = Show(Box(new Vector3(8, 0.01f, 2), Color.White), Vector3.Up * 0.05f);
        cone.SharedMaterial = Material.Unlit(Red.WithAlpha(0.6f));
        Show(Box(new Vector3(2, 0.1f, 3), Color.Black), Vector3.Up * 3);
        var skin = new MeshBuilder { Bone = new BoneWeight(0) }.Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("Skin", [Matrix4x4.Identity]);
        // The person stands at x = 3, on the slab, which reaches to x = 4, but clear of the sheet,
        // which ends at x = 1. Each sampled point thus tests one of the two rules.
        var person = new SceneObject("Bone") { Transform = { Position = new(3, 1, 0) } }.Transform;
        new SceneObject("Person").Add(new SkinnedMeshRenderer(skin, Material.Toon()) { Bones = [person] });
        var (underTheSheet, onTheHead) = (Vector3.Zero, person.Position + Vector3.Up * 0.5f);
        Assert.True(ColorAt(underTheSheet) is { R: < 0.1f, G: < 0.1f });

        cone.SeeThroughColor = Green.WithAlpha(0.5f);

        // Half green over the black sheet gives about 0.5 in green and no red. The head must stay
        // white, for the person covers the sign without being something to see it through.
        var picture = _renderer.Capture();
        Assert.True(ColorAt(picture, _camera.WorldToScreen(underTheSheet).AsVector2()) is { G: > 0.4f, R: < 0.1f });
        Assert.True(ColorAt(picture, _camera.WorldToScreen(onTheHead).AsVector2()) is { R: > 0.8f, G: > 0.8f, B: > 0.8f });
    }

    [Fact]
    public void An_outlined_solid_drawn_over_what_hides_it_keeps_its_colour_inside_its_outline()
    {
        // With the depth test off, depth cannot keep the outline behind the solid, so the order of
        // the two draws has to leave the solid's colour on top.
        var look = Material.Toon().WithOutline();
        (look.TestsDepth, look.Order) = (false, 1);
        new SceneObject("Marker") { Transform = { Position = Vector3.Up } }.Add(new MeshRenderer(Box(Vector3.One, Red), look));
        Show(Box(new Vector3(3, 0.1f, 3), Color.White), Vector3.Up * 5);

        Assert.True(ColorAt(Vector3.Up) is { R: > 0.5f, G: < 0.2f, B: < 0.2f }, $"{ColorAt(Vector3.Up)}");
        // Seen from 13 up, the marker covers only about 0.35 units to each side at the roof's
        // height, so x = 1.2 is roof and must keep its white.
        Assert.True(ColorAt(new Vector3(1.2f, 5, 0)) is { R: > 0.5f, G: > 0.5f }, "the roof round it is drawn over");
    }

    [Fact]
    public void Toon_bands_take_the_colours_that_a_material_gives_them()
    {
        var box = Show(Box(Vector3.One, Color.White), Vector3.Up);
        // The large self-shading size puts even the sunlit top into the dim band, and a light
        // contribution of 0 keeps the sun's colour out, so the result is exactly the dim colour.
        box.Material.SetColor("_ColorDim", Green).SetFloat("_SelfShadingSize", 0.95f).SetFloat("_LightContribution", 0f);
        Assert.Equal(Green, ColorAt(Vector3.Up));

        // Emission is added to the band's colour: (0, 1, 0) + (1, 0, 0) = (1, 1, 0).
        box.Material.SetKeyword(Shaders.EmissionKeyword).SetColor(Shaders.EmissionColor, Red);
        Assert.Equal(new Color(1, 1, 0), ColorAt(Vector3.Up));
    }

    [Fact]
    public void Draws_in_a_row_with_one_shader_each_keep_their_own_colour_and_outside()
    {
        // One shader draws all three, one after another: what one of them sets must not stay for the next, and a mirrored box must still
        // show its outside, which with the wrong winding would be culled to show its dark inside.
        var (left, mirrored, right) = (Show(Box(Vector3.One, Color.White), new Vector3(-2, 1, 0)),
            Show(Box(Vector3.One, Color.White), new Vector3(0, 1, 0)), Show(Box(Vector3.One, Color.White), new Vector3(2, 1, 0)));
        // A negative scale on one axis turns the triangles' winding round.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        // The second round swaps the outer boxes' colours, so a value left over from a
        // neighbouring draw or from the round before shows up as the wrong colour.
        foreach (var (reds, greens) in new[] { ((MeshRenderer[])[left, mirrored], right), ([right, mirrored], left) })
        {
            foreach (var red in reds)
                red.Material.SetColor(Shaders.BaseColor, Red);
            greens.Material.SetColor(Shaders.BaseColor, Green);

            var picture = _renderer.Capture();
            var (first, second, green) = (TopOf(reds[0]), TopOf(reds[1]), TopOf(greens));
            Assert.True(first is { R: > 0.5f, G: < 0.2f } && green is { G: > 0.5f, R: < 0.2f }, $"{first} and {green}");
            // The mirrored box must match the plain one exactly, since mirroring in X leaves the
            // top face and its light the same.
            Assert.Equal(first, second);

            Color TopOf(MeshRenderer box) => ColorAt(picture, _camera.WorldToScreen(box.Transform.Position + Vector3.Up * 0.5f).AsVector2());
        }
    }

    [Fact]
    public void A_baked_texture_can_be_drawn_with_and_freed()
    {
        var target = new RenderTexture(16, 16) { HasMipmaps = true };
        var commands = new CommandBuffer("Bake") { Target = target };
        // Under an identity matrix the box spans -1 to 1 in X and Y, the full extent of clip
        // space, so it fills the target with green.
        commands.DrawMesh(Box(new Vector3(2, 2, 1), Green), Matrix4x4.Identity, Material.Unlit());
        commands.Execute();
        var box = Show(Box(Vector3.One, Color.White), Vector3.Up);
        box.SharedMaterial = Material.Unlit().SetTexture(Shaders.BaseMap, target);

        Assert.Equal(Green, ColorAt(Vector3.Up));

        Assert.True(_renderer.Counters.TextureBytes > 0);
        // Release must give the memory back at once: the count is read with no draw in between.
        target.Release();
        Assert.Equal(0, _renderer.Counters.TextureBytes);
    }

    [Fact]
    public void Meshes_out_of_view_cost_nothing_and_released_ones_leave_nothing()
    {
        // The first draw uploads the ground, so that the baseline holds what the bare scene costs
        // and the differences below belong to the box.
        _renderer.Draw();
        var (drawCalls, objects) = (_renderer.Counters.DrawCalls, _renderer.Counters.Objects);
        var box = Show(Box(Vector3.One, Red), Vector3.Up);
        _renderer.Draw();
        Assert.Equal(drawCalls + 2, _renderer.Counters.DrawCalls);
        Assert.True(_renderer.Counters.Objects > objects);

        // Out of view, the box needs no draw calls, and its released mesh is not asked for again.
        // The next draw must bring both counters back to the baseline.
        box.Transform.Position = Vector3.Forward * 200;
        box.Mesh!.Release();
        _renderer.Draw();
        Assert.Equal((drawCalls, objects), (_renderer.Counters.DrawCalls, _renderer.Counters.Objects));
    }

    [Fact]
    public void Releasing_one_of_several_meshes_leaves_the_others_drawn_from_their_own_copies()
    {
        _renderer.Draw();
        var objectsBefore = _renderer.Counters.Objects;
        var places = new[] { Vector3.Right * -3, Vector3.Zero, Vector3.Right * 3 };
        var colors = new[] { Red, Green, new Color(0, 0, 1) };
        var boxes = places.Select((place, i) => Show(Box(Vector3.One, colors[i]), place + Vector3.Up)).ToArray();
        _renderer.Draw();
        // The boxes are alike, so a third of the increase is one box's share of device objects.
        var objectsPerBox = (_renderer.Counters.Objects - objectsBefore) / boxes.Length;

        // The box is switched off before its mesh is released, so that no later draw needs that
        // mesh.
        boxes[0].SceneObject.SetActive(false);
        boxes[0].Mesh!.Release();
        _renderer.Draw();

        var picture = _renderer.Capture();
        for (var i = 1; i < boxes.Length; i++)
        {
            var seen = ColorAt(picture, _camera.WorldToScreen(places[i] + Vector3.Up * 1.5f).AsVector2());
            float[] seenChannels = [seen.R, seen.G, seen.B], wanted = [colors[i].R, colors[i].G, colors[i].B];
            // Shading alters brightness, so only the strongest channel is compared: index 1 for
            // the green box and 2 for the blue one.
            Assert.Equal(Array.IndexOf(wanted, wanted.Max()), Array.IndexOf(seenChannels, seenChannels.Max()));
        }

        Assert.Equal(objectsBefore + 2 * objectsPerBox, _renderer.Counters.Objects);
    }

    [Fact]
    public void A_levels_scenery_leaves_the_device_with_the_level_and_is_uploaded_again_when_it_is_played_again()
    {
        var level = Campaign.Packs[0].Bake(0);
        _camera.Transform.SetPose(Vector3.Up * 40, Quaternion.Euler(90, 0, 0));
        _renderer.Draw();
        var objectsBefore = _renderer.Counters.Objects;

        var played = level.Template.Instantiate();
        _renderer.Draw();
        var objectsWithLevel = _renderer.Counters.Objects;
        var picture = _renderer.Capture();
        // A step runs between Destroy and the draw, so the level has left the scene when the
        // objects are counted again.
        played.Destroy();
        _engine.Step();
        _renderer.Draw();
        var objectsAfter = _renderer.Counters.Objects;

        var again = level.Template.Instantiate();
        var pictureAgain = _renderer.Capture();
        var objectsAgain = _renderer.Counters.Objects;
        again.DestroyImmediate();

        // The characters and pickups share their meshes with other levels, and keep their copies until they go unused.
        Assert.InRange(objectsAfter, objectsBefore, objectsWithLevel - 1);
        // A second playing must reach the same count, neither missing an upload nor adding to
        // copies left behind, and must give the same picture byte for byte.
        Assert.Equal(objectsWithLevel, objectsAgain);
        Assert.Equal(picture.Pixels, pictureAgain.Pixels);
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_reported_once_with_its_log()
    {
        _engine.Log.Expect("does not compile");
        Show(Box(Vector3.One, Red), Vector3.Up).Material.SetKeyword("oColor");

        // The second draw meets the same broken shader. If the failure were not remembered it
        // would log again, and Assert.Single would fail.
        _renderer.Draw();
        _renderer.Draw();

        // The (?s) option lets the dot match line breaks, so the compiler's log may follow the
        // shader's name on later lines.
        Assert.Matches("(?s)\"toon\".*error", Assert.Single(_engine.Log.Errors));
    }

    [Fact]
    public void A_view_below_the_horizon_is_spared_the_sky_but_shows_its_colour_around_the_ground_and_readies_it()
    {
        var horizon = Graphics.Current.Atmosphere.HorizonColor;
        // From 400 up the slab fills only the middle of the picture, so the corner pixel looks
        // past its edge.
        _camera.Transform.Position = Vector3.Up * 400;
        var below = _renderer.Capture();
        var drawsBelow = _renderer.Counters.DrawCalls;

        _camera.Transform.SetPose(Vector3.Up * 2, Quaternion.Identity);
        var across = _renderer.Capture();

        Assert.True(IsNear(horizon, ColorAt(below, Vector2.One)));
        Assert.False(IsNear(horizon, ColorAt(across, _engine.Runtime.ScreenSize - Vector2.One)));
        Assert.True(_renderer.Counters.DrawCalls > drawsBelow);

        // Compares red, green and blue without alpha and allows a distance of less than two
        // eight-bit steps for rounding.
        static bool IsNear(Color expected, Color actual) =>
            Vector3.Distance(expected.ToVector4().AsVector3(), actual.ToVector4().AsVector3()) < 2f / 255f;
    }

    /// <summary>The first look up is often the raising of the rifle, which should not stall on compiling the sky.</summary>
    [Fact]
    public void A_sky_left_out_of_view_is_made_ready_so_that_the_first_look_up_builds_nothing()
    {
        // With the ground hidden the downward view has nothing to draw, so the draw calls counted
        // after the camera turns do not come from the ground.
        Scene.Current.FindAll<MeshRenderer>().ForEach(ground => ground.Enabled = false);
        _camera.Transform.Position = Vector3.Up * 400;
        _renderer.Draw();
        var (draws, objects) = (_renderer.Counters.DrawCalls, _renderer.Counters.Objects);

        _camera.Transform.SetPose(Vector3.Up * 2, Quaternion.Identity);
        _renderer.Draw();

        Assert.Equal(0, draws);
        Assert.True(_renderer.Counters.DrawCalls > 0);
        // An unchanged object count shows that what the sky needs was already built during the
        // frame that did not draw it.
        Assert.Equal(objects, _renderer.Counters.Objects);
    }

    [Fact]
    public void A_frame_without_shadows_does_not_keep_the_depth_of_the_last()
    {
        Graphics.Current.Quality = QualityLevel.Low;
        var box = Show(Box(Vector3.One, Red), Vector3.Up * 2);
        Assert.True(ColorAt(Vector3.Zero) is { R: > 0.5f, G: < 0.3f });

        // The ground lies farther away than the box did. Depth kept from the last frame would
        // reject it here, and green would stay low.
        box.Enabled = false;

        Assert.True(ColorAt(Vector3.Zero).G > 0.5f);
    }

    [Fact]
    public void Drawing_effects_allocates_nothing()
    {
        new SceneObject("Exit").AddExitBeacon();
        new SceneObject("Barrel").AddExplosion().Play();
        _engine.Wait(0.3);
        // This draw lets one-time set-up happen before measuring. The wait puts both effects in
        // mid-play, and the counter covers only the current thread.
        _renderer.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _renderer.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Mesh Box(Vector3 size, Color color) => new MeshBuilder().Box(Vector3.Zero, size, color).ToMesh("Box");

    /// <summary>
    /// Gives each object its own toon material, so changing one box's colour or keywords leaves the
    /// others alone.
    /// </summary>
    private static MeshRenderer Show(Mesh mesh, Vector3 position) =>
        new SceneObject(mesh.Name) { Transform = { Position = position } }.Add(new MeshRenderer(mesh, Material.Toon()));

    /// <summary>
    /// Captures a whole new frame per call, so it sees changes made just before. To sample several
    /// points of one frame, capture once and use the other overload.
    /// </summary>
    private Color ColorAt(Vector3 point) => ColorAt(_renderer.Capture(), _camera.WorldToScreen(point).AsVector2());

    private static Color ColorAt(PixelTexture picture, Vector2 pixel)
    {
        // Rows follow one another without gaps, so pixel (10, 2) of a picture 320 wide is number 2
        // × 320 + 10 = 650. Fractions are cut off. The pixel must lie within the picture, as an X
        // past the edge would land in the next row.
        var channels = picture.Pixels.AsSpan(((int)pixel.Y * picture.Width + (int)pixel.X) * picture.BytesPerPixel);
        return new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f);
    }
}
