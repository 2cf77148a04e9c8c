namespace Client;

public struct EnemyShootRequest
{
    public SceneObject ShootTarget;
}

public struct EnemyBulletMarker;

/// <summary>A guard stops, takes aim for half a second, and fires at the player's chest, unless the level has ended by then.</summary>
public sealed class EnemyShootSystem : IRunSystem
{
    public static readonly Vector3 ChestOffset = Vector3.Up;

    private const float AimSeconds = 0.5f;
    private const float AnimationDelay = 0.01f;
    private const float BulletAccuracy = 0.01f;

    private readonly GameData _gameData = null!;
    private readonly AudioService _audioService = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<EnemyShootRequest> _aimingFilter = null!;
    private readonly Filter<WeaponProvider, EnemyShootRequest>.Without<CurrentCharacterState<ShootingState>> _prepareFilter = null!;
    private readonly Filter<WeaponProvider, EnemyShootRequest, TimerDoneEvent<TimerForCheck>> _animateFilter = null!;
    private readonly Filter<WeaponProvider, EnemyShootRequest, TimerDoneEvent<TimerToEnemyShoot>> _fireFilter = null!;

    public void Run()
    {
        if (!_gameData.RuntimeData.CurrentGameState.IsInPlay())
        {
            HoldFire();
            return;
        }

        foreach (var guard in _prepareFilter)
        {
            guard.Add<StopMovingRequest>();
            guard.Add<SetCharacterStateRequest<ShootingState>>();
            guard.StartTimer<TimerToEnemyShoot>(AimSeconds);
            guard.StartTimer<TimerForCheck>(AnimationDelay);
        }

        foreach (var guard in _animateFilter)
            guard.Animator.SetTrigger(CharacterAnimations.IsShoot);

        foreach (var guard in _fireFilter)
        {
            Fire(guard, guard.Get<EnemyShootRequest>().ShootTarget);
            guard.Delete<EnemyShootRequest>();
        }
    }

    /// <summary>
    /// A guard may still be taking aim when the level is lost: a camera that saw the player too ends it after 0.3 s, before his
    /// half second of aim is up. His shot would kill the player under the kill camera behind the failed screen.
    /// </summary>
    private void HoldFire()
    {
        foreach (var guard in _aimingFilter)
            guard.Delete<EnemyShootRequest>();
    }

    private void Fire(Entity guard, SceneObject target)
    {
        _audioService.Play(AudioSound.RifleShootSound);
        var weapon = guard.Get<WeaponProvider>();

        // With no muzzle showing, the shot must still come from the guard and not from the middle of the world.
        var muzzle = (weapon.ActiveMuzzle() ?? guard.Transform).Position;
        var aimPoint = target.Transform.Position + ChestOffset;

        var bullet = _prefabFactory.Spawn(weapon.BulletPrefab, muzzle, Quaternion.LookRotation(aimPoint - muzzle), parent: null);
        bullet.Add<EnemyBulletMarker>();
        var speed = _gameData.BalanceData.EnemyBulletSpeed;
        bullet.Get<TransformMoving>() = new() { Target = aimPoint, Speed = speed, Accuracy = BulletAccuracy };
        bullet.Get<ShootData>().TargetGo = target;
    }
}
