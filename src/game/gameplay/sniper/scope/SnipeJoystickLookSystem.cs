namespace Client;

/// <summary>Turns the rifle by the joystick, and helps: the first level aims by itself, and later the scope opens near a target.</summary>
public sealed class SnipeJoystickLookSystem : IRunSystem
{
    private const float SlowestZoom = 0.5f;
    private const float FastestZoom = 3f;
    private const float TurnPerZoom = 0.6f;
    private const float AimDamping = 1f;
    private const float TightestAssist = 0.3f;
    private const float AssistPerZoom = 0.3f;

    private static readonly Vector3 TutorialChest = new(0f, 1.3f, 0f);
    private static readonly Vector3 TutorialHeart = new(0.11f, 1.4f, 0f);
    private static readonly Vector3 Head = new(0f, 1.8f, 0f);

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<PlayerTagProvider, SniperProvider, WeaponProvider, ScopeOpenMarker> _playerFilter = null!;
    private readonly Filter<JoystickInput, SnipeJoystickTag> _joystickFilter = null!;
    private readonly Filter<ShootTargetTagProvider>.Without<DeadState> _targetFilter = null!;

    private bool IsFirstLevel => _gameData.IsOnLevel(TutorialLevels.First);

    public void Run()
    {
        if (_gameData.RuntimeData.CurrentGameState != GameState.InSniperScope)
            return;

        foreach (var player in _playerFilter)
        {
            foreach (var target in _targetFilter)
            {
                if (!IsFirstLevel && !_gameData.IsOpen(Tutorials.Shoot))
                    LookFreely(player, ref _joystickFilter.First.Get<JoystickInput>());
                Assist(player, target.Position);
            }
        }
    }

    private void LookFreely(Entity player, ref JoystickInput input)
    {
        var speed = Math.Clamp(player.Get<DistanceCoef>().Value, SlowestZoom, FastestZoom) * TurnPerZoom;
        var turn = new Vector2(input.JoystickXPosition, input.JoystickYPosition) * _gameData.BalanceData.SnipeSensitivity * Time.DeltaTime * speed;
        input.Centre();

        _cameraService.GetCurrentVC()?.RotationDamping = AimDamping;
        if (turn == Vector2.Zero)
            return;

        if (!_audioService.IsPlaying(AudioSound.ClickSound))
            _audioService.Play(AudioSound.ClickSound);
        if (player.Has<NeededAimAssist>())
            return;

        var body = player.Transform;
        body.Rotation *= Quaternion.AngleAxis(turn.X, body.Up);
        body.Rotation *= Quaternion.AngleAxis(-turn.Y, body.Right);
    }

    private void Assist(Entity player, Vector3 target)
    {
        if (player.TryGet(out PreviousShoot previous) && !previous.IsShooted)
        {
            player.Transform.Rotation = previous.PlayerQ;
            player.Delete<PreviousShoot>();
        }
        else if (IsFirstLevel && (_gameData.IsOpen(Tutorials.AimAssist) || _gameData.IsOpen(Tutorials.Aim)))
        {
            // Held until the ray has found the target: the player cannot correct the aim on this level.
            _world.CompleteTutorial(_gameData, Tutorials.AimAssist);
            player.AimAt(target + TutorialChest);
        }
        else if (IsFirstLevel && _gameData.IsOpen(Tutorials.Shoot))
        {
            player.AimAt(target + TutorialHeart);
        }
        else if (player.Has<NeededAimAssist>())
        {
            var zoom = Math.Clamp(player.Get<DistanceCoef>().Value, TightestAssist, 1f);
            var spread = zoom * AssistPerZoom * _gameData.BalanceData.SnipeFirstShootAimAssistRange;
            player.AimAt(target + Head + RandomStream.Rules.OnUnitSphere() * spread);
            player.Delete<NeededAimAssist>();
        }
    }
}
