using Data.Base;

namespace Data;

/// <summary>A skin or a rifle that the shop sells, and that a daily reward or the wheel can give.</summary>
public sealed class ShopItemData : BaseDataSO
{
    public ItemType ItemType;

    /// <summary>The item's position among those of its type, which is how views and the equipment know it.</summary>
    public int ItemTypeId;

    /// <summary>The item's key in the player's record, unique over both types.</summary>
    public int PurchaseId;

    public string Title = "";

    /// <summary>The picture in the shop.</summary>
    public Sprite OpenShopItemSprite = null!;

    /// <summary>The picture as a prize.</summary>
    public Sprite OutlineItemSprite = null!;
    public Sprite? LockedShopItemSprite;

    public double Price;
    public int AdsCountForBuy;
    public int LevelForOpen;
    public ItemRarity ItemRarity;

    public bool IsOwned => gameData.PlayerData.IsItemPurchased[PurchaseId];
    public bool IsEquipped => gameData.PlayerData.ItemEquip[ItemType] == ItemTypeId;

    public override void ResetData() => throw new NotImplementedException("A shop item cannot be reset.");

    public void Inject(GameData data) => gameData = data;

    public bool CanBuyIt() => gameData.PlayerData.Money >= Price;

    public double GetPrice() => Price;
}
