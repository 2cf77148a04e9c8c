/*
 * Refills the player's task slots with newly drawn tasks. Init asks for a set on the first launch,
 * and DailyTasksTimer asks for one when its wait ends; Run answers both by overwriting the slots
 * in place. No slots are added here, so the list must already hold them.
 */
namespace Client;

/// <summary>Draws a set of tasks: a different one for each slot, and one about videos in a random slot.</summary>
public sealed class StartTaskSystem : IInitSystem, IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<StartDailyTasksRequest> _startRequestFilter = null!;

    public void Init()
    {
        if (_gameData.IsFirstLaunch)
            _world.NewEntityWith<StartDailyTasksRequest>();
    }

    public void Run()
    {
        foreach (var request in _startRequestFilter)
        {
            DrawSet(_gameData.PlayerData.TasksData);
            request.Delete<StartDailyTasksRequest>();
        }
    }

    private static void Assign(PlayerData.TaskGoalData slot, TaskData task) =>
        (slot.Id, slot.IsCompleted, slot.CurrentValue) = (task.Id, false, 0);

    private void DrawSet(List<PlayerData.TaskGoalData> slots)
    {
        var shuffled = Utility.GetShuffleList(_gameData.BalanceData.DataContainer.TasksData);
        // With fewer ordinary tasks than slots, the slots left over keep their old task and
        // progress.
        foreach (var (slot, task) in slots.Zip(shuffled.Where(task => !task.IsAdsTask)))
            Assign(slot, task);

        // Comes after the ordinary draw because it replaces one of its results: tasks 5, 2 and 7
        // with the middle slot picked become 5, the video task and 7.
        var adsSlot = RandomStream.Rules.Pick(slots);
        if (shuffled.Find(task => task.IsAdsTask) is { } adsTask)
            Assign(adsSlot, adsTask);
    }
}
