/*
 * Requests GameOver when a TimerToGameOver is done, unless the game is already over, as when a
 * second alarm's timer runs out later.
 */
namespace Client;

public sealed class GameOverSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<TimerDoneEvent<TimerToGameOver>> _filter = null!;

    public void Run()
    {
        if (!_filter.IsEmpty && _gameData.RuntimeData.CurrentGameState != GameState.GameOver)
            _world.RequestState(GameState.GameOver);
    }
}
