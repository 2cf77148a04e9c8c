/*
 * Closes a shot that was fired from the scope. Run waits for a miss or kill event while the state
 * is InSniperScope, and Back then restores camera, control and normal time and requests
 * AtSniperPosition. The hands come back by timers, so they appear later than the camera switch. A
 * miss with no bullets left is not handled here, and the scope state is then left as it is.
 */
namespace Client;

/// <summary>Brings the player back from the scope for the next shot, once the last one's outcome is known.</summary>
public sealed class BackToPlayerFromSnipeShootSystem : IRunSystem
{
    private const float ReloadSoundDelay = 0.5f;
    private const float CasingSoundDelay = 0.2f;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<SnipeMissEvent> _missFilter = null!;
    private readonly Filter<SnipeKillEvent> _killFilter = null!;
    private readonly Filter<PlayerSnipeHandsProvider> _handsFilter = null!;
    private readonly Filter<PlayerTagProvider, SniperProvider, WeaponProvider> _playerFilter = null!;
    private readonly Filter<ShootTargetTagProvider>.Without<DeadState> _targetFilter = null!;

    private RuntimeData RuntimeData => _gameData.RuntimeData;

    public void Run()
    {
        // A kill with the last bullet still brings the player back, because running out counts
        // only together with a miss.
        var isOutOfAmmo = !_missFilter.IsEmpty && RuntimeData.PlayerCurrentBulletsAmount <= 0;
        var isShotOver = !_missFilter.IsEmpty || !_killFilter.IsEmpty;
        if (RuntimeData.CurrentGameState == GameState.InSniperScope && isShotOver && !isOutOfAmmo)
            Back();
    }

    private void Back()
    {
        if (_handsFilter.First is { IsAlive: true } hands)
        {
            hands.StartTimer<TimerToEnable>(_gameData.BalanceData.TimeForEnableSniperHands);
            hands.StartTimer<TimerToResetTrigger>(_gameData.BalanceData.TimeForEnableSniperHands);
        }

        _audioService.PlayWithDelay(AudioSound.RifleReloadSound, ReloadSoundDelay);
        _audioService.PlayWithDelay(AudioSound.BulletDropSound, CasingSoundDelay);
        _cameraService.SetCamera(CameraType.FPCamera, RuntimeData.PlayerCharacterTransform);

        RuntimeData.IsLevelPanic = true;
        // SnipeStateSystem clears this when the rifle is raised, and CanRaiseRifle refuses the
        // next press until it is set again.
        RuntimeData.IsPlayerSnipeControlled = true;
        _world.RequestState(GameState.AtSniperPosition);
        Time.Scale = 1f;

        foreach (var player in _playerFilter)
            player.FaceTargets(_targetFilter);
    }
}
