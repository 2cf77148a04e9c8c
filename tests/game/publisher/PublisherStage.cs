using Client.Analytics.AnalyticManager;
using Nightjar.Content;
using Nightjar.Publisher;

namespace Nightjar.Game.Tests;

/// <summary>The publisher's objects of the main scene around the game's data and an almost empty world.</summary>
internal sealed class PublisherStage : IDisposable
{
    private readonly Pipeline _systems;

    /// <param name="services">The text of <c>services.json</c>.</param>
    /// <param name="dataDirectory">For a restart.</param>
    /// <param name="now">Where the clock starts; it is in UTC.</param>
    /// <param name="before">Runs before the publisher's objects are added.</param>
    public PublisherStage(
        string? services = null, string? dataDirectory = null, DateTimeOffset? now = null, Action<HeadlessEngine>? before = null)
    {
        Engine = new HeadlessEngine(dataDirectory: dataDirectory, now: now);
        if (services != null)
            File.WriteAllText(Path.Combine(Engine.DataDirectory, ServicesConfig.FileName), services);
        before?.Invoke(Engine);

        Data = NewGameData();
        Analytics = new AnalyticService(Data);
        Engine.Runtime.Run(() => Publishing = Publishing.Add(AppMode.Release, Data, cameras: [], forDebug: []));
        Publishing.Ads.Inject(World, Data);
        _systems = new Pipeline(World, "Publisher").Add(new FirebaseConfigSystem());
        _systems.Inject(Data, Analytics, new AbTestService(), Publishing.RemoteConfig).Init();
        Engine.Runtime.BeginFrameRendering += _systems.Run;
    }

    public HeadlessEngine Engine { get; }
    public GameData Data { get; }
    public AnalyticService Analytics { get; }
    public Publishing Publishing { get; private set; } = null!;
    public World World { get; } = new();

    public static GameData NewGameData()
    {
        var balance = Tuning.LoadBalance();
        var data = new SceneObject("Data").Add(new GameData
        {
            StaticData = new StaticData { LevelsData = new LevelsData { Levels = [new AssetLabel("pack")] } },
            BalanceData = balance,
            PlayerData = Tuning.NewPlayerData(balance),
            SceneData = new SceneData { LobbyPoint = null!, MainCameraT = null!, AbTestData = new AbTestData() },
        });
        data.ManualStart();
        return data;
    }

    /// <summary>Steps through the start-up.</summary>
    public PublisherStage Started()
    {
        Engine.Step(8);
        return this;
    }

    public void Dispose()
    {
        Engine.Runtime.Quit();
        Engine.Dispose();
    }
}
