namespace Client;

/// <summary>Grants one day of the calendar a period. A missed day is not skipped, and after the last the week starts over.</summary>
public sealed class DailyRewardSystem : IInitSystem, IRunSystem
{
    private readonly World _world = null!;
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly TimeManagerService _timeManagerService = null!;
    private readonly Filter<GetDailyRewardRequest> _filter = null!;

    /// <summary>Never before the first save; after it, the first reward is due at once.</summary>
    public static bool IsDue(PlayerData player, TimeManagerService clock) =>
        player.IsGameLaunchedBefore
        && (player.DailyRewardTimeKey == "" || clock.IsNetTimeMoreThanSavedValue(ref player.DailyRewardTimeKey));

    public void Init()
    {
        if (!_gameData.IsFirstLaunch && IsDue(_gameData.PlayerData, _timeManagerService))
            _gameUi.SetShowStateDailyRewardScreen(true);
    }

    public void Run()
    {
        foreach (var request in _filter)
        {
            if (IsDue(_gameData.PlayerData, _timeManagerService))
                GrantToday(_gameData.PlayerData, _gameData.BalanceData);
            request.Delete<GetDailyRewardRequest>();
        }
    }

    private void GrantToday(PlayerData player, BalanceData balance)
    {
        var days = balance.DataContainer.DailyRewardData;
        days[player.DailyRewardCounter].Grant(_world, player);
        player.DailyRewardCounter = (player.DailyRewardCounter + 1) % days.Count;
        _timeManagerService.SaveWithNetTime(ref player.DailyRewardTimeKey, balance.ResetDailyTime);
    }
}
