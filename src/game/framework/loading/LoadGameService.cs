/// <summary>Loads the level packs, and at the start the first-person hands, behind the loading screen. A failed load throws.</summary>
public sealed class LoadGameService(GameData gameData, AssetryService assetryService, GameUI gameUi)
{
    private const float StartCountSeconds = 3.12f;
    private const float PackCountSeconds = 1.12f;
    private const float LastCount = 100f;

    private static readonly TimeSpan StartHold = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PackHold = TimeSpan.FromSeconds(1);

    public async Task StartGameLoad()
    {
        gameUi.MainMenuBackgroundScreen.SetActive(true);
        var label = ChooseFirstPack();
        var pack = Assets.LoadAll<Template>(label);
        var hands = Assets.Load<Template>(gameData.StaticData.PrefabData.PlayerSniperHands);
        await OnStartUpdateLoadingScreenProgress([hands], pack);

        MakeCurrent(pack);
        hands.Result.Instantiate(gameData.SceneData.MainCameraT);
        await Time.Delay(StartHold);
        HideLoadingScreen();
        Log.Info("StartGameLoad");
    }

    /// <summary>Loads the next pack in place of the one just played, whose handle has been released.</summary>
    public async Task LoadLevels(AssetLabel label)
    {
        gameUi.MainMenuBackgroundScreen.SetActive(true);
        await DropFinishedPack();
        var pack = Assets.LoadAll<Template>(label);
        await OnLoadLevelsUpdateLoadingScreenProgress(pack);

        MakeCurrent(pack);
        await Time.Delay(PackHold);
        HideLoadingScreen();
    }

    /// <summary>Applies the debug override, unless its pack does not exist: the record would be saved with it.</summary>
    private AssetLabel ChooseFirstPack()
    {
        var (choice, player) = (gameData.StaticData, gameData.PlayerData);
        var labels = choice.LevelsData.Levels;
        var pack = choice.ChooseLevelPackIndex == NoLevelOverride ? player.CurrentLevelPackIndex : choice.ChooseLevelPackIndex;
        if (pack < 0 || pack >= labels.Count)
            throw new ArgumentOutOfRangeException(null, $"There is no level pack {pack}: the packs are 0 to {labels.Count - 1}.");

        player.CurrentLevelPackIndex = pack;
        if (choice.ChooseLevelInPackIndex != NoLevelOverride)
            player.CurrentLevelIndex = choice.ChooseLevelInPackIndex;
        return labels[pack];
    }

    private void MakeCurrent(AssetHandle<IReadOnlyList<Template>> pack)
    {
        if (!pack.Task.IsCompletedSuccessfully)
            assetryService.ReleaseAssets(pack);

        gameData.RuntimeData.CurrentLevelPackHandle = pack;
        gameData.RuntimeData.CurrentLevelPack = [.. pack.Result];
    }

    /// <summary>
    /// Gives the finished pack back before the next is baked, rather than holding both and the bakes' leftovers at once. Its level
    /// leaves the scene at the end of the frame that asked for the next.
    /// </summary>
    private async Task DropFinishedPack()
    {
        gameData.RuntimeData.CurrentLevelPack = [];
        gameData.RuntimeData.CurrentLevelPackHandle = null!;
        await Time.NextFrame();
        Heap.Compact();
    }

    private async Task OnStartUpdateLoadingScreenProgress(List<AssetHandle> others, AssetHandle pack)
    {
        ShowLoadingScreen(StartCountSeconds);
        do
            await Time.NextFrame();
        while (pack.Progress < 1f || others.Exists(handle => handle.Progress < 1f));
    }

    private async Task OnLoadLevelsUpdateLoadingScreenProgress(AssetHandle pack)
    {
        ShowLoadingScreen(PackCountSeconds);
        while (pack.Progress < 1f)
            await Time.NextFrame();
    }

    /// <summary>The digits count time, not progress.</summary>
    private void ShowLoadingScreen(float countSeconds)
    {
        var screen = gameUi.LoadingScreen;
        screen.SceneObject.SetActive(true);
        screen.loadingProcessText.Text = "0";
        screen.Transform.KillTweens();
        Tween.Value(screen.Transform, 0f, LastCount, countSeconds, count => screen.loadingProcessText.Text = $"{(int)count:D}")
            .InRealTime();
    }

    /// <summary>What the bakes, and the pictures and sounds made behind the screen, built and dropped is garbage by now.</summary>
    private void HideLoadingScreen()
    {
        Heap.Compact();
        gameUi.LoadingScreen.SceneObject.SetActive(false);
    }
}
