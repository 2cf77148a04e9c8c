/*
 * Steps a shot from AtSniperPosition to InSniperScope and on to the bullet. A press starts the
 * hands' animation and a timer, the timer's done event opens the scope, and a release creates a
 * SnipeShootRequest. Nothing happens while a bullet entity exists.
 * BackToPlayerFromSnipeShootSystem later returns the state and the control, which makes the next
 * press possible.
 */
namespace Client;

/// <summary>One shot as the finger drives it: a press raises the rifle, the scope opens, and letting go fires.</summary>
public sealed class SnipeStateSystem : IRunSystem
{
    private const float WidestLens = 3f;
    private const float NarrowestLens = 0.3f;
    private const float LensDegreesPerMetre = -0.0165f;

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<PlayerTagProvider, SniperProvider, WeaponProvider> _playerFilter = null!;
    private readonly Filter<JoystickInput, SnipeJoystickTag, OnPointerDownEvent> _pressFilter = null!;
    private readonly Filter<JoystickInput, SnipeJoystickTag, OnPointerUpEvent> _releaseFilter = null!;
    private readonly Filter<PlayerSnipeHandsProvider> _handsFilter = null!;
    private readonly Filter<PlayerSnipeHandsProvider, TimerDoneEvent<TimerToStartSnipe>> _raisedFilter = null!;
    private readonly Filter<CurrentBulletMarker> _bulletFilter = null!;
    private readonly Filter<ShootTargetTagProvider> _targetFilter = null!;

    private RuntimeData RuntimeData => _gameData.RuntimeData;

    /// <summary>
    /// The guard avoids a division by zero and gives 180 degrees, the limit for a vanishing focal
    /// length. A sensor of 24 with a focal length of 12 gives 2 * atan(1), which is 90 degrees.
    /// </summary>
    public static float FocalLengthToVerticalFOV(float focalLength, float sensorSize) =>
        focalLength < 0.001f ? 180f : 2f * MathF.Atan(sensorSize / 2f / focalLength) * Scalar.RadToDeg;

    public void Run()
    {
        if (!_bulletFilter.IsEmpty)
            return;

        // Read once, so all checks in this run see the same state and the scope cannot be opened
        // and fired in a single run.
        var state = RuntimeData.CurrentGameState;
        foreach (var player in _playerFilter)
        {
            if (state == GameState.AtSniperPosition && !_pressFilter.IsEmpty && _world.CanRaiseRifle(RuntimeData))
                RaiseRifle(_gameData.BalanceData);

            // The level may have ended while the rifle was being raised.
            if (state == GameState.AtSniperPosition && !_raisedFilter.IsEmpty)
                OpenScope(player);

            // The state is still the scope's under the kill camera, where a click must not fire a second shot.
            if (state == GameState.InSniperScope && !_releaseFilter.IsEmpty && player.Has<ScopeOpenMarker>())
                Fire(player);
        }
    }

    private void RaiseRifle(BalanceData balance)
    {
        foreach (var hands in _handsFilter)
        {
            // Cleared inside the loop, so control is given up only if there are hands whose timer
            // can open the scope. Until it is set again, CanRaiseRifle turns down further presses.
            RuntimeData.IsPlayerSnipeControlled = false;
            hands.Animator.SetTrigger(CharacterHandsAnimations.IsSnipe);
            hands.StartTimer<TimerToStartSnipe>(balance.TimeForSnipe);
            hands.StartTimer<TimerToDisable>(balance.TimeForDisbaleSniperHands);
        }
    }

    private void OpenScope(Entity player)
    {
        _world.RequestState(GameState.InSniperScope);
        ShowScope(true);
        player.Add<ScopeOpenMarker>();
        // After an earlier shot the scope opens near the target again: SnipeLookSystem uses this
        // marker up when it sets the aim.
        if (player.TryGet(out PreviousShoot previous) && previous.IsShooted)
            player.Add<NeededAimAssist>();

        _cameraService.SetCamera(CameraType.SnipingCamera, player.Transform);
        var distance = _targetFilter.IsEmpty ? 0f : Vector3.Distance(player.Position, _targetFilter.First.Position);
        // The lens narrows with distance: 0 gives 3 degrees, 100 gives 1.35, and from about 164 on
        // the camera stays at 0.3. The stored value is not limited and falls below zero past about
        // 182, so its readers have to clamp it, as SnipeLookSystem does.
        var zoom = player.Get<DistanceCoef>().Value = distance * LensDegreesPerMetre + WidestLens;
        _cameraService.GetCurrentVC()?.FieldOfView = MathF.Max(NarrowestLens, zoom);
    }

    private void Fire(Entity player)
    {
        ShowScope(false);
        // Without the marker a second release is ignored and SnipeLookSystem stops turning the
        // rifle, even though the state is still InSniperScope.
        player.Delete<ScopeOpenMarker>();
        _world.NewEntityWith<SnipeShootRequest>();
        _cameraService.SetCamera(CameraType.SelfieCamera1, RuntimeData.PlayerCharacterTransform);
    }

    private void ShowScope(bool isShown)
    {
        _gameUi.SetShowStateSnipeScreen(isShown);
        _gameUi.SetShowStateShootTargetPointerScreen(isShown);
    }
}
