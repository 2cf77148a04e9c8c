namespace Client;

/// <summary>Wipes the player's record and starts the game over.</summary>
public sealed class RestartGameSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<RestartGameRequest> _filter = null!;

    public void Run()
    {
        foreach (var request in _filter)
        {
            _gameData.ResetAllData();

            // The new scene reads the save file, which would bring the old progress back.
            _gameData.PlayerData.SaveData();
            Scene.Current.Reload();
            request.Delete<RestartGameRequest>();
        }
    }
}
