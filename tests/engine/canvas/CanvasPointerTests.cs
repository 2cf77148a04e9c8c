/*
 * Checks which element a pointer reaches and how joysticks turn a drag into a direction. Input is
 * set on the headless engine and takes effect when frames are stepped, so the helpers pair the
 * two: Drag presses and releases, and MoveTo moves and returns the stick's direction. Buttons made
 * by AddButton write their names to _clicks, which shows both who was clicked and in what order.
 */
namespace Nightjar.Engine.Tests;

public sealed class CanvasPointerTests : CanvasFixture
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void The_pointer_stops_at_the_topmost_element_that_wants_it()
    {
        AddButton(Root, "under");
        var over = AddButton(Root, "over");
        // This image lies over both buttons but doesn't block the pointer, so the click goes
        // through it to the button below.
        Box(Root, 400, 400).Add(new Image());
        Engine.Click(Middle);

        // A button that can't be used still stops the pointer, so this click reaches nobody, not
        // even the button under it.
        over.Interactable = false;
        Engine.Click(Middle);

        // Scaled to nothing, the upper button covers no pixel, and the lower one gets its only
        // click.
        over.Transform.LocalScale = Vector3.Zero;
        Engine.Click(Middle);

        Box(Root, 400, 400).Add(new Image { BlocksPointer = true });
        Engine.Click(Middle);

        Assert.Equal(["over", "under"], _clicks);
    }

    [Fact]
    public void A_click_needs_both_the_press_and_the_release_on_the_button()
    {
        AddButton(Root, "button");

        // Pressed on the button and released off it, then the other way round; neither counts.
        Drag(Middle, Vector2.Zero);
        Drag(Vector2.Zero, Middle);
        Assert.Empty(_clicks);

        // The release is 20 pixels off on each axis, still inside the 200x100 button, so a small
        // slip of the finger is a click.
        Drag(Middle, Middle + new Vector2(20));
        Assert.Single(_clicks);
    }

    [Fact]
    public void A_pause_is_no_click_but_a_canvas_on_top_can_be_clicked_during_it()
    {
        var advert = new SceneObject("Advert", active: false);
        advert.Add(new ScreenCanvas { SortOrder = 1 });
        AddButton(advert, "advert");
        AddButton(Root, "game");
        // The button in the game is held down when the pause begins, and that press must not turn
        // into a click.
        Engine.Input.PressPointer(Middle);
        Engine.Step().Runtime.Pause(this);
        Engine.Step();

        advert.SetActive(true);
        Engine.Click(Middle);

        Assert.Equal(["advert"], _clicks);
    }

    [Fact]
    public void The_floating_stick_leans_from_where_it_was_pressed_and_lets_go_when_hidden()
    {
        var stick = AddStick((background, handle) => new FloatingJoystick { Background = background, Handle = handle });
        var start = new Vector2(300, 200);
        Engine.Input.PressPointer(start);
        Engine.Step();
        AssertNear(start, stick.Background.SceneObject.PixelCenter());

        // Three pixels are too few to count as a lean.
        AssertNear(Vector2.Zero, MoveTo(start + new Vector2(3, 0), stick));
        // The background is 200 wide, so 50 pixels are half its radius of 100.
        AssertNear(new(0.5f, 0), MoveTo(start + new Vector2(50, 0), stick));
        // The drag is 500 pixels long, far past the radius, so only its direction is left: (-300,
        // 400) / 500.
        AssertNear(new(-0.6f, 0.8f), MoveTo(start + new Vector2(-300, 400), stick));

        stick.SceneObject.SetActive(false);
        Assert.Equal((false, Vector2.Zero), (stick.IsPointerDown, stick.Direction));

        stick.SceneObject.SetActive(true);
        // The pointer was held throughout, and the stick still leans from the first press.
        // Measured from the pointer's last place, this move would give (1, 0).
        AssertNear(new(0, 1), MoveTo(start + new Vector2(0, 400), stick));

        Engine.Input.ReleasePointer(start);
        Engine.Step();
        Assert.Equal((false, Vector2.Zero, false), (stick.IsPointerDown, stick.Direction, stick.Background.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_dynamic_stick_adds_up_to_the_drag_at_any_frame_rate_and_reverses_at_once(int framesPerSecond)
    {
        Engine.FrameSeconds = 1.0 / framesPerSecond;
        var stick = AddStick((background, handle) => new DynamicJoystick { Background = background, Handle = handle });
        Engine.Input.PressPointer(Middle);
        Engine.Step();

        var travel = Vector2.Zero;
        // Each frame drags by (15, 5), which makes (300, 100) after 20. The direction is a share
        // of FullSpeed, so times FullSpeed and the frame's length it gives back the pixels moved.
        for (var frame = 1; frame <= 20; frame++)
            travel += MoveTo(Middle + new Vector2(15, 5) * frame, stick) * stick.FullSpeed / framesPerSecond;
        AssertNear(new Vector2(300, 100), travel, within: 0.1f);
        // One pixel back from 300 is enough to turn the direction round; the long drag before it
        // leaves no slack to take up.
        Assert.True(MoveTo(Middle + new Vector2(299, 100), stick).X < 0);

        stick.ResetDirection();
        Engine.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    private Button AddButton(SceneObject parent, string name)
    {
        var button = Box(parent, 200, 100).Add(new Button());
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    /// <summary>
    /// The handle is a child of the background, so it moves along when a stick places its
    /// background under the finger.
    /// </summary>
    private T AddStick<T>(Func<CanvasRect, CanvasRect, T> create)
        where T : Joystick
    {
        var area = Root.AddChild("Stick");
        var background = Box(area, 200, 200);
        return area.Add(create(background.Get<CanvasRect>(), Box(background, 50, 50).Get<CanvasRect>()));
    }

    private Vector2 MoveTo(Vector2 pixel, Joystick stick)
    {
        Engine.Input.MovePointer(pixel);
        Engine.Step();
        return stick.Direction;
    }

    /// <summary>
    /// Press and release are both given before a frame runs, and two frames follow to take them in.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Engine.Input.PressPointer(from);
        Engine.Input.ReleasePointer(to);
        Engine.Step(2);
    }
}
