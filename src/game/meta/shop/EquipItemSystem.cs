/// <summary>Records the equipped item of one type and has the views show it.</summary>
/// <typeparam name="TRefresh">The request to show what the record already has as equipped.</typeparam>
/// <typeparam name="TView">The component of the views.</typeparam>
public abstract class EquipItemSystem<TRefresh, TView>(ItemType type) : IRunSystem
    where TRefresh : struct
    where TView : struct
{
    protected readonly GameData _gameData = null!;
    protected readonly GameUI _gameUi = null!;
    protected readonly Filter<EquipShopItemRequest> _shopRequestFilter = null!;
    protected readonly Filter<TRefresh> _playerInitRequestFilter = null!;
    protected readonly Filter<TView> _skinsFilter = null!;

    public void Run()
    {
        foreach (var request in _shopRequestFilter)
        {
            var item = request.Get<EquipShopItemRequest>().ShopItemData;
            if (item.ItemType != type)
                continue;

            // The request that comes with a refused purchase must not dress the player for free.
            if (item.IsOwned)
                _gameData.PlayerData.ItemEquip[type] = item.ItemTypeId;
            ShowEquipped();
            request.Delete<EquipShopItemRequest>();
            _gameUi.UpdateInfoForShopScreen();
        }

        foreach (var request in _playerInitRequestFilter)
        {
            ShowEquipped();
            request.Delete<TRefresh>();
        }
    }

    protected static void ActivateOnly(List<SceneObject> models, int shown)
    {
        for (var index = 0; index < models.Count; index++)
            models[index].SetActive(index == shown);
    }

    protected abstract void Show(Entity view, int itemTypeId);

    private void ShowEquipped()
    {
        foreach (var view in _skinsFilter)
            Show(view, _gameData.PlayerData.ItemEquip[type]);
    }
}
