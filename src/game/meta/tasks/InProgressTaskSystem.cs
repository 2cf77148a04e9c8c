/*
 * Turns the events present in a frame into progress on the day's task slots. Run looks up the task
 * of each slot, adds what ProgressOf finds for its type, and marks first the slot and then the day
 * as complete. The events are read but not deleted here, so a second run over the same events
 * would count them twice. An EarnMoneyEvent has to be seen here before CalculateMoneySystem
 * deletes it.
 */
namespace Client;

/// <summary>Counts the frame's events towards the day's tasks, until all of them are complete.</summary>
public sealed class InProgressTaskSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<TaskKillEvent> _killEventFilter = null!;
    private readonly Filter<TaskCarKillEvent> _carKillEventFilter = null!;
    private readonly Filter<TaskExplodeEvent> _exlpodeEventFilter = null!;
    private readonly Filter<TaskHeadshotEvent> _headshotEventFilter = null!;
    private readonly Filter<EarnMoneyEvent> _earnMoneyEventFilter = null!;
    private readonly Filter<TaskLevelCompleteEvent> _levelCompleteEventFilter = null!;
    private readonly Filter<TaskWatchInterVideoEvent> _watchInterVideoEventFilter = null!;
    private readonly Filter<TaskWatchRewardVideoEvent> _watchRewardVideoEventFilter = null!;

    public void Run()
    {
        var player = _gameData.PlayerData;
        // The second flag matters after the claim: DailyTasksSystem clears the first one while the
        // slots are still complete, and without this check the day would be marked complete again.
        if (player.IsTodayTaskCompleted || player.IsTodayTaskCompletedAndGot)
            return;

        foreach (var slot in player.TasksData)
        {
            var task = _gameData.BalanceData.DataContainer.TasksData[slot.Id];
            slot.CurrentValue += ProgressOf(task.TaskType);
            // Completion is never withdrawn here. A slot at 390 of 400 that gains 30 stands at 420
            // and is complete.
            slot.IsCompleted |= slot.CurrentValue >= task.GoalValue;
        }

        player.IsTodayTaskCompleted = player.TasksData.TrueForAll(static slot => slot.IsCompleted);
    }

    private int ProgressOf(TaskType type) => type switch
    {
        TaskType.Headshoots => _headshotEventFilter.Count,
        TaskType.GetMoney => MoneyEarned(),
        TaskType.Kills => _killEventFilter.Count,
        TaskType.LevelCompletes => _levelCompleteEventFilter.Count,
        TaskType.CarKills => _carKillEventFilter.Count,
        TaskType.Explodes => _exlpodeEventFilter.Count,
        TaskType.WatchInterVideo => VideosWatched(_watchInterVideoEventFilter),
        TaskType.WatchRewardVideo => VideosWatched(_watchRewardVideoEventFilter),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such type of task."),
    };

    /// <summary>
    /// Each sum loses its fraction before it is added, so earnings of 10.9 and 5.9 count as 15.
    /// </summary>
    private int MoneyEarned()
    {
        var earned = 0;
        foreach (var earning in _earnMoneyEventFilter)
            earned += (int)earning.Get<EarnMoneyEvent>().Value;
        return earned;
    }

    /// <summary>
    /// Besides counting, this clears a runtime flag about ads, which happens only while a slot
    /// holds a task of that video type.
    /// </summary>
    private int VideosWatched(Filter events)
    {
        if (!events.IsEmpty)
            _gameData.RuntimeData.IsGoToShowAds = false;
        return events.Count;
    }
}
