/*
 * Polls the keyboard on each Run and turns key presses into cheats. Some act at once on the player
 * record, the time scale or a transform, while others post requests to the world for other systems
 * to handle. Money and tutorial skipping go through Cheats, so they match the buttons of the cheat
 * screen. The checks are independent of each other, so several keys pressed in one frame all take
 * effect, in the order written.
 */
namespace Client;

/// <summary>The testers' keyboard shortcuts, in every game state and every mode.</summary>
public sealed class ShortcutCheatSystem : IRunSystem
{
    /// <summary>
    /// Float scales are compared within this margin rather than for equality.
    /// </summary>
    private const float NormalScaleTolerance = 0.01f;

    /// <summary>
    /// Negative, so adding it moves a saved time two days into the past.
    /// </summary>
    private static readonly TimeSpan WindBack = TimeSpan.FromHours(-48);

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly TimeManagerService _timeManagerService = null!;
    private readonly Filter<GameObjectProvider, PlayerTagProvider> _playerFilter = null!;
    private readonly Filter<GameObjectProvider, SniperPointProvider> _snipePointFilter = null!;

    public void Run()
    {
        // Shift+R also satisfies the plain R check further down, so the data is reset first and a
        // level restart is requested in the same frame.
        if (Input.WentDown(Key.R) && (Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift)))
            _gameData.ResetAllData();
        SetTimeScale();
        if (Input.WentDown(Key.U))
            _gameUi.TriggerShowStateAllScreen();
        if (Input.WentDown(Key.D))
            WindTimersBack(_gameData.PlayerData);
        if (Input.WentDown(Key.F))
            MovePlayerToSniperPoint();
        if (Input.WentDown(Key.T))
            Cheats.SkipTutorials(_world, _gameUi);
        if (Input.WentDown(Key.P))
            CompleteTasks(_gameData.PlayerData);
        if (Input.WentDown(Key.R))
            _world.NewEntityWith<RestartLevelRequest>();
        if (Input.WentDown(Key.N))
            _gameUi.SetShowStateLevelCompleteScreen(true);
        if (Input.WentDown(Key.M))
            Cheats.GiveMoney(_world);
    }

    private static void SetTimeScale()
    {
        // Toggles pause: a scale of 1 becomes 0, while 0, 2 or 3 becomes 1. The key therefore also
        // leaves fast forward.
        if (Input.WentDown(Key.Digit1))
            Time.Scale = MathF.Abs(Time.Scale - 1f) < NormalScaleTolerance ? 0f : 1f;
        if (Input.WentDown(Key.Digit2))
            Time.Scale = 2f;
        if (Input.WentDown(Key.Digit3))
            Time.Scale = 3f;
    }

    private static void CompleteTasks(PlayerData player)
    {
        // Sets the slots and the day's flag together so that they agree; the separate flag for a
        // collected reward is not touched.
        foreach (var slot in player.TasksData)
            slot.IsCompleted = true;
        player.IsTodayTaskCompleted = true;
    }

    private void WindTimersBack(PlayerData player)
    {
        // Keys go by reference so that the service can replace the stored value. A new timed
        // feature needs its own line here to be covered by the shortcut.
        _timeManagerService.AddTimeToExistTimer(ref player.DailyRewardTimeKey, WindBack);
        _timeManagerService.AddTimeToExistTimer(ref player.OfflineTimeKey, WindBack);
        _timeManagerService.AddTimeToExistTimer(ref player.DailyTasksTimeKey, WindBack);
        _timeManagerService.AddTimeToExistTimer(ref player.FortuneWheelTimeKey, WindBack);
    }

    private void MovePlayerToSniperPoint()
    {
        foreach (var player in _playerFilter)
        {
            // Each point overwrites the position before it, so the player ends at the last point
            // in the filter, or stays put when there is none.
            foreach (var point in _snipePointFilter)
                player.Transform.Position = point.Position;
        }
    }
}
