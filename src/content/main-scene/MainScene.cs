namespace Nightjar.Content;

/// <summary>The one scene that the game runs in. Levels are spawned into it.</summary>
public static class MainScene
{
    /// <summary>Beyond the camera's reach from any level, which may still stand while the lobby is shown.</summary>
    private static readonly Vector3 LobbyPlace = new(0f, 0f, -1500f);

    /// <param name="options">How the game was started.</param>
    /// <param name="packs">The levels; by default the campaign.</param>
    public static Game Load(LaunchOptions options, IReadOnlyList<LevelPack>? packs = null)
    {
        Layers.SetUpCollisions();
        var cameras = Cameras.Build();
        var ui = Screens.Build();
        var audio = new SceneObject("Audio").Add(Sounds.NewService());
        var clock = new SceneObject("Clock").Add(new TimeManagerService());
        var data = BuildData(options, packs ?? Campaign.Packs, cameras.mainCamera);
        var publishing = Publishing.Add(options.Mode, data, cameras.Cameras.Select(entry => entry.Camera), forDebug: []);

        // Last, because its start-up begins at once and reads what the application mode has left of the level override.
        return new SceneObject("Game").Add(new Game(data, ui, publishing.Ads, publishing.RemoteConfig, cameras, clock, audio));
    }

    private static GameData BuildData(LaunchOptions options, IReadOnlyList<LevelPack> packs, Camera mainCamera)
    {
        var content = GameContent.Describe(packs);
        if (options.Level is { } level)
            (content.ChooseLevelPackIndex, content.ChooseLevelInPackIndex) = level;

        var lobby = new SceneObject("Lobby", active: false) { Transform = { Position = LobbyPlace } };
        var holder = new SceneObject("Data");
        var balance = Tuning.LoadBalance();
        return holder.Add(new GameData
        {
            StaticData = content,
            BalanceData = balance,
            PlayerData = Tuning.NewPlayerData(balance),
            AdsConfigData = Tuning.LoadAdsConfig(),
            SceneData = holder.Add(new SceneData { LobbyPoint = lobby.Transform, MainCameraT = mainCamera.Transform, AbTestData = content.AbTestData }),
        });
    }
}
