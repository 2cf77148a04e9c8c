/// <summary>
/// Sound, vibration and the way out of a level. A toggle only asks for its setting to be flipped, so it shows what the record will say
/// once the flips still on their way have been applied.
/// </summary>
public sealed class SettingScreen : BaseScreen
{
    public required Sprite onSprite;
    public required Sprite offSprite;

    public required ActionButton vibrationButton;
    public required Image vibrationStateImage;
    public required SceneObject vibrationOnContent;
    public required SceneObject vibrationOffContent;
    public required CanvasRect uiVibrationRectTransform;

    public required ActionButton soundButton;
    public required Image soundStateImage;
    public required SceneObject soundOnContent;
    public required SceneObject soundOffContent;
    public required CanvasRect uiSoundRectTransform;

    public required ActionButton mainMenuButton;
    public required ActionButton hideScreenButton;

    // Where the layout put a handle is its on position; off is the opposite one.
    private Vector2 vibrationHandlePosition;
    /// <summary>
    /// Recorded once at start and kept apart from the handle's current position, which moves with
    /// each toggle.
    /// </summary>
    private Vector2 soundHandlePosition;

    public void OpenMainMenu()
    {
        // Leaving a level takes two requests, one for the change to the lobby and one for removing
        // the level; both are posted before the panel hides.
        EcsWorld.NewEntityWith<ExitFromGameToLobbyRequest>();
        EcsWorld.NewEntityWith<DespawnLevelUiRequest>();
        SetShowState(false);
    }

    public void OpenLobbyScreen()
    {
        SetShowState(false);
        // The lobby state is requested again only when the game is already there, which brings the
        // lobby back from any page under the settings. During a level, closing just hides the
        // panel and play stays in its current state.
        if (GameData.RuntimeData.CurrentGameState == GameState.Lobby)
            EcsWorld.NewEntityWith(new SetGameStateRequest { NewGameState = GameState.Lobby });
    }

    protected override void ManualStart()
    {
        // Both handle positions are recorded here, before any view update can move a handle.
        StartSettingsForSound();
        StartSettingsForVibration();
        mainMenuButton.OnClickEvent += OpenMainMenu;
        hideScreenButton.OnClickEvent += OpenLobbyScreen;
    }

    private static void SwitchContent(bool value, SceneObject onContent, SceneObject offContent)
    {
        // Exactly one of the two contents is active after each call.
        onContent.SetActive(value);
        offContent.SetActive(!value);
    }

    private void StartSettingsForSound()
    {
        // Must be read before the first Slide. Reading it after a slide to off would take the off
        // position for on and reverse the toggle.
        soundHandlePosition = uiSoundRectTransform.AnchoredPosition;
        OnShowScreen += UpdateSoundButtonView;
        // Subscribed before the view update, so the new request is already counted when the toggle
        // is redrawn. In the other order the picture would lag one tap behind.
        soundButton.OnClickEvent += () => EcsWorld.NewEntityWith<SetSoundStateUiRequest>();
        soundButton.OnClickEvent += UpdateSoundButtonView;
    }

    private void StartSettingsForVibration()
    {
        vibrationHandlePosition = uiVibrationRectTransform.AnchoredPosition;
        // Redrawing on each show picks up changes made to the record while the screen was hidden.
        OnShowScreen += UpdateVibrationButtonView;
        // The same order matters here: the request first, then the redraw that counts it.
        vibrationButton.OnClickEvent += () => EcsWorld.NewEntityWith<SetVibrationStateUiRequest>();
        vibrationButton.OnClickEvent += UpdateVibrationButtonView;
    }

    /// <summary>
    /// With the record on and one request waiting at either stage, the count is odd and the toggle
    /// shows off. A second tap before the first is applied makes the count 2, and it shows on
    /// again.
    /// </summary>
    private void UpdateSoundButtonView() =>
        ShowSound(WillBe<SetSoundStateUiRequest, SetSoundStateRequest>(GameData.PlayerData.IsSoundOn));

    /// <summary>
    /// Counts only the vibration requests, so pending sound flips do not affect this toggle.
    /// </summary>
    private void UpdateVibrationButtonView() =>
        ShowVibration(WillBe<SetVibrationStateUiRequest, SetVibrationStateRequest>(GameData.PlayerData.IsVibrationOn));

    /// <summary>Each flip asked for goes from the button's request to the system's before the record changes.</summary>
    private bool WillBe<TUiRequest, TRequest>(bool isOn)
        where TUiRequest : struct
        where TRequest : struct =>
        isOn ^ ((EcsWorld.GetFilter<Filter<TUiRequest>>().Count + EcsWorld.GetFilter<Filter<TRequest>>().Count) % 2 == 1);

    private void ShowSound(bool isOn)
    {
        // The handle and track picture are set together with the content, so a toggle cannot show
        // a mixed state.
        Slide(isOn, uiSoundRectTransform, soundHandlePosition, soundStateImage);
        SwitchContent(isOn, soundOnContent, soundOffContent);
    }

    private void ShowVibration(bool isOn)
    {
        Slide(isOn, uiVibrationRectTransform, vibrationHandlePosition, vibrationStateImage);
        SwitchContent(isOn, vibrationOnContent, vibrationOffContent);
    }

    /// <summary>
    /// Off negates both coordinates: a handle laid out at (40, 0) goes to (-40, 0). This relies on
    /// the anchor point being the middle of the track, so a handle laid out at zero would not move.
    /// </summary>
    private void Slide(bool isOn, CanvasRect handle, Vector2 onPosition, Image track) =>
        (handle.AnchoredPosition, track.Sprite) = isOn ? (onPosition, onSprite) : (-onPosition, offSprite);
}
