/*
 * Carries out requests to change the game state. Run takes each SetGameStateRequest in turn, drops
 * it if ComesTooLate says the attempt is already over, and otherwise hands it to Enter. Enter
 * stores the new state in the runtime data, which other systems read, and then calls the method
 * that switches cameras, screens, music and analytics for that state. Some of those methods also
 * create requests and events for other systems, such as the tutorial check at the start of a
 * level.
 */
namespace Client;

/// <summary>The only writer of the game state. Entering a state switches the cameras, screens and music that go with it.</summary>
public sealed class SetGameStateSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly AudioService _audioService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<SetGameStateRequest> _filter = null!;

    private RuntimeData RuntimeData => _gameData.RuntimeData;

    public void Run()
    {
        // Requests are judged one by one against the state that the previous one left. If
        // LevelComplete and GameOver arrive in the same frame, the first to be handled wins and
        // the other is dropped.
        foreach (var request in _filter)
        {
            var state = request.Get<SetGameStateRequest>().NewGameState;
            if (!ComesTooLate(state))
                Enter(state);
            // A refused request is deleted too, or it would be tried again in the next frame and
            // could take effect once a new level has started.
            request.Delete<SetGameStateRequest>();
        }
    }

    /// <summary>An attempt ends once: what it had already set going cannot revive it, or end it a second time.</summary>
    private bool ComesTooLate(GameState state) =>
        RuntimeData.CurrentGameState is GameState.Lobby or GameState.GameOver or GameState.LevelComplete
        && state is GameState.Stealth or GameState.AtSniperPosition or GameState.InSniperScope
            or GameState.GameOver or GameState.LevelComplete;

    private void Enter(GameState state)
    {
        RuntimeData.CurrentGameState = state;
        // A state without a case, such as InSniperScope, is stored and changes nothing else here.
        switch (state)
        {
            case GameState.Lobby:
                EnterLobby();
                break;
            case GameState.LevelStart:
                EnterLevelStart();
                break;
            case GameState.Stealth:
                _cameraService.SetCamera(CameraType.TPCamera, RuntimeData.PlayerCharacterTransform);
                break;
            case GameState.AtSniperPosition:
                _gameUi.SetShowStateMovementJoystickScreen(false);
                _gameUi.SetShowStateSnipeJoystickScreen(true);
                break;
            case GameState.GameOver:
                EnterGameOver();
                break;
            case GameState.LevelComplete:
                EnterLevelComplete();
                break;
        }
    }

    private void EnterLobby()
    {
        _cameraService.SetCamera(CameraType.LobbyCamera, _gameData.SceneData.LobbyPoint);
        // The check lets music that is already playing run on instead of being started again.
        if (!_audioService.IsPlaying(AudioSound.MusicSound))
            _audioService.Play(AudioSound.MusicSound);

        _gameUi.LobbyScreen.SetShowState(true);
        _gameUi.MainMenuBackgroundScreen.SetActive(true);
        _gameUi.LobbyScreen.UpdateLevelText(_gameData.PlayerData.EventLevelIndex);
        // The result screens are hidden here because EnterLevelComplete and EnterGameOver leave
        // them showing.
        _gameUi.SetShowStateLevelCompleteScreen(false);
        _gameUi.SetShowStateLevelFailedScreen(false);
        _gameUi.GameScreen.SetShowBulletInfo(false);
        _gameUi.GameScreen.SetShowCaseKeysInfo(false);
        _gameData.SceneData.LobbyPoint.SceneObject.SetActive(true);
    }

    private void EnterLevelStart()
    {
        _gameUi.MainMenuBackgroundScreen.SetActive(false);
        _gameUi.GameScreen.SetShowBulletInfo(true);
        _gameUi.GameScreen.SetShowCaseKeysInfo(true);
        _gameUi.SetShowStateMovementJoystickScreen(true);
        _gameUi.SetShowStateSnipeJoystickScreen(false);
        _audioService.Stop(AudioSound.MusicSound);
        _analyticService.LogEventWithAllData("level_start");
        _world.NewEntityWith<CheckStartTutorialRequest>();
        _gameData.SceneData.LobbyPoint.SceneObject.SetActive(false);
    }

    private void EnterGameOver()
    {
        _cameraService.SetCamera(CameraType.FPCamera, RuntimeData.PlayerCharacterTransform);
        // Interactions still being timed are cancelled, so that none completes after the attempt
        // has failed.
        _world.CancelTimers<TimerInteraction>();
        _gameUi.SetShowStateInteractionScreen(false);
        _gameUi.SetShowStateLevelFailedScreen(true);
        CountFailure(_gameData.PlayerData);
        // Without a reason, null or empty, the general failure event below is the only one logged.
        if (RuntimeData.CurrentLevelFailReason is { Length: > 0 } reason)
            _analyticService.LogEventWithAllData(reason);
        _analyticService.LogEventWithAllData("level_failed");
        _world.NewEntityWith<DisableTutorialsUiRequest>();
    }

    private void EnterLevelComplete()
    {
        _cameraService.SetCamera(CameraType.FPCamera, RuntimeData.PlayerCharacterTransform);
        _world.NewEntityWith<TaskLevelCompleteEvent>();
        _world.NewEntityWith<DisableTutorialsUiRequest>();
        _gameUi.SetShowStateLevelCompleteScreen(true);
        _audioService.Play(AudioSound.OperationSuccessfulSound);
    }

    /// <summary>
    /// Adds one failure to the current level, matched by both pack index and index in the pack. A
    /// level with no entry in the dictionary is not added.
    /// </summary>
    private static void CountFailure(PlayerData player)
    {
        // The keys are copied first, so that counts can be written while looping.
        foreach (var level in player.NumberOfFailsPerLevel.Keys.ToArray())
        {
            if (level.LevelPackIndex == player.CurrentLevelPackIndex && level.LevelIndexInPack == player.CurrentLevelIndex)
                player.NumberOfFailsPerLevel[level]++;
        }
    }
}
