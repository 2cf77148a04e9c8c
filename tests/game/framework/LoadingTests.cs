/*
 * Starts the game without a screen and checks what happens around loading: how long the loading
 * screen stays, that a finished level pack can be garbage collected, that a pause during the load
 * does no harm, and which level an override leads to. The tests drive the game through Harness,
 * waiting until a state is reached and then asserting on it. The override test builds the engine
 * and the scene itself, because it passes its own launch options.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void The_loading_screen_counts_through_the_load_and_two_seconds_more()
    {
        using var game = Harness.Launch();
        var screen = game.Ui.LoadingScreen;
        // The clock starts once the pack has levels in it: after 1.9 s the screen must still be
        // up, and after 2.1 s it must be gone.
        game.WaitUntil(() => game.Data.RuntimeData.CurrentLevelPack.Count > 0).Wait(1.9);

        Assert.True(screen.SceneObject.ActiveSelf);
        Assert.InRange(int.Parse(screen.loadingProcessText.Text), 50, 99);
        game.Wait(0.2);
        Assert.False(screen.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_finished_pack_is_let_go_before_the_next_one_is_baked()
    {
        // Starts in the last level of pack 0, so that winning it leads into the next pack, at (1,
        // 0).
        using var game = Harness.Start(level: (0, Campaign.Packs[0].Levels.Count - 1), packs: Campaign.Packs).Win();
        var finished = Watch(game.Data.RuntimeData.CurrentLevelPack);

        game.Click(game.Ui.LevelCompleteScreen.getRewardAndGoToNextLevelButton)
            .WaitUntil(() => game.Ui.LoadingScreen.SceneObject.ActiveSelf);
        // Collects while the loading screen is still up, so a reference that is dropped only once
        // the next level runs would fail the test.
        GC.Collect();

        Assert.DoesNotContain(finished, level => level.IsAlive);
        game.WaitUntil(() => game.State == GameState.LevelStart && game.Player.IsAlive);
        Assert.Equal((1, 0), game.Level);

        // Weak references let the test watch the levels without keeping them alive itself.
        static WeakReference[] Watch(List<Template> pack) => [.. pack.Select(level => new WeakReference(level))];
    }

    [Fact]
    public void A_pause_while_a_first_launch_loads_saves_and_still_goes_straight_into_the_first_level()
    {
        using var game = Harness.Launch();
        game.Wait(0.5);
        Assert.False(game.HasLoaded);

        // The pause saves a record that already says the game was launched before, yet this run
        // must still count as the first.
        game.Engine.Runtime.Pause(this);
        game.Engine.Runtime.Resume(this);
        // Also stops in the lobby, so that the wrong destination fails the assertion below and not
        // the wait.
        game.WaitUntil(() => game.HasLoaded && (game.State == GameState.Lobby || game.Player.IsAlive));

        var save = Path.Combine(game.Engine.DataDirectory, "SaveData", "Data.PlayerData.json");
        Assert.StartsWith("""{"IsGameLaunchedBefore":true,""", File.ReadAllText(save));
        Assert.Equal((GameState.LevelStart, (0, 0)), (game.State, game.Level));
        Assert.False(game.Ui.DailyRewardScreen.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(99, 3, false)]
    public void The_level_override_replaces_the_saved_level_unless_its_pack_does_not_exist(int pack, int index, bool exists)
    {
        using var engine = new HeadlessEngine();
        engine.Log.Expect("There is no level pack 99");
        engine.Runtime.Run(() => MainScene.Load(new LaunchOptions(AppMode.Debug, (pack, index))));

        engine.Wait(3);

        var player = Scene.Current.Find<GameData>()!.PlayerData;
        Assert.Equal(exists ? (pack, index) : (0, 0), (player.CurrentLevelPackIndex, player.CurrentLevelIndex));
        Assert.Equal(!exists, Scene.Current.Find<GameUI>()!.LoadingScreen.errorPanel.ActiveInHierarchy);
    }
}
