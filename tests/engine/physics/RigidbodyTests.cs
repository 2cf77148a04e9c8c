/*
 * Checks how rigid bodies move: steered characters, thrown and sleeping balls, pushes, moving
 * obstacles and hinges. Each test places bodies on the fixture's floor, runs frames of 1/60 second
 * and compares positions with values worked out from size, speed and mass. Balls weigh 2, so an
 * impulse changes their velocity by half its size.
 */
namespace Nightjar.Engine.Tests;

public sealed class RigidbodyTests : PhysicsFixture
{
    [Fact]
    public void A_character_keeps_its_pace_slides_along_a_wall_of_blocks_and_halts_when_left_alone()
    {
        // The blocks form a wall with its face at x = 1 and a seam every metre. A capsule of
        // radius 0.35 stops at x = 0.65, and at 3 m/s for 4 seconds it reaches z = 12 only if no
        // seam catches it.
        for (var z = 0; z < 20; z++)
            Place(new BoxCollider { Size = new(1, 3, 1) }, new(1.5f, 1.5f, z));
        var body = Character(Vector3.Zero);

        Steer(body, new(3, 3), seconds: 4);
        Assert.InRange(body.Position.X, 0.6f, 0.7f);
        Assert.InRange(body.Position.Y, -0.02f, 0.02f);
        Assert.InRange(body.Position.Z, 11.7f, 12.1f);

        // Without steering the character must stop almost at once; at its old pace it would go
        // another 6 m.
        Engine.Wait(2);
        Assert.InRange(body.Position.Z, 11.7f, 12.4f);
    }

    [Fact]
    public void A_body_moves_evenly_in_every_frame_of_slow_motion()
    {
        var ball = Ball(new(0, 5, 0), falls: false);
        // An impulse of 20 on mass 2 gives 10 m/s. At scale 0.1 a frame covers 1/600 scaled
        // second, so the ball must advance about 0.0167 m in each one and not in occasional jumps.
        ball.AddForce(new(20, 0, 0), ForceMode.Impulse);
        Time.Scale = 0.1f;
        Engine.Wait(0.5);

        for (var frame = 0; frame < 40; frame++)
        {
            var before = ball.Position.X;
            Engine.Step();
            Assert.Equal(10f * 0.1f / 60f, ball.Position.X - before, tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_sleeping_body_jumps_with_its_transform_and_falls_from_there()
    {
        var ball = Ball(new(0, 1, 0));
        Engine.WaitUntil(() => ball.IsSleeping);

        // Writing the transform has to move the body and also wake it; if it slept on, it would
        // hang at height 3 instead of coming to rest at 0.5.
        ball.Transform.Position = new(10, 3, 0);
        Engine.Step();
        Assert.Equal(3f, ball.Position.Y, tolerance: 0.02f);
        Engine.Wait(2);
        Assert.True(Vector3.Distance(new(10, 0.5f, 0), ball.Position) < 0.1f, $"It lies at {ball.Position}.");
    }

    [Fact]
    public void Pushes_follow_their_mode_and_kinematic_bodies_ignore_them()
    {
        var ball = Ball(new(0, 5, 0));
        ball.AddForce(new(100, 0, 0));
        // The default mode spreads the force over a physics step: 100 / 2 * 0.02 = 1. The velocity
        // changes at once, without a frame.
        Assert.Equal(1f, ball.Velocity.X, precision: 3);

        ball.AddExplosionForce(8, center: new(0, 5, -1), radius: 4, mode: ForceMode.Impulse);
        // The centre is 1 m behind the ball and the push fades linearly to the radius: 8 * (1 -
        // 1/4) = 6, and 6 / 2 = 3.
        Assert.Equal(3f, ball.Velocity.Z, precision: 3);

        // The ball has velocity and gravity by now, so an unchanged position shows that a
        // kinematic body drops both.
        ball.IsKinematic = true;
        ball.AddForce(new(100, 0, 0), ForceMode.Impulse);
        Engine.Wait(1);
        Assert.Equal(new(0, 5, 0), ball.Position);
    }

    [Fact]
    public void A_moving_obstacle_shoves_a_character_until_their_layers_ignore_each_other()
    {
        Physics.IgnoreCollisions(5, LayerMask.Of(0));
        var body = Character(Vector3.Zero);
        var pusher = Place(new BoxCollider { Size = new(1, 4, 4) }, new(-1, 1, 0));

        Advance();
        var shovedTo = body.Position.X;
        // The pusher's face starts at x = -0.5 and advances 100 * 0.02 = 2 m to 1.5; adding the
        // capsule's radius of 0.35 gives 1.85.
        Assert.InRange(shovedTo, 1.6f, 2.1f);

        pusher.SceneObject.Layer = 5;
        Advance();
        Assert.Equal(shovedTo, body.Position.X, tolerance: 0.1f);

        void Advance()
        {
            for (var frame = 0; frame < 100; frame++, Engine.Step())
                pusher.Transform.Position += new Vector3(0.02f, 0, 0);
        }
    }

    [Theory]
    [InlineData(1f, 60f)]
    [InlineData(-1f, -10f)]
    public void A_hinge_stops_at_the_limit_that_it_is_turned_against(float spin, float limit)
    {
        // The heavy anchor hardly turns when the arm reaches a limit. Limits count from the
        // anchor's orientation, not from the arm's start at 30 degrees.
        var anchor = Place(new Rigidbody { Mass = 1000, UseGravity = false }, new(0, 5, 0));
        var arm = Ball(new(0, 5, 0), falls: false);
        arm.Transform.EulerAngles = new(30, 0, 0);
        arm.SceneObject.Add(new HingeJoint { ConnectedBody = anchor, MinAngle = -10, MaxAngle = 60 });

        // 1.5 seconds at 1 radian per second would turn the arm about 86 degrees, well past either
        // limit from 30.
        for (var frame = 0; frame < 90; frame++, Engine.Step())
            arm.AngularVelocity = new(spin, 0, 0);

        Assert.Equal(limit, Scalar.DeltaAngle(anchor.Transform.EulerAngles.X, arm.Transform.EulerAngles.X), tolerance: 3f);
    }

    [Fact]
    public void Stepping_allocates_nothing_and_destroying_leaves_nothing()
    {
        Engine.Step(2);
        var before = (Physics.BodyCount, Physics.ColliderCount);
        var body = Character(Vector3.Zero);
        var wall = Place(new BoxCollider { Size = new(1, 3, 100) }, new(1, 1.5f, 0));
        // Brings the character up against the wall before measuring, so the counted frames include
        // a lasting contact and first-time allocations are over.
        Steer(body, new(1, 1), seconds: 2);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            Engine.Runtime.Step(Engine.FrameSeconds);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        body.SceneObject.Destroy();
        wall.SceneObject.Destroy();
        Engine.Step();
        Assert.Equal(before, (Physics.BodyCount, Physics.ColliderCount));
    }
}
