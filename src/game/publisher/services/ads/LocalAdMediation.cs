namespace Nightjar.Publisher;

/// <summary>The steps of <see cref="LocalAdMediation"/> that can be made to fail.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    InterstitialLoad = 1,
    InterstitialShow = 2,
    RewardedVideoFill = 4,
    RewardedVideoShow = 8,
    BannerLoad = 16,
}

/// <summary>
/// Serves the game's own adverts, which need no network. It decides what is shown and when; a view draws <see cref="Showing"/> and the
/// banner, and calls <see cref="Close"/>. A full-screen advert pauses the application, as on a phone.
/// </summary>
public sealed class LocalAdMediation : Behaviour, IAdMediation
{
    private const string Network = "house";
    private const string NoFill = "No advert to show";

    /// <summary>A stall, such as a minimised window, does not count as watching.</summary>
    private const float LongestWatchedFrame = 0.1f;

    private readonly Queue<(long DueFrame, Action Deliver)> _later = new();
    private bool _isInitialised;
    private bool _isInterstitialLoaded;
    private bool _isBannerLoaded;
    private bool _isBannerHidden;

    /// <summary>From the call that asks for an advert until the game has heard that it is over.</summary>
    private FullScreenAdvert? _onItsWay;

    public event Action? InterstitialOpened;
    public event Action<string>? InterstitialLoadFailed;
    public event Action<string>? InterstitialShowFailed;
    public event Action? InterstitialClosed;
    public event Action? RewardedVideoOpened;
    public event Action<string>? RewardedVideoShowFailed;
    public event Action? Rewarded;
    public event Action? RewardedVideoClosed;
    public event Action<string>? BannerLoadFailed;
    public event Action<ImpressionData>? ImpressionSucceeded;

    public AdFaults Faults { get; set; }
    public FullScreenAdvert? Showing { get; private set; }
    public bool IsBannerVisible => _isBannerLoaded && !_isBannerHidden;
    public bool IsInterstitialReady => _isInterstitialLoaded && _onItsWay == null;

    /// <summary>Also behind an interstitial, where the lobby decides whether to offer one.</summary>
    public bool IsRewardedVideoAvailable => Works(AdFaults.RewardedVideoFill) && _onItsWay is not { IsRewarded: true };

    public void Init(string appKey) => _isInitialised = true;

    public void ShouldTrackNetworkState(bool track) { }

    public void NotifyApplicationPause(bool paused) { }

    public void LoadBanner() => Later(() =>
    {
        _isBannerLoaded = Works(AdFaults.BannerLoad);
        if (_isBannerLoaded)
            ReportImpression("banner");
        else
            BannerLoadFailed?.Invoke(NoFill);
    });

    public void DisplayBanner() => _isBannerHidden = false;

    public void HideBanner() => _isBannerHidden = true;

    public void LoadInterstitial() => Later(() =>
    {
        _isInterstitialLoaded = Works(AdFaults.InterstitialLoad);
        if (!_isInterstitialLoaded)
            InterstitialLoadFailed?.Invoke(NoFill);
    });

    public void ShowInterstitial(string placement)
    {
        if (IsInterstitialReady && Works(AdFaults.InterstitialShow))
            TakeScreen(new FullScreenAdvert(isRewarded: false, placement));
        else
            Later(() => InterstitialShowFailed?.Invoke(NoFill));
        _isInterstitialLoaded = false;
    }

    public void ShowRewardedVideo(string placement)
    {
        if (_onItsWay == null && IsRewardedVideoAvailable && Works(AdFaults.RewardedVideoShow))
            TakeScreen(new FullScreenAdvert(isRewarded: true, placement));
        else
            Later(() => RewardedVideoShowFailed?.Invoke(NoFill));
    }

    /// <summary>The player's wish to leave the full-screen advert, granted if it can be closed by now.</summary>
    public void Close()
    {
        if (Showing is not { CanClose: true } advert)
            return;

        Showing = null;
        Runtime.Current.Resume(this);
        Later(() =>
        {
            _onItsWay = null;
            if (advert is { IsRewarded: true, HasRunItsLength: true })
                Rewarded?.Invoke();
            (advert.IsRewarded ? RewardedVideoClosed : InterstitialClosed)?.Invoke();
        });
    }

    protected override void OnEnable() => Runtime.Current.PausedFrame += Play;

    protected override void OnDisable() => Runtime.Current.PausedFrame -= Play;

    /// <summary>Late, so that the game has paid what it owed for the click behind an advert before the pause saves it.</summary>
    protected override void LateUpdate()
    {
        while (Showing == null && _later.TryPeek(out var next) && next.DueFrame <= Time.FrameCount)
            _later.Dequeue().Deliver();
    }

    private void Play()
    {
        if (Showing != null && Runtime.Current.IsPausedOnlyBy(this))
            Showing.SecondsShown += MathF.Min(Time.UnscaledDeltaTime, LongestWatchedFrame);
    }

    private void TakeScreen(FullScreenAdvert advert)
    {
        _onItsWay = advert;
        Later(() =>
        {
            Showing = advert;
            (advert.IsRewarded ? RewardedVideoOpened : InterstitialOpened)?.Invoke();
            ReportImpression(advert.IsRewarded ? "rewarded_video" : "interstitial");
            Runtime.Current.Pause(this);
        });
    }

    private void ReportImpression(string adUnit) =>
        ImpressionSucceeded?.Invoke(new ImpressionData(Network, adUnit, ServicesConfig.Current.AdRevenue));

    private bool Works(AdFaults step) => _isInitialised && (Faults & step) == 0;

    private void Later(Action deliver) => _later.Enqueue((Time.FrameCount + 1, deliver));
}
