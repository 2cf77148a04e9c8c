/*
 * Moves the game from LevelStart to Stealth while the pointer is held, by requesting the state
 * that SetGameStateSystem enters.
 */
namespace Client;

public sealed class TapToStartLevelSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_gameData.RuntimeData.CurrentGameState == GameState.LevelStart && Input.Pointer.IsHeld)
            _world.RequestState(GameState.Stealth);
    }
}
