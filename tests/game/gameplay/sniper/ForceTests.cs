/*
 * Force requests are put into the world as components and judged by the velocities they leave on
 * weightless balls. Delays are timed once a frame, while the forces themselves are applied in the
 * physics step, so a test has to let both pass before it looks. Ball and Push supply the bodies
 * and a standard unit impulse, and Speeds reads the result along X.
 */
namespace Nightjar.Game.Tests;

public sealed class ForceTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly SystemRunner _systems = new();

    public ForceTests()
    {
        _systems.EachFrame.Add(new TimerSystem<TimerDelayForAddForce>());
        _systems.EachStep.Add(new PhysicForceAddSystem()).Add(new PhysicForceAddBodySystem()).Add(new PhysicAddExplosionForceSystem());
        _systems.Launch();
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(60, 1f)]
    [InlineData(60, 0.1f)]
    [InlineData(240, 1f)]
    [InlineData(15, 1f)]
    public void A_delayed_force_is_applied_once_right_after_its_delay(int framesPerSecond, float timeScale)
    {
        (_engine.FrameSeconds, Time.Scale) = (1.0 / framesPerSecond, timeScale);
        var body = Ball(x: 0);
        _systems.World.NewEntityWith(Push(Vector3.Up) with { Delay = 0.5f });

        _engine.WaitUntil(() => body.Velocity != Vector3.Zero);
        // The delay ends on a frame and the force waits for a physics step, so the window reaches
        // one frame and two steps beyond 0.5.
        Assert.InRange(Time.Now, 0.48, 0.5 + 2 * Time.FixedDeltaTime + Time.DeltaTime);

        // Dividing by the scale makes 0.7 seconds of game time pass, for example 7 real seconds at
        // 0.1. That is longer than the delay, so a repeated push would show as a speed near 2.
        _engine.Wait(0.7 / timeScale);
        Assert.InRange(body.Velocity.Y, 0.9f, 1f);
    }

    [Fact]
    public void Each_of_two_in_one_blast_gets_the_push_that_was_asked_for_it()
    {
        // The balls are 4 apart, within the push radius of 5, and there is one slot for hits. A
        // push given to whichever body was found could land on the wrong ball.
        var (near, far) = (Ball(x: 1), Ball(x: -3));
        _systems.NewEntity(near.SceneObject).Get<AddingForce>() = Push(Vector3.Right);
        _systems.NewEntity(far.SceneObject).Get<AddingForce>() = Push(-Vector3.Right);

        _engine.Step(2);

        Assert.Equal([1f, -1f], Speeds(near, far));
    }

    [Fact]
    public void A_body_force_drives_the_nearest_on_and_all_that_fit_its_slots_back()
    {
        Rigidbody[] bodies = [Ball(x: 4), Ball(x: -2), Ball(x: 1)];
        _systems.World.NewEntityWith(new AddingBodyForce
        {
            Direction = Vector3.Right * 2,
            Power = 5,
            InvertPower = 0.1f,
            ForceMode = ForceMode.Impulse,
            LayerMask = LayerMask.All,
            Radius = 5,
            ArraySize = 2,
        });

        _engine.Step(2);

        // The nearest ball, at 1, gets 2 * 5 = 10 forward and a tenth of that back, so 9. The one
        // at -2 gets only the -1, and the one at 4 is in range but finds no free slot.
        Assert.Equal([0f, -1f, 9f], Speeds(bodies));
    }

    [Fact]
    public void An_explosion_force_passes_over_scenery_to_the_first_body()
    {
        // The post has a collider but no Rigidbody and stands at the centre, so it is hit without
        // being something to push.
        new SceneObject("Post").Add(new SphereCollider { Radius = 0.1f });
        Rigidbody[] bodies = [Ball(x: -3), Ball(x: 2)];
        _systems.World.NewEntityWith(new AddingExplosionForceRequest { Power = 100, Radius = 4, LayerMask = LayerMask.All.Value });

        _engine.Step(2);

        Assert.Equal([0f, 1f], Speeds(bodies));
    }

    /// <summary>
    /// Rounding to one decimal hides small losses of speed and allows exact comparison.
    /// </summary>
    private static IEnumerable<float> Speeds(params Rigidbody[] bodies) => bodies.Select(body => MathF.Round(body.Velocity.X, 1));

    private static AddingForce Push(Vector3 direction) =>
        new() { Direction = direction, Power = 1, ForceMode = ForceMode.Impulse, LayerMask = LayerMask.All, Radius = 5, ArraySize = 1 };

    private static Rigidbody Ball(float x)
    {
        var ball = new SceneObject("Ball") { Transform = { Position = new(x, 0, 0) } };
        ball.Add(new SphereCollider());
        return ball.Add(new Rigidbody { UseGravity = false });
    }
}
