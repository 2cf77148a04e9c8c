/*
 * The daily reward calendar is played over many days by restarting the game with its clock moved
 * on. BetweenLevels keeps the save folder across restarts, so each claim builds on the one before.
 */
namespace Nightjar.Game.Tests;

public sealed class DailyRewardTests : BetweenLevels
{
    private DailyRewardScreen Calendar => Ui.DailyRewardScreen;

    [Fact]
    public void Eight_days_in_a_row_give_the_week_and_then_its_first_day_again()
    {
        FirstLaunch().Click(Ui.GameScreen.showSettingScreenButton).BackToLobby(Ui.SettingScreen.mainMenuButton);
        Assert.False(Calendar.ScreenIsShow);

        for (var claim = 0; claim < 8; claim++)
        {
            Restart(hoursLater: claim == 0 ? 0 : 24);
            // The remainder wraps the week: the eighth claim has index 7, which gives day 0 again
            // with no cell ticked.
            var (day, before) = (Records.DailyRewardData[claim % 7], Player.Money);
            Assert.Equal(claim % 7, Calendar.dailyRewardCells.Count(cell => cell.gotGo.ActiveSelf));
            Assert.Same(day.Picture, Calendar.rewardImage.Sprite);

            Game.BackToLobby(Calendar.getButton);

            Assert.False(Calendar.SceneObject.ActiveSelf);
            Assert.Equal(before + day.MoneyReward, Player.Money);
            Assert.All(day.ItemData, item => Assert.Equal((true, false), (item.IsOwned, item.IsEquipped)));
        }
    }

    [Fact]
    public void There_is_one_claim_a_period_and_a_missed_day_is_not_skipped()
    {
        // The second click goes straight to the button's pixels while the screen is closing, and
        // must not pay again.
        Resume("\"DailyRewardTimeKey\":\"\"").Click(Calendar.getButton).Engine.Click(Calendar.getButton.SceneObject.PixelCenter());
        Game.Wait(1).OpenShop().CloseShop();
        Assert.Equal((false, 1), (Calendar.ScreenIsShow, Player.DailyRewardCounter));

        Restart(hoursLater: 23.9);
        Assert.False(Calendar.ScreenIsShow);

        // Ten days later the second day's reward is due, not a later one, so the total is that of
        // the first two days.
        Restart(hoursLater: 240).BackToLobby(Calendar.getButton);
        Assert.Equal(Records.DailyRewardData.Take(2).Sum(day => day.MoneyReward), Player.Money);
    }
}
