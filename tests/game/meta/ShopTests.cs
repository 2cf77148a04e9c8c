/*
 * Plays through the shop with real clicks and checks money, ownership, pictures and models against
 * the shop records. Most scenarios seed a save with Resume, open the shop and pick cells by
 * purchase id, then compare the player's data, the journal or the views on screen. The large
 * picture can be observed only through the ItemPresented event, so WatchLargePicture has to
 * subscribe before the clicks whose result AssertLargePictureShows checks.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class ShopTests : BetweenLevels
{
    private const int Skin = 2;
    private const int Rifle = 10;
    private const int Scout = 1;
    private const int Glacier = 13;

    /// <summary>
    /// Holds the item last presented by the shop, as the handler from WatchLargePicture stored it.
    /// It survives a restart of the game, so a stale item would fail the next comparison.
    /// </summary>
    private ShopItemData? _largePicture;

    private ShopItemScreen Shop => Ui.ShopItemScreen;

    [Fact]
    public void A_bought_skin_and_rifle_show_in_the_lobby_in_the_next_level_and_after_a_restart()
    {
        Resume("\"Money\":5000").OpenShop();

        Game.SelectItem(Skin).Click(Shop.moneyBuyButton).SelectItem(Rifle).Click(Shop.moneyBuyButton).CloseShop();

        Assert.Equal(5000 - Item(Skin).Price - Item(Rifle).Price, Player.Money);
        Assert.Equal(["buy_PlayerSkin_2", "buy_SnipeRifle_10"], Journal.Names().Where(name => name.StartsWith("buy_")));
        AssertEveryViewShows(Skin, Rifle);
        PlayAndAssertEveryViewShows(Skin, Rifle);

        Restart().Wait(0.1);
        AssertEveryViewShows(Skin, Rifle);
        // Only the skin goes back to item 0, through the equip button, so the level that follows
        // must still show the bought rifle.
        Game.OpenShop().SelectItem(0).Click(Shop.equipButton).CloseShop();
        PlayAndAssertEveryViewShows(0, Rifle);
    }

    /// <summary>The frames are kept for each type and saved, while the pick that the buttons are about is one and is not.</summary>
    [Fact]
    public void The_large_picture_is_the_open_tabs_framed_item_and_has_its_buttons_once_picked()
    {
        Resume("\"Money\":5000").OpenShop();
        WatchLargePicture();

        // The last pick is Scout, on the first tab. Switching to the second tab brings back the
        // framed Glacier without buttons, since the buttons belong to the picked item.
        Game.SelectItem(Glacier).SelectItem(Scout).Click(Shop.tabButtons[1]);
        AssertLargePictureShows(Glacier, withButtons: false);
        Game.Click(Shop.tabButtons[0]);
        AssertLargePictureShows(Scout, withButtons: true);

        Restart().OpenShop();
        // The restarted game has to be subscribed to anew. The tab click that follows presents
        // Glacier, replacing the Scout left in the field.
        WatchLargePicture();
        Game.Click(Shop.tabButtons[1]);
        AssertLargePictureShows(Glacier, withButtons: false);
        Game.SelectItem(Glacier);
        AssertLargePictureShows(Glacier, withButtons: true);
    }

    [Fact]
    public void The_price_must_be_covered_and_the_video_bonus_pays_once_per_visit()
    {
        // The balance is one short of the price of 300, so the buy button has to be disabled.
        Resume("\"Money\":299").Wait(2).OpenShop().SelectItem(1);
        Assert.Equal("<sprite=0> 300 BUY", Shop.priceText.Text);
        Assert.False(IsEnabled(Shop.moneyBuyButton));

        Game.Click(Shop.watchMagicAdButton).Engine.WatchAdvert();

        // The video adds 500: 299 becomes 799.
        Assert.Equal(799, Player.Money);
        Assert.False(Shop.watchMagicAdButton.SceneObject.ActiveSelf);
        // Reopening the shop comes before the purchase. Paying 300 of 799 leaves 499, while
        // MaxMoney stays at the peak of 799.
        Game.CloseShop().OpenShop().Click(Shop.moneyBuyButton).Wait(0.1);
        Assert.Equal((499, 799, true), (Player.Money, Player.MaxMoney, Item(1).IsEquipped));
    }

    [Fact]
    public void A_cells_stars_stand_clear_of_its_name_and_price()
    {
        Resume().OpenShop().Wait(1);
        AssertStarsStandClear();
        Game.Click(Shop.tabButtons[1]).Wait(1);
        AssertStarsStandClear();

        void AssertStarsStandClear()
        {
            foreach (var cell in Shop.buttons.Where(cell => cell.SceneObject.ActiveInHierarchy))
            {
                var stars = cell.SceneObject.FindAllInChildren<Image>().Where(image => image.Sprite == Icons.Star).ToList();
                // The parent of each label stands for its footer. Inactive labels are included, so
                // a footer that is hidden at the moment must be clear of the stars too.
                var footers = cell.SceneObject.FindAllInChildren<Label>(includeInactive: true).Select(text => text.Transform.Parent!);
                // Rarity counts from zero, so the lowest one has one star.
                Assert.Equal((int)cell.shopItemData.ItemRarity + 1, stars.Count);
                Assert.DoesNotContain(stars, star => footers.Any(footer => Overlap(star.SceneObject, footer.SceneObject)));
            }
        }
    }

    /// <summary>The record is changed behind the open shop's back, so that its button is out of date.</summary>
    [Theory]
    [InlineData(true, 5000)]
    [InlineData(false, 10)]
    public void A_purchase_of_something_owned_or_unaffordable_is_refused(bool isOwned, double money)
    {
        // Selecting the skin while 5000 is in hand leaves a live buy button. The next line then
        // makes the skin owned, or cuts the money to 10.
        Resume("\"Money\":5000").OpenShop().SelectItem(Skin);
        (Player.IsItemPurchased[Skin], Player.Money) = (isOwned, money);

        Game.Click(Shop.moneyBuyButton).Wait(0.1);

        // Neither case costs anything or reports a purchase. The click still equips the skin if it
        // is owned, which is why isOwned is expected twice.
        Assert.Equal((money, isOwned, isOwned), (Player.Money, Item(Skin).IsOwned, Item(Skin).IsEquipped));
        Assert.DoesNotContain("buy_PlayerSkin_2", Journal.Names());
    }

    [Fact]
    public void A_new_maximum_on_the_third_level_opens_the_shop_at_its_start_when_the_remote_setting_says_so()
    {
        // Index 2 is the third level. The lobby video is watched first so that its payment raises
        // the money to a new maximum before play is pressed.
        Resume("\"CurrentLevelIndex\":2,\"EventLevelIndex\":2").Wait(2).Click(Lobby.watchMagicAdButton).Engine.WatchAdvert();
        Game.Data.RuntimeData.ForceRedirectPlayerToStore = true;

        Game.Click(Lobby.playButton).WaitUntil(() => Shop.ScreenIsShow).Click(Shop.firstHideScreenButton).Wait(0.5);

        // Items 1 and 10 are the ones recorded as shown, one skin and one rifle.
        Assert.Equal([1, 10], Player.IsItemShowedInShop.Where(entry => entry.Value).Select(entry => entry.Key));
        Assert.False(Ui.MainMenuBackgroundScreen.ActiveSelf || Lobby.SceneObject.ActiveSelf || Shop.SceneObject.ActiveSelf);
    }

    private ShopItemData Item(int purchaseId) => Records.ShopItemData[purchaseId];

    /// <summary>
    /// Compares two elements as pixel boxes. The comparison is strict on both axes, so boxes that
    /// merely touch do not overlap: for spans 0 to 10 and 10 to 20, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(SceneObject one, SceneObject other)
    {
        var (oneMin, oneMax) = PixelBox(one);
        var (otherMin, otherMax) = PixelBox(other);
        return Vector2.LessThanAll(oneMin, otherMax) && Vector2.LessThanAll(otherMin, oneMax);

        static (Vector2 Min, Vector2 Max) PixelBox(SceneObject element)
        {
            var placement = Placement.Of(element);
            // The corners lie half a size either side of the element's centre. Min and Max put
            // them in order again, in case the transform flips an axis.
            var corner = Vector2.Transform(-placement.Size / 2, placement.ToPixels);
            var opposite = Vector2.Transform(placement.Size / 2, placement.ToPixels);
            return (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        }
    }

    private void WatchLargePicture() => Shop.ItemPresented += item => _largePicture = item;

    private void AssertLargePictureShows(int purchaseId, bool withButtons)
    {
        // Single fails on no frame as well as on two. Cells of the closed tab are inactive in the
        // hierarchy and so do not count.
        var framed = Assert.Single(Shop.buttons, cell => cell.SceneObject.ActiveInHierarchy && cell.selectGo.ActiveInHierarchy);
        Assert.Equal(
            (Item(purchaseId), Item(purchaseId), withButtons),
            (_largePicture, framed.shopItemData, Shop.moneyBuyButton.SceneObject.ActiveInHierarchy));
    }

    private void PlayAndAssertEveryViewShows(int skin, int rifle)
    {
        Game.Click(Lobby.playButton).WaitUntil(() => Game.State == GameState.LevelStart && Game.Player.IsAlive).Wait(0.1);
        // Makes sure that the player itself and a rifle under the main camera are among the views,
        // since the check that follows looks only at whichever views it finds.
        Assert.Contains(Game.Player, Game.All<PlayerSkinProvider>());
        Assert.Contains(Game.All<SniperRifleSkinProvider>(), view => view.Get<SniperRifleSkinProvider>().SniperRifles[0].Transform
            .IsWithin(Game.Data.SceneData.MainCameraT));
        AssertEveryViewShows(skin, rifle);
    }

    private void AssertEveryViewShows(int skin, int rifle)
    {
        // Assert.All passes on an empty collection, so without this line a scene with no skin
        // views would pass.
        Assert.NotEmpty(Game.All<PlayerSkinProvider>());
        Assert.All(Game.All<PlayerSkinProvider>(), view => AssertOnly(Item(skin), view.Get<PlayerSkinProvider>().Skins));
        Assert.All(Game.All<SniperRifleSkinProvider>(), view => AssertOnly(Item(rifle), view.Get<SniperRifleSkinProvider>().SniperRifles));

        // Exactly one model may be active, and its object name has to equal the item's title.
        static void AssertOnly(ShopItemData item, List<SceneObject> models) =>
            Assert.Equal(item.Title, Assert.Single(models, model => model.ActiveSelf).Name);
    }
}
