/*
 * A sound mid-game save is damaged in 24 ways, and the game is started and played on each result.
 * StartOn replaces the save folder's content every time, so no attempt inherits anything from the
 * last.
 */
using Data.Base;

namespace Nightjar.Game.Tests;

/// <summary>Damaged saves that are not just loaded but played: through the start-up and every page of the lobby into a level.</summary>
public sealed class DamagedSaveTests : BetweenLevels
{
    /// <summary>
    /// Many members are filled in so that the damage has counters, time keys and a dictionary to
    /// strike.
    /// </summary>
    private const string MidGame = """
        "Money":1840,"EventLevelIndex":3,"CurrentLevelIndex":3,"DailyRewardCounter":2,"DailyRewardTimeKey":"0",
        "FortuneWheelCounter":1,"FortuneWheelTimeKey":"1900000000000","ItemEquip":{"_keys":[0,1],"_values":[2,1]}
        """;

    [Fact]
    public void The_whole_game_starts_and_plays_on_them()
    {
        Resume(MidGame).Quit();
        // The fixed seed repeats the same damage on every run. All attempts draw from one stream,
        // so changing one shifts those after it.
        var (sound, random) = (File.ReadAllBytes(SaveFile.PathOf(Player)), new RandomStream(11));
        for (var attempt = 0; attempt < 24; attempt++)
        {
            // Every fourth attempt damages raw bytes; the others damage values twice over.
            StartOn(attempt % 4 == 0 ? SaveDamage.ToBytes(sound, random) : SaveDamage.ToValues(SaveDamage.ToValues(sound, random), random));
            if (Game.State == GameState.Lobby)
                TourTheLobby();
            Game.WaitUntil(() => Game.State == GameState.LevelStart && Game.Player.IsAlive).Push(Vector2.UnitY, seconds: 0.2);
            Assert.NotEqual(GameState.LevelStart, Game.State);
        }
    }

    private void TourTheLobby()
    {
        // The reward has to be claimed before the lobby's pages can be reached.
        if (Ui.DailyRewardScreen.ScreenIsShow)
            Game.BackToLobby(Ui.DailyRewardScreen.getButton);
        Game.Wait(2.2).OpenShop().CloseShop();
        // Damage may have locked this page or the wheel, so each is visited only when its button
        // works.
        if (IsEnabled(Lobby.showTaskInfoScreenButton))
            Game.OpenTasks().BackToLobby(Ui.DailyTasksScreen.hideScreenButton);
        if (IsEnabled(Lobby.showFortuneWheelButton))
            Game.OpenWheel().BackToLobby(Ui.FortuneWheelScreen.hideScreenButton);
        Game.Click(Lobby.playButton);
    }
}
