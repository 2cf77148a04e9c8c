/// <summary>One cell of the shop: an item on its rarity's background, locked, glowing when owned, or framed when selected.</summary>
public sealed class ShopItemButton : Component
{
    public required ActionButton cellButton;
    public required ShopItemData shopItemData;
    public required Image itemImage;
    public required Image glowImage;
    public Image? newItemMarker;
    public required Image backgroundImage;
    /// <summary>
    /// Indexed by the number of the item's rarity, as the glow sprites are, so the list needs a
    /// sprite for each rarity in the order of the enum.
    /// </summary>
    public required IReadOnlyList<Sprite> backgroundRaritySprites;
    public required IReadOnlyList<Sprite> glowRaritySprites;
    public required SceneObject lockGo;
    public required SceneObject selectGo;

    private GameData _gameData = null!;
    private ShopItemScreen _shopItemScreen = null!;

    public int TabId { get; set; }
    public ShopItemData GetShopItemData => shopItemData;
    public bool IsNewItemMarkerIsActive => newItemMarker is { Enabled: true };

    /// <summary>Whether this is its type's selected cell, which wears the frame.</summary>
    public bool IsSelected => _gameData.PlayerData.ItemSelected[shopItemData.ItemType] == shopItemData.ItemTypeId;

    /// <summary>
    /// Must come before UpdateInfo or IsSelected, which both read the game data stored here. Each
    /// call adds another click handler, so a cell is initialised once.
    /// </summary>
    public void InitData(GameData gameData, ShopItemScreen shopItemScreen)
    {
        (_gameData, _shopItemScreen) = (gameData, shopItemScreen);
        itemImage.Sprite = shopItemData.OpenShopItemSprite;
        glowImage.Sprite = glowRaritySprites[(int)shopItemData.ItemRarity];
        backgroundImage.Sprite = backgroundRaritySprites[(int)shopItemData.ItemRarity];
        cellButton.OnClickEvent += SelectThisCellItem;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // The lock follows ownership alone and the frame selection alone, so a locked cell that is
        // pressed shows both. The glow needs an owned cell without the frame.
        lockGo.SetActive(!shopItemData.IsOwned);
        selectGo.SetActive(IsSelected);
        glowImage.SceneObject.SetActive(shopItemData.IsOwned && !IsSelected);
    }

    /// <summary>
    /// The screen records the selection and refreshes its cells, which is how the previously framed
    /// cell of this type loses its frame.
    /// </summary>
    public void SelectThisCellItem() => _shopItemScreen.SelectCell(shopItemData);
}
