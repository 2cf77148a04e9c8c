/// <summary>The screen between levels: play, the shop, the wheel and the tasks with their countdowns, and money for a video.</summary>
public sealed class LobbyScreen : BaseScreen
{
    public required ActionButton playButton;
    public required ActionButton yellowPlayButton;
    public required ActionButton showShopScreenButton;
    public required ActionButton showFortuneWheelButton;
    public required ActionButton showTaskInfoScreenButton;
    public required Label levelText;
    public required FortuneWheelTimer fortuneWheelTimer;
    public required DailyTasksTimer dailyTasksTimer;
    public required ActionButton watchMagicAdButton;
    public required Label magicRewardText;

    /// <summary>
    /// Guards ManualUpdate until the countdowns have received their time service.
    /// </summary>
    private bool _isInited;

    /// <summary>
    /// The index counts from zero, so index 4 reads Level 5.
    /// </summary>
    public void UpdateLevelText(int currentLevelIndex) => levelText.Text = $"Level {currentLevelIndex + 1}";

    public override void ManualUpdate()
    {
        if (!ScreenIsShow || !_isInited)
            return;

        var player = GameData.PlayerData;
        // A panel that is showing and whose time has passed is switched off. Every other case goes
        // to the timer's own method, including a hidden panel, so that method also decides whether
        // to show it.
        if (fortuneWheelTimer.GetStatus() && TimeManagerService.IsNetTimeMoreThanSavedValue(ref player.FortuneWheelTimeKey))
            fortuneWheelTimer.DisablingTimerUI(GameData);
        else
            fortuneWheelTimer.SetTimeForFortuneWheel(GameData);

        // The same choice as for the wheel, but ending this countdown also takes the world.
        if (dailyTasksTimer.GetStatus() && TimeManagerService.IsNetTimeMoreThanSavedValue(ref player.DailyTasksTimeKey))
            dailyTasksTimer.DisablingTimerUI(GameData, EcsWorld);
        else
            dailyTasksTimer.SetTime(GameData);
    }

    protected override void ManualStart()
    {
        playButton.OnClickEvent += LeaveFor<SpawnLevelUiRequest>;
        yellowPlayButton.OnClickEvent += LeaveFor<SpawnLevelUiRequest>;
        watchMagicAdButton.OnClickEvent += WatchMagicVideo;
        showFortuneWheelButton.OnClickEvent += LeaveFor<ShowFortuneWheelScreenUiRequest>;
        // Unlike the other buttons, this one does not hide the lobby; it only posts the request.
        showShopScreenButton.OnClickEvent += () => EcsWorld.NewEntityWith<ShowShopScreenUiRequest>();
        showTaskInfoScreenButton.OnClickEvent += LeaveFor<ShowTaskInfoScreenUiRequest>;
        // Handlers run in the order they are added, so open pages are closed before the daily
        // reward screen may be opened on top.
        OnShowScreen += ClosePages;
        OnShowScreen += RefreshMagicReward;
        OnShowScreen += OfferDailyReward;
        SetUpCountdowns();
        // Set last, when both timers are injected and hidden, because ManualUpdate relies on that.
        _isInited = true;
    }

    private void SetUpCountdowns()
    {
        // Registers this screen with the time service for updates.
        TimeManagerService.AddUpdateScreen(this);
        fortuneWheelTimer.InjectTimeManagerService(TimeManagerService);
        dailyTasksTimer.InjectTimeManagerService(TimeManagerService);
        // Both panels start hidden, so the first update takes the branch that sets the time.
        fortuneWheelTimer.SetShow(false);
        dailyTasksTimer.SetShow(false);
    }

    private void LeaveFor<TRequest>()
        where TRequest : struct
    {
        // The request type alone tells the systems where to go, so a new destination needs only a
        // new empty struct and a subscription.
        EcsWorld.NewEntityWith<TRequest>();
        SetShowState(false);
    }

    /// <summary>The settings can be opened over any page, and lead from there to the lobby.</summary>
    private void ClosePages()
    {
        foreach (var page in (BaseScreen[])[GameUi.ShopItemScreen, GameUi.DailyTasksScreen, GameUi.FortuneWheelScreen])
        {
            // Hiding only pages that are showing avoids running hide logic on the others.
            if (page.ScreenIsShow)
                page.SetShowState(false);
        }
    }

    private void WatchMagicVideo()
    {
        AnalyticService.LogEventWithAllData("tap_on_magic_button_reward");
        // The money is paid in the callback and not on the tap, so a tap alone earns nothing.
        AdsManager.instance.ShowRewardVideo("MagicButtonReward", GetMagicReward, null);
    }

    private void GetMagicReward()
    {
        // Hides the button after a payout; the next time the lobby is shown, RefreshMagicReward
        // decides whether it returns.
        watchMagicAdButton.SceneObject.SetActive(false);
        // The amount is read at payout, whereas the label was written when the lobby was last
        // shown.
        EcsWorld.NewEntityWith(new EarnMoneyEvent { Value = GameData.RuntimeData.MagicReward });
        AnalyticService.LogEventWithAllData("got_magic_button_reward");
    }

    private void RefreshMagicReward()
    {
        magicRewardText.Text = $"+ {GameData.RuntimeData.MagicReward}";
        // The button is offered only if a video is available at the moment the lobby opens; this
        // is not checked again while it stays open.
        watchMagicAdButton.SceneObject.SetActive(AdsManager.instance.IsRewardedVideoAvailable);
    }

    private void OfferDailyReward()
    {
        // A claim brings the lobby back a few systems before it is granted and the wait begins anew.
        var isBeingClaimed = !EcsWorld.GetFilter<Filter<GetDailyRewardUiRequest>>().IsEmpty;
        // Without the pending check, a claim would reopen the reward screen at once, since the
        // reward still counts as due until DailyRewardSystem has granted it.
        if (!isBeingClaimed && DailyRewardSystem.IsDue(GameData.PlayerData, TimeManagerService))
            GameUi.SetShowStateDailyRewardScreen(true);
    }
}
