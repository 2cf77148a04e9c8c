/*
 * Plays a level to its win or loss through the game's own buttons, then checks the money, the
 * level index and the analytics events left behind. The constructor puts savings, wins and advert
 * counters in place, so each case begins on the same footing. A winning test goes through Win, may
 * hold the multiplier button through AskForTheVideoAt, and may use Leave to take one of the two
 * ways off the end screen. AssertEventsSince has to come last, because it pauses the game and so
 * adds an event itself.
 */
using Nightjar.Content;
using Nightjar.Publisher;

namespace Nightjar.Game.Tests;

/// <summary>Every way off the two end screens, in the whole game. The next counted level end is due an interstitial.</summary>
public sealed class LevelEndTests : IDisposable
{
    /// <summary>
    /// Doubles as the zero-based index of the level about to be played, which is why 9 is shown as
    /// "Level 10".
    /// </summary>
    private const int LevelsWon = 9;
    private const double Savings = 1000;
    private const double Reward = 180;

    private readonly Harness _game = Yard.Sniping(level => level.Victim((1.5, 80), heldBy: level.Target((0, 80))));

    public LevelEndTests()
    {
        (Player.EventLevelIndex, Player.Money) = (LevelsWon, Savings);
        // One below the threshold, so the very next win or loss reaches it: a threshold of 3 would
        // give 2 here.
        _game.Data.AdsData.LevelCounterCompleteAds = _game.Data.AdsConfigData.NumberLevelCompleteShowInter - 1;
        _game.Data.AdsData.LevelCounterFailAds = _game.Data.AdsConfigData.NumberLevelFailShowInter - 1;
    }

    public enum Video
    {
        Ignored,
        Watched,
        ClosedEarly,
    }

    private PlayerData Player => _game.Data.PlayerData;
    private LevelCompleteScreen Won => _game.Ui.LevelCompleteScreen;
    private LevelFailedScreen Lost => _game.Ui.LevelFailedScreen;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Although an interstitial is due, asking for the rewarded video rules it out, even when the
    /// video is closed early or fails to show. Only a video watched to its end raises the factor
    /// from 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(false, Video.Ignored, AdFaults.None, 1, "interstitial level_start")]
    [InlineData(false, Video.Ignored, AdFaults.InterstitialShow, 1, "level_start")]
    [InlineData(false, Video.Watched, AdFaults.None, 4, "rewarded_video level_start")]
    [InlineData(false, Video.ClosedEarly, AdFaults.None, 1, "rewarded_video level_start")]
    [InlineData(false, Video.Watched, AdFaults.RewardedVideoShow, 1, "level_start")]
    [InlineData(true, Video.Ignored, AdFaults.None, 1, "interstitial")]
    [InlineData(true, Video.Ignored, AdFaults.InterstitialShow, 1, "")]
    [InlineData(true, Video.Watched, AdFaults.None, 4, "rewarded_video")]
    [InlineData(true, Video.ClosedEarly, AdFaults.None, 1, "rewarded_video")]
    [InlineData(true, Video.Watched, AdFaults.RewardedVideoShow, 1, "")]
    public void A_won_level_pays_once_whichever_way_it_is_left(bool goesHome, Video video, AdFaults faults, int factor, string events)
    {
        Adverts.Mediation.Faults = faults;
        Win();
        // Money still equals the savings at this point: the screen promises the 180, and it is
        // credited later.
        Assert.Equal(("Level 10", "180", Savings), (Won.levelText.Text, Won.rewardMoneyText.Text, Player.Money));

        if (video != Video.Ignored)
            AskForTheVideoAt("×4");
        // Under a show fault no video opens, so there is nothing to watch or close. Closing after
        // 4.5 seconds is the early exit that must not earn the factor.
        if (video != Video.Ignored && faults == AdFaults.None)
            _ = video == Video.Watched ? _game.Engine.WatchAdvert() : _game.Engine.Wait(4.5).CloseAdvert();
        Leave(goesHome ? Won.mainMenuButton : Won.getRewardAndGoToNextLevelButton, goesHome);

        // A watched video gives 1000 + 180 * 4 = 1720, any other way out 1180. A second payment
        // would break the sum.
        Assert.Equal((Savings + Reward * factor, LevelsWon + 1), (Player.Money, Player.EventLevelIndex));
        Assert.Equal(Utility.FormatMoney(Player.Money), _game.Ui.GameScreen.moneyText.Text);
        AssertEventsSince("level_complete", events);
    }

