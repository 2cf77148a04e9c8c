/*
 * Checks the life of scene objects and behaviours: callback order, deferred destruction, failures,
 * parenting, pausing and pointer input. Probe writes the callbacks it gets into the list that the
 * test holds, so order and number can be compared after stepping the engine. The input tests feed
 * the headless pointer and read the state that a frame makes of it.
 */
namespace Nightjar.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_template_wakes_in_place_and_its_behaviours_live_through_their_callbacks_in_order()
    {
        // The child sits 1 m ahead of the root. A root at x = 5 turned by 90 degrees puts it at x
        // = 6, which Awake sees only if the pose is applied first. A single awake in the list also
        // means that building the template wakes nothing.
        var template = new Template("probe", root => root.AddChild("child", Vector3.Forward).Add(new Probe(_calls)));

        var instance = template.Instantiate(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        _engine.Step();
        instance.Destroy();
        // Destroy only marks the object: it still exists here and gets one more update before
        // disable and destroy.
        Assert.True(instance.Exists());
        _engine.Step(2);

        Assert.Equal(["awake at x=6", "enable", "start", "update", "late", "fixed", "update", "late", "disable", "destroy"], _calls);
        Assert.False(instance.Exists());
        Assert.Equal(0, Scene.Current.ObjectCount);
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_logged_and_the_frame_goes_on()
    {
        _engine.Log.Expect("on purpose");
        // Added before the probe, so if behaviours update in that order, the probe's update comes
        // after the exception.
        new SceneObject("thrower").Add(new Thrower());
        new SceneObject("probe").Add(new Probe(_calls));

        _engine.Step();

        Assert.Contains("update", _calls);
        Assert.Single(_engine.Log.Errors);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_takes_on_the_parents_active_state()
    {
        var parent = new SceneObject("parent", active: false).Transform;
        parent.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(20, 130, -40));
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("child").Transform;
        // The angles are compared number by number below, and one rotation can be written in
        // several ways. Keep them in the form that EulerAngles returns, such as 250 rather than
        // -110.
        child.SetPose(new Vector3(-4, 0, 9), Quaternion.Euler(10, 250, 30));

        child.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new Vector3(-4, 0, 9), child.Position), 1e-4);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 250, 30), child.EulerAngles), 1e-2);
        // The child is active itself; only its parent's state makes it inactive in the hierarchy.
        Assert.False(child.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_game_stands_still_until_every_holder_of_a_pause_has_let_go()
    {
        new SceneObject("probe").Add(new Probe(_calls));
        _engine.Input.PressPointer(Vector2.One);
        _engine.Step();
        // Drops the start-up callbacks, so the list shows only what happens from the pause on.
        _calls.Clear();

        _engine.Runtime.Pause("window");
        _engine.Runtime.Pause("advert");
        // One holder is left, so the three steps that follow must bring no update.
        _engine.Runtime.Resume("window");
        _engine.Step(3);
        _engine.Runtime.Resume("advert");

        // Two pauses and two resumes give one callback each way, and the last one arrives without
        // a further step.
        Assert.Equal(["pause True", "pause False"], _calls);
        // The pointer was never released by the test, so pausing itself has to let go of it.
        Assert.False(Input.Pointer.IsHeld);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_as_a_press_and_then_a_release()
    {
        // Both events arrive before a frame runs. Applied together they would cancel out, so the
        // release has to wait for the second frame.
        _engine.Input.PressPointer(Vector2.One);
        _engine.Input.ReleasePointer(Vector2.One);

        _engine.Step();
        Assert.True(Input.Pointer is { WentDown: true, IsHeld: true });
        _engine.Step();
        Assert.True(Input.Pointer is { WentUp: true, IsHeld: false });
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("on purpose");
    }

    private sealed class Probe(List<string> calls) : Behaviour
    {
        /// <summary>
        /// Rounds before the cast, because the turned position may be slightly below 6 and a bare
        /// cast would cut it to 5.
        /// </summary>
        protected override void Awake() => calls.Add($"awake at x={(int)MathF.Round(Transform.Position.X)}");
        protected override void OnEnable() => calls.Add("enable");
        protected override void Start() => calls.Add("start");
        protected override void FixedUpdate() => calls.Add("fixed");
        protected override void Update() => calls.Add("update");
        protected override void LateUpdate() => calls.Add("late");
        protected override void OnApplicationPause(bool pause) => calls.Add($"pause {pause}");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }
}
