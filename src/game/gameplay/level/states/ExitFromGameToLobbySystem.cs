namespace Client;

/// <summary>Leaves a level for the lobby. The level itself stays in the scene until something despawns it.</summary>
public sealed class ExitFromGameToLobbySystem : IRunSystem
{
    private readonly World _world = null!;
    private readonly LevelLeftovers _leftovers = null!;
    private readonly Filter<ExitFromGameToLobbyRequest> _filter = null!;
    private readonly Filter<PlayerSnipeHandsProvider> _handsFilter = null!;

    public void Run()
    {
        foreach (var request in _filter)
        {
            _leftovers.Clear();
            _world.RequestState(GameState.Lobby);
            _world.NewEntityWith<DisableTutorialsUiRequest>();
            foreach (var hands in _handsFilter)
            {
                hands.StartTimer<TimerToDisable>(0f);
                hands.StartTimer<TimerToResetTrigger>(0f);
            }

            request.Delete<ExitFromGameToLobbyRequest>();
        }
    }
}
