
/// <summary>The root of the interface: every screen and both joysticks, and the way systems show and hide them.</summary>
public sealed class GameUI : Behaviour
{
    public SceneObject MainMenuBackgroundScreen = null!;
    public FloatingJoystick MovementJoystick = null!;
    public DynamicJoystick SnipeJoystick = null!;
    public GameScreen GameScreen = null!;
    public LobbyScreen LobbyScreen = null!;
    public LevelCompleteScreen LevelCompleteScreen = null!;
    public LevelFailedScreen LevelFailedScreen = null!;
    public SettingScreen SettingScreen = null!;
    public CheatScreen CheatScreen = null!;
    public DailyTasksScreen DailyTasksScreen = null!;
    public InteractionScreen InteractionScreen = null!;
    public SnipeScreen SnipeScreen = null!;
    public ShootTargetPointerScreen ShootTargetPointerScreen = null!;
    public ShopItemScreen ShopItemScreen = null!;
    public DailyRewardScreen DailyRewardScreen = null!;
    public FortuneWheelScreen FortuneWheelScreen = null!;
    public LoadingScreen LoadingScreen = null!;
    public DebugScreen DebugScreen = null!;
    public GoToShopOfferScreen GoToShopOfferScreen = null!;
    public SceneObject AllTutorials = null!;
    public TutorialScreens Tutorials = [];

    /// <summary>
    /// Empty until Inject fills it from the children. The named fields above are separate
    /// references and are not used to build this list.
    /// </summary>
    private List<BaseScreen> _screens = [];

    public bool IsUiEnabled { get; private set; }

    /// <summary>Hands every screen its services and runs its set-up, which leaves it hidden.</summary>
    public void Inject(
        World ecsWorld,
        GameData gameData,
        TimeManagerService timeManagerService,
        AudioService audioService,
        AnalyticService analyticService)
    {
        // Inactive children are included because a screen that starts switched off needs its
        // services and set-up too.
        _screens = SceneObject.FindAllInChildren<BaseScreen>(includeInactive: true);
        foreach (var screen in _screens)
        {
            screen.SceneObject.SetActive(true);
            // Both injections come before Init, because Init calls the screen's ManualStart, which
            // may already use the services.
            screen.Inject(ecsWorld, gameData, this);
            screen.InjectServices(timeManagerService, audioService, analyticService);
            screen.Init();
            // Switched off directly, not through SetShowState, so no hide animation plays and
            // OnHideScreen is not raised.
            screen.SceneObject.SetActive(false);
        }

        // True although every screen is hidden at this point: the first call of
        // TriggerShowStateAllScreen therefore switches off, not on.
        IsUiEnabled = true;
    }

    /// <summary>
    /// Like the similar methods below, this leaves the work to the screen. Unless overridden, a
    /// show activates the object, raises OnShowScreen and starts the opening sequence, while a hide
    /// waits for the animator to play out, so the object may stay active for some frames after the
    /// call returns.
    /// </summary>
    public void SetShowStateGameScreen(bool isShow) => GameScreen.SetShowState(isShow);

    public void SetShowStateSettingScreen(bool isShow) => SettingScreen.SetShowState(isShow);

    public void SetShowStateCheatScreen(bool isShow) => CheatScreen.SetShowState(isShow);

    public void SetShowStateLevelCompleteScreen(bool isShow) => LevelCompleteScreen.SetShowState(isShow);

    public void SetShowStateLevelFailedScreen(bool isShow) => LevelFailedScreen.SetShowState(isShow);

    public void SetShowStateLobbyScreen(bool isShow) => LobbyScreen.SetShowState(isShow);

    public void SetShowStateInteractionScreen(bool isShow) => InteractionScreen.SetShowState(isShow);

    public void SetShowStateSnipeScreen(bool isShow) => SnipeScreen.SetShowState(isShow);

    public void SetShowStateShootTargetPointerScreen(bool isShow) => ShootTargetPointerScreen.SetShowState(isShow);

    public void SetInteractionButton(InteractionScreen.InteractionButtonType interactionButtonType) =>
        InteractionScreen.SetButton(interactionButtonType);

    /// <summary>
    /// A joystick is switched at once through its object, with no animation to wait for.
    /// </summary>
    public void SetShowStateMovementJoystickScreen(bool isShow) => MovementJoystick.SceneObject.SetActive(isShow);

    public void SetShowStateSnipeJoystickScreen(bool isShow) => SnipeJoystick.SceneObject.SetActive(isShow);

    public void SetShowStateShopScreen(bool isShow) => ShopItemScreen.SetShowState(isShow);

    public void SetShowStateDailyRewardScreen(bool isShow) => DailyRewardScreen.SetShowState(isShow);

    public void SetShowStateFortuneWheelScreen(bool isShow) => FortuneWheelScreen.SetShowState(isShow);

    public void UpdateInfoForShopScreen() => ShopItemScreen.UpdateInfo();

    public void SetShowStateTaskInfoScreen(bool isShow) => DailyTasksScreen.SetShowState(isShow);

    /// <summary>
    /// The indexer throws when the tutorial has no entry, even for a hide, so each value passed in
    /// needs one in the dictionary.
    /// </summary>
    public void SetShowStateTutorialScreen(bool isShow, Tutorials tutorial) => Tutorials[tutorial].SetShowState(isShow);

    /// <summary>
    /// Acts on a single object and not on each tutorial's SetShowState, so their ScreenIsShow
    /// values stay as they were.
    /// </summary>
    public void SetStateTutorials(bool isShow) => AllTutorials.SetActive(isShow);

    /// <summary>Switches every screen's object off, or on again whether it was shown or not.</summary>
    public void TriggerShowStateAllScreen()
    {
        // Flipped before the loop, which hands the new value to every screen. The loop goes round
        // SetShowState, so ScreenIsShow does not follow and no show or hide events are raised by
        // it.
        IsUiEnabled = !IsUiEnabled;
        foreach (var screen in _screens)
            screen.SceneObject.SetActive(IsUiEnabled);
    }

    public sealed class TutorialScreens : Dictionary<Tutorials, TutorialBaseScreen>;
}
