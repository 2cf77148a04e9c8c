/// <summary>
/// Shows one upgrade's level, price and effect, and turns a click into a purchase. InitData fills
/// in the fixed parts and wires the click, which raises a SpendMoneyEvent for CalculateMoneySystem
/// and an UpgradeRequest for UpgradeSystem. UpdateInfo then picks up the new level from the
/// player's record.
/// </summary>
public struct UpgradeRequest
{
    public UpgradeType UpgradeType;
}

/// <summary>One row of the upgrade shop.</summary>
public sealed class UpgradeButton : Behaviour
{
    private const string Maximum = "MAX";

    public required ActionButton upgradeButton;
    public required Label upgradeNameText;
    public required Label upgradeDescriptionText;
    public required Label upgradeCounterText;
    public required Label buyPriceText;
    public required Label buyText;
    public required Image upgradeProgressBarFill;
    public required Image upgradeImage;

    private GameData _gameData = null!;
    /// <summary>
    /// Empty until the first ShowLevel, so that level 0 also counts as a change and gets its texts
    /// written.
    /// </summary>
    private int? _shownLevel;

    public void InitData(UpgradeData upgradeData, World ecsWorld, GameData gameData)
    {
        _gameData = gameData;
        upgradeNameText.Text = upgradeData.UpgradeName;
        upgradeImage.Sprite = upgradeData.UpgradeSprite;
        upgradeButton.OnClickEvent += () =>
        {
            // The price is taken before UpgradeSystem raises the level, because GetPrice grows
            // with it; afterwards it would be the price of the next level.
            ecsWorld.NewEntityWith(new SpendMoneyEvent { Value = upgradeData.GetPrice() });
            UpdateInfo(upgradeData);
            ecsWorld.NewEntityWith(new UpgradeRequest { UpgradeType = upgradeData.UpgradeType });
        };
        UpdateInfo(upgradeData);
    }

    public void UpdateInfo(UpgradeData upgradeData)
    {
        upgradeButton.SetInteractable(upgradeData.CanBuyIt());

        // This runs every frame, and the texts change only with the level.
        var level = _gameData.PlayerData.LevelUpgrades[upgradeData.UpgradeType];
        if (level != _shownLevel)
            ShowLevel(upgradeData, level);
    }

    private void ShowLevel(UpgradeData upgradeData, int level)
    {
        _shownLevel = level;
        upgradeCounterText.Text = $"LEVEL {level}";
        upgradeDescriptionText.Text = string.Format(upgradeData.UpgradeDescription, upgradeData.GetValue());
        buyPriceText.Text = $"<sprite=0> {Utility.FormatMoney(upgradeData.GetPrice())}";
        // The cast keeps the fraction: level 3 of 10 fills 0.3 of the bar, where whole-number
        // division would give 0.
        upgradeProgressBarFill.FillAmount = (float)level / upgradeData.MaxLevel;
        // Has to follow the price text above, which it overwrites at the last level.
        if (level == upgradeData.MaxLevel)
            buyText.Text = buyPriceText.Text = Maximum;
    }
}
