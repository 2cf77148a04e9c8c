/// <summary>The shop: skins and rifles on two tabs. It only raises requests; the systems that apply them have it refresh itself.</summary>
public sealed class ShopItemScreen : BaseScreen
{
    public required List<ShopItemButton> buttons;
    public required List<TabContent> tabs;
    public required List<ActionButton> tabButtons;
    public required Label priceText;
    public required ActionButton moneyBuyButton;
    public required ActionButton equipButton;
    public Image? newItemAvailableNotificationImage;
    public required ActionButton firstHideScreenButton;
    public required ActionButton secondHideScreenButton;
    public required ActionButton watchMagicAdButton;
    public required Label magicRewardText;

    /// <summary>None until a cell is pressed.</summary>
    private ShopItemData? currentShopItemData;

    private int _openTab;

    /// <summary>
    /// Raised with the item to show large: the open tab's selected item, the one that its frame is on. The buy and equip buttons are
    /// about the item pressed last, which may lie on the other tab, or be none yet in this run.
    /// </summary>
    public event Action<ShopItemData>? ItemPresented;

    /// <summary>The item that the buy and equip buttons are about, if one has been picked.</summary>
    public ShopItemData? CurrentItem => currentShopItemData;

    public void SelectCell(ShopItemData shopItemData)
    {
        GameData.PlayerData.ItemSelected[shopItemData.ItemType] = shopItemData.ItemTypeId;
        currentShopItemData = shopItemData;
        UpdateInfo();
    }

    public void SelectTab(int tabNum)
    {
        foreach (var (index, tab) in tabs.Index())
            tab.Content.SetActive(index == tabNum);
        _openTab = tabNum;
        Present();
    }

    public void InitTab(int tabNum)
    {
        var tab = tabs[tabNum];
        tab.Buttons = tab.Content.FindAllInChildren<ShopItemButton>(includeInactive: true);
        tab.Buttons.ForEach(cell => cell.TabId = tabNum);
    }

    public void UpdateInfo()
    {
        UpdateItemsInfo();
        if (currentShopItemData != null)
            UpdateButtonsForThisCell(currentShopItemData);
        Present();
    }

    public void UpdateItemsInfo() => buttons.ForEach(cell => cell.UpdateInfo());

    public void UpdateButtonsForThisCell(ShopItemData shopItemData)
    {
        moneyBuyButton.SceneObject.SetActive(!shopItemData.IsOwned);
        equipButton.SceneObject.SetActive(shopItemData is { IsOwned: true, IsEquipped: false });
        moneyBuyButton.SetInteractable(shopItemData.CanBuyIt());
        priceText.Text = $"<sprite=0> {Utility.FormatMoney(shopItemData.Price)} BUY";
    }

    private void Present()
    {
        if (ItemPresented == null)
            return;

        // The selection is kept for each type, in the saved record, and outlives the picked item: after a pick on the other tab, or
        // in a later run, it is still where the frame is.
        var cells = tabs.Count > _openTab && tabs[_openTab].Buttons.Count > 0 ? tabs[_openTab].Buttons : buttons;
        ItemPresented(cells.First(cell => cell.IsSelected).shopItemData);
    }

    public void BuyCurrentSelectedItem()
    {
        if (currentShopItemData is not { } item)
            return;

        EcsWorld.NewEntityWith(new BuyShopItemRequest { ShopItemData = item });
        EquipCurrentSelectedItem();
        if (!item.IsOwned && item.CanBuyIt())
            AnalyticService.LogEventWithAllData($"buy_{item.ItemType}_{item.PurchaseId}");
    }

    public void EquipCurrentSelectedItem()
    {
        if (currentShopItemData is { } item)
            EcsWorld.NewEntityWith(new EquipShopItemRequest { ShopItemData = item });
    }

    public void GetMagicReward()
    {
        watchMagicAdButton.SceneObject.SetActive(false);
        EcsWorld.NewEntityWith(new EarnMoneyEvent { Value = GameData.RuntimeData.MagicReward });
    }

    public new void Hide()
    {
        EcsWorld.NewEntityWith<HideShopScreenUiRequest>();
        if (GameData.RuntimeData.CurrentGameState != GameState.Lobby)
            GameUi.MainMenuBackgroundScreen.SetActive(false);
    }

    protected override void ManualStart()
    {
        buttons.ForEach(cell => cell.InitData(GameData, this));
        firstHideScreenButton.OnClickEvent += Hide;
        secondHideScreenButton.OnClickEvent += Hide;
        moneyBuyButton.OnClickEvent += BuyCurrentSelectedItem;
        equipButton.OnClickEvent += EquipCurrentSelectedItem;
        watchMagicAdButton.OnClickEvent += () => AdsManager.instance.ShowRewardVideo("tap_on_magic_button_reward", GetMagicReward, null);
        moneyBuyButton.SceneObject.SetActive(false);
        equipButton.SceneObject.SetActive(false);
        foreach (var (tabNum, tabButton) in tabButtons.Index())
        {
            InitTab(tabNum);
            tabButton.OnClickEvent += () => SelectTab(tabNum);
        }

        OnShowScreen += PrepareVisit;
    }

    /// <summary>The buttons are worked out anew: since the last visit the balance may have changed, or the item been won.</summary>
    private void PrepareVisit()
    {
        magicRewardText.Text = $"+ {GameData.RuntimeData.MagicReward}";
        watchMagicAdButton.SceneObject.SetActive(AdsManager.instance.IsRewardedVideoAvailable);
        UpdateInfo();
        SelectTab(0);
    }
}