    [Theory]
    [InlineData(false, AdFaults.None, "level_start")]
    [InlineData(true, AdFaults.None, "interstitial")]
    [InlineData(true, AdFaults.InterstitialShow, "")]
    public void A_lost_level_pays_nothing_and_only_going_home_brings_an_advert(bool goesHome, AdFaults faults, string events)
    {
        Adverts.Mediation.Faults = faults;
        _game.ShootPerson(_game.All<VictimTagProvider>()[0]);
        Assert.Equal("Level 10", Lost.levelText.Text);

        Leave(goesHome ? Lost.mainMenuButton : Lost.restartButton, goesHome);

        Assert.Equal((Savings, LevelsWon, (1, 0)), (Player.Money, Player.EventLevelIndex, _game.Level));
        AssertEventsSince("level_failed", events);
    }

    [Fact]
    public void The_multiplier_comes_back_with_the_next_win_and_pays_its_own_factor()
    {
        Win();
        AskForTheVideoAt("×4");
        _game.Engine.WatchAdvert();
        // The new attempt has to be walked up to the sniper point again before Win can shoot.
        _game.NextLevel().Walk((0, 2));

        Win();
        AskForTheVideoAt("×3");
        _game.Engine.WatchAdvert();

        // The second win is worth 200 before its factor, so the total is 1000 + 720 + 600 = 2320.
        Assert.Equal(Savings + 4 * Reward + 3 * 200, Player.Money);
    }

    [Fact]
    public void The_reward_is_on_disk_by_the_time_an_interstitial_covers_the_game()
    {
        Win();
        _game.Click(Won.getRewardAndGoToNextLevelButton).WaitUntil(() => Adverts.Mediation.Showing != null);

        // A fresh object sees only what was stored, so a reward held just in the running game's
        // memory would fail here, while the advert is still open.
        var saved = new PlayerData();
        saved.LoadData();
        Assert.Equal((Savings + Reward, LevelsWon + 1), (saved.Money, saved.EventLevelIndex));
    }

    private void Win() => _game.Shoot(target: 0).WaitUntil(() => _game.IsWon).Wait(1);

    /// <summary>Holds the button down, and lets go when it shows that factor.</summary>
    private void AskForTheVideoAt(string factor)
    {
        // The factor on the label changes while the button is held, so the pointer is let go as
        // soon as the wanted one shows.
        var button = Won.getMultiplyReward.SceneObject.PixelCenter();
        _game.Engine.Input.PressPointer(button);
        _game.Engine.Step().WaitUntil(() => Won.scaleWithReward.factorText!.Text == factor).Input.ReleasePointer(button);
        _game.Engine.Step(3);
    }

    private void Leave(ActionButton button, bool goesHome)
    {
        if (!goesHome)
        {
            _game.AwaitNewAttempt(() => _game.Click(button));
            return;
        }

        _game.Click(button).Engine.CloseAdvertIfAny().Wait(1);
        Assert.Equal(GameState.Lobby, _game.State);
        // Reachable buttons show that nothing from the end screen or the advert still lies over
        // the lobby.
        Assert.True(_game.Ui.LobbyScreen.playButton.SceneObject.IsReachable());
        Assert.True(_game.Ui.LobbyScreen.watchMagicAdButton.SceneObject.IsReachable());
    }

    /// <summary>An advert appears under its format. Its pause is no "game_quit", but the player's own afterwards is one.</summary>
    private void AssertEventsSince(string levelEnd, string expected)
    {
        _game.Engine.Runtime.Pause(this);
        // An entry with an "ad_unit" parameter is listed by that format instead of its name, and
        // all that came before the level end is dropped.
        var events = Journal.Read()
            .Where(entry => entry is { Service: "AppMetrica", Name: not "impressionAchivements" })
            .Select(entry => entry.Parameters.TryGetProperty("ad_unit", out var format) ? format.GetString() : entry.Name)
            .SkipWhile(name => name != levelEnd);
        // Removing empty entries turns an expected "" into no events at all rather than one blank
        // name.
        Assert.Equal([levelEnd, .. expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), "game_quit"], events);
    }
}
