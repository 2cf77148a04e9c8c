/*
 * Chooses the shop item for an advert and derives its wording and colours from the item's type,
 * rarity and price. It keeps no state between calls, so the views pick an item once and pass that
 * same item to the other methods.
 */
namespace Nightjar.Content;

/// <summary>Decides which of the shop's items an advert is for, and what it says about it.</summary>
internal static class Billboard
{
    private static readonly string[] SkinSlogans = ["Dress to disappear.", "Look sharp. Stay unseen.", "A new face for every job."];
    private static readonly string[] RifleSlogans = ["One shot says it all.", "Far away is close enough.", "They never see it coming."];

    /// <summary>Something that the player does not have yet, while there is any.</summary>
    public static ShopItemData PickItem(GameData gameData)
    {
        // Items without a price are never advertised. PurchaseId is used as a key into the
        // player's purchases, so each priced item needs an entry there.
        var forSale = gameData.BalanceData.DataContainer.ShopItemData.FindAll(item => item.Price > 0);
        var wanted = forSale.FindAll(item => !gameData.PlayerData.IsItemPurchased[item.PurchaseId]);
        return RandomStream.Cosmetic.Pick(wanted.Count > 0 ? wanted : forSale);
    }

    public static string Kind(ShopItemData item) => $"{item.ItemRarity} {(item.ItemType == ItemType.PlayerSkin ? "skin" : "rifle")}";

    public static string Slogan(ShopItemData item)
    {
        var slogans = item.ItemType == ItemType.PlayerSkin ? SkinSlogans : RifleSlogans;
        // The remainder keeps the choice stable for an item and within the list: id 4 with three
        // slogans gives index 1. Ids must not be negative.
        return slogans[item.ItemTypeId % slogans.Length];
    }

    public static string Offer(ShopItemData item) => $"In the shop for <sprite=0> {Utility.FormatMoney(item.Price)}";

    public static Swatch Backdrop(ShopItemData item) => item.ItemRarity switch
    {
        ItemRarity.Common => Swatch.Hex(0x2FC9B0, 0x12587E, 0x0C3A55),
        ItemRarity.Rare => Swatch.Hex(0x3FA9FF, 0x23309C, 0x161E66),
        ItemRarity.Epic => Swatch.Hex(0xC65CF5, 0x48209A, 0x2E1466),
        _ => Swatch.Hex(0xFFAE34, 0xC22F55, 0x7D1B38),
    };
}
