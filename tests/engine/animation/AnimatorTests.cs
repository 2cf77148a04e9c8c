/*
 * Checks the animator through the X position of a single bone. Tests first fill the controller
 * with states and transitions, then call Start, which adds the animator to the root and so to the
 * engine's steps. Clips made by Hold keep the bone at a fixed X, so its value tells which state is
 * playing, or how far two are blended.
 */
using Nightjar.Testing;

namespace Nightjar.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly AnimatorController _controller = new("Test");
    private readonly SceneObject _root = new("Root");
    private readonly Transform _bone;

    /// <summary>
    /// Clips find the bone by its name below the root, so this name must match the one in Hold and
    /// Cycle.
    /// </summary>
    public AnimatorTests() => _bone = _root.AddChild("Bone").Transform;

    private float X => _bone.LocalPosition.X;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Poses_at_once_and_leaves_other_channels_alone()
    {
        _controller.State(Hold("Rest", 3));
        Start();
        Assert.Equal(3, X);

        _bone.LocalScale = new Vector3(2);
        _engine.Step();
        Assert.Equal(new Vector3(2), _bone.LocalScale);
    }

    [Fact]
    public void An_interrupted_cross_fade_never_jumps()
    {
        var (shut, open) = (_controller.State(Hold("Shut", 0)), _controller.State(Hold("Open", 1)));
        shut.To(open, 0.5f).When("IsOpen");
        open.To(shut, 0.5f).When("IsOpen", false);
        var animator = Start();

        // The flag flips at frame 15, while the opening fade is still running, so the way back
        // must start from the blended pose. A fade restarted from the full Open pose would jump
        // past the 0.06 allowed per frame.
        for (var frame = 0; frame < 50; frame++)
        {
            var before = X;
            animator.SetBool("IsOpen", frame < 15);
            _engine.Step();
            Assert.InRange(X - before, -0.06f, 0.06f);
            if (frame is > 0 and < 40)
                Assert.True(animator.IsInTransition && X > 0);
        }

        Assert.Equal((0f, "Shut", false), (X, animator.StateName, animator.IsInTransition));
    }

    [Fact]
    public void A_trigger_picks_by_parameter_and_is_not_kept_for_later()
    {
        var (idle, first, second) = (_controller.State(Hold("Idle", 0)), _controller.State(Hold("A", 1)), _controller.State(Hold("B", 2)));
        idle.To(first).On("Go").When("Kind", 0);
        idle.To(second).On("Go").When("Kind", 1);
        second.To(idle).After();
        var animator = Start();

        // Both transitions wait for the same trigger, so Kind = 1 must pass over the one declared
        // first.
        animator.SetInteger("Kind", 1);
        animator.SetTrigger("Go");
        _engine.Wait(0.5);
        Assert.Equal("B", animator.StateName);

        // Nothing leaves B on this trigger. If it were kept, Idle would use it on arrival and go
        // to B again, as Kind is still 1.
        animator.SetTrigger("Go");
        _engine.Wait(0.8);
        Assert.Equal("Idle", animator.StateName);
    }

    /// <summary>
    /// Footfalls are distance over travel per cycle. Speed 2 lies midway between 1 and 3, so X is
    /// 1.5 and travel 2: 6 s × 2 / 2 = 6 steps. Outside that range the nearer clip plays at another
    /// rate: 4 × 0.5 / 1 = 2 and 6 × 6 / 3 = 12.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 2)]
    [InlineData(2f, 1.5f, 6)]
    [InlineData(6f, 2f, 12)]
    public void A_gait_steps_by_the_ground_it_covers(float speed, float blended, int footfalls)
    {
        AnimationClip Cycle(float travel, float x) =>
            new AnimationClip("Cycle", 1, loops: true) { Travel = travel }.Move("Bone", _ => new Vector3(x, 0, 0)).Event(0.4f, "Step");
        _controller.Gait("Move", "Speed", Cycle(1, 1), Cycle(3, 2));
        var animator = Start();
        var steps = 0;
        animator.EventRaised += _ => steps++;

        animator.SetFloat("Speed", speed);
        _engine.Wait(speed < 1 ? 4 : 6);

        Assert.Equal((blended, footfalls), (X, steps));
    }

    [Fact]
    public void Rebind_and_switching_on_start_over()
    {
        _controller.State(Hold("Idle", 1)).To(_controller.State(Hold("Dead", 2))).When("IsDead");
        var animator = Start();
        animator.SetBool("IsDead", true);
        _engine.Wait(1);

        _root.SetActive(false);
        _root.SetActive(true);
        Assert.Equal(1, X);

        // Disabled, the animator is driven only by the calls here. An update of 0 seconds writes
        // the first pose without moving time on.
        animator.Enabled = false;
        _bone.LocalPosition = new Vector3(9);
        animator.Rebind();
        animator.Update(0);
        Assert.Equal((1f, "Idle"), (X, animator.StateName));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var (a, b) = (_controller.State(Hold("A", 0)), _controller.State(Hold("B", 1)));
        a.To(b).On("Go");
        b.To(a).After(0.5f);
        var animator = Start();
        // One update before measuring keeps first-use set-up out of the count. The loop then
        // crosses both transitions many times.
        animator.Update(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            animator.SetTrigger("Go");
            animator.Update(0.1f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static AnimationClip Hold(string name, float x) => new AnimationClip(name, 1).Move("Bone", _ => new Vector3(x, 0, 0));

    private Animator Start() => _root.Add(new Animator { Controller = _controller });
}
