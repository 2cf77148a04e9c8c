/*
 * Builds animated figures in a headless engine and measures what their bones, props and animator
 * states do over time. Build puts a figure on the shared root object, which the tests then move
 * themselves, because the animation does not have to carry the body along. Some tests step the
 * whole engine, so the animator sees the root's movement; others call Animator.Update directly to
 * advance the pose alone by one frame of 1/60 s. xUnit makes a new instance for each case, so
 * engine and root are not shared between cases.
 */
namespace Nightjar.Content.Tests;

public sealed class HumanoidTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly HeadlessEngine _engine = new();
    private readonly SceneObject _root = new("Person");

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("Player", 4.2f, false, "Run")]
    [InlineData("Player", 3.2f, true, "Sneak")]
    [InlineData("Player", 0.7f, true, "Sneak")]
    [InlineData("Guard", 1.5f, false, "Walk")]
    [InlineData("PasserBy", 1.3f, false, "Walk")]
    public void A_planted_foot_stays_put_and_the_legs_stop_with_the_body(string controller, float speed, bool crouches, string gait)
    {
        var body = Build(controller);
        body.Animator.SetBool("IsCharacterCrouch", crouches);
        var foot = body.Skeleton[Bone.LeftFoot];
        var slips = new List<float>();
        var (last, wasFlat) = (foot.Position, false);
        for (var frame = 0; frame < 240; frame++)
        {
            _root.Transform.Position += Vector3.Forward * speed * Frame;
            _engine.Step();
            // The foot counts as planted while its bone is less than 4 mm above the ankle's
            // height.
            var isFlat = foot.Position.Y < Rig.AnkleHeight + 0.004f;
            // Both ends of the step must be flat, or lifting and landing would count as slipping.
            // Frames 0 to 60, about a second, are left out so that setting off does not count
            // either.
            if (frame > 60 && isFlat && wasFlat)
                slips.Add(Vector3.Distance(foot.Position, last) / Frame);
            (last, wasFlat) = (foot.Position, isFlat);
        }

        Assert.Equal(gait, body.Animator.StateName);
        // The mean slip may be 8% of the walking speed, so 0.336 m/s at 4.2 m/s. Average throws on
        // an empty list, so a foot that is never planted fails the test too.
        Assert.InRange(slips.Average(), 0f, speed * 0.08f);
        // The root is no longer moved from here on, so the animator has 0.3 s to notice that and
        // leave the gait.
        _engine.Wait(0.3);
        Assert.EndsWith("Idle", body.Animator.StateName);
    }

    [Theory]
    [InlineData("Player", "IsHide", "Hide", "Hidden")]
    [InlineData("Player", "IsHide IsUnhide", "Unhide", "Idle")]
    [InlineData("Player", "IsClimbing", "Climb", "Idle")]
    [InlineData("Player", "IsStealhKill", "OverheadKill", "Idle")]
    [InlineData("Sniper", "IsStartSniping IsShoot", "Fire", "Aim")]
    [InlineData("Guard", "IsShoot IsIdle", "Shoot", "Shoot")]
    [InlineData("Guard", "IsStealthDeath", "StealthDeath", "StealthDeath")]
    [InlineData("PasserBy", "IsCrouch IsIdle", "Duck", "Duck")]
    [InlineData("Victim", "IsFree", "Cheer", "Cheer")]
    public void The_games_triggers_play_their_clip_and_settle(string controller, string triggers, string plays, string settlesIn)
    {
        var animator = Build(controller).Animator;
        // Triggers go off in the order written, three frames apart, so a second one meets the
        // state that the first has led to.
        foreach (var trigger in triggers.Split(' '))
        {
            animator.SetTrigger(trigger);
            _engine.Step(3);
        }

        Assert.Equal(plays, animator.StateName);
        _engine.Wait(2.5);
        // Where both names are equal, as for the guard's Shoot, the state must hold for the whole
        // 2.5 s, and a later trigger such as IsIdle must not have cut it short.
        Assert.Equal(settlesIn, animator.StateName);
    }

    [Fact]
    public void No_standing_loop_jerks_or_sinks_into_the_ground() => Assert.All(Controllers.All, controller =>
    {
        var body = Build(controller.Name);
        var bones = body.Skeleton.Transforms;
        for (var frame = 0; frame < 500; frame++)
        {
            // The positions are copied out before the update, since the bones themselves move with
            // it.
            var before = Array.ConvertAll(bones, bone => bone.Position);
            body.Animator.Update(Frame);
            // At 60 frames a second, 0.04 m in a frame is a bone speed of 2.4 m/s.
            Assert.InRange(bones.Zip(before).Max(bone => Vector3.Distance(bone.First.Position, bone.Second)), 0f, 0.04f);
            Assert.InRange(bones.Min(bone => bone.Position.Y), 0.06f, 0.2f);
        }
    });

    [Fact]
    public void A_climbers_hands_keep_hold_of_the_ledge_while_the_body_is_slid_up()
    {
        var body = Build("Player");
        body.Animator.SetTrigger("IsClimbing");
        for (var time = Frame; time < 1.35f; time += Frame)
        {
            // Stands in for the game's own sliding of the body: at 0.95 s, (0.95 - 0.2) / 1.5 puts
            // it halfway up the ledge.
            _root.Transform.Position = Vector3.Up * ClimbClip.LedgeHeight * Scalar.InverseLerp(0.2f, 1.7f, time);
            body.Animator.Update(Frame);
            // The hands are held to the ledge only from 0.55 s on; before that they may still be
            // reaching for it.
            if (time < 0.55f)
                continue;

            Assert.InRange(body.Grip.Transform.Position.Y - ClimbClip.LedgeHeight, -0.02f, 0.1f);
            Assert.InRange(body.Grip.Transform.Position.Z - ClimbClip.WallDistance, -0.02f, 0.1f);
        }
    }

    [Fact]
    public void The_sniper_points_the_rifle_straight_ahead_with_both_hands_on_it()
    {
        var body = Build("Sniper");
        var muzzle = body.HoldRifles().Muzzles[0];

        Assert.InRange(Vector3.Angle(muzzle.Forward, Vector3.Forward), 0f, 0.5f);
        var support = body.Skeleton[Bone.LeftHand].TransformPoint(Rig.Palm);
        Assert.InRange(Vector3.Distance(support, body.Grip.Transform.TransformPoint(Gunplay.ForeGrip)), 0f, 0.03f);
    }

    [Fact]
    public void A_guard_steps_while_turning_on_the_spot_but_not_when_put_somewhere_else()
    {
        var animator = Build("Guard").Animator;
        _engine.Step();
        // A jump of 20 m and a quarter turn within one frame must not be taken for walking or
        // turning.
        _root.Transform.SetPose(new Vector3(20, 0, 0), Quaternion.Euler(0, 90, 0));
        _engine.Step(3);
        Assert.Equal("Idle", animator.StateName);

        for (var frame = 0; frame < 20; frame++)
        {
            // Turns at 40° a second, about 0.67° a frame and 13° in all, without moving the root.
            _root.Transform.Rotate(Vector3.Up * 40f * Frame);
            _engine.Step();
        }

        Assert.Equal("Shuffle", animator.StateName);
    }

    [Fact]
    public void A_prop_comes_and_goes_with_its_clip()
    {
        var body = Build("Boss");
        body.Animator.Controller = Controllers.Phoning;
        // No frame has run since the controller was set, so setting it must be enough to put the
        // phone in the hand.
        Assert.Same(HandProps.Phone, body.Prop.Mesh);

        body.Animator.SetTrigger("IsCrouch");
        _engine.Step();
        Assert.Null(body.Prop.Mesh);
    }

    /// <summary>
    /// Single throws unless exactly one controller has the name, so a misspelt name fails here and
    /// not in a later assertion.
    /// </summary>
    private Humanoid Build(string controller) =>
        Humanoid.Build(_root, [PlayerSkins.All[0]], Controllers.All.Single(candidate => candidate.Name == controller));
}
