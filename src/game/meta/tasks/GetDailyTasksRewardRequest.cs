/// <summary>Closes the day of tasks whose reward has just been paid.</summary>
public struct GetDailyTasksRewardRequest;
