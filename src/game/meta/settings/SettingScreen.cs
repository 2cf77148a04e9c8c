/// <summary>
/// Sound, vibration and the way out of a level. A toggle only asks for its setting to be flipped, so at the click it shows the opposite
/// of what the record still says.
/// </summary>
public sealed class SettingScreen : BaseScreen
{
    public required Sprite onSprite;
    public required Sprite offSprite;
    public required SettingToggle vibration;
    public required SettingToggle sound;
    public required ActionButton mainMenuButton;
    public required ActionButton hideScreenButton;

    public void OpenMainMenu()
    {
        EcsWorld.NewEntityWith<ExitFromGameToLobbyRequest>();
        EcsWorld.NewEntityWith<DespawnLevelUiRequest>();
        SetShowState(false);
    }

    public void OpenLobbyScreen()
    {
        SetShowState(false);
        if (GameData.RuntimeData.CurrentGameState == GameState.Lobby)
            EcsWorld.NewEntityWith(new SetGameStateRequest { NewGameState = GameState.Lobby });
    }

    protected override void ManualStart()
    {
        StartSettings<SetSoundStateUiRequest>(sound, () => GameData.PlayerData.IsSoundOn);
        StartSettings<SetVibrationStateUiRequest>(vibration, () => GameData.PlayerData.IsVibrationOn);
        mainMenuButton.OnClickEvent += OpenMainMenu;
        hideScreenButton.OnClickEvent += OpenLobbyScreen;
    }

    private void StartSettings<TFlip>(SettingToggle toggle, Func<bool> isOn)
        where TFlip : struct
    {
        OnShowScreen += () => UpdateView(toggle, isOn());
        toggle.Button.OnClickEvent += () =>
        {
            EcsWorld.NewEntityWith<TFlip>();
            UpdateView(toggle, !isOn());
        };
        UpdateView(toggle, isOn());
    }

    private void UpdateView(SettingToggle toggle, bool isOn) => toggle.Show(isOn, isOn ? onSprite : offSprite);
}
