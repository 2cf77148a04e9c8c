namespace Nightjar.Content;

/// <summary>The pictures of what can be bought and won.</summary>
public static class ItemPictures
{
    public static string TitleOf(ShopItemData item) => $"{item.ItemType} {item.ItemTypeId}";

    public static Sprite Of(ShopItemData item) => new(TitleOf(item), () => new PixelTexture(1, 1));

    public static Sprite OfMoney(double amount) => new($"Money {amount}", () => new PixelTexture(1, 1));
}
