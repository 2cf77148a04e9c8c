/*
 * Builds the services, the canvas and a few systems for the screen tests, afresh for each test
 * because xUnit creates a new instance of the class every time. The constructor loads the data,
 * injects it into the adverts and the screens, launches the systems and steps three frames before
 * a test begins.
 */
using Client.Analytics.AnalyticManager;
using Nightjar.Content;
using Nightjar.Publisher;

namespace Nightjar.Game.Tests;

/// <summary>
/// The real canvas and the screens' own systems, without a level. Nothing consumes what they ask of the game, so requests stay in the
/// world to be counted.
/// </summary>
public abstract class ScreenFixture : IDisposable
{
    private readonly SystemRunner _systems = new();

    protected ScreenFixture()
    {
        var services = new SceneObject("Services");
        // The game data, the new player and the screens all draw on this one balance, so their
        // figures agree.
        var balance = Tuning.LoadBalance();
        Data = services.Add(new GameData { StaticData = new(), BalanceData = balance, PlayerData = Tuning.NewPlayerData(balance) });
        Data.AdsConfigData = Tuning.LoadAdsConfig();
        Data.ManualStart();
        Data.PlayerData.IsGameLaunchedBefore = true;
        services.Add(new AdsManager()).Inject(World, Data);

        var (audio, analytics) = (services.Add(new AudioService()), new AnalyticService(Data));
        Ui = Screens.Build(balance.DataContainer);
        Ui.Inject(World, Data, services.Add(new TimeManagerService()), audio, analytics);
        _systems.EachFrame
            .Add(new UiClickHandlerSystem())
            .Add(new ShowSettingScreenSystem())
            .Add(new ShowAndHideShopScreenSystem())
            .Add(new TutorialSystem())
            .Add(new CheckLevelCompleteScreenIsShowedSystem());
        _systems.Launch(Data, Ui, audio, analytics);
        Engine.Step(3);
    }

    /// <summary>
    /// Created by an initialiser, which runs before the constructor body, so the engine is there
    /// when the first scene object is made.
    /// </summary>
    protected HeadlessEngine Engine { get; } = new();
    protected World World => _systems.World;
    protected GameData Data { get; }
    protected GameUI Ui { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }
}
