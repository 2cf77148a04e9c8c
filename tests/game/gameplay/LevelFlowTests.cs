/*
 * Checks how attempts begin, end and follow one another: the choice of the next pack, the finality
 * of an ended attempt, and the clean-up after a restart or a return to the lobby. Most tests build
 * a small level through Yard, drive it through the harness and read the state afterwards. PlayUpTo
 * brings a level to a named moment so that it can be broken off there, and Census counts what
 * exists so that leftovers show as a difference. Other tests cover patrols and traffic, repeatable
 * runs from a seed and an error at start-up.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Finishing pack 3 of 4 leaves 1 and 2 to draw from: 0 is the first pack and 3 would be a
    /// repeat. With two packs only 1 remains, so it does repeat, and a single pack can only give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4, new[] { 1 })]
    [InlineData(3, 4, new[] { 1, 2 })]
    [InlineData(4, 5, new[] { 1, 2, 3 })]
    [InlineData(1, 2, new[] { 1 })]
    [InlineData(0, 1, new[] { 0 })]
    public void Packs_follow_in_order_and_are_then_drawn_without_the_first_or_a_repeat(int finished, int packs, int[] possible)
    {
        var random = new RandomStream(1);

        // A hundred draws from a fixed seed make it practically certain that each possible index
        // turns up, and the outcome is the same on every run.
        var drawn = Enumerable.Range(0, 100).Select(_ => SpawnLevelSystem.NextPackIndex(finished, packs, random));

        Assert.Equal(possible, drawn.Distinct().Order());
    }

    [Theory]
    [InlineData(GameState.LevelComplete, GameState.GameOver)]
    [InlineData(GameState.GameOver, GameState.AtSniperPosition)]
    [InlineData(GameState.GameOver, GameState.GameOver)]
    public void An_ended_attempt_is_neither_revived_nor_ended_again_by_what_it_had_set_going(GameState end, GameState late)
    {
        using var game = Yard.With(_ => { });
        game.Walk((0, 1));

        // Both requests are made before another frame is run, so the later one competes with an
        // end that has only just been asked for. The first has to stand.
        game.World.RequestState(end);
        game.World.RequestState(late);
        game.Wait(0.5);

        var isLost = end == GameState.GameOver;
        Assert.Equal(end, game.State);
        Assert.Equal((isLost, !isLost), (game.Ui.LevelFailedScreen.SceneObject.ActiveSelf, game.IsWon));
        Assert.False(game.Ui.SnipeJoystick.SceneObject.ActiveSelf);
        // A second GameOver must not count as a second failure, so the sum is 1 and not 2.
        Assert.Equal(isLost ? 1 : 0, game.Data.PlayerData.NumberOfFailsPerLevel.Values.Sum());
    }

    [Fact]
    public void Patrols_pause_and_turn_while_pedestrians_and_cars_keep_to_their_ways()
    {
        using var game = Yard.With(level =>
        {
            level.Guard(patrol: [(-5, 15), (5, 15)]);
            level.Crowd([(-10, 40), (10, 40), (10, 44), (-10, 44)], count: 3);
            level.Traffic([(-30, 60), (30, 60)], count: 2);
        });
        var seen = new List<(float Guard, Vector3 Pedestrian, Vector3 Car)>();
        // Positions are recorded after each step, because the pause, the turn and the jump of a
        // car can't be read from the final state.
        game.Engine.Stepped += () =>
            seen.Add((game.Guard(0).Position.X, game.All<PedProvider>()[0].Position, game.All<PedCarProvider>()[0].Position));

        game.Wait(20);

        // Frames become seconds at 60 a second. The guard also spends time walking beyond 3.95 on
        // the way in and out, hence the allowance of up to 2 seconds over the idle time.
        var pausedAtTheFarEnd = seen.Count(frame => frame.Guard > 3.95f) / 60f;
        Assert.InRange(pausedAtTheFarEnd - game.Data.BalanceData.PatrolIdleTime, 0f, 2f);
        // Frames before the guard first reaches the far end are skipped, so a start at the near
        // end can't pass for the walk back.
        Assert.True(seen.SkipWhile(frame => frame.Guard < 3.9f).Min(frame => frame.Guard) < -3.9f, "walked back");
        Assert.All(seen, frame => Assert.True(frame is { Pedestrian.Z: > 39f and < 45f, Car.Z: > 59.5f and < 60.5f }));
        Assert.True(seen.Max(frame => frame.Pedestrian.X) - seen.Min(frame => frame.Pedestrian.X) > 8f);
        // Cars drive from -30 to 30, so a drop of more than 50 in X between two neighbouring
        // frames is a car being put back at the start of its way, not one driving backwards.
        Assert.Contains(seen.Zip(seen.Skip(1)), step => step.Second.Car.X < step.First.Car.X - 50f);
    }

    [Fact]
    public void Fifty_restarts_leave_nothing_behind()
    {
        using var game = Harness.Start(level: (0, 4));
        // The baseline is itself taken after a restart and half a second, the same point at which
        // the second count is made, so the two are comparable.
        var before = Census(game.Walk((0, 1)).Wait(1).Restart().Wait(0.5));

        // Far enough to leave a blast, bodies, blood and the dust of a miss lying about.
        game.Player.Transform.Position = game.All<SniperPointProvider>()[0].Position;
        game.Push(Vector2.UnitY, seconds: 0.1).ShootAt(new Vector3(0, 0, 100)).ShootBarrel(0).Shoot(target: 2);
        for (var restarts = 0; restarts < 50; restarts++)
            game.Restart();

        Assert.Equal(before, Census(game.Wait(0.5)));
    }

    [Theory]
    [InlineData("raising the rifle", false)]
    [InlineData("in the scope", true)]
    [InlineData("slow motion", false)]
    [InlineData("slow motion", true)]
    [InlineData("kill camera", false)]
    [InlineData("detected", false)]
    [InlineData("detected", true)]
    [InlineData("hidden", true)]
    public void What_a_level_set_going_ends_with_it(string moment, bool leavesForTheLobby)
    {
        using var game = Yard.With(level =>
        {
            level.SniperPoint((0, 2), onFoot: true);
            level.Target((0, 80));
            level.Sentry((12, 0), facing: 270);
            level.Booth((-6, 2));
        });
        PlayUpTo(game, moment);

        if (leavesForTheLobby)
            game.LeaveLevel();
        else
            game.Restart();
        // Long enough for delayed effects of the broken-off moment to show up, had they survived
        // the exit.
        game.Wait(6);

        Assert.Equal(leavesForTheLobby ? GameState.Lobby : GameState.LevelStart, game.State);
        Assert.Equal(leavesForTheLobby ? CameraType.LobbyCamera : CameraType.StartLevelCamera, game.Cameras.CurrentCameraType);
        Assert.Equal(1f, Time.Scale);
        BaseScreen[] screens = [game.Ui.SnipeScreen, game.Ui.InteractionScreen, game.Ui.LevelFailedScreen, game.Ui.LevelCompleteScreen];
        Assert.DoesNotContain(screens, screen => screen.SceneObject.ActiveSelf);
        // Leaving in the middle of a detection must not be reported later as a loss.
        Assert.DoesNotContain("level_failed", Yard.Events());
    }

    [Fact]
    public void A_win_behind_the_settings_is_paid_when_they_lead_to_the_lobby()
    {
        using var game = Yard.Sniping(level => level.Target((0, 80)));
        // The settings are opened while the shot is still under way, so the win arrives behind
        // them.
        game.Shoot(target: 0).Click(game.Ui.GameScreen.showSettingScreenButton).WaitUntil(() => game.IsWon);
        // Read before leaving for the lobby, so that the sum on the screen can be compared with
        // the money paid out.
        var (shown, reward) = (game.Ui.LevelCompleteScreen.rewardMoneyText.Text, game.Ui.LevelCompleteScreen.LevelCompleteReward);

        game.BackToLobby(game.Ui.SettingScreen.mainMenuButton);

        // The reward goes by the trial level's number, which the campaign's first pack decides.
        Assert.Equal((shown, reward), (Utility.FormatMoney(game.Data.PlayerData.Money), game.Data.PlayerData.Money));
    }

    [Fact]
    public void Two_runs_from_one_seed_end_in_the_same_state()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        // Without this a run that ignored its seed would also pass the line above.
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static List<Vector3> Play(long seed)
        {
            using var game = Harness.Start(level: (0, 4), new HeadlessEngine(seed)).Win();
            // The positions are copied into a list before the game is disposed on return, and they
            // are compared in order.
            return [.. Scene.Current.FindAll<Rigidbody>().Select(body => body.Position)];
        }
    }

    [Fact]
    public void A_start_up_error_is_told_on_the_loading_screen_and_the_frames_go_on()
    {
        var engine = new HeadlessEngine();
        // The error is announced to the log beforehand because this test provokes it: the level
        // design sets nothing up, bounds included.
        engine.Log.Expect("has no bounds");
        var broken = new LevelPack(new Setting("Broken"), [new LevelDesign("Nowhere", _ => { })]);
        using var game = Harness.Launch(engine: engine, packs: [broken]);

        game.Wait(4);

        Assert.Contains(game.Ui.LoadingScreen.SceneObject.FindAllInChildren<Label>(), label => label.Text.Contains("could not start"));
        Assert.Single(engine.Log.Errors, error => error.Contains("has no bounds"));
    }

    private static (int Entities, int Objects, int Bodies, int Colliders) Census(Harness game) =>
        (game.World.EntityCount, Scene.Current.ObjectCount, Physics.BodyCount, Physics.ColliderCount);

    /// <summary>
    /// Stops at the moment itself and leaves the pointer as it is then, so in the scope it is still
    /// held down. Any name not matched by a branch ends up in the scope, where the slow motion and
    /// kill camera moments begin too.
    /// </summary>
    private static void PlayUpTo(Harness game, string moment)
    {
        if (moment == "detected")
            game.Walk((6.4, 0)).WaitUntil(() => game.IsDetected);
        else if (moment == "hidden")
            game.Walk((-6, -1), (-6, 1.3));
        else if (moment == "raising the rifle")
            game.Walk((0, 2)).Wait(1).Engine.Click(new Vector2(640, 360));
        else
            game.Walk((0, 2)).RaiseRifle().Aim(() => game.Target(0).Position + Vector3.Up);

        if (moment is not ("slow motion" or "kill camera"))
            return;

        // Letting go of the pointer fires the shot. Slow motion is caught as soon as time runs
        // below normal speed, the kill camera only once the target is dead.
        game.Engine.Input.ReleasePointer(Input.Pointer.Position);
        game.WaitUntil(() => moment == "slow motion" ? Time.Scale < 1f : game.Target(0).IsDead());
    }
}
