namespace Client;

/// <summary>An interstitial has been started.</summary>
public struct TaskWatchInterVideoEvent;

/// <summary>A rewarded video has been started, whether or not it will pay.</summary>
public struct TaskWatchRewardVideoEvent;
