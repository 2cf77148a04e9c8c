/// <summary>The day's tasks, and the reward for completing them all: plain, or doubled for a video.</summary>
public sealed class DailyTasksScreen : LobbyPageScreen
{
    private const int VideoMultiplier = 2;

    public required List<DailyTaskPanel> taskPanels;
    public required ActionButton getRewardButton;
    public required ActionButton getRewardX2Button;
    public required ActionButton hideScreenButton;
    public required Label rewardText;

    private double Reward => GameData.BalanceData.DailyTasksReward;

    /// <summary>
    /// Reads the slots themselves, not the day's completed flag. An empty list of slots would count
    /// as complete.
    /// </summary>
    private bool CanClaim => !GameData.PlayerData.IsTodayTaskCompletedAndGot && GameData.PlayerData.TasksData.All(slot => slot.IsCompleted);

    public void UpdateTask()
    {
        rewardText.Text = $"<sprite=0> {Utility.FormatMoney(Reward)}";
        // A slot's id is the index of its task in the balance list. Pairing stops at the shorter
        // list, so a panel without a slot keeps its old content.
        foreach (var (panel, slot) in taskPanels.Zip(GameData.PlayerData.TasksData))
            panel.UpdateInfo(GameData.BalanceData.DataContainer.TasksData[slot.Id], slot);
        getRewardButton.SetInteractable(CanClaim);
        getRewardX2Button.SetInteractable(CanClaim);
    }

    /// <summary>
    /// The condition is checked again here because the doubled reward arrives from a video's
    /// callback, some time after the button was enabled. The method only raises requests; the
    /// claimed flag that CanClaim reads is set by DailyTasksSystem.
    /// </summary>
    public void GetDailyTasksReward(double reward)
    {
        if (!CanClaim)
            return;

        EcsWorld.NewEntityWith(new EarnMoneyEvent { Value = reward });
        EcsWorld.NewEntityWith<GetDailyTasksRewardUiRequest>();
        OpenLobbyScreen();
    }

    /// <summary>
    /// The click itself pays nothing: the doubled sum, 1000 for a reward of 500, comes through the
    /// callback.
    /// </summary>
    public void ShowReward() => AdsManager.instance.ShowRewardVideo("dailyTasks_multiplyReward", GetMultiplyReward, null);

    public void GetMultiplyReward() => GetDailyTasksReward(Reward * VideoMultiplier);

    protected override void ManualStart()
    {
        getRewardButton.OnClickEvent += () => GetDailyTasksReward(Reward);
        getRewardX2Button.OnClickEvent += ShowReward;
        hideScreenButton.OnClickEvent += OpenLobbyScreen;
        OnShowScreen += UpdateTask;
    }
}
