namespace Nightjar.Publisher;

/// <summary>An interstitial or a rewarded video while it covers the game.</summary>
public sealed class FullScreenAdvert(bool isRewarded, string placement)
{
    /// <summary>The longer of the two kinds.</summary>
    public const int RewardedSeconds = 5;

    private const int InterstitialSeconds = 2;

    public bool IsRewarded => isRewarded;
    public string Placement => placement;
    public float SecondsShown { get; internal set; }
    public float Length => isRewarded ? RewardedSeconds : InterstitialSeconds;
    public bool HasRunItsLength => SecondsShown >= Length;

    /// <summary>A rewarded video can be left at any time, at the cost of its reward.</summary>
    public bool CanClose => isRewarded || HasRunItsLength;
}
