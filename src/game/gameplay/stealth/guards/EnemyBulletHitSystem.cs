/*
 * Tests each guard's bullet against its target on every frame in play, and turns a close one into
 * a kill. Kill deals with the body: death, sounds, blood and two pushes. ShowKill deals with the
 * camera, the slow motion and the timer, and then the bullet is despawned. EnemyShootSystem sets
 * the target and aims with the same ChestOffset as the test here, so the two must change together.
 */
namespace Client;

/// <summary>A guard's bullet that reaches the player kills them, in slow motion under the kill camera.</summary>
public sealed class EnemyBulletHitSystem : IRunSystem
{
    /// <summary>
    /// Compared with a squared distance, so the real reach is about 0.71, the root of 0.5: a bullet
    /// 0.6 away hits (0.36), one 0.8 away does not (0.64).
    /// </summary>
    private const float HitDistanceSquared = 0.5f;
    private const float KnockImpulse = 80f;
    private const float KnockRadius = 0.4f;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<EnemyBulletMarker, BulletProvider, ShootData>.Without<Timer<TimerForKillCameraByEnemy>> _filter = null!;

    public void Run()
    {
        // A bullet still on its way when the level ends would kill the player under the kill camera behind the end screen.
        if (!_gameData.RuntimeData.CurrentGameState.IsInPlay())
        {
            _prefabFactory.DespawnAll(_filter);
            return;
        }

        foreach (var bullet in _filter)
        {
            var target = bullet.Get<ShootData>().TargetGo!;
            // Measured to where the target is now, while the bullet flies to where it was when the
            // guard fired, so a player who moves far enough is missed.
            if (Vector3.DistanceSquared(target.Transform.Position + EnemyShootSystem.ChestOffset, bullet.Position) >= HitDistanceSquared)
                continue;

            bullet.Get<BulletProvider>().Trail.SetActive(false);
            Kill(target, bullet.Position);
            ShowKill(target.Transform, _gameData.BalanceData);
            _prefabFactory.Despawn(bullet);
        }
    }

    private void Kill(SceneObject target, Vector3 hitPoint)
    {
        target.Entity.FallDead();
        // An interaction under way would otherwise still complete on the dead player: the end of a
        // climb, for one, would give control back.
        _world.CancelTimers<TimerInteraction>();
        _audioService.Play(AudioSound.BodyFallDownSound);
        _audioService.Play(AudioSound.GoreShotSound);
        target.Entity.ShoveFrom(hitPoint, _gameData.StaticData.EnemyBodyMask);
        KnockDown(target, hitPoint);
        _world.NewEntityWith(new CreateBloodVFXRequest { HitPoint = hitPoint, Target = target.Transform });
    }

    /// <summary>The shove alone is too weak to be seen: the player would only sag.</summary>
    private void KnockDown(SceneObject target, Vector3 hitPoint)
    {
        var chest = target.Transform.Position + EnemyShootSystem.ChestOffset;
        // The direction runs from the bullet to the chest, so the body is knocked away from the
        // side the shot came from.
        target.Entity.Get<AddingBodyForce>() = new()
        {
            Direction = (chest - hitPoint).Normalized(),
            Power = KnockImpulse,
            Point = chest,
            ForceMode = ForceMode.Impulse,
            Delay = _gameData.BalanceData.AddForceDelayTime,
            LayerMask = _gameData.StaticData.EnemyBodyMask,
            Radius = KnockRadius,
            ArraySize = 1,
        };
    }

    private void ShowKill(Transform target, BalanceData balance)
    {
        _cameraService.SetCamera(CameraType.SnipeKillCamera, target);
        _world.StartSlowMotion(balance.KillSlowMoStartValue, balance.KillSlowMoTime);
        // The timer gets an entity of its own because the bullet is despawned right after this
        // call.
        _world.NewEntity().StartTimer<TimerForKillCameraByEnemy>(balance.TimeForKillCamera);
        _world.Vibrate(HapticType.MediumImpact);
    }
}
