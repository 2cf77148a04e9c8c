/*
 * Swaps the shop and lobby screens in answer to requests, deleting each request as it is handled.
 * Show requests go before hide requests, so if both are waiting in one run the shop ends up
 * hidden.
 */
namespace Client;

/// <summary>The shop takes the lobby's place, and gives it back unless a level is running.</summary>
public sealed class ShowAndHideShopScreenSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly Filter<ShowShopScreenRequest> _showFilter = null!;
    private readonly Filter<HideShopScreenRequest> _hideFilter = null!;

    public void Run()
    {
        foreach (var request in _showFilter)
        {
            request.Delete<ShowShopScreenRequest>();
            _gameUi.SetShowStateShopScreen(true);
            _gameUi.SetShowStateLobbyScreen(false);
        }

        foreach (var request in _hideFilter)
        {
            request.Delete<HideShopScreenRequest>();
            _gameUi.SetShowStateShopScreen(false);
            // In any other state the lobby stays hidden, so that closing the shop does not lay it
            // over a level.
            if (_gameData.RuntimeData.CurrentGameState == GameState.Lobby)
                _gameUi.SetShowStateLobbyScreen(true);
        }
    }
}
