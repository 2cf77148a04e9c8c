/// <summary>Cheats for testers without a keyboard.</summary>
public sealed class CheatScreen : BaseScreen
{
    public required ActionButton getMoneyButton;
    public required ActionButton goToMidGameButton;
    public required ActionButton goToLateGameButton;
    public required ActionButton resetPlayerDataButton;
    public required ActionButton hideScreenButton;

    protected override void ManualStart()
    {
        getMoneyButton.OnClickEvent += CheatGetMoney;
        goToMidGameButton.OnClickEvent += CheatGoToMidGame;
        goToLateGameButton.OnClickEvent += CheatGoToLateGame;
        resetPlayerDataButton.OnClickEvent += CheatResetPlayerData;
        hideScreenButton.OnClickEvent += () => SetShowState(false);
    }

    private void CheatGetMoney()
    {
        Cheats.GiveMoney(EcsWorld);
        // Only this button also asks for a config fetch; the keyboard's money cheat stops at the
        // money.
        EcsWorld.NewEntityWith<FirebaseConfigFetchRequest>();
    }

    /// <summary>
    /// Completes the tutorials through requests and leaves money and level index alone.
    /// </summary>
    private void CheatGoToMidGame() => Cheats.SkipTutorials(EcsWorld, GameUi);

    /// <summary>
    /// Opens the level complete screen directly, as the N key does, without posting any request
    /// from here.
    /// </summary>
    private void CheatGoToLateGame() => GameUi.SetShowStateLevelCompleteScreen(true);

    /// <summary>
    /// Resets the player record alone, whereas Shift+R on the keyboard goes through
    /// GameData.ResetAllData.
    /// </summary>
    private void CheatResetPlayerData() => GameData.PlayerData.ResetData();
}
