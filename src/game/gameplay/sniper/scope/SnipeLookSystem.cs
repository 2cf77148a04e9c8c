namespace Client;

/// <summary>Turns the rifle by some input, and helps: the first level aims by itself, and later the scope opens near a target.</summary>
/// <param name="firstTutorialMark">Where on the target the first level aims until the crosshair has found it.</param>
/// <param name="secondTutorialMark">Where it aims from then until the shot.</param>
public abstract class SnipeLookSystem(Vector3 firstTutorialMark, Vector3 secondTutorialMark) : IRunSystem
{
    private const float SlowestZoom = 0.5f;
    private const float FastestZoom = 3f;
    private const float TurnPerZoom = 0.6f;
    private const float TightestAssist = 0.3f;
    private const float AssistPerZoom = 0.3f;

    private static readonly Vector3 Head = new(0f, 1.8f, 0f);

    protected readonly GameData _gameData = null!;

    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;

    // The marker goes with the shot, whereas the state lasts through the kill camera, where the rifle must stay still.
    private readonly Filter<PlayerTagProvider, SniperProvider, WeaponProvider, ScopeOpenMarker> _playerFilter = null!;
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
                    LookFreely(player);
                Assist(player, target.Position);
            }
        }
    }

    /// <summary>This frame's turn to the right and upwards, in degrees.</summary>
    protected abstract Vector2 TakeTurn(float degreesPerInput);

    private void LookFreely(Entity player)
    {
        var speed = Math.Clamp(player.Get<DistanceCoef>().Value, SlowestZoom, FastestZoom) * TurnPerZoom;
        var turn = TakeTurn(_gameData.BalanceData.SnipeSensitivity * Time.DeltaTime * speed);
        if (turn == Vector2.Zero)
            return;

        if (!_audioService.IsPlaying(AudioSound.ClickSound))
            _audioService.Play(AudioSound.ClickSound);
        if (!player.Has<NeededAimAssist>())
            player.TurnAim(turn);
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
            player.AimAt(target + firstTutorialMark);
        }
        else if (IsFirstLevel && _gameData.IsOpen(Tutorials.Shoot))
        {
            player.AimAt(target + secondTutorialMark);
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
