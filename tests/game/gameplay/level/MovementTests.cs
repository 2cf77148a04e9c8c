/*
 * Patrols, pedestrians, point movers, followers and bullets are run here through the real movement
 * systems in a headless engine. The constructor launches one set of systems over a shared
 * GameData, and the tests then create entities with Mover or OnPath, let engine time pass, and
 * check position and character state. A test may change RuntimeData or the components after the
 * launch, because the systems work on the same objects. The tests on final stops and kills depend
 * on adding their requests in the exact frame in which WaitUntil returns.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly SystemRunner _systems = new();
    private readonly GameData _data;

    public MovementTests()
    {
        _data = new GameData { StaticData = new(), BalanceData = Tuning.LoadBalance(), PlayerData = new(), RuntimeData = new() };
        _systems.EachFrame
            .Add(new TimerSystem<TimerPatrolIdle>())
            .Add(new InitPathMovementSystem())
            .Add(new NavPathMovementSystem())
            .Add(new BackToPathMovementSystem())
            .Add(new NavMovementToPointSystem())
            .Add(new NavFollowMovementSystem())
            .Add(new TransformMovingSystem())
            .Add(new LookingAtSystem())
            .Add(new CharacterStateSystem<IdleState>())
            .Add(new CharacterStateSystem<DeadState>())
            .Add(new CharacterStateSystem<MovingState>())
            .OneFrame<MovingCompleteEvent>();
        _systems.Launch(_data);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_patrol_pauses_at_both_ends_of_its_loop_and_not_between()
    {
        var guard = OnPath(loops: true, new() { IsIdleAtPathEnd = true });

        // The guard starts at Z 0 and so pauses there first. The middle waypoint at 5 is not in
        // the list, so a pause there would fail the check against 10.
        foreach (var end in new[] { 0f, 10f, 0f })
        {
            _engine.WaitUntil(guard.Has<Timer<TimerPatrolIdle>>, seconds: 30);
            var pausedAt = guard.Position;
            Assert.Equal(end, pausedAt.Z, tolerance: 1f);

            // The first wait ends just inside the pause and the second carries on past it, so the
            // next WaitUntil cannot catch the same timer again.
            _engine.Wait(_data.BalanceData.PatrolIdleTime - 0.1);
            Assert.Equal(pausedAt, guard.Position);
            _engine.Wait(0.2);
        }
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 9f)]
    public void At_the_end_of_its_way_a_pedestrian_starts_over_unless_there_is_panic(bool panic, float z)
    {
        _data.RuntimeData.IsLevelPanic = panic;
        var walker = OnPath(loops: false, new() { PathMoverType = PathMoverType.Ped, IsBackToBeginOfPath = true });

        // The extra steps let the request be handled. In calm the walker is then back at 0 and
        // moving; in panic it stays at 9, one unit short of the last waypoint at 10.
        _engine.WaitUntil(walker.Has<BackToBeginOfPathRequest>, seconds: 30).Step(3);

        Assert.Equal(z, walker.Position.Z, tolerance: 0.1f);
        Assert.Equal(!panic, walker.Has<CurrentCharacterState<MovingState>>());
    }

    [Fact]
    public void A_kill_in_the_frame_of_a_pending_start_is_final()
    {
        var guard = OnPath(loops: true, new() { IsIdleAtPathEnd = true });
        _engine.WaitUntil(guard.Has<TimerDoneEvent<TimerPatrolIdle>>);
        var fellAt = guard.Position;

        // Both requests join the entity while the finished pause is still about to set it moving,
        // so they compete with that start within one frame.
        guard.Add<SetCharacterStateRequest<DeadState>>();
        guard.Add<StopMovingRequest>();
        _engine.Wait(5);

        Assert.True(guard.Has<CurrentCharacterState<DeadState>>());
        Assert.Equal(fellAt, guard.Position);
    }

    [Fact]
    public void A_stop_in_the_frame_of_reaching_a_pause_is_final()
    {
        var guard = OnPath(loops: true, new() { IsIdleAtPathEnd = true });
        _engine.WaitUntil(() => guard.Position.Z > 9f, seconds: 30);
        var stoppedAt = guard.Position;

        guard.Add<StopMovingRequest>();
        // This outlasts a whole pause, so an idle timer that had survived the stop would have set
        // the guard walking again by now.
        _engine.Wait(_data.BalanceData.PatrolIdleTime + 2);

        Assert.Equal(stoppedAt, guard.Position);
    }

    [Fact]
    public void A_mover_stops_at_a_point_for_good_while_a_follower_sets_off_again()
    {
        var (target, toPoint, follower) = (Waypoint(5), Mover(), Mover());
        // The target is at Z 5 and the radius is 1, so this mover stops at 4, after about 1.3
        // seconds at speed 3.
        toPoint.Get<NavDestinationPoint>() = new() { Point = target, MoveSpeed = 3, CompleteRadius = 1 };
        follower.Get<NavFollowTarget>() = new() { Point = target, MoveSpeed = 2, CompleteRadius = 1 };
        follower.Transform.Position = new(5, 0, 5);
        toPoint.Add<StartMovingRequest>();
        follower.Add<StartMovingRequest>();

        _engine.Wait(4);
        // Both have arrived by now. The follower is left about 7.1 from the new place and has to
        // cover 6.1 of that at speed 2, roughly 3 of the 6 seconds that follow.
        target.Position = new(0, 0, 12);
        _engine.Wait(6);

        Assert.Equal(4f, toPoint.Position.Z, tolerance: 0.2f);
        Assert.InRange(Vector3.Distance(target.Position, follower.Position), 0f, 1f);
        Assert.True(follower.Has<CurrentCharacterState<IdleState>>());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Straight_moves_and_turns_go_by_the_frame_at_any_rate(int framesPerSecond)
    {
        _engine.FrameSeconds = 1.0 / framesPerSecond;
        var bullet = Mover();
        bullet.Get<TransformMoving>().Target = new(0, 0, 9);
        // The target is so far out along +X that the bullet's own travel does not change its
        // bearing, which stays at 90 degrees.
        bullet.Get<LookingAt>() = new() { Target = new(1e6f, 0, 0), Speed = 0.5f, Accuracy = 0.01f };

        _engine.Step(4);
        // Four frames give 8 units at either frame rate, so a step is 2 units per frame and not
        // per second. The turn has 11.25 of its 90 degrees left, which is 0.5 cubed.
        Assert.Equal(8f, bullet.Position.Z);
        Assert.Equal(78.75f, bullet.Transform.EulerAngles.Y, tolerance: 0.1f);

        _engine.Step();
        // A full step would reach 10, so the last one is cut to end exactly on the target, and
        // both components are then removed.
        Assert.Equal(9f, bullet.Position.Z);
        Assert.False(bullet.Has<TransformMoving>() || bullet.Has<LookingAt>());
    }

    private static Transform Waypoint(float z) => new SceneObject("Waypoint") { Transform = { Position = new(0, 0, z) } }.Transform;

    private Entity Mover()
    {
        var mover = _systems.NewEntity(new SceneObject("Mover"));
        mover.Get<NavMeshAgentProvider>().Value = mover.SceneObject.Add(new NavMeshAgent());
        return mover;
    }

    private Entity OnPath(bool loops, PathMovementProvider habits)
    {
        // This decoy path has another Id. A mover that ignored SpawnData.Id could pick it and head
        // for -50.
        _systems.World.NewEntityWith(new PathProvider { Id = 1, Value = [Waypoint(-50)] });
        _systems.World.NewEntityWith(new PathProvider { Id = 2, Value = [Waypoint(0), Waypoint(5), Waypoint(10)], IsLoop = loops });
        var mover = Mover();
        mover.Get<SpawnData>().Id = 2;
        // Get returns a reference, so the assignment stores the habits in the entity itself.
        mover.Get<PathMovementProvider>() = habits;
        return mover;
    }
}
