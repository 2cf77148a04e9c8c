namespace Nightjar.Content;

/// <summary>The one scene that the game runs in. Levels are spawned into it.</summary>
public static class MainScene
{
    /// <param name="options">How the game was started.</param>
    /// <param name="packs">The levels; by default the campaign.</param>
    public static Game Load(LaunchOptions options, IReadOnlyList<LevelPack>? packs = null)
    {
        Scene.Current.Builder = () => Load(options, packs);
        Layers.SetUpCollisions();
        var cameras = Cameras.Build();
        var audio = new SceneObject("Audio").Add(Sounds.NewService());
        var clock = new SceneObject("Clock").Add(new TimeManagerService());
        var data = BuildData(options, packs ?? Campaign.Packs, cameras.mainCamera);
        var ui = Screens.Build(data.BalanceData.DataContainer);
        SceneObject[] forDebug = [ui.GameScreen.showCheatScreenButton.SceneObject, ui.DebugScreen.SceneObject];
        var publishing = Publishing.Add(options.Mode, data, cameras.Cameras.Select(entry => entry.Camera), forDebug);
        Preheating.BeginForPlay(ui, cameras.mainCamera);

        // Last, because its start-up begins at once and reads what the application mode has left of the level override.
        return new SceneObject("Game").Add(new Game(data, ui, publishing.Ads, publishing.RemoteConfig, cameras, clock, audio));
    }

    private static GameData BuildData(LaunchOptions options, IReadOnlyList<LevelPack> packs, Camera mainCamera)
    {
        var content = GameContent.Describe(packs);
        if (options.Level is { } level)
            (content.ChooseLevelPackIndex, content.ChooseLevelInPackIndex) = level;

        var lobby = LobbyStage.Build();
        var holder = new SceneObject("Data");
        var balance = Tuning.LoadBalance();
        return holder.Add(new GameData
        {
            StaticData = content,
            BalanceData = balance,
            PlayerData = Tuning.NewPlayerData(balance),
            AdsConfigData = Tuning.LoadAdsConfig(),
            SceneData = holder.Add(new SceneData
            {
                LobbyPoint = lobby.Transform,
                MainCameraT = mainCamera.Transform,
                AbTestData = content.AbTestData,
            }),
        });
    }
}
