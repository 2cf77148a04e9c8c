/*
 * Holds one loop that uses up waiting requests and opens a screen for them; each derived class
 * supplies only the request type and a function that picks the screen from GameUI.
 */
namespace Client;

/// <summary>Opens one screen for each request of one kind.</summary>
public abstract class ShowScreenSystem<TRequest>(Func<GameUI, BaseScreen> screen) : IRunSystem
    where TRequest : struct
{
    private readonly GameUI _gameUi = null!;
    private readonly Filter<TRequest> _filter = null!;

    public void Run()
    {
        foreach (var request in _filter)
        {
            request.Delete<TRequest>();
            // The function is called here and not at construction, when _gameUi is still null.
            screen(_gameUi).SetShowState(true);
        }
    }
}

public sealed class ShowSettingScreenSystem() : ShowScreenSystem<ShowSettingScreenRequest>(ui => ui.SettingScreen);

public sealed class ShowCheatScreenSystem() : ShowScreenSystem<ShowCheatScreenRequest>(ui => ui.CheatScreen);

public sealed class ShowDailyTasksScreenSystem() : ShowScreenSystem<ShowDailyTasksScreenRequest>(ui => ui.DailyTasksScreen);

public sealed class ShowFortuneWheelScreenSystem() : ShowScreenSystem<ShowFortuneWheelScreenRequest>(ui => ui.FortuneWheelScreen);
