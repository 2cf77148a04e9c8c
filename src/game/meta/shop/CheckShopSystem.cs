
/*
 * Runs when a CheckShopRequest is waiting and the game is at a level's start. It goes through the
 * shop data and hands each newly affordable item to Announce, which records it in the player data
 * and may open the shop. That record keeps later checks from announcing the item again.
 */
namespace Client;

/// <summary>At a level's start, announces each item that has become affordable, once; a remote setting makes that open the shop.</summary>
public sealed class CheckShopSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly Filter<CheckShopRequest> _filter = null!;

    public void Run()
    {
        // Returning here leaves requests in place, so one posted in another state waits for the
        // next level start.
        if (_gameData.RuntimeData.CurrentGameState != GameState.LevelStart)
            return;

        var player = _gameData.PlayerData;
        foreach (var request in _filter)
        {
            foreach (var item in _gameData.BalanceData.DataContainer.ShopItemData)
            {
                // Compares with MaxMoney rather than the current balance, so an item can qualify
                // after the money is spent.
                if (player.MaxMoney >= item.Price && !player.IsItemShowedInShop[item.PurchaseId] && !item.IsOwned)
                    Announce(item);
            }

            request.Delete<CheckShopRequest>();
        }
    }

    private void Announce(ShopItemData item)
    {
        // Marked before the setting is read, so an item passed over while redirection is off is
        // not announced later.
        _gameData.PlayerData.IsItemShowedInShop[item.PurchaseId] = true;
        if (!_gameData.RuntimeData.ForceRedirectPlayerToStore)
            return;

        _gameUi.SetShowStateShopScreen(true);
        _gameUi.MainMenuBackgroundScreen.SetActive(true);
        _analyticService.LogEventWithAllData("go_to_shop_by_force");
    }
}
