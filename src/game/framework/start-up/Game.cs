/*
 * Runs the game from the scene's start to its end. Awake launches the asynchronous StartUp, which
 * awaits Load for the data and first services and then lets ManualStart build the world, the
 * spawning services and the pipelines. From then on the frame callbacks each run one pipeline, and
 * before that their null checks make them do nothing. The service fields marked null! are filled
 * during start-up, so code must not read them earlier. DestroyWorld takes the world down, both
 * after a failed start and when the object is destroyed.
 */
using System.Collections;
using Client.Infrastructure;
using Pelzar.Internal.Analytics;

namespace Client;

/// <summary>Owns the game for the whole run: loads it, builds its world and services, and drives the three pipelines.</summary>
public sealed partial class Game(
    GameData gameData,
    GameUI gameUi,
    AdsManager adsManager,
    FirebaseProvider firebaseProvider,
    CameraService cameraService,
    TimeManagerService timeManagerService,
    AudioService audioService) : Behaviour, ICoroutineRunner
{
    private const int FramesPerSecond = 60;

    private readonly GameData _gameData = gameData;
    private readonly GameUI _gameUi = gameUi;
    private readonly AdsManager _adsManager = adsManager;
    private readonly FirebaseProvider _firebaseProvider = firebaseProvider;
    private readonly CameraService _cameraService = cameraService;
    private readonly TimeManagerService _timeManagerService = timeManagerService;
    private readonly AudioService _audioService = audioService;

    /// <summary>
    /// Nullable because a pause or a quit can come before Load has created it.
    /// </summary>
    private AnalyticService? _analyticService;
    private PrefabFactory _prefabFactory = null!;
    private PoolService _poolService = null!;
    private CleanService _cleanService = null!;
    private LoadGameService _loadGameService = null!;
    private AssetryService _assetryService = null!;
    private AbTestService _abTestService = null!;
    private GamePerformanceManager _gamePerformanceManager = null!;

    private World? _ecsWorld;
    private Pipeline? _updateSystems;
    private Pipeline? _lateUpdateSystems;
    private Pipeline? _fixedUpdateSystems;

    /// <summary>Null until the game has loaded.</summary>
    public World? World => _ecsWorld;

    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Routine handle) => handle.Stop();

    /// <summary>
    /// Awake does not wait for the task, so frames may pass while loading goes on.
    /// </summary>
    protected override void Awake() => StartUp().Forget();

    protected override void Update() => _updateSystems?.Run();

    protected override void LateUpdate() => _lateUpdateSystems?.Run();

    protected override void FixedUpdate() => _fixedUpdateSystems?.Run();

    protected override void OnApplicationPause(bool pause)
    {
        // Leaving the screen to show an ad pauses the application too, and the flag keeps that
        // from being logged as a quit.
        if (pause && _analyticService != null && !_gameData.RuntimeData.IsGoToShowAds)
            _analyticService.LogEventWithAllData("game_quit");
    }

    protected override void OnApplicationQuit() => _analyticService?.LogEventWithAllData("game_quit");

    protected override void OnDestroy() => DestroyWorld();

    private static void SetTargetFrameRate() => Runtime.Current.TargetFrameRate = FramesPerSecond;

    private async Task StartUp()
    {
        try
        {
            await Load();
            ManualStart();
        }
        catch (Exception error)
        {
            // The failure may have come halfway through ManualStart, so what was built is removed
            // before the frame callbacks can run it.
            DestroyWorld();
            _gameUi.LoadingScreen.ShowError($"Nightjar could not start. {error.Message}");
            throw;
        }
    }

    private async Task Load()
    {
        _gamePerformanceManager = new GamePerformanceManager();
        StartCoroutine(_gamePerformanceManager.Initialize());

        _gameData.ManualStart();
        // Read before the pipelines exist, so none of their systems can have changed the field of
        // view yet.
        _gameData.RuntimeData.NormalFOV = _cameraService.GetCamera().FieldOfView;
        _analyticService = new AnalyticService(_gameData);
        _abTestService = new AbTestService();
        _timeManagerService.Init();
        _assetryService = new AssetryService();
        _loadGameService = new LoadGameService(_gameData, _assetryService, _gameUi);

        // ManualStart must not begin before this ends: PoolService, for one, reads its prefab data
        // in its constructor.
        await _loadGameService.StartGameLoad();
        _gamePerformanceManager.StopLoading();
    }

    private void ManualStart()
    {
        Log.Info("ManualStart");
        // World turns non-null here, before the pipelines are ready, so a non-null World does not
        // prove that start-up has finished.
        var world = _ecsWorld = new World();
        // The order follows the constructors: the clean-up needs the pool, and the factory needs
        // both.
        _poolService = new PoolService(_gameData);
        _cleanService = new CleanService(_poolService);
        _gameUi.Inject(world, _gameData, _timeManagerService, _audioService, _analyticService!);
        _adsManager.Inject(world, _gameData);
        _prefabFactory = new PrefabFactory(world, defaultParent: null, _poolService, _cleanService);
        SetTargetFrameRate();
        // Comes before the pipelines are initialised, so that their Init methods already find the
        // scene's entities.
        ProvideMonoEntitiesFromScene(world);

        var leftovers = new LevelLeftovers(world, _gameData, _gameUi, _cameraService, _audioService, _prefabFactory);
        // Systems declare their services as fields that start out null, so Inject has to precede
        // Init. A service that a new system needs must be in this list.
        _updateSystems = UpdateSystems(world).Inject(
            _gameData, _prefabFactory, _gameUi, _analyticService!, _abTestService, _cameraService, _audioService, _timeManagerService,
            _assetryService, _loadGameService, _firebaseProvider, leftovers);
        _updateSystems.Init();

        _lateUpdateSystems = LateUpdateSystems(world);
        _lateUpdateSystems.Init();

        _fixedUpdateSystems = FixedUpdateSystems(world).Inject(_gameUi, _gameData, _cameraService, _analyticService!, _audioService);
        _fixedUpdateSystems.Init();
    }

    private static void ProvideMonoEntitiesFromScene(World world)
    {
        // Inactive objects are included, so one that is switched on later already has its entity.
        foreach (var monoEntity in Scene.Current.FindAll<MonoEntity>(includeInactive: true))
            monoEntity.Provide(world.NewEntity());
    }

    /// <summary>
    /// May run at any stage and more than once: parts never built are skipped, and clearing the
    /// fields turns the frame callbacks idle again.
    /// </summary>
    private void DestroyWorld()
    {
        _updateSystems?.Destroy();
        _lateUpdateSystems?.Destroy();
        _fixedUpdateSystems?.Destroy();
        // The world goes last, so that systems can still reach their entities while their pipeline
        // is destroyed.
        _ecsWorld?.Destroy();
        (_updateSystems, _lateUpdateSystems, _fixedUpdateSystems, _ecsWorld) = (null, null, null, null);
    }
}
