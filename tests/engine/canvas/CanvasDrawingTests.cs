/*
 * Checks where canvas elements land on the screen and what is drawn for them. A test builds
 * elements under Root or under a world panel, then either rebuilds the draw list through Quads and
 * reads its vertices, or measures one element through Drawn. Both work from the scene as it stands
 * at the call, so a test measures, changes something and measures again. Expected positions come
 * from plain arithmetic or from the camera's own projection.
 */
using System.Globalization;

namespace Nightjar.Engine.Tests;

public sealed class CanvasDrawingTests : CanvasFixture
{
    private readonly CanvasDrawList _list = new();

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 1024x768 that is min(0.533,
    /// 0.711) = 8/15, and for 2560x1080 it is min(1.333, 1) = 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2f / 3)]
    [InlineData(1024, 768, 8f / 15)]
    [InlineData(2560, 1080, 1f)]
    public void An_element_keeps_to_its_corner_and_the_reference_size_always_fits(int width, int height, float scale)
    {
        var screen = Engine.Runtime.ScreenSize = new Vector2(width, height);

        // The offset is in canvas units, so it shrinks with the scale: at 1280x720 the centre lies
        // 66.7 pixels left of the corner and 33.3 below it.
        AssertNear(screen - new Vector2(100, 50) * scale, Box(Root, 80, 80, new(-100, -50), Anchor.TopRight).PixelCenter());
        // The root's size is in units, so the axis with room to spare grows: 1024x768 at 8/15 is
        // 1920x1440 units. The added 0.01 allows for rounding.
        Assert.True(Vector2.GreaterThanOrEqualAll(Placement.Of(Root).Size + new Vector2(0.01f), ScreenCanvas.ReferenceSize));
    }

    [Fact]
    public void Scale_and_turn_act_about_the_pivot_and_carry_the_children()
    {
        var arm = Box(Root, 200, 20);
        // With the pivot at the left end, that end stays in the middle of the screen while the arm
        // turns and grows.
        arm.Get<CanvasRect>().Pivot = Anchor.Left;
        (arm.Transform.LocalEulerAngles, arm.Transform.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2));
        var tip = Box(arm, 10, 10, anchor: Anchor.Right);

        // The right end lies 200 units from the pivot, doubled to 400 by the scale and turned from
        // rightwards to upwards.
        AssertNear(Middle + new Vector2(0, 400), tip.PixelCenter());

        // The parent is turned and scaled, so the move has to be undone through both before it is
        // stored in the child.
        tip.Get<CanvasRect>().MoveToPixel(new Vector2(30, 40));
        AssertNear(new Vector2(30, 40), tip.PixelCenter());
    }

    [Fact]
    public void A_world_panel_follows_its_place_under_the_screens_and_vanishes_behind_the_camera()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        // The black image is made before the panel, so the order asserted below can't come from
        // the order of creation.
        Box(Root, 10, 10).Add(new Image { Color = Color.Black });
        var panel = new SceneObject("Panel") { Transform = { Position = new(2, 1, 10) } };
        panel.Add(new WorldCanvas());
        var sign = Box(panel, 100, 100).Add(new Image());

        AssertNear(camera.WorldToScreen(panel.Transform.Position).AsVector2(), sign.SceneObject.PixelCenter());
        // Quads come in drawing order: the white sign first, then the black screen image over it.
        Assert.Equal([Color.White, Color.Black], Quads().Select(quad => quad[0].Color));

