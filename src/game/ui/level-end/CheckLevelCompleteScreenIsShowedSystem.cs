
namespace Client;

public struct CheckLevelCompleteScreenIsShowedRequest;

/// <summary>Counts a level as complete once its screen has been shown, and so has read the finished level's number.</summary>
public sealed class CheckLevelCompleteScreenIsShowedSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly Filter<CheckLevelCompleteScreenIsShowedRequest> _filter = null!;

    public void Run()
    {
        foreach (var request in _filter)
        {
            _analyticService.LogEventWithAllData("level_complete");
            if (_gameData.PlayerData.IsMoveToNextLevel())
            {
                _gameData.PlayerData.CurrentLevelIndex++;
                _gameData.PlayerData.EventLevelIndex++;
            }

            request.Delete<CheckLevelCompleteScreenIsShowedRequest>();
        }
    }
}
