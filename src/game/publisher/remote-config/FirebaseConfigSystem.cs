/*
 * Carries fetched remote values into RuntimeData, the colour test and the analytics. Init creates
 * one entity for the process, and Run handles it once FirebaseProvider.IsLoaded is true, then
 * marks it with InitedMarker so that the next frames pass it by. A FirebaseConfigFetchRequest
 * removes the marker and starts another fetch, after which the same path runs again. SettingForAds
 * is not on this path and has to be called separately.
 */
using System.Text.Json;
using Nightjar.Publisher;
using Pelzar.Internal.Analytics;

namespace Client;

/// <summary>Once for each fetch, applies the remote configuration and reports the player's A/B values and segment.</summary>
public sealed class FirebaseConfigSystem : IInitSystem, IRunSystem
{
    /// <summary>
    /// System.Text.Json leaves out public fields by default, so without this option any advert
    /// setting held in a field would be missing from the default text.
    /// </summary>
    private static readonly JsonSerializerOptions AssetFormat = new() { IncludeFields = true };

    /// <summary>
    /// Nothing in this class assigns these fields, so they must be filled from outside before Init
    /// and Run.
    /// </summary>
    private readonly World _world = null!;
    private readonly GameData _gameData = null!;
    private readonly FirebaseProvider _firebaseProvider = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly AbTestService _abTestService = null!;
    private readonly Filter<FirebaseConfigFetchRequest> _requestFilter = null!;
    private readonly Filter<CheckFirebaseLoadProcess>.Without<InitedMarker> _initFilter = null!;
    private Entity _process;

    private static IRemoteConfig Config => PublisherServices.Current.RemoteConfig;

    public void Init()
    {
        _process = _world.NewEntity();
        _process.Add<CheckFirebaseLoadProcess>();
    }

    public void Run()
    {
        // Until activation raises the flag neither loop runs, and a fetch request stays in the
        // world to be handled later.
        if (!_firebaseProvider.IsLoaded)
            return;

        foreach (var process in _initFilter)
        {
            SetDefaultValues();
            InitRemoteConfigData();
            process.Add<InitedMarker>();
        }

        foreach (var request in _requestFilter)
        {
            _process.Delete<InitedMarker>();
            // ReFetch lowers IsLoaded at once, so the unmarked process waits at the check above
            // for the new values instead of applying the old ones again.
            _firebaseProvider.ReFetch();
            request.Delete<FirebaseConfigFetchRequest>();
        }
    }

    /// <summary>Overwrites the pacing of interstitials with whatever the remote text names.</summary>
    public void SettingForAds()
    {
        var json = Config.GetValue(RemoteKeys.AdsConfigData).StringValue;
        // A number that the text does not name stays null and keeps its current value: a text with
        // only NumberLevelFailShowInter set to 3 leaves the setting for completed levels alone.
        if (json != "" && JsonSerializer.Deserialize<RemoteAdsConfig>(json) is { } remote)
        {
            var ads = _gameData.AdsConfigData;
            ads.NumberLevelCompleteShowInter = remote.NumberLevelCompleteShowInter ?? ads.NumberLevelCompleteShowInter;
            ads.NumberLevelFailShowInter = remote.NumberLevelFailShowInter ?? ads.NumberLevelFailShowInter;
        }

        Log.Info("Firebase remote configs:");
        Log.Info("[PELZAR] Remote Ads Config " + json);
    }

    private void SetDefaultValues() =>
        Config.SetDefaultsAsync(new Dictionary<string, object>
        {
            [RemoteKeys.SegmentGroupName] = "default",
            [RemoteKeys.UiColor] = 0,
            [RemoteKeys.MagicReward] = RuntimeData.DefaultMagicReward,
            [RemoteKeys.AdsConfigData] = JsonSerializer.Serialize(_gameData.AdsConfigData, AssetFormat),
            [RemoteKeys.BalanceData] = _gameData.BalanceData,
        }).Forget();

    private void InitRemoteConfigData()
    {
        _world.NewEntityWith<FirebaseRemoteConfigLastFetchSuccessEvent>();
        // The settings must come first, because the colour test reads the UiColorNum that
        // LoadSettings stores.
        LoadSettings();
        RunColorUiAbTest();
        Segmentation();
    }

    private void LoadSettings()
    {
        var run = _gameData.RuntimeData;
        run.UiColorNum = (int)Config.GetValue(RemoteKeys.UiColor).LongValue;
        Report(RemoteKeys.UiColor, run.UiColorNum);

        var magicReward = (int)Config.GetValue(RemoteKeys.MagicReward).LongValue;
        // Only a negative number falls back to the default, while 0 is accepted as a real reward.
        // The report below sends the value in use, not the one received.
        run.MagicReward = magicReward < 0 ? RuntimeData.DefaultMagicReward : magicReward;
        Report(RemoteKeys.MagicReward, run.MagicReward);

        run.ForceRedirectPlayerToStore = Config.GetValue(RemoteKeys.ForceRedirectPlayerToStore).BooleanValue;
        Report(RemoteKeys.ForceRedirectPlayerToStore, run.ForceRedirectPlayerToStore ? 1 : 0);
    }

    private void Report(string key, int value) => _analyticService.LogEventWithParameter("ab_" + key, key, value);

    /// <summary>
    /// A number outside a controller's list shows its first variant, through
    /// BaseAbController.Variant, yet the analytics receive the number as fetched.
    /// </summary>
    private void RunColorUiAbTest() =>
        _abTestService.RunAbTest(_gameData.SceneData.AbTestData.uiColorTestAbs, _gameData.RuntimeData.UiColorNum);

    private void Segmentation()
    {
        var segment = Config.GetValue(RemoteKeys.SegmentGroupName).StringValue;
        if (segment != "")
            _analyticService.LogEventWithAllData("segment_group_name_" + segment);
    }

    private sealed record RemoteAdsConfig(int? NumberLevelCompleteShowInter, int? NumberLevelFailShowInter);
}