        // The same place mirrored behind the camera; the one quad left is the screen's image.
        panel.Transform.Position = new Vector3(2, 1, -10);
        Assert.Single(Quads());
    }

    [Fact]
    public void A_world_panel_shrinks_with_distance_down_to_its_smallest_scale_and_no_further()
    {
        const float SmallestScale = 0.2f;
        new SceneObject("Camera").Add(new Camera());
        var panel = new SceneObject("Panel").Add(new WorldCanvas { UnitsPerMetre = 100, SmallestScale = SmallestScale }).SceneObject;
        var sign = Box(panel, 100, 100);

        float HeightAt(float distance)
        {
            panel.Transform.Position = new Vector3(0, 0, distance);
            var (_, bottom, top) = Drawn(sign);
            return MathF.Abs(top - bottom);
        }

        // Both distances must lie short of the smallest scale, or the two heights would be equal
        // instead of one half the other.
        Assert.Equal(HeightAt(10) / 2, HeightAt(20), 0.01f);
        // At the limit the sign is 100 * 0.2 = 20 units high, converted to pixels.
        Assert.Equal(100 * SmallestScale * ScreenCanvas.PixelsPerUnit, HeightAt(1000), 0.01f);
        Assert.Equal(HeightAt(1000), HeightAt(4000), 0.01f);
    }

    /// <summary>
    /// Panels below the middle and above it, each in a window of the reference shape and in a
    /// narrower one, where a unit is 1440 / 1920 = 0.75 pixels and a gap left in units would show.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, -2.5f)]
    [InlineData(1440, 1080, -2.5f)]
    [InlineData(1920, 1080, 2.5f)]
    [InlineData(1440, 1080, 2.5f)]
    public void World_panels_move_as_one_towards_the_middle_from_under_a_card_that_keeps_clear_of_them_and_back_when_it_goes(
        int width, int height, float panelHeight)
    {
        Engine.Runtime.ScreenSize = new Vector2(width, height);
        var camera = new SceneObject("Camera").Add(new Camera());
        var owner = new SceneObject("Owner") { Transform = { Position = new(1, panelHeight, 10) } };
        var sign = Box(owner.AddChild("Panel").Add(new WorldCanvas()).SceneObject, 200, 80, offset: new(0, 30));
        // Its height is -2.5 + 3.75 = 1.25 for an owner at -2.5, so it sits across the middle from
        // the sign. It has no card over it and moves only because the panels move together.
        var companion = Box(owner.AddChild("Other panel", new Vector3(0, -1.5f * panelHeight, 0)).Add(new WorldCanvas()).SceneObject, 60, 60);
        // Measured before the card exists; these are the resting places that the later checks
        // compare with.
        var (own, others) = (Drawn(sign), Drawn(companion));
        var card = Box(Root, 700, 120);
        // Placed from the sign's measured centre, so the card lies over it whatever the window's
        // size.
        card.Get<CanvasRect>().MoveToPixel(own.Center + new Vector2(150, 20));
        card.Add(new ClearOfWorldPanels());

        var (moved, clear) = (Drawn(sign), Drawn(card));
        var isLow = camera.WorldToScreen(owner.Transform.Position).Y < height / 2f;
        Assert.Equal(isLow, panelHeight < 0);
        Assert.Equal(own.Center.X, moved.Center.X, 0.01f);
        var gap = WorldCanvas.ClearGap * ScreenCanvas.PixelsPerUnit;
        // Pixel heights grow upwards. A low panel rises until its bottom is one gap above the
        // card's top; a high one sinks until its top is one gap below the card's bottom.
        Assert.Equal(isLow ? clear.Top + gap : clear.Bottom - gap, isLow ? moved.Bottom : moved.Top, 0.01f);
        Assert.Equal(moved.Center.Y - own.Center.Y, Drawn(companion).Center.Y - others.Center.Y, 0.01f);

        card.SetActive(false);
        // Compared without tolerance: the shift must be gone entirely, not merely small.
        Assert.Equal(own, Drawn(sign));
    }

    /// <summary>A model low on the screen or high on it: a panel that would lie over it rises clear of it either way.</summary>
    [Theory]
    [InlineData(-2.5f)]
    [InlineData(2.5f)]
    public void World_panels_rise_clear_of_a_model_that_keeps_clear_of_them_and_come_back_when_it_goes(float panelHeight)
    {
        Engine.Runtime.ScreenSize = new Vector2(1280, 720);
        var camera = new SceneObject("Camera").Add(new Camera());
        var owner = new SceneObject("Owner") { Transform = { Position = new(1, panelHeight, 10) } };
        var sign = Box(owner.AddChild("Panel").Add(new WorldCanvas()).SceneObject, 200, 80);
        var own = Drawn(sign);
        // Slightly below and to the right of the panel, so that their outlines overlap on the
        // screen.
        var model = new SceneObject("Model") { Transform = { Position = new(1.3f, panelHeight - 0.3f, 10) } };
        model.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new Vector3(1, 0.4f, 0.2f), Color.White).ToMesh("Model")));
        model.Add(new ModelClearOfWorldPanels());

        var moved = Drawn(sign);
        // The top edge nearer the eye shows higher above it, and the farther one higher below it.
        var modelTop = MathF.Max(
            camera.WorldToScreen(model.Transform.Position + new Vector3(0, 0.2f, -0.1f)).Y,
            camera.WorldToScreen(model.Transform.Position + new Vector3(0, 0.2f, 0.1f)).Y);
        // A guard on the set-up: without an overlap the panel would have no reason to move.
        Assert.True(modelTop > own.Bottom, "the model does not lie under the panel, so this shows nothing");
        Assert.Equal(own.Center.X, moved.Center.X, 0.01f);
        Assert.Equal(modelTop + WorldCanvas.ClearGap * ScreenCanvas.PixelsPerUnit, moved.Bottom, 0.5f);

        model.SetActive(false);
        Assert.Equal(own, Drawn(sign));
    }

    /// <summary>A card at the top of the screen covers it down to its lower edge; a model that panels keep clear of covers nothing there.</summary>
    [Fact]
    public void Only_a_screens_elements_cover_its_top()
    {
        Engine.Runtime.ScreenSize = new Vector2(1280, 720);
        var camera = new SceneObject("Camera").Add(new Camera());
        var model = new SceneObject("Model") { Transform = { Position = new(0, 2.5f, 10) } };
        model.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new Vector3(1, 0.4f, 0.2f), Color.White).ToMesh("Model")));
        model.Add(new ModelClearOfWorldPanels());
        // The screen is 720 pixels high, so 360 is its middle; even the model's underside is above
        // that.
        Assert.True(camera.WorldToScreen(model.Transform.Position - new Vector3(0, 0.2f, 0)).Y > 360, "the model is not high up");
        Assert.Equal(0f, ClearOfWorldPanels.TopCover);

        var card = Box(Root, 700, 120);
        card.Get<CanvasRect>().MoveToPixel(new Vector2(640, 640));
        card.Add(new ClearOfWorldPanels());
        // The card is 120 units * 2/3 = 80 pixels high around 640, so its lower edge is at 600 and
        // it covers 1 - 600 / 720 = 1/6 of the height.
        Assert.Equal(1f - Drawn(card).Bottom / 720f, ClearOfWorldPanels.TopCover, 0.001f);
    }

    [Fact]
    public void Long_text_wraps_and_shrinks_into_its_rectangle()
    {
        var text = "Hold the left mouse button and drag to walk through the street";
        Box(Root, 300, 100).Add(new Label { Text = text, FontSize = 80, Wraps = true });

        // Corners 0 and 2 of a quad are opposite each other, so their mean is the glyph's centre,
        // here relative to the middle of the box.
        var centers = Quads().Select(quad => (quad[0].Position + quad[2].Position) / 2 - Middle).ToList();

        // A space gives no quad, so wrapping must neither drop nor repeat a visible character.
        Assert.Equal(text.Count(character => character != ' '), centers.Count);
        Assert.All(centers, center => Assert.True(MathF.Abs(center.X) < 150 && MathF.Abs(center.Y) < 50, $"A glyph lies at {center}."));
        Assert.True(centers[0].Y - centers[^1].Y > 40, "The text uses several lines.");
    }

    /// <summary>
    /// A known index gives one picture, and the space after it draws nothing. Index 7 is outside
    /// the list of one, so its tag vanishes and only the 5 is left. A tag without a number is drawn
    /// as its ten characters. A line break gives no glyph, and empty text gives no quads.
    /// </summary>
    [Theory]
    [InlineData("<sprite=0> 25", 2, 1)]
    [InlineData("<sprite=7>5", 1, 0)]
    [InlineData("<sprite=x>", 10, 0)]
    [InlineData("雨\n", 1, 0)]
    [InlineData("", 0, 0)]
    public void A_sprite_tag_becomes_a_picture_and_odd_text_does_no_harm(string text, int glyphs, int sprites)
    {
        Box(Root, 600, 200).Add(new Label { Text = text, InlineSprites = [Unpainted("Coin")] });

        var paints = Quads().Select(quad => (CanvasPaint)quad[0].Paint).ToArray();

        Assert.Equal((glyphs, sprites), (paints.Count(CanvasPaint.Glyph), paints.Count(CanvasPaint.Sprite)));
    }

    [Fact]
    public void Numbers_can_be_drawn_with_the_separators_of_any_culture()
    {
        var label = Box(Root, 600, 200).Add(new Label());
        // The font lacks this character, so the place in the glyph texture that its quad reads
        // from marks a missing glyph. Single also proves that it is drawn at all.
        var missingGlyph = GlyphsOf("雨").Single();

        // N1 writes a group separator and a decimal separator, as in 1,234.5, and cultures differ
        // in both.
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
            Assert.False(GlyphsOf(1234.5.ToString("N1", culture)).Contains(missingGlyph), $"A glyph is missing in {culture.Name}.");

        // Quads copies the vertices before this returns, so a later call that rebuilds the list
        // doesn't change an earlier result.
        IEnumerable<Vector2> GlyphsOf(string text)
        {
            label.Text = text;
            return Quads().Select(quad => quad[0].Uv);
        }
    }

    [Fact]
    public void Only_a_change_of_sprite_starts_a_batch_and_a_frame_allocates_nothing()
    {
        var (coin, key) = (Unpainted("Coin"), Unpainted("Key"));
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        foreach (var sprite in new[] { null, coin, null, coin, key })
        {
            var button = Box(Root, 200, 80).Add(new Button()).SceneObject;
            button.Add(new Image { Sprite = sprite });
            button.Add(new Label { Text = "Play", OutlineWidth = 0.1f });
        }

        // One frame and one rebuild come first, so that buffers which grow on first use are not
        // counted below.
        Engine.Step();
        _list.Rebuild(Engine.Runtime);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Runtime.Step(Engine.FrameSeconds);
        _list.Rebuild(Engine.Runtime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The images run none, coin, none, coin, key, with a label after each. Images without a
        // sprite and text join the batch at hand, and the second coin carries on the first one's,
        // so only the key starts another.
        Assert.Equal([coin, key], _list.Batches.ToArray().Select(batch => batch.Sprite));
        // The group on the root halves the alpha of images, text and outlines alike.
        Assert.All(_list.Vertices.ToArray(), vertex => Assert.Equal(0.5f, vertex.Color.A));
    }

    /// <summary>
    /// The pixels are asked for through a callback. This one throws, so a test fails if layout or
    /// the draw list loads a picture.
    /// </summary>
    private static Sprite Unpainted(string name) => new(name, () => throw new InvalidOperationException("Only a renderer needs pixels."));

    /// <summary>
    /// Rebuilds the list from the current scene on each call and cuts the vertices into one array
    /// per quad, in drawing order.
    /// </summary>
    private CanvasVertex[][] Quads()
    {
        _list.Rebuild(Engine.Runtime);
        return [.. _list.Vertices.ToArray().Chunk(CanvasDrawList.VerticesPerQuad)];
    }

    /// <summary>
    /// Half the height in units times the vertical scale gives pixels. M22 alone is that scale only
    /// while the element is not turned, so this doesn't suit rotated ones.
    /// </summary>
    private static (Vector2 Center, float Bottom, float Top) Drawn(SceneObject element)
    {
        var placement = Placement.Of(element);
        var half = placement.Size.Y / 2 * placement.ToPixels.M22;
        return (placement.PixelCenter, placement.PixelCenter.Y - half, placement.PixelCenter.Y + half);
    }
}
