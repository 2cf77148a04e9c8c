public struct BuyShopItemRequest
{
    public ShopItemData ShopItemData;
}

public struct EquipShopItemRequest
{
    public ShopItemData ShopItemData;
}

/// <summary>Asks every view of the player to show the skin that the record has as equipped.</summary>
public struct EquipCurrentPlayerSkinRequest;

/// <summary>Asks every view of the rifle to show the one that the record has as equipped.</summary>
public struct EquipCurrentSniperRifleRequest;
