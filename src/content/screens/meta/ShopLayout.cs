namespace Nightjar.Content;

/// <summary>The shop: the selected item large on the left with its button, and a tab of skins or of rifles on the right.</summary>
internal static class ShopLayout
{
    private const float Gap = 22f;
    private const float ShowcaseX = 290f;
    private const float ShowcaseWidth = 480f;

    // A cell's stars: how far the first stands in from the corner, their size and spacing, and the least gap above the footer.
    private const float StarInset = 9f;
    private const float StarSize = 30f;
    private const float StarPitch = 24f;
    private const float StarGap = 6f;
    private static readonly int MostStars = Enum.GetValues<ItemRarity>().Length;

    private static readonly At Shelves = At.BottomRight(-605, 304, 1130, 520);

    private static readonly Sprite[] Backgrounds =
    [
        Tiles.Backdrop("Common", 0xE6F1FF, 0x8FA9D6),
        Tiles.Backdrop("Rare", 0xB8F4FF, 0x22A7E8),
        Tiles.Backdrop("Epic", 0xF3C4FF, 0x9B45E8),
        Tiles.Backdrop("Legendary", 0xFFF6B0, 0xFF9A1F),
    ];

    private static readonly Sprite[] Glows = [.. Backgrounds.Select(_ => Icons.Rays)];

    public static ShopItemScreen Build(SceneObject canvas, List<ShopItemData> items)
    {
        var screen = canvas.Screen("Shop", dims: true);
        var outside = screen.BlankButton("Outside", At.Fill(), null);
        var card = screen.Card("SHOP", At.Center(0, -52, 1740, 790)).PopsIn(0);
        var present = Showcase(card);
        var action = card.Box("Action", At.BottomLeft(ShowcaseX, 104, ShowcaseWidth, 120)).PopsIn();
        var hint = action.Well("Hint", At.Fill(4)).FlatText("Pick an item to try it", At.Fill(16), 32, Theme.SoftText);
        var choice = action.Box("Choice", At.Fill());
        var (buy, equip) = (ShowcaseButton(choice, "BUY", Theme.Main), ShowcaseButton(choice, "EQUIP", Theme.Plain));
        var byType = items.ToLookup(item => item.ItemType);
        var (skinsTab, skins) = Tab(card, "SKINS", Icons.Shirt, 0, byType[ItemType.PlayerSkin], columns: 5);
        var (riflesTab, rifles) = Tab(card, "RIFLES", Icons.Rifle, 1, byType[ItemType.SnipeRifle], columns: 3);
        var magic = card.VideoMoneyButton(At.TopRight(-240, -150, 320, 92));
        var shop = screen.Add(new ShopItemScreen
        {
            buttons = card.FindAllInChildren<ShopItemButton>(includeInactive: true),
            tabs = [skins, rifles],
            tabButtons = [skinsTab, riflesTab],
            priceText = buy.Caption,
            moneyBuyButton = buy,
            equipButton = equip,
            firstHideScreenButton = card.CloseButton(),
            secondHideScreenButton = outside,
            watchMagicAdButton = magic,
            magicRewardText = magic.Caption,
        });
        shop.ItemPresented += present;
        shop.ItemPresented += item => hint.Text = item.IsEquipped ? "Equipped" : item.IsOwned ? "Pick it to equip" : "Pick it to buy";

        // The buttons are about the item picked last. A tab whose frame is on another, as after a pick on the other tab or in a new
        // run, shows none until its item is picked.
        shop.ItemPresented += item => choice.SetActive(item == shop.CurrentItem);
        return shop;
    }

    public static GoToShopOfferScreen BuildOffer(SceneObject canvas)
    {
        var screen = canvas.Screen("Shop offer", dims: true);
        var card = screen.Card("NEW GEAR", At.Center(0, -20, 820, 620)).PopsIn(0);
        card.Sunburst(At.Square(340, y: 60), Color.White.WithAlpha(0.35f));
        card.Icon(Icons.Cart, At.Square(220, y: 60)).PopsIn();
        card.FlatText("You can afford something new!", At.Bottom(0, 210, 720, 50), 38, Color.White);
        var go = card.Button("TO THE SHOP", At.Bottom(0, 104, 520, 120), Theme.Main).PopsIn();
        return screen.Add(new GoToShopOfferScreen { goToShopButton = go, hideScreenButton = card.CloseButton() });
    }

    private static ActionButton ShowcaseButton(SceneObject slot, string caption, Swatch swatch) =>
        slot.Button(caption, At.Center(0, 0, ShowcaseWidth, 120), swatch);

