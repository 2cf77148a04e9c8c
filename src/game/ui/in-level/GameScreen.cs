/// <summary>The display that is always up: money, bullets, case keys and the way to the settings.</summary>
public sealed class GameScreen : BaseScreen
{
    private const float PunchStrength = 0.2f;
    private const float PunchSeconds = 0.2f;

    public required Label moneyText;
    public required Label bulletsText;
    public required SceneObject bulletsObject;
    public required SceneObject caseKeysPanel;
    public required List<SceneObject> keys;
    public required List<SceneObject> enableKeys;
    public required SceneObject weHaveAllKeysIndicator;
    public required ActionButton showCheatScreenButton;
    public required ActionButton showSettingScreenButton;
    public Image? levelProgressBarFill;

    /// <summary>What to do next, for the states in which the game waits for the player.</summary>
    public Dictionary<GameState, SceneObject> statePrompts = [];

    /// <summary>
    /// Written by UpdateKeys and read by SetShowCaseKeysInfo. It starts true, so the panel can be
    /// shown before the first key count arrives.
    /// </summary>
    private bool _levelNeedsKeys = true;

    public void UpdateMoneyText(double moneyCount)
    {
        moneyText.Text = Utility.FormatMoney(moneyCount);
        Punch(moneyText.Transform);
    }

    public void UpdateBulletsText(int amount)
    {
        bulletsText.Text = $"{amount}";
        Punch(bulletsObject.Transform);
    }

    /// <summary>
    /// Takes totals, not changes: with 3 needed and 1 held, the lists get 3 and 1 and the indicator
    /// stays off until the held count reaches 3. With 0 needed the comparison holds at once, but
    /// the panel itself is switched off.
    /// </summary>
    public void UpdateKeys(int allAmount, int haveAmount)
    {
        Punch(caseKeysPanel.Transform);
        keys.ShowFirst(allAmount);
        enableKeys.ShowFirst(haveAmount);
        weHaveAllKeysIndicator.SetActive(haveAmount >= allAmount);
        _levelNeedsKeys = allAmount > 0;
        caseKeysPanel.SetActive(_levelNeedsKeys);
    }

    public void SetShowBulletInfo(bool value) => bulletsObject.SetActive(value);

    /// <summary>
    /// A request to show the panel is overruled on a level without keys, while a request to hide it
    /// is followed on either kind.
    /// </summary>
    public void SetShowCaseKeysInfo(bool value) => caseKeysPanel.SetActive(value && _levelNeedsKeys);

    /// <summary>
    /// Does nothing where the layout has no bar. The value goes straight to the fill, with no
    /// scaling here.
    /// </summary>
    public void UpdateProgressBar(float progress) => levelProgressBarFill?.FillAmount = progress;

    protected override void ManualStart()
    {
        // A click only creates a request entity; this screen does not open the other one itself.
        showCheatScreenButton.OnClickEvent += () => EcsWorld.NewEntityWith<ShowCheatScreenUiRequest>();
        showSettingScreenButton.OnClickEvent += () => EcsWorld.NewEntityWith<ShowSettingScreenUiRequest>();
    }

    protected override void LateUpdate()
    {
        // Worked out once per frame, so that the prompts share one answer. Holding the pointer
        // hides them even when the state matches.
        var waitsForPress = !Input.Pointer.IsHeld && EcsWorld.CanRaiseRifle(GameData.RuntimeData);
        foreach (var (state, prompt) in statePrompts)
            prompt.SetActive(state == GameData.RuntimeData.CurrentGameState && waitsForPress);
    }

    /// <summary>Starts from the normal scale, so that quick changes do not pile up.</summary>
    private static void Punch(Transform display)
    {
        display.KillTweens(rewind: true);
        display.PunchScale(new Vector3(PunchStrength), PunchSeconds);
    }
}
