/// <summary>Applies purchases. One of something already owned, or that the balance does not cover, is refused and costs nothing.</summary>
public sealed class BuyShopItemSystem : IInitSystem, IRunSystem
{
    private const int DefaultSkinPurchaseId = 0;
    private const int DefaultRiflePurchaseId = 9;

    private readonly World _world = null!;
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly Filter<BuyShopItemRequest> _filter = null!;

    private PlayerData Player => _gameData.PlayerData;

    public void Init()
    {
        // At every start: a first launch that was closed on the loading screen has been saved without them.
        Player.IsItemPurchased[DefaultSkinPurchaseId] = Player.IsItemPurchased[DefaultRiflePurchaseId] = true;
        if (!_gameData.IsFirstLaunch)
            return;

        Player.ItemSelected[ItemType.PlayerSkin] = Player.ItemSelected[ItemType.SnipeRifle] = 0;
        Player.ItemEquip[ItemType.PlayerSkin] = Player.ItemEquip[ItemType.SnipeRifle] = 0;
    }

    public void Run()
    {
        // The wallet charges later in the frame.
        var balance = Player.Money;
        foreach (var request in _filter)
        {
            var item = request.Get<BuyShopItemRequest>().ShopItemData;
            if (!item.IsOwned && item.Price <= balance)
            {
                balance -= item.Price;
                Player.IsItemPurchased[item.PurchaseId] = true;
                _world.NewEntityWith(new SpendMoneyEvent { Value = item.Price });
            }

            _gameUi.UpdateInfoForShopScreen();
            request.Delete<BuyShopItemRequest>();
        }
    }
}
