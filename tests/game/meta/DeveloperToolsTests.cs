/*
 * Developer shortcuts and the cheat screen are driven by simulated keys and clicks in a running
 * game, and the anchor tool on a bare scene without one. Press sends keys one after another and
 * lets frames pass, so a test can check the effect straight afterwards. The shortcut tests prepare
 * a save with Resume whose money or timers would reveal a wrong effect.
 */
namespace Nightjar.Game.Tests;

public sealed class DeveloperToolsTests : BetweenLevels
{
    [Fact]
    public void Shortcuts_give_money_wind_the_timers_back_and_stop_the_clock()
    {
        // Claiming first closes the calendar, so seeing it again after the visit to the shop
        // proves that its timer was wound back.
        Resume("\"DailyRewardTimeKey\":\"\"").BackToLobby(Ui.DailyRewardScreen.getButton);
        var before = Player.Money;

        Press(Key.M, Key.D, Key.P);
        Game.OpenShop().CloseShop();
        Assert.Equal((before + 100_000, true, true), (Player.MaxMoney, Player.IsTodayTaskCompleted, Ui.DailyRewardScreen.ScreenIsShow));

        // The same digit toggles: the first press stops time and the second restores it. From
        // triple speed it goes to 1 and not to 0.
        Assert.Equal([0f, 1f, 3f, 1f], new[] { Key.Digit1, Key.Digit1, Key.Digit3, Key.Digit1 }.Select(key =>
        {
            Press(key);
            return Time.Scale;
        }));
    }

    [Fact]
    public void Only_with_shift_does_a_restart_erase_the_progress()
    {
        Resume("\"Money\":70").Click(Lobby.playButton).WaitUntil(() => Game.Player.IsAlive);
        // The old player is kept, because Game.Player may be another one after the restart; its
        // death shows that the level was left.
        var first = Game.Player;

        Press(Key.T, Key.R);
        Assert.Equal((false, 70), (first.IsAlive, Player.Money));

        // Shift is pressed directly on the input, since Press would release it before the next
        // key.
        Game.Engine.Input.PressKey(Key.LeftShift);
        Press(Key.R);
        Assert.Equal(0, Player.Money);
    }

    [Fact]
    public void Shortcuts_skip_to_the_sniper_point_win_the_level_and_hide_the_screens()
    {
        Resume().Click(Lobby.playButton).WaitUntil(() => Game.State == GameState.LevelStart && Game.Player.IsAlive);

        Press(Key.F);
        Assert.InRange(Vector3.Distance(Game.Player.Position, Game.All<SniperPointProvider>()[^1].Position), 0f, 0.5f);

        Press(Key.N);
        Assert.Equal((true, 1), (Game.IsWon, Player.EventLevelIndex));

        Press(Key.U);
        Assert.Empty(Ui.SceneObject.FindAllInChildren<BaseScreen>());
    }

    [Fact]
    public void The_cheat_screen_pays_and_skips_the_tutorials()
    {
        Resume(mode: AppMode.Debug).Click(Ui.GameScreen.showCheatScreenButton);

        Game.Click(Ui.CheatScreen.getMoneyButton).Click(Ui.CheatScreen.goToMidGameButton).Click(Ui.CheatScreen.hideScreenButton);

        Assert.Equal(100_000, Player.Money);
        Assert.DoesNotContain(false, Player.TutrorialStates.Values);
    }

    [Fact]
    public void An_anchor_takes_its_targets_place_and_can_be_undone()
    {
        using var engine = new HeadlessEngine();
        var room = new SceneObject("Room");
        var (door, lamp) = (room.AddChild("Door").Transform, room.AddChild("Lamp").Transform);
        var tool = new SimpleRememberTr { m_target = door.SceneObject };
        tool.RememberPos();
        door.Position = new Vector3(2, 0, 0);
        // Two places are now remembered, 0 and then 2. Creating the anchor is expected to put the
        // door back at the first, and undoing it at the second.
        tool.RememberPos();

        tool.CreateAnchorGO();
        Assert.Equal(("DoorAnchor", Vector3.Zero), (room.Transform.Children[0].SceneObject.Name, door.Position));

        tool.Undo();
        engine.Step();
        // The order counts as well: the door must return to its old place ahead of the lamp.
        Assert.Equal([door, lamp], room.Transform.Children.ToArray());
        Assert.Equal(new Vector3(2, 0, 0), door.Position);
    }

    /// <summary>
    /// Each key is held for one frame and released, and three more frames let its effect settle
    /// before the next. Keys are therefore never held together.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Game.Engine.Input.PressKey(key);
            Game.Engine.Step().Input.ReleaseKey(key);
            Game.Engine.Step(3);
        }
    }
}
