/// <summary>A screen that is opened from the lobby and leads back to it.</summary>
public abstract class LobbyPageScreen : BaseScreen
{
    public void OpenLobbyScreen()
    {
        SetShowState(false);
        EcsWorld.NewEntityWith(new SetGameStateRequest { NewGameState = GameState.Lobby });
    }
}
