/*
 * Checks the chain from a guard or camera seeing the player to the failed level, and the cases in
 * which that chain must break off. A search of the view fills VisibleTargets, a delay under
 * DetectionState follows, and then come the alarm, the shot and the failed screen. Each test lays
 * out a small yard, walks or places the player and steps the engine until a state is reached.
 * Where something lasts only a frame, a handler on Engine.Stepped records it for an assertion at
 * the end.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class DetectionTests
{
    /// <summary>Where a bullet was last seen in the frame before it hit: the hit distance and one frame's flight.</summary>
    private const float BulletReach = 0.71f + 0.9f;

    [Fact]
    public void Two_guards_who_see_the_player_at_once_shoot_and_the_level_fails_once()
    {
        using var game = Yard.With(level =>
        {
            // The two guards mirror each other about the player's path, so they see the player at
            // the same time.
            level.Sentry((-1, 9), facing: 180);
            level.Sentry((1, 9), facing: 180);
        });

        game.Walk((0, 3.4)).WaitUntil(() => game.State == GameState.GameOver).Wait(3);

        Assert.True(game.Player.IsDead());
        // Drops what was reported before the level began. One of each event shows that the second
        // guard's alarm and bullet added nothing.
        Assert.Equal(["player_busted", "level_failed"], Yard.Events().SkipWhile(name => name != "level_start").Skip(1));
        Assert.Equal(1, game.Data.PlayerData.NumberOfFailsPerLevel.Values.Sum());
        // Time must run at normal speed again once the scene of the shot is over.
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Three_guards_who_fire_together_send_three_bullets_and_each_one_arrives()
    {
        using var game = Yard.With(level =>
        {
            level.Sentry((-1.5, 9), facing: 180);
            level.Sentry((0, 9), facing: 180);
            level.Sentry((1.5, 9), facing: 180);
        });
        var flights = new Dictionary<Entity, (SceneObject Bullet, float Distance)>();
        game.Engine.Stepped += () =>
        {
            // Overwritten at each step, so what remains is the bullet's distance from the chest
            // when it was last seen.
            foreach (var bullet in game.All<EnemyBulletMarker>())
                flights[bullet] = (bullet.SceneObject, Vector3.Distance(bullet.Position, game.Player.Position + EnemyShootSystem.ChestOffset));
        };

        game.Walk((0, 3.4)).WaitUntil(() => game.State == GameState.GameOver).Wait(1);

        // Counts scene objects, not entities, so bullets that shared one object would show up
        // here.
        Assert.Equal(3, flights.Values.Select(flight => flight.Bullet).Distinct().Count());
        Assert.All(flights.Values, flight => Assert.InRange(flight.Distance, 0f, BulletReach));
        Assert.Empty(game.All<EnemyBulletMarker>());
    }

    [Theory]
    [InlineData(true, 1f)] // the camera's alarm ends the level before the guard beside it has finished taking aim
    [InlineData(false, 0.05f)] // the guard's own countdown ends it while his bullet, slowed here, is still on its way
    public void Nothing_that_a_guard_set_going_plays_on_behind_the_failed_screen(bool isCameraBeside, float bulletSpeedFactor)
    {
        using var game = Yard.With(level =>
        {
            if (isCameraBeside)
                level.SecurityCamera((0, 10), facing: 180, sweep: 0);
            level.Sentry((1.5, 9), facing: 180);
        });
        // A factor of 1 leaves the speed alone, and 0.05 makes the flight twenty times as long.
        game.Data.BalanceData.EnemyBulletSpeed *= bulletSpeedFactor;
        var (audio, wasShotRinging) = (Scene.Current.Find<AudioService>()!, false);
        var overTheFailedScreen = new List<(CameraType Camera, float Scale, bool IsShotHeard)>();
        game.Engine.Stepped += () =>
        {
            var isShotRinging = audio.IsPlaying(AudioSound.RifleShootSound);
            // Counts a shot only in the step in which it starts, so one that was already ringing
            // when the screen opened is allowed.
            if (game.State == GameState.GameOver)
                overTheFailedScreen.Add((game.Cameras.CurrentCameraType, Time.Scale, isShotRinging && !wasShotRinging));
            wasShotRinging = isShotRinging;
        };

        game.Walk((0, 3.4)).WaitUntil(() => game.State == GameState.GameOver).Wait(3);

        // Without this the test could pass because the guard had set nothing going.
        Assert.True(game.Guard(0).Has<CurrentCharacterState<ShootingState>>(), "the guard did not take aim");
        // All the steps under the screen must come down to one state: first-person camera, normal
        // time and no new shot.
        Assert.Equal([(CameraType.FPCamera, 1f, false)], overTheFailedScreen.Distinct());
        Assert.False(game.Player.IsDead());
        Assert.Empty(game.All<EnemyBulletMarker>());
    }

    [Fact]
    public void A_guard_with_no_muzzle_showing_fires_from_where_he_stands()
    {
        // Standing well away from the origin, this guard would fail the check if the bullet
        // started at (0, 0, 0), nearly ten units off.
        using var game = Yard.With(level => level.Sentry((4, 9), facing: 180));
        var guard = game.Guard(0);
        guard.Get<WeaponProvider>().StartBulletPoints.ForEach(muzzle => muzzle.SceneObject.SetActive(false));
        Vector3? firedFrom = null;
        // Keeps the first position seen. The cast makes FirstOrDefault give null while there is no
        // bullet, where a plain Vector3 would give zero and pass for a shot.
        game.Engine.Stepped += () => firedFrom ??= game.All<EnemyBulletMarker>().Select(bullet => (Vector3?)bullet.Position).FirstOrDefault();

        game.Walk((4, 3.4)).WaitUntil(() => firedFrom != null);

        Assert.InRange(Vector3.Distance(firedFrom!.Value, guard.Position), 0f, 1f);
    }

    [Fact]
    public void A_stick_held_when_the_level_is_lost_goes_as_the_player_falls_and_stays_gone_under_the_failed_screen()
    {
        using var game = Yard.With(level => level.Sentry((0, 9), facing: 180));
        var (stick, grip) = (game.Ui.MovementJoystick, game.Engine.Runtime.ScreenSize * new Vector2(0.8f, 0.3f));
        game.Walk((0, 1)).Engine.Input.PressPointer(grip);

        var framesDead = 0;
        for (var step = 0; !game.Ui.LevelFailedScreen.SceneObject.ActiveSelf; step++)
        {
            // Ends the test if the guard never wins, as the loop has no other limit.
            Assert.True(step < 600, "the level was not lost");
            // The sideways shift alternates between 0 and 1, so the held pointer moves at each
            // step and could bring the ring back.
            game.Engine.Input.MovePointer(grip + new Vector2(step % 2, 120));
            game.Engine.Step();
            // The first step in which the player is dead is let pass, which gives the stick one
            // step to go.
            if (game.Player.IsDead() && ++framesDead > 1)
                Assert.False(stick.Background.SceneObject.ActiveInHierarchy, "the stick's ring is drawn over the fallen player");
        }

        // Shows that the check in the loop ran for a good while between the fall and the screen.
        Assert.True(framesDead > 30, "the player fell as the failed screen opened");

        // The stick itself stays active, so the ring is gone because the press was dropped and not
        // because the whole control was switched off.
        Assert.True(stick.SceneObject.ActiveSelf);
        Assert.False(stick.IsPointerDown);
        for (var step = 0; step < 30; step++, game.Engine.Step())
        {
            game.Engine.Input.MovePointer(grip + new Vector2(step * 4, 120));
            Assert.False(stick.Background.SceneObject.ActiveInHierarchy, "the stick's ring is drawn beside the failed screen");
        }
    }

    [Fact]
    public void A_glimpse_is_forgiven_and_the_guard_is_not_blinded_by_it_whenever_it_ends()
    {
        // One frame longer each time, so that one of the glimpses ends in the very frame in which the delay does.
        using var game = Yard.With(level => level.Sentry((0, 9), facing: 180));
        var (guard, glimpses) = (game.Guard(0), 0);
        game.Walk((0, 1));

        for (var frames = 1; !game.IsDetected; frames++, glimpses++)
        {
            Assert.True(frames < 60, "the guard has gone blind");
            game.Player.Transform.Position = new Vector3(0, 0, 5);
            // Starts counting when the detection begins, so round n leaves the player in view for
            // about n frames more.
            game.WaitUntil(() => guard.Has<DetectionState>(), seconds: 1).Engine.Step(frames);
            // Changing the layer takes the player out of the guard's sight without moving them.
            game.Player.SceneObject.Layer = Layers.HiddenPlayer;
            game.Wait(0.5).Player.SceneObject.Layer = Layers.Player;
            // A glimpse that came to nothing must leave no DetectionState behind, as that would
            // keep the guard from starting again.
            Assert.Equal(game.IsDetected, guard.Has<DetectionState>());
        }

        // Each round lasts one frame longer, so the number of rounds until the detection is about
        // the delay in frames.
        Assert.Equal(game.Data.BalanceData.EnemyPlayerDetectionTimer / game.Engine.FrameSeconds, glimpses, tolerance: 2);
    }

    [Fact]
    public void A_guard_whose_view_loses_the_player_in_the_run_that_its_delay_ends_can_still_see_them_later()
    {
        // Two searches of 0.2 s, each a frame late to start again: the delay ends in the run of the second, which has lost the player.
        using var game = Yard.With(level => level.Sentry((0, 9), facing: 180));
        var guard = game.Guard(0);
        game.Data.BalanceData.EnemyPlayerDetectionTimer = 0.43f;
        // Records that the loss and the end of the delay met in one run. Without that the test
        // would show nothing.
        var isLostAsTheDelayEnds = false;
        game.Engine.Stepped += () => isLostAsTheDelayEnds |=
            guard.Has<TimerDoneEvent<TimerToDetectionPlayer>>() && guard.Get<FieldOfViewProvider>().VisibleTargets.Count == 0;
        game.Walk((0, 1));

        game.Player.Transform.Position = new Vector3(0, 0, 5);
        game.WaitUntil(guard.Has<DetectionState>).Engine.Step(20);
        // Far enough from the guard to be out of view, so the next search finds nobody.
        game.Player.Transform.Position = new Vector3(0, 0, 1);
        game.Wait(1);

        Assert.True(isLostAsTheDelayEnds);
        Assert.False(game.IsDetected || guard.Has<DetectionState>());
        game.Player.Transform.Position = new Vector3(0, 0, 5);
        // The same guard must be able to notice the player afresh, which a leftover state would
        // prevent.
        game.WaitUntil(() => game.IsDetected, seconds: 2);
    }

    [Theory]
    [InlineData("bush")]
    [InlineData("exit")]
    public void A_player_who_hides_or_leaves_after_the_last_search_is_not_caught_by_the_list_it_made(string way)
    {
        using var game = Yard.With(level =>
        {
            level.Sentry((0, 9), facing: 180);
            if (way == "bush")
                level.Bush((0, 5.5));
            else
                level.Exit((0, 5.5));
        });
        var guard = game.Guard(0);
        game.Data.BalanceData.EnemyPlayerDetectionTimer = 0.15f; // less than a search
        game.Walk((0, 1));

        game.Player.Transform.Position = new Vector3(0, 0, 4);
        // One step into the delay, with the player on the search's list, the player is moved into
        // the bush or the exit.
        game.WaitUntil(guard.Has<DetectionState>).Engine.Step(1);
        game.Player.Transform.Position = new Vector3(0, 0, 5.5f);
        // Both places put the player on the hidden layer, and must do so within 0.1 s, before the
        // delay of 0.15 s is over.
        game.WaitUntil(() => game.Player.SceneObject.Layer == Layers.HiddenPlayer, seconds: 0.1);

        // The old list must still name the player, or there would be nothing to be wrongly caught
        // by.
        Assert.NotEmpty(guard.Get<FieldOfViewProvider>().VisibleTargets);
        Assert.False(game.Wait(1).IsDetected);
    }

    [Fact]
    public void A_cone_ends_at_a_wall_and_the_guard_sees_just_what_it_covers()
    {
        using var game = Yard.With(level =>
        {
            level.Sentry((0, 9), facing: 180);
            // Covers only the side below x = 0, so one cone shows both a blocked half and an open
            // one.
            level.Wall((-5, 6), (0, 6));
        });

        game.Walk((-1.2, 4.6)).Wait(2);
        var rim = game.Guard(0).Get<FieldOfViewProvider>().ViewPoints;
        Assert.False(game.Guard(0).Has<DetectionState>());
        // Rays on the covered side must end at the wall, at z = 6 or a little before it. The
        // margin of 0.1 leaves out those that pass its edge.
        Assert.All(rim.Where(point => point.X < -0.1f), point => Assert.InRange(point.Z, 6f, 6.6f));
        // On the open side some ray must reach well past the wall's line, towards the player's
        // side.
        Assert.Contains(rim, point => point is { X: > 0f, Z: < 3.2f });

        // Steps sideways out of the wall's cover, which must lead to a detection.
        game.Push(Vector2.UnitX, seconds: 0.75).WaitUntil(() => game.IsDetected, seconds: 1);
    }

    [Fact]
    public void A_guard_knifed_with_a_detection_pending_stays_dead_and_raises_no_alarm()
    {
        using var game = Yard.With(level => level.Sentry((0, 9), facing: 0));
        var guard = game.Guard(0);
        game.Walk((0, 6));
        // A delay of a full second leaves time for the knife before it runs out.
        game.Data.BalanceData.EnemyPlayerDetectionTimer = 1f;
        // The guard faces away, so he needs a view all round to notice a player who stands where
        // the knife can be used.
        guard.Get<FieldOfViewProvider>().ViewAngle = 361f;

        // The four seconds outlast the delay, so an alarm that was still pending would have been
        // raised.
        game.WaitUntil(guard.Has<DetectionState>).Knife(guard: 0).Wait(4);

        Assert.True(guard.IsDead());
        Assert.False(game.IsDetected);
    }

    [Fact]
    public void The_exit_refuses_a_detected_player()
    {
        using var game = Yard.With(level =>
        {
            // Looks across the player's way to the exit, so the player is detected before getting
            // there.
            level.Sentry((4, 4), facing: 270);
            level.Exit((0, 5));
        });

        game.Push(Vector2.UnitY, seconds: 1.6);

        // Makes sure that the exit was touched. Otherwise the level would be lost without the
        // refusal being tried.
        Assert.True(game.All<InteractionUser>().Count == 1, "reached the exit");
        Assert.False(game.WaitUntil(() => game.State == GameState.GameOver).IsWon);
    }

    [Fact]
    public void A_security_camera_ends_the_level_without_a_shot()
    {
        // Without a sweep the camera keeps looking down the player's path, so the moment of
        // detection does not depend on its swing.
        using var game = Yard.With(level => level.SecurityCamera((0, 10), facing: 180, sweep: 0));

        // The level must be over 0.4 s after the detection, with the player still alive.
        game.Walk((0, 3)).WaitUntil(() => game.IsDetected).Wait(0.4);

        Assert.Equal(GameState.GameOver, game.State);
        Assert.False(game.Player.IsDead());
    }
}
