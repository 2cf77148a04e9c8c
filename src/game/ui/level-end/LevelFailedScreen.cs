/// <summary>A lost level: try again, or go back to the lobby.</summary>
public sealed class LevelFailedScreen : BaseScreen
{
    public required ActionButton restartButton;
    public required ActionButton mainMenuButton;
    public required Label levelText;
    public required Label reasonText;

    /// <summary>What to tell the player, by the name of the failure's event.</summary>
    public required Dictionary<string, string> reasons;

    protected override void ManualStart()
    {
        restartButton.OnClickEvent += Retry;
        mainMenuButton.OnClickEvent += OpenMainMenu;
        // The texts are filled at each showing, because the level and the reason can differ from
        // one failure to the next.
        OnShowScreen += OnShow;
    }

    private void OnShow()
    {
        // The index counts from zero, so index 0 reads as Level 1.
        levelText.Text = $"Level {GameData.PlayerData.EventLevelIndex + 1}";
        // A reason without an entry gets the general message.
        reasonText.Text = reasons.GetValueOrDefault(GameData.RuntimeData.CurrentLevelFailReason, "Not this time. Have another go.");
    }

    private void Retry()
    {
        EcsWorld.NewEntityWith<RestartLevelUiRequest>();
        SetShowState(false);
    }

    private void OpenMainMenu()
    {
        var showEvery = GameData.AdsConfigData.NumberLevelFailShowInter;
        // The counter goes by reference, so the call can change the stored count itself. It is
        // separate from the one that won levels use, and Retry does not touch it.
        AdsManager.instance.ShowInter(ref GameData.AdsData.LevelCounterFailAds, showEvery, "goToTheMainMenu");
        EcsWorld.NewEntityWith<ExitFromGameToLobbyRequest>();
        SetShowState(false);
    }
}
