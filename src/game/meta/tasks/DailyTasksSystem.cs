namespace Client;

/// <summary>Closes the day once its tasks' reward has been taken, and starts the wait for the next set.</summary>
public sealed class DailyTasksSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly TimeManagerService _timeManagerService = null!;
    private readonly Filter<GetDailyTasksRewardRequest> _filter = null!;

    public void Run()
    {
        var player = _gameData.PlayerData;
        foreach (var request in _filter)
        {
            player.IsTodayTaskCompletedAndGot = true;
            player.IsTodayTaskCompleted = false;
            _timeManagerService.SaveWithNetTime(ref player.DailyTasksTimeKey, _gameData.BalanceData.ResetDailyTime);
            request.Delete<GetDailyTasksRewardRequest>();
        }
    }
}