    /// <summary>Returns what puts an item on show.</summary>
    private static Action<ShopItemData> Showcase(SceneObject card)
    {
        var stand = card.Box("Showcase", At.TopLeft(ShowcaseX, -350, ShowcaseWidth, 500)).PopsIn();
        var ground = stand.Tile();
        stand.Sunburst(At.Square(440, y: 10), Color.White.WithAlpha(0.6f));
        var picture = stand.Icon(null, At.Fill(18, 56, 18, 62));
        var rarity = stand.Text("", At.Top(0, -32, 400, 40), 30);
        var title = stand.Footer("", Color.White);
        return item =>
        {
            if (picture.Sprite != item.OpenShopItemSprite)
            {
                picture.Transform.KillTweens(rewind: true);
                picture.Transform.PunchScale(new Vector3(0.08f), 0.25f);
            }

            (ground.Sprite, picture.Sprite) = (Backgrounds[(int)item.ItemRarity], item.OpenShopItemSprite);
            (title.Text, rarity.Text) = (item.Title, item.ItemRarity.ToString().ToUpperInvariant());
        };
    }

    private static (ActionButton Button, TabContent Page) Tab(
        SceneObject card, string caption, Sprite icon, int index, IEnumerable<ShopItemData> items, int columns)
    {
        var place = At.TopLeft(725 + index * 330, -150, 310, 92);
        var button = card.Button(caption, place, Theme.Well, icon);

        // The page brings its own lit copy of the tab, so that the open one stands out.
        var page = card.Box(caption, At.Fill());
        page.Button(caption, place, Theme.Plain, icon);
        var shelves = page.Box("Shelves", Shelves);
        var rows = items.Chunk(columns).ToArray();
        var pitch = (Shelves.Size + new Vector2(Gap)) / new Vector2(columns, rows.Length);
        foreach (var (row, rowItems) in rows.Index())
        {
            foreach (var (column, item) in rowItems.Index())
            {
                var center = new Vector2(column - (rowItems.Length - 1) / 2f, (rows.Length - 1) / 2f - row) * pitch;
                Cell(shelves, item, At.Center(center.X, center.Y, pitch.X - Gap, pitch.Y - Gap)).PopsIn(0.015f);
            }
        }

        return (button, new TabContent { Content = page });
    }

    /// <summary>
    /// One star for each step of rarity, down the left edge. On short cells all stars are made smaller, so that the rarest item's
    /// column ends above the footer and every cell of a tab has stars of one size.
    /// </summary>
    private static void Stars(SceneObject face, int count, float cellHeight)
    {
        var room = cellHeight - Tiles.FooterTop - StarGap - StarInset;
        var scale = MathF.Min(1, room / (StarSize + (MostStars - 1) * StarPitch));
        var (size, pitch) = (StarSize * scale, StarPitch * scale);
        for (var star = 0; star < count; star++)
            face.Icon(Icons.Star, At.TopLeft(StarInset + StarSize / 2, -StarInset - size / 2 - star * pitch, size, size));
    }

    private static ShopItemButton Cell(SceneObject shelves, ShopItemData item, At at)
    {
        var button = shelves.BlankButton(item.Title, at, null);
        var face = button.Face;
        var selection = face.Patch(At.Fill(-13), Theme.GoldText, Tiles.Radius + 13);
        var ground = face.Tile();
        var glow = face.Icon(null, At.Square(MathF.Min(at.Size.X, at.Size.Y)));
        var picture = face.Icon(null, item.ItemType == ItemType.PlayerSkin ? At.Fill(12, 4, 12, 50) : At.Fill(12, -4, 12, 40));
        Stars(face, count: (int)item.ItemRarity + 1, at.Size.Y);

        // Until the item is owned, its price covers its name.
        face.Footer(item.Title, Color.White);
        var price = face.Box("Locked", At.Fill());
        price.Footer($"<sprite=0> {Utility.FormatMoney(item.Price)}", Theme.GoldText);
        price.Icon(Icons.Lock, At.TopRight(-28, -30, 48, 48));
        return button.SceneObject.Add(new ShopItemButton
        {
            cellButton = button,
            shopItemData = item,
            itemImage = picture,
            glowImage = glow,
            backgroundImage = ground,
            backgroundRaritySprites = Backgrounds,
            glowRaritySprites = Glows,
            lockGo = price,
            selectGo = selection.SceneObject,
        });
    }
}
