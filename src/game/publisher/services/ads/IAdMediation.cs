namespace Nightjar.Publisher;

/// <summary>The source of adverts. Its events arrive on the main thread, in a later frame than the call that caused them.</summary>
public interface IAdMediation
{
    event Action? InterstitialOpened;
    event Action<string>? InterstitialLoadFailed;
    event Action<string>? InterstitialShowFailed;
    event Action? InterstitialClosed;
    event Action? RewardedVideoOpened;
    event Action<string>? RewardedVideoShowFailed;

    /// <summary>Comes before <see cref="RewardedVideoClosed"/> if the video was watched to its end.</summary>
    event Action? Rewarded;

    event Action? RewardedVideoClosed;
    event Action<string>? BannerLoadFailed;
    event Action<ImpressionData>? ImpressionSucceeded;

    bool IsInterstitialReady { get; }
    bool IsRewardedVideoAvailable { get; }

    void Init(string appKey);

    void ShouldTrackNetworkState(bool track);

    /// <summary>Loads a banner that sizes itself to the screen, at its bottom. Once loaded it shows, unless it has been hidden.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void ShowRewardedVideo(string placement);

    void NotifyApplicationPause(bool paused);
}

/// <summary>One advert that was seen, and its revenue in US dollars if that is known.</summary>
public sealed record ImpressionData(string AdNetwork, string AdUnit, double? Revenue);
