namespace Client;

/// <summary>A player who has collected the daily tasks and then stayed away for over a whole period comes back to new ones.</summary>
public sealed class OfflineTimeSystem : IInitSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly TimeManagerService _timeManagerService = null!;

    public void Init()
    {
        var player = _gameData.PlayerData;
        var away = Time.Calendar.GetUtcNow() - _timeManagerService.LoadDateTimeOffset(ref player.OfflineTimeKey);
        var period = _gameData.BalanceData.ResetDailyTime;
        Log.Info($"{away.TotalSeconds}>{period.TotalSeconds}?");
        if (away <= period || !player.IsTodayTaskCompletedAndGot)
            return;

        player.IsTodayTaskCompletedAndGot = false;
        _world.NewEntityWith<StartDailyTasksRequest>();
    }
}
