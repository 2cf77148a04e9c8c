/*
 * Tests combat and sniping systems in a small world that holds only what each test wires in. A
 * test adds its systems to EachFrame, launches, spawns or places entities, gives them components
 * and runs the engine, then reads components, transforms and posted events. The systems meet only
 * through that shared world and its Data. The ragdoll test is the exception: it wires no systems
 * and drives a Ragdoll component itself.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class DormantCombatTests : SmallWorld
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zombie_walks_up_to_the_player_it_sees_and_kills_only_on_arrival(bool patrols)
    {
        EachFrame
            .Add(new TimerSystem<TimerToUpdateFieldOfView>()).Add(new TimerSystem<TimerToDetectionPlayer>())
            .Add(new TimerSystem<TimerToGameOver>())
            .Add(new InitPathMovementSystem()).Add(new NavPathMovementSystem()).Add(new NavMovementToPointSystem())
            .Add(new RagdollSystem())
            .Add(new CharacterStateSystem<IdleState>()).Add(new CharacterStateSystem<DeadState>())
            .Add(new CharacterStateSystem<MovingState>())
            .Add(new FieldOfViewSystem()).Add(new FieldOfViewDetectionSystem()).Add(new EnemyDetectionSystem())
            .Add(new ZombieEnemyDetectionSystem()).Add(new ZombieEnemyGoToPlayerSystem()).Add(new ZombieEnemyHitPlayerSystem())
            .Add(new GameOverSystem())
            .OneFrame<MovingCompleteEvent>();
        Launch();
        // The zombie spawns at the origin with no rotation and so faces +Z, which puts the player
        // 5.5 straight ahead of it.
        var player = Spawn(PlayerCharacter.Template, new(0, 0, 5.5f));
        var zombie = Spawn(Guards.Plain);
        zombie.Add<ZombieTagProvider>();
        List<Transform> round = [Place(new(0, 0, 3)).Transform, Place(new(0, 0, -9)).Transform];
        if (patrols)
            World.NewEntityWith(new PathProvider { IsLoop = true, Value = round });

        Engine.WaitUntil(zombie.Has<NavDestinationPoint>);
        // Detection alone must take control from the player, well before the zombie arrives.
        Assert.False(Data.RuntimeData.IsPlayerMovementControlled);

        Engine.WaitUntil(player.Has<CurrentCharacterState<DeadState>>);
        // The kill is only allowed at arm's length: had it come on sight, the distance would still
        // be near 5.5.
        Assert.InRange(Vector3.Distance(zombie.Position, player.Position), 0f, 1f);

        // The pattern matches a list of exactly one request, so a game over asked for twice would
        // never satisfy the wait.
        Engine.WaitUntil(() => World.Posted<SetGameStateRequest>() is [{ NewGameState: GameState.GameOver }]);
        Assert.False(player.Animator.Enabled);
        Assert.False(zombie.Has<EnemyShootRequest>());
    }

    [Fact]
    public void Damage_empties_the_health_bar_and_then_fells_the_character()
    {
        EachFrame
            .Add(new HealthInitSystem()).Add(new TakeDamageSystem()).Add(new DeathSystem())
            .Add(new RagdollSystem()).Add(new CharacterStateSystem<DeadState>())
            .OneFrame<DeathEvent>();
        Launch();
        var (guard, bar) = (Spawn(Guards.Plain), NewImage());
        guard.Get<HealthViewProvider>() = new() { HealthViewPanel = bar.SceneObject, HealthBarImage = bar };
        // A second entity carries DeathEvent with no health or ragdoll given to it by the test,
        // and the systems have to get through the same frames with it there.
        Place().Add<DeathEvent>();

        guard.Get<Damage>().Value = 60;
        Engine.Step(3);
        // Sixty damage leaves 0.4 of the bar, so full health is 100 and the later 40 is exactly
        // what empties it.
        Assert.Equal(0.4f, bar.FillAmount, precision: 3);
        Assert.False(guard.Has<CurrentCharacterState<DeadState>>());

        guard.Get<Damage>().Value = 40;
        // Three seconds give the body time to collapse, since the last assert wants every part
        // below 0.8.
        Engine.Wait(3);
        Assert.True(guard.Has<CurrentCharacterState<DeadState>>() && guard.Has<Timer<TimerToDeadDespawn>>());
        Assert.False(bar.SceneObject.ActiveSelf);
        Assert.All(guard.Get<RagdollProvider>().BodyParts, part => Assert.InRange(part.Position.Y, 0f, 0.8f));
    }

    [Fact]
    public void A_bullet_far_past_the_targets_is_one_miss_and_takes_its_target_point_with_it()
    {
        EachFrame.Add(new SnipeBulletMissSystem());
        Launch();
        // The limit lies between 24.9 and 25.1 on Z, about 15 past both targets. At the first step
        // the bullet must therefore still be alive.
        var (bullet, targetPoint) = (Place(new(0, 0, 24.9f)), Place());
        bullet.Add<CurrentBulletMarker>();
        targetPoint.Add<CurrentTargetPointTag>();
        Place().Add<SniperProvider>();
        Place(new(0, 0, 10)).Add<ShootTargetTagProvider>();
        Place(new(0, 0, 10)).Add<ShootTargetTagProvider>();

        Engine.Step();
        Assert.True(bullet.IsAlive);

        bullet.Transform.Position = new(0, 0, 25.1f);
        // Two targets and two steps give a miss the chance to be posted more than once, which
        // Assert.Single would catch.
        Engine.Step(2);
        Assert.False(bullet.IsAlive || targetPoint.IsAlive);
        Assert.Single(World.Posted<SnipeMissEvent>());
    }

    /// <summary>
    /// Positions are fractions of the screen and the thickness of 5 acts as a percentage: 0.96 and
    /// 0.04 lie inside the border, 0.94 just outside it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.96f, 0, 1)]
    [InlineData(0.5f, 0.04f, 0, -1)]
    [InlineData(0.96f, 0.5f, 1, 0)]
    [InlineData(0.5f, 0.94f, 0, 0)]
    public void A_finger_at_a_border_pans_the_scope_that_way(float x, float y, int right, int up)
    {
        (Data.BalanceData.PanBorderScreenThickness, Data.BalanceData.SnipeSensitivity) = (5, 10);
        EachFrame.Add(new SnipeLookAroundSystem());
        var player = LaunchInScope();
        World.NewEntityWith(new JoystickInput { IsJoystickPointerDown = true }).Add<SnipeJoystickTag>();

        Engine.Input.PressPointer(new Vector2(x, y) * Engine.Runtime.ScreenSize);
        Engine.Wait(1);

        // For so small an angle the sine is almost the angle in radians, so a Forward component
        // times RadToDeg reads as degrees: sin 1° gives 0.99995.
        Assert.Equal(right, player.Transform.Forward.X * Scalar.RadToDeg, tolerance: 0.05f);
        Assert.Equal(up, player.Transform.Forward.Y * Scalar.RadToDeg, tolerance: 0.05f);
    }

    [Fact]
    public void A_drag_turns_the_scope_but_the_press_that_starts_it_does_not()
    {
        EachFrame.Add(new TouchInputSystem()).Add(new SnipeTouchLookSystem());
        var player = LaunchInScope();
        Place(new(0, 0, 40)).Add<ShootTargetTagProvider>();

        Engine.Input.PressPointer(new Vector2(300, 300));
        // Had the press been taken as a movement from some earlier pointer position, the view
        // would have jumped here.
        Engine.Step(2);
        Assert.Equal(Quaternion.Identity, player.Transform.Rotation);

        Engine.Input.MovePointer(new Vector2(200, 400));
        Engine.Step();
        // The pointer went 100 left and 100 up, and the view follows it in both directions.
        Assert.True(player.Transform.Forward is { X: < 0, Y: > 0 });
    }

    [Fact]
    public void A_ragdoll_of_its_own_stands_until_activated_and_can_be_pinned_by_its_nearest_part()
    {
        var figure = Spawn(Guards.Plain).SceneObject;
        var ragdoll = figure.Add(new Ragdoll());
        // The highest part is taken as the head, and the part that it is joined to as the trunk.
        var head = ragdoll.BodyParts.MaxBy(part => part.Transform.Position.Y)!;
        var trunk = head.ConnectedBodyPart!;
        Engine.Wait(1);
        Assert.InRange(head.Transform.Position.Y, 1.2f, 2f);

        ragdoll.Activate();
        Engine.Wait(3);
        Assert.InRange(head.Transform.Position.Y, 0f, 0.8f);

        ragdoll.FreezeClosestPart(Place(head.Transform.Position).SceneObject.Add(new SphereCollider { Radius = 0.01f, IsTrigger = true }));
        // Pinning turns the joint round: the head hung from the trunk before, and now the trunk
        // hangs from the head, which is joined to nothing.
        Assert.Null(head.ConnectedBodyPart);
        Assert.Same(head, trunk.ConnectedBodyPart);
        Assert.True(trunk.Rigidbody.IsKinematic);

        ragdoll.RemoveBodyParts();
        Engine.Step(2);
        Assert.Null(head.SceneObject.Find<Joint>());
        Assert.Empty(figure.FindAllInChildren<BodyPart>());
    }

    /// <summary>
    /// Call it after adding the systems, because it launches them. The state, level and tutorial
    /// flag are set first, so they are in place when the systems start. The player stands
    /// unrotated, which lets a test read a turn straight from Forward.
    /// </summary>
    private Entity LaunchInScope()
    {
        Data.RuntimeData.CurrentGameState = GameState.InSniperScope;
        Data.PlayerData.EventLevelIndex = 1;
        Data.PlayerData.TutrorialStates[Tutorials.Shoot] = true;
        Launch();
        var player = Spawn(PlayerCharacter.Template);
        player.Add<ScopeOpenMarker>();
        return player;
    }
}
