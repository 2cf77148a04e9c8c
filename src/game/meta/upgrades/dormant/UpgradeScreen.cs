/// <summary>The upgrade shop. Buttons and records are paired by index.</summary>
public sealed class UpgradeScreen : BaseScreen
{
    public required List<UpgradeButton> upgradeButtons;
    public required List<UpgradeData> upgradeDatas;
    public required ActionButton hideScreenButton;

    private bool _isStarted;

    public void UpdateUpgrades()
    {
        for (var i = 0; i < upgradeButtons.Count; i++)
            upgradeButtons[i].UpdateInfo(upgradeDatas[i]);
    }

    protected override void ManualStart()
    {
        // A record reads the player's levels and money through the game data, and its button asks for them at once.
        upgradeDatas.ForEach(upgrade => upgrade.Inject(GameData));
        for (var i = 0; i < upgradeButtons.Count; i++)
            upgradeButtons[i].InitData(upgradeDatas[i], EcsWorld, GameData);
        hideScreenButton.OnClickEvent += () => SetShowState(false);
        OnShowScreen += UpdateUpgrades;
        _isStarted = true;
    }

    protected override void Update()
    {
        if (_isStarted)
            UpdateUpgrades();
    }
}
