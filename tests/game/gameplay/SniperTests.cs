/*
 * Checks shooting from the sniper point: the cameras and slow motion of a hit, the bullet count,
 * and what a shot does to targets, victims, barrels and bystanders. Each test gets its scene from
 * Yard.Sniping, which returns with the rifle ready, and then either fires through the harness's
 * shooting helpers or works the pointer by hand. Holding the pointer keeps the rifle raised and
 * releasing it fires, so the tests that work by hand depend on that order.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class SniperTests
{
    /// <summary>
    /// Away from the targets, which stand at 80 in these tests, so a shot here is a sure miss.
    /// </summary>
    private static readonly Vector3 BareGround = new(3, 0, 70);

    [Theory]
    [InlineData(62, false, 60)]
    [InlineData(152, true, 60)]
    [InlineData(62, true, 30)]
    public void A_hit_is_filmed_beat_by_beat_and_wins_the_level(float distance, bool inTheHead, int framesPerSecond)
    {
        using var game = Yard.Sniping(level => level.Target((0, distance)), new HeadlessEngine { FrameSeconds = 1.0 / framesPerSecond });
        var (cameras, lastInFlight, slowest) = (new List<CameraType>(), CameraType.None, 1f);
        var headshotTask = game.Data.PlayerData.TasksData[0];
        // The first task slot is turned into a headshot task, so that a hit in the head has
        // somewhere to be counted.
        headshotTask.Id = game.Data.BalanceData.DataContainer.TasksData.First(task => task.TaskType == TaskType.Headshoots).Id;
        game.Engine.Stepped += () =>
        {
            slowest = MathF.Min(slowest, Time.Scale);
            // Only a change of camera is added, so the list holds the order of shots and not their
            // length. FPCamera can therefore stand at both ends.
            if (cameras.LastOrDefault() != game.Cameras.CurrentCameraType)
                cameras.Add(game.Cameras.CurrentCameraType);
            // Stops updating once the target is dead, which leaves the camera of the last frame
            // before the death.
            if (!game.Target(0).Has<DeadState>())
                lastInFlight = cameras[^1];
        };

        game.Shoot(target: 0, inTheHead).WaitUntil(() => game.State == GameState.LevelComplete);

        Assert.Equal(
            "FPCamera SnipingCamera SelfieCamera1 SelfieCamera2 FollowBulletCamera FollowBulletCamera2 FPCamera",
            string.Join(' ', cameras));
        Assert.Equal(CameraType.FollowBulletCamera2, lastInFlight);
        Assert.Equal(inTheHead ? 1 : 0, headshotTask.CurrentValue);
        Assert.InRange(slowest, 0.05f, 0.3f);
        // Time runs at normal speed again, and one of the three bullets is spent.
        Assert.Equal((1f, 2), (Time.Scale, game.Data.RuntimeData.PlayerCurrentBulletsAmount));
        Assert.True(game.Target(0).Transform.FindDescendant(nameof(Bone.Hips))!.Position.Y < 0.5f, "lies on the ground");
    }

    [Fact]
    public void Misses_at_the_ground_and_at_the_sky_cost_a_bullet_each_and_the_last_one_fails_the_level()
    {
        using var game = Yard.Sniping(level => level.Target((0, 80)));

        game.ShootAt(BareGround).ShootAt(new Vector3(0, 9, 80));
        // Two misses leave one bullet of three and the level goes on; the third miss below ends
        // it.
        Assert.Equal((GameState.AtSniperPosition, 1), (game.State, game.Data.RuntimeData.PlayerCurrentBulletsAmount));

        game.ShootAt(BareGround);
        Assert.Equal(GameState.GameOver, game.State);
        Assert.Contains("out_of_ammo", Yard.Events());

        game.Retry();
        Assert.Equal(3, game.Data.RuntimeData.PlayerCurrentBulletsAmount);
    }

    [Fact]
    public void A_hit_with_the_last_bullet_earns_another_shot_and_the_count_stays_at_zero()
    {
        using var game = Yard.Sniping(level =>
        {
            level.Target((-2, 80));
            level.Target((2, 80));
        });

        // Two misses and a hit use up all three bullets. The hit grants one more shot, which kills
        // the second target without taking the count below zero.
        game.ShootAt(BareGround).ShootAt(BareGround).Shoot(target: 0).Shoot(target: 1).WaitUntil(() => game.IsWon);

        Assert.Equal(0, game.Data.RuntimeData.PlayerCurrentBulletsAmount);
    }

    [Fact]
    public void A_click_under_the_kill_camera_or_after_the_last_kill_fires_nothing()
    {
        using var game = Yard.Sniping(level => level.Target((0, 80)));
        // Aiming goes on until the ray meets something tagged as a target, so the release that
        // follows is a sure hit and the level will end.
        game.RaiseRifle().Aim(() => game.Target(0).Position + Vector3.Up, hit => hit.Tag == game.Data.StaticData.ShootTargetTag);
        game.Engine.Input.ReleasePointer(Input.Pointer.Position);

        for (var clicks = 0; !game.IsWon; clicks++)
        {
            // Turns a level that never finishes into a failure instead of an endless loop.
            Assert.True(clicks < 200, "the level never ended");
            game.Engine.Step(3).Click(new Vector2(100, 300));
        }

        // Only the first shot was paid for: 3 - 1 = 2, however many clicks followed.
        Assert.Equal(2, game.Data.RuntimeData.PlayerCurrentBulletsAmount);
    }

    [Fact]
    public void A_barrel_kills_the_two_targets_beside_it_frees_their_victim_and_scatters_the_crowd()
    {
        using var game = Yard.Sniping(level =>
        {
            level.Victim((-3.2, 80), heldBy: level.Target((-2, 80)));
            level.Target((2, 80));
            level.Target((12, 80));
            level.Barrel((0, 80));
            level.Crowd([(-10, 90), (10, 90), (10, 95), (-10, 95)], count: 4);
        });
        var victim = game.All<VictimTagProvider>()[0];
        // Noted before the blast, because the proof of being freed is that the animation has
        // changed.
        var held = victim.Animator.StateName;

        game.ShootBarrel(0).Wait(3);

        // The targets 2 units either side of the barrel die and the one 12 units away lives. That
        // survivor also keeps the level from being won, so the state stays as it was.
        Assert.Equal([true, true, false], game.All<ShootTargetTagProvider>().Select(Yard.IsDead));
        Assert.Equal(GameState.AtSniperPosition, game.State);
        Assert.False(victim.IsDead());
        Assert.NotEqual(held, victim.Animator.StateName);
        Assert.Equal(4, game.All<PanicState>().Count);
    }

    [Fact]
    public void A_shot_victim_fails_the_level_with_a_reason_of_its_own()
    {
        using var game = Yard.Sniping(level => level.Victim((1.5, 80), heldBy: level.Target((0, 80))));

        game.ShootPerson(game.All<VictimTagProvider>()[0]);

        Assert.Equal(GameState.GameOver, game.State);
        // A hit on a victim is also logged as a miss, and the reason comes before the failure
        // itself.
        Assert.Equal(["shot_kill_victim", "shot_miss", "victim_killed", "level_failed"], Yard.Events().TakeLast(4));
    }

    [Fact]
    public void The_crosshair_follows_a_drag_at_once_and_comes_back_with_it()
    {
        using var game = Yard.Sniping(level => level.Target((0, 80)));
        // The tuple is evaluated from left to right, so the rifle is already up when the pointer
        // position is read as the grip.
        var (camera, target, grip) = (game.RaiseRifle().Cameras.GetCamera(), game.Target(0).Position, Input.Pointer.Position);
        var start = camera.WorldToScreen(target).X;

        game.Engine.Input.MovePointer(grip + new Vector2(60, 0));
        game.Engine.Step(3);
        // Turning the view to the right moves the target to the left on the screen, so the start
        // minus the new position is positive: about 60 pixels for a drag of 60.
        Assert.InRange(start - camera.WorldToScreen(target).X, 40, 80);

        game.Engine.Input.MovePointer(grip);
        game.Engine.Step(6);
        Assert.Equal(start, camera.WorldToScreen(target).X, tolerance: 2);
    }
}
