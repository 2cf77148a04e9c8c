/*
 * Turns a StartSnipingPartRequest into an interaction between the player and a free sniper point,
 * which StartSnipeInteractionSystem then carries out. The rifle cases are hidden on the way.
 */
namespace Client;

/// <summary>An opened rifle case sends the player to the level's sniper point.</summary>
public sealed class StartSnipeFromCaseSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<StartSnipingPartRequest> _requestFilter = null!;
    private readonly Filter<PlayerTagProvider> _playerFilter = null!;
    private readonly Filter<CaseProvider> _caseFilter = null!;
    private readonly Filter<InteractionProvider, SniperPointProvider>.Without<Timer<TimerInteraction>, InUseMarker> _pointFilter = null!;

    public void Run()
    {
        // Leaves before the requests are touched, so they are not used up while there is no
        // player.
        if (_playerFilter.IsEmpty)
            return;

        foreach (var request in _requestFilter)
        {
            foreach (var point in _pointFilter)
            {
                foreach (var rifleCase in _caseFilter)
                    rifleCase.SceneObject.SetActive(false);
                point.RequestInteraction<StartSnipeInteractionRequest>(_gameData.RuntimeData.PlayerCharacterEntity);
            }

            // Deleted even if no point was free, so this system tries a request once.
            request.Delete<StartSnipingPartRequest>();
        }
    }
}
