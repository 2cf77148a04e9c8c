/// <summary>Claims the current day of the reward calendar.</summary>
public struct GetDailyRewardRequest;
