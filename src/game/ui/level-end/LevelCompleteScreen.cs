/// <summary>A won level: its reward, the chance to multiply it with a video, and the ways on.</summary>
public sealed partial class LevelCompleteScreen : BaseScreen
{
    /// <summary>Going on to the next level counts towards an advert only once more than this many are complete.</summary>
    private const int LevelsWithoutAdverts = 3;

    public required ActionButton getRewardAndGoToNextLevelButton;
    public required ActionButton mainMenuButton;
    public required Label rewardMoneyText;
    public required Label levelText;
    public required ActionButton getMultiplyReward;
    public required ScaleWithReward scaleWithReward;
    public required UIScale multiplyRewardContent;

    private bool keyAdsIsPressed;
    private double _paid;

    public double LevelCompleteReward { get; private set; }

    protected override void ManualStart()
    {
        mainMenuButton.OnClickEvent += GoToMainMenu;
        getRewardAndGoToNextLevelButton.OnClickEvent += GoToNextLevel;
        getMultiplyReward.OnClickEvent += WatchVideo;
        scaleWithReward.ArrowMove();
        OnShowScreen += OnShow;

        // Not only its own buttons take the screen down: so does the way to the lobby from settings that were open at the win.
        OnHideScreen += () => PayUpTo(LevelCompleteReward);
    }

    private void OnShow()
    {
        (keyAdsIsPressed, _paid) = (false, 0);
        OfferVideo(AdsManager.instance.IsRewardedVideoAvailable);
        LevelCompleteReward = GameData.RuntimeData.GetLevelReward();
        rewardMoneyText.Text = Utility.FormatMoney(LevelCompleteReward);
        levelText.Text = $"Level {GameData.PlayerData.EventLevelIndex + 1}";
        EcsWorld.NewEntityWith<CheckLevelCompleteScreenIsShowedRequest>();
    }

    private void OfferVideo(bool isAvailable)
    {
        multiplyRewardContent.SceneObject.SetActive(isAvailable);
        getMultiplyReward.SceneObject.SetActive(isAvailable);
        getMultiplyReward.SetInteractable(true);
    }

    private void GoToNextLevel()
    {
        SetShowState(false);
        if (GameData.PlayerData.EventLevelIndex > LevelsWithoutAdverts)
            CountTowardsAdvert("goToTheNextLevelAds");
        EcsWorld.NewEntityWith<SpawnLevelUiRequest>();
    }

    private void GoToMainMenu()
    {
        CountTowardsAdvert("goToTheMainMenu");
        EcsWorld.NewEntityWith<ExitFromGameToLobbyRequest>();
        SetShowState(false);
    }

    private void WatchVideo()
    {
        getMultiplyReward.SetInteractable(false);
        scaleWithReward.ShowReward(ref keyAdsIsPressed, GetMultiplyReward);
    }

    private void GetMultiplyReward()
    {
        multiplyRewardContent.Hide();
        PayUpTo(LevelCompleteReward * scaleWithReward.Multiplier);
        rewardMoneyText.Text = Utility.FormatMoney(_paid);
    }

    /// <summary>Pays what is still owed, so a failed video leaves the base reward and a watched one is not paid on top of it.</summary>
    private void PayUpTo(double total)
    {
        if (total <= _paid)
            return;

        EcsWorld.NewEntityWith(new EarnMoneyEvent { Value = total - _paid });
        _paid = total;
    }

    private void CountTowardsAdvert(string place)
    {
        var showEvery = GameData.AdsConfigData.NumberLevelCompleteShowInter;
        if (!keyAdsIsPressed)
            AdsManager.instance.ShowInter(ref GameData.AdsData.LevelCounterCompleteAds, showEvery, place);
    }

    private void StartSnipingPart() => EcsWorld.NewEntityWith<StartSnipingPartRequest>();
}
