/// <summary>A lost level: try again, or go back to the lobby.</summary>
public sealed class LevelFailedScreen : BaseScreen
{
    public required ActionButton restartButton;
    public required ActionButton mainMenuButton;
    public required Label levelText;

    protected override void ManualStart()
    {
        restartButton.OnClickEvent += Retry;
        mainMenuButton.OnClickEvent += OpenMainMenu;
        OnShowScreen += () => levelText.Text = $"Level {GameData.PlayerData.EventLevelIndex + 1}";
    }

    private void Retry()
    {
        EcsWorld.NewEntityWith<RestartLevelUiRequest>();
        SetShowState(false);
    }

    private void OpenMainMenu()
    {
        var showEvery = GameData.AdsConfigData.NumberLevelFailShowInter;
        AdsManager.instance.ShowInter(ref GameData.AdsData.LevelCounterFailAds, showEvery, "goToTheMainMenu");
        EcsWorld.NewEntityWith<ExitFromGameToLobbyRequest>();
        SetShowState(false);
    }
}
