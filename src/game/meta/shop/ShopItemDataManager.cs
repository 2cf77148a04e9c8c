namespace Client;

/// <summary>The designers' commands that number and price the shop's items by their places in three lists.</summary>
public sealed class ShopItemDataManager : Component
{
    private const double PriceStep = 100;

    public List<ShopItemData> PlayerSkinsData = [];
    public List<ShopItemData> SniperRifleData = [];

    /// <summary>All items, in the order of their purchase ids.</summary>
    public List<ShopItemData> PurchaseData = [];

    private IEnumerable<(int Index, ShopItemData Item)> WithinType => PlayerSkinsData.Index().Concat(SniperRifleData.Index());

    public void WriteId()
    {
        foreach (var (index, item) in WithinType)
            item.ItemTypeId = index;
        foreach (var (index, item) in PurchaseData.Index())
            item.PurchaseId = index;
    }

    public void WriteType()
    {
        PlayerSkinsData.ForEach(item => item.ItemType = ItemType.PlayerSkin);
        SniperRifleData.ForEach(item => item.ItemType = ItemType.SnipeRifle);
    }

    public void WritePrices()
    {
        foreach (var (index, item) in WithinType)
            item.Price = PriceStep * (index + 1);
    }
}
