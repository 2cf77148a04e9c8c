/// <summary>Enters a state, or enters the current one again.</summary>
public struct SetGameStateRequest
{
    public GameState NewGameState;
}
