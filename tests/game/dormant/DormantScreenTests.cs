/*
 * Checks the layouts that AddDormantScreens builds: that they fit the window, can be reached by
 * the pointer and post the right requests. A test shows a screen with SetShowState, clicks its
 * buttons and reads the events in the world or the texts on the screen. No test here adds a system
 * to carry out those requests, so money and levels are written to the player data by hand.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

/// <summary>The screens that the game does not show, as their own layouts build them, worked through the pointer.</summary>
public sealed class DormantScreenTests : ScreenFixture
{
    private readonly DormantScreens _screens;

    /// <summary>
    /// Built in the constructor body, since field initialisers cannot reach the Ui, World and Data
    /// of the instance.
    /// </summary>
    public DormantScreenTests() => _screens = Dormant.AddDormantScreens(Ui, World, Data);

    private UpgradeScreen Upgrades => _screens.Upgrades;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Each_screen_lies_wholly_in_the_window_and_every_button_is_within_reach_of_the_pointer(int width, int height)
    {
        Engine.Runtime.ScreenSize = new Vector2(width, height);
        foreach (var screen in _screens.All)
        {
            screen.SetShowState(true);
            Engine.Wait(1);

            // A screen may lack either part: OfType drops the nulls, so only those found are
            // measured.
            foreach (var part in new[] { "Card", "Banner" }.Select(screen.Transform.FindDescendant).OfType<Transform>())
                Assert.True(IsInWindow(part.SceneObject), $"{screen.SceneObject}'s {part.SceneObject} reaches out of the window");
            var buttons = screen.SceneObject.FindAllInChildren<ActionButton>();
            Assert.NotEmpty(buttons);
            Assert.All(buttons, button => Assert.True(button.SceneObject.IsReachable(), $"{button.SceneObject} is covered or off screen"));
            screen.SetShowState(false);
            // The next screen is opened only when this one is gone, as it could otherwise cover
            // the buttons of the next.
            Engine.WaitUntil(() => !screen.SceneObject.ActiveSelf, seconds: 1);
        }
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, 1f)]
    public void Either_button_of_the_offline_bonus_asks_once_for_the_reward_at_its_multiplier_and_closes_it(
        bool takesReward, float multiplier)
    {
        var bonus = _screens.OfflineBonus;
        bonus.UpdateRewardText(1500);
        bonus.SetShowState(true);

        // The wait doubles as a check that either button closes the screen within a second.
        Engine.Click(takesReward ? bonus.getRewardButton : bonus.hideScreenButton).WaitUntil(() => !bonus.SceneObject.ActiveSelf, 1);

        Assert.Equal(multiplier, Assert.Single(World.Posted<GetOfflineBonusRewardRequest>()).Multiplier);
        Assert.False(bonus.ScreenIsShow);
    }

    [Fact]
    public void An_upgrade_row_shows_its_record_sells_a_level_and_shuts_when_the_upgrade_is_bought_out()
    {
        var (row, upgrade) = (Upgrades.upgradeButtons[0], Upgrades.upgradeDatas[0]);
        // Exactly the price is enough to buy, the lower limit of what the money must cover.
        Data.PlayerData.Money = upgrade.GetPrice();
        Upgrades.SetShowState(true);
        Assert.Equal(Upgrades.upgradeDatas.Count, Enum.GetValues<UpgradeType>().Length);
        Assert.Equal((upgrade.UpgradeName, upgrade.UpgradeSprite, "LEVEL 0", "BUY"), Texts(row));

        Engine.Click(row.upgradeButton);

        // The price can be read again after the sale because the level in the player data has not
        // moved yet.
        Assert.Equal(upgrade.GetPrice(), Assert.Single(World.Posted<SpendMoneyEvent>()).Value);
        Assert.Equal(upgrade.UpgradeType, Assert.Single(World.Posted<UpgradeRequest>()).UpgradeType);

        // The screen keeps up with the record while it is open, as the upgrade system raises the level.
        Data.PlayerData.LevelUpgrades[upgrade.UpgradeType] = upgrade.MaxLevel;
        // Clicks the place of a row that is bought out. The count of one request at the end shows
        // that this click sold nothing.
        Engine.Click(row.upgradeButton.SceneObject.PixelCenter());
        Assert.Equal((upgrade.UpgradeName, upgrade.UpgradeSprite, $"LEVEL {upgrade.MaxLevel}", "MAX"), Texts(row));
        Assert.Equal(("MAX", 1f), (row.buyPriceText.Text, row.upgradeProgressBarFill.FillAmount));
        Assert.False(row.upgradeButton.SceneObject.Get<Button>().Interactable);
        Assert.Single(World.Posted<UpgradeRequest>());
    }

    [Fact]
    public void An_upgrade_that_the_money_does_not_cover_cannot_be_bought_and_the_cross_closes_the_shop()
    {
        var row = Upgrades.upgradeButtons[^1];
        // One less than the price is the largest whole sum that must be refused.
        Data.PlayerData.Money = Upgrades.upgradeDatas[^1].GetPrice() - 1;
        Upgrades.SetShowState(true);
        Engine.Wait(1).Click(row.upgradeButton.SceneObject.PixelCenter());

        Engine.Click(Upgrades.hideScreenButton).WaitUntil(() => !Upgrades.SceneObject.ActiveSelf, seconds: 1);

        Assert.Empty(World.Posted<SpendMoneyEvent>());
        Assert.Empty(World.Posted<UpgradeRequest>());
    }

    /// <summary>
    /// Two opposite corners are enough for an upright rectangle. Clamp returns a point unchanged
    /// only if it lies in the window, edges included: an X of -3 becomes 0 and fails the
    /// comparison.
    /// </summary>
    private bool IsInWindow(SceneObject element)
    {
        var placement = Placement.Of(element);
        Vector2[] corners = [-placement.Size / 2, placement.Size / 2];
        return corners.Select(corner => Vector2.Transform(corner, placement.ToPixels))
            .All(corner => corner == Vector2.Clamp(corner, Vector2.Zero, Engine.Runtime.ScreenSize));
    }

    /// <summary>
    /// Packs what a row shows into one tuple, so that a single assert compares it all.
    /// </summary>
    private static (string, Sprite?, string, string) Texts(UpgradeButton row) =>
        (row.upgradeNameText.Text, row.upgradeImage.Sprite, row.upgradeCounterText.Text, row.buyText.Text);
}
