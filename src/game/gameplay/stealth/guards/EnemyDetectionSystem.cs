/*
 * Acts once a watcher's TimerToDetectionPlayer is done, provided that something is still in its
 * view. RaiseAlarm marks the target and starts the timer that GameOverSystem waits for; a watcher
 * with a CharacterProvider also gets a request that EnemyShootSystem carries out. Zombies and
 * guards already shooting are filtered out.
 */
namespace Client;

/// <summary>A view that has held the player long enough raises the alarm, and from then on the level is lost.</summary>
public sealed class EnemyDetectionSystem : IRunSystem
{
    public const float TurnSeconds = 0.2f;
    public const float AlarmSeconds = 0.3f;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;

    private readonly Filter<FieldOfViewProvider, DetectionState, TimerDoneEvent<TimerToDetectionPlayer>>
        .Without<CurrentCharacterState<ShootingState>, ZombieTagProvider> _filter = null!;

    public void Run()
    {
        if (!_gameData.RuntimeData.CurrentGameState.IsInPlay())
            return;

        foreach (var watcher in _filter)
        {
            // Takes the first visible target; with an empty list the player has slipped away and
            // no alarm is raised.
            if (watcher.Get<FieldOfViewProvider>().VisibleTargets is [var target, ..])
                RaiseAlarm(watcher, target);
        }
    }

    private void RaiseAlarm(Entity watcher, Transform target)
    {
        watcher.Transform.TweenLookAt(target.Position, TurnSeconds);
        // LevelCompleteInteractionSystem refuses the exit to a player with this marker.
        target.SceneObject.Entity.Add<DetectionMarker>();

        var canShoot = watcher.Has<CharacterProvider>();
        if (canShoot)
            watcher.Get<EnemyShootRequest>().ShootTarget = target.SceneObject;
        // A watcher that can shoot delays the end to leave room for the kill: if TimeForKillCamera
        // were 2, it would come after 2.3 s instead of 0.3 s.
        _world.NewEntity().StartTimer<TimerToGameOver>(AlarmSeconds + (canShoot ? _gameData.BalanceData.TimeForKillCamera : 0f));

        _gameData.RuntimeData.CurrentLevelFailReason = LevelFailReasons.PlayerBusted;
        _audioService.Play(AudioSound.DetectionSirenSound);
    }
}
