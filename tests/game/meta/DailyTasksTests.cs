/*
 * A set of daily tasks is followed from its drawing through completion and claim to its renewal,
 * using the real lobby, level and adverts. SetOneStepShort shortens the way by placing each task
 * one step before its goal, and AssertFreshSet states what a newly drawn set must look like. Time
 * passes through Restart, which keeps the save and carries the clock on.
 */
namespace Nightjar.Game.Tests;

public sealed class DailyTasksTests : BetweenLevels
{
    private DailyTasksScreen Tasks => Ui.DailyTasksScreen;

    [Fact]
    public void A_set_is_completed_by_playing_claimed_once_and_renewed_a_day_later()
    {
        Resume();
        SetOneStepShort(TaskType.Kills, TaskType.GetMoney, TaskType.WatchRewardVideo);
        Game.Click(Lobby.playButton).WaitUntil(() => Game.State == GameState.LevelStart && Game.Player.IsAlive).Win();
        Game.BackToLobby(Ui.LevelCompleteScreen.mainMenuButton).OpenTasks().Wait(1);
        // Winning the level supplies the last kill and the last money, while the video task stays
        // open and keeps the reward locked.
        Assert.Equal([true, true, false], Tasks.taskPanels.Select(panel => panel.checkImageGo.ActiveSelf));
        Assert.False(IsEnabled(Tasks.getRewardButton));
        var earning = Records.TasksData[Player.TasksData[1].Id].GoalValue;
        Assert.True(Player.TasksData[1].CurrentValue > earning, "the level paid no more than the last step");
        // The stored value has run past the goal, but the text must stop at it.
        Assert.Equal($"{earning}/{earning}", Tasks.taskPanels[1].progressCounterText.Text);

        Game.BackToLobby(Tasks.hideScreenButton).Click(Lobby.watchMagicAdButton).Engine.WatchAdvert().Wait(1.1);
        Assert.True(Lobby.dailyTasksTimer._signImage.Enabled);
        var before = Player.Money;
        Game.OpenTasks().BackToLobby(Tasks.getRewardButton);

        Assert.Equal(before + Game.Data.BalanceData.DailyTasksReward, Player.Money);
        // The countdown of a day starts with the claim; matching only up to the tens of seconds
        // leaves room for the time the screens take.
        Assert.StartsWith("23:59:5", Lobby.dailyTasksTimer.timerText.Text);
        Assert.False(IsEnabled(Lobby.showTaskInfoScreenButton));

        Restart(hoursLater: 23.9).Wait(2.2);
        Assert.True(Player.IsTodayTaskCompletedAndGot);
        // The restarts add up: 23.9 hours are too few, and another 0.2 take the total past 24.
        Restart(hoursLater: 0.2).Wait(2.2);
        Assert.True(IsEnabled(Lobby.showTaskInfoScreenButton));
        AssertFreshSet();
    }

    [Fact]
    public void The_first_launch_draws_a_set()
    {
        FirstLaunch();
        AssertFreshSet();
    }

    [Fact]
    public void Only_a_video_that_is_watched_to_the_end_doubles_the_reward()
    {
        Resume().Wait(2);
        Player.TasksData.ForEach(slot => slot.IsCompleted = true);

        // Closing the advert early pays nothing and must leave the claim open, since the same
        // button is clicked again below.
        Game.OpenTasks().Click(Tasks.getRewardX2Button).Engine.CloseAdvert();
        Assert.Equal(0, Player.Money);
        Game.Wait(2).Click(Tasks.getRewardX2Button).Engine.WatchAdvert();

        Assert.Equal((2 * Game.Data.BalanceData.DailyTasksReward, true), (Player.Money, Player.IsTodayTaskCompletedAndGot));
    }

    private void SetOneStepShort(params TaskType[] types)
    {
        // Task Ids double as indexes into Records.TasksData, as the lookups in the other methods
        // show, so the two must agree.
        foreach (var (slot, task) in Player.TasksData.Zip(types.Select(type => Records.TasksData.First(task => task.TaskType == type))))
            (slot.Id, slot.CurrentValue) = (task.Id, task.GoalValue - 1);
    }

    private void AssertFreshSet()
    {
        Assert.False(Player.IsTodayTaskCompleted || Player.IsTodayTaskCompletedAndGot);
        Assert.All(Player.TasksData, slot => Assert.Equal((false, 0), (slot.IsCompleted, slot.CurrentValue)));
        Assert.Distinct(Player.TasksData.Select(slot => slot.Id));
        // A set has exactly one task that needs an advert, and no task twice.
        Assert.Single(Player.TasksData, slot => Records.TasksData[slot.Id].IsAdsTask);
    }
}
