public struct SetGameStateRequest
{
    public GameState NewGameState;
}

public static class GameStates
{
    /// <summary>The state changes when <see cref="SetGameStateSystem"/> next runs, which for most callers is the next frame.</summary>
    public static void RequestState(this World world, GameState state) =>
        world.NewEntityWith(new SetGameStateRequest { NewGameState = state });

    /// <summary>A level is being played, and has been neither won, lost nor left.</summary>
    public static bool IsInPlay(this GameState state) =>
        state is GameState.LevelStart or GameState.Stealth or GameState.AtSniperPosition or GameState.InSniperScope;
}
