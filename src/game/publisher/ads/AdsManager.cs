using System.Collections;
using Nightjar.Publisher;

/// <summary>The only way to an advert: the banner, interstitials between levels, and rewarded videos.</summary>
public sealed class AdsManager : Behaviour, IMediationAdManager
{
    /// <summary>Failed loads are retried after 2, 4, 8 ... seconds, up to two to this power.</summary>
    private const int LongestRetryExponent = 6;

    private static readonly PerRuntime<AdsManager?> First = new(() => null);

    public InternetChecker? internetChecker;
    private readonly string appKey = ServicesConfig.Current.Keys.MediationAppKey;
    private Action? rewardDelegate;
    private Action? rewardResetDelegate;
    private World _ecsWorld = null!;
    private GameData? _gameData;
    private int interRetryAttempt;

    /// <summary>The first manager that started.</summary>
    public static AdsManager instance => First.Value!;

    public bool IsAdWasRequestedAfterDisconnect { get; set; } = true;
    public bool AdsInit { get; private set; }

    /// <summary>The game time at which a rewarded video last started or paid.</summary>
    public float lastAdTime { get; private set; } = float.NegativeInfinity;

    public bool IsInternetAvailable => internetChecker is { IsInternetAvilable: true };
    public bool IsRewardedVideoAvailable => Mediation.IsRewardedVideoAvailable;

    private static IAdMediation Mediation => PublisherServices.Current.Ads;

    public void Inject(World ecsWorld, GameData gameData)
    {
        _ecsWorld = ecsWorld;
        _gameData = gameData;
    }

    /// <summary>Shows an interstitial if one is ready.</summary>
    public void ShowInter(string placement)
    {
        if (!AdsInit || !Mediation.IsInterstitialReady)
            return;

        SetAdsFlag(true);
        Mediation.ShowInterstitial(placement);
        _ecsWorld.NewEntityWith<TaskWatchInterVideoEvent>();
    }

    /// <summary>Counts one level end. A full count starts afresh even if no interstitial is ready for it.</summary>
    public void ShowInter(ref int counter, int neededCounter, string place)
    {
        if (++counter < neededCounter)
            return;

        counter = 0;
        instance.ShowInter(place);
    }

    /// <summary>Shows a rewarded video if one is available; if none is, neither callback runs now.</summary>
    /// <param name="placement">Where in the game it was asked for.</param>
    /// <param name="procededAction">Runs when the video pays.</param>
    /// <param name="resetAction">Runs once, when the video is over or another is asked for.</param>
    public void ShowRewardVideo(string placement, Action? procededAction, Action? resetAction = null)
    {
        rewardDelegate = procededAction;
        RunPendingReset();
        rewardResetDelegate = resetAction;
        if (!Mediation.IsRewardedVideoAvailable)
            return;

        SetAdsFlag(true);
        Mediation.ShowRewardedVideo(placement);
        lastAdTime = (float)Time.Now;
        _ecsWorld.NewEntityWith<TaskWatchRewardVideoEvent>();
    }

    public void RequestAllAds()
    {
        LoadInterstitial();
        ShowBaner("MainScreen");
    }

    public void ShowBaner(string placement) => Mediation.DisplayBanner();

    public void HideBanner() => Mediation.HideBanner();

    public void DestroyBanner() { }

    public void LoadInterstitial() => Mediation.LoadInterstitial();

    protected override void Start()
    {
        First.Value ??= this;
        if (instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        Mediation.Init(appKey);
        Mediation.ShouldTrackNetworkState(true);
        AdsInit = true;
        StartBanner();
        StartInterstitials();
        StartRewardedVideos();
        SceneObject.SurvivesSceneChanges = true;
    }

    protected override void OnApplicationPause(bool pause) => Mediation.NotifyApplicationPause(pause);

    private void StartBanner()
    {
        Mediation.BannerLoadFailed += BannerAdLoadFailedEvent;
        Mediation.LoadBanner();
    }

    private void StartInterstitials()
    {
        Mediation.InterstitialOpened += OnInterstitialLoadedEvent;
        Mediation.InterstitialLoadFailed += OnInterstitialFailedEvent;
        Mediation.InterstitialShowFailed += InterstitialFailedToDisplayEvent;
        Mediation.InterstitialClosed += OnInterstitialDismissedEvent;
        LoadInterstitial();
    }

    private void StartRewardedVideos()
    {
        Mediation.RewardedVideoOpened += OnAdvertOpened;
        Mediation.RewardedVideoShowFailed += OnRewardedAdDismissedEvent;
        Mediation.Rewarded += OnRewardedAdReceivedRewardEvent;
        Mediation.RewardedVideoClosed += OnRewardedVideoOver;
    }

    private void BannerAdLoadFailedEvent(string error)
    {
        Log.Info(error);
        Mediation.LoadBanner();
        ShowBaner("MainScreen");
    }

    /// <summary>A daily task that counts the advert clears the flag, and may have done so before the advert's pause arrives.</summary>
    private void OnAdvertOpened() => SetAdsFlag(true);

    private void OnInterstitialLoadedEvent()
    {
        interRetryAttempt = 0;
        OnAdvertOpened();
    }

    private void OnInterstitialFailedEvent(string error)
    {
        interRetryAttempt++;
        StartRoutine(LoadInterstitialAfter(seconds: 1 << Math.Min(LongestRetryExponent, interRetryAttempt)));
    }

    private IEnumerator LoadInterstitialAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        LoadInterstitial();
    }

    private void InterstitialFailedToDisplayEvent(string error) => OnInterstitialDismissedEvent();

    private void OnInterstitialDismissedEvent()
    {
        SetAdsFlag(false);
        LoadInterstitial();
    }

    private void OnRewardedAdDismissedEvent(string error) => OnRewardedVideoOver();

    private void OnRewardedAdReceivedRewardEvent()
    {
        rewardDelegate?.Invoke();
        RunPendingReset();
        lastAdTime = (float)Time.Now;
    }

    private void OnRewardedVideoOver()
    {
        SetAdsFlag(false);
        RunPendingReset();
    }

    private void RunPendingReset()
    {
        var reset = rewardResetDelegate;
        rewardResetDelegate = null;
        reset?.Invoke();
    }

    private void SetAdsFlag(bool isShowing) => _gameData?.RuntimeData.IsGoToShowAds = isShowing;
}
