/*
 * Follows the current sniper bullet to its end. While it moves, Run stops the camera once the
 * bullet is close to its target; when it has arrived, Arrive kills, detonates or does nothing
 * according to the tag, then shows a kill or a miss and despawns the bullet. Forces, blood and
 * explosions are left as requests to the systems that handle them. A kill starts a timer for the
 * kill camera, and when that is done Run raises SnipeKillEvent, to which the bystanders react.
 */
namespace Client;

/// <summary>Decides what an arriving sniper bullet does, by the tag of what it was aimed at.</summary>
public sealed class SnipeBulletHitSystem : IRunSystem
{
    /// <summary>
    /// Compared with a squared distance, so the camera stops at about 3.5 units.
    /// </summary>
    private const float CameraStopDistanceSquared = 12f;
    private const float TutorialPushFactor = 1.5f;
    private const float PushRadius = 5f;
    private const int MostPushedBodies = 10;
    private const float MissReloadSeconds = 1f;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly AudioService _audioService = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<CurrentBulletMarker, BulletProvider, ShootData, MovingState>.Without<WorkedOutMarker> _checkFilter = null!;
    private readonly Filter<CurrentBulletMarker, BulletProvider, ShootData, MovingCompleteEvent>
        .Without<WorkedOutMarker> _completeFilter = null!;
    private readonly Filter<TimerDoneEvent<TimerForKillCameraByPlayer>> _timerFilter = null!;
    private readonly Filter<PlayerTagProvider, SniperProvider, WeaponProvider> _playerFilter = null!;

    private BalanceData Balance => _gameData.BalanceData;
    private StaticData StaticData => _gameData.StaticData;
    private Entity Player => _playerFilter.First;

    public void Run()
    {
        foreach (var bullet in _checkFilter)
            StopCameraShortOfTarget(bullet);
        foreach (var bullet in _completeFilter)
            Arrive(bullet, bullet.Get<ShootData>());
        if (!_timerFilter.IsEmpty)
            _world.NewEntityWith<SnipeKillEvent>();
    }

    private void StopCameraShortOfTarget(Entity bullet)
    {
        // After a miss the camera is the player's own again, and must go on following them.
        if (bullet.Has<DistanceForSetCameraTarget>() || bullet.Has<IsMissedMarker>())
            return;
        if (Vector3.DistanceSquared(bullet.Get<ShootData>().TargetPointEntity.Position, bullet.Position) >= CameraStopDistanceSquared)
            return;

        bullet.Add<DistanceForSetCameraTarget>();
        _cameraService.SetCameraTarget(bullet.Transform);
    }

    private void Arrive(Entity bullet, ShootData shot)
    {
        bullet.Get<BulletProvider>().Trail.SetActive(false);
        _audioService.Stop(AudioSound.BulletFlySound);

        // Null if the bullet was aimed at nothing. No tag matches then, and the shot is shown as a
        // miss.
        var hit = shot.TargetGo;
        if (hit?.Tag == StaticData.ShootTargetTag)
            KillTarget(hit, bullet.Position);
        else if (hit?.Tag == StaticData.VictimTag)
            KillVictim(hit, bullet.Position);
        else if (hit?.Tag == StaticData.ExplosionBarrelTag)
            Detonate(hit);

        // A victim's death falls to the miss branch as well: it gets no slow motion or kill camera
        // timer, and the reload is the short one.
        if (hit?.Tag == StaticData.ShootTargetTag || hit?.Tag == StaticData.ExplosionBarrelTag)
            ShowKill();
        else
            ShowMiss(bullet);

        // Despawning comes last, because the steps above still read the bullet's position and its
        // dust effect.
        _prefabFactory.Despawn(shot.TargetPointEntity);
        _prefabFactory.Despawn(bullet);
    }

    private void KillTarget(SceneObject hit, Vector3 point)
    {
        // The hit object is a part of the character, and its ParentLink leads to the entity that
        // owns it.
        var target = hit.Get<ParentLink>().Owner;
        target.FallDead();
        // On the target itself, since VictimIsFreeSetAnimationSystem compares that entity's spawn
        // id with those of the victims.
        target.Add<DeathEvent>();
        _audioService.Play(AudioSound.BodyFallDownSound);
        _audioService.Play(AudioSound.GoreShotSound);
        if (hit.Find<HeadTag>() != null)
            _world.NewEntityWith<TaskHeadshotEvent>();

        // Tutorial targets do not bleed and are pushed half as hard again.
        var isTutorial = target.Has<TutorialTargetTagProvider>();
        if (!isTutorial)
            Bleed(hit, point);
        Push(target, hit, point, Balance.SnipeBulletShotForce * (isTutorial ? TutorialPushFactor : 1f));

        _world.NewEntityWith<TaskKillEvent>();
        _analyticService.LogEventWithAllData("shot_kill");
    }

    /// <summary>
    /// PhysicForceAddBodySystem applies this after the delay. The body nearest to the point gets
    /// the push, and then all that were found, that one included, get a share back: with a
    /// coefficient of 0.2 and one collider on it, the nearest keeps 0.8. The direction is not
    /// normalised, so its length counts too.
    /// </summary>
    private void Push(Entity target, SceneObject hit, Vector3 point, float power) => target.Get<AddingBodyForce>() = new AddingBodyForce
    {
        Direction = hit.Transform.Position - point,
        Power = power,
        Point = point,
        ForceMode = ForceMode.Impulse,
        Delay = Balance.AddForceDelayTime,
        LayerMask = StaticData.EnemyBodyMask,
        Radius = PushRadius,
        ArraySize = MostPushedBodies,
        InvertPower = Balance.SnipeBulletShotInvertForceCoef,
    };

    private void KillVictim(SceneObject hit, Vector3 point)
    {
        var victim = hit.Get<ParentLink>().Owner;
        victim.FallDead();
        victim.ShoveFrom(point, StaticData.EnemyBodyMask);
        Bleed(hit, point);

        // Set along with the request, because EnterGameOver logs the reason when the state
        // changes.
        _gameData.RuntimeData.CurrentLevelFailReason = LevelFailReasons.VictimKilled;
        _world.RequestState(GameState.GameOver);
        _analyticService.LogEventWithAllData("shot_kill_victim");
        _cameraService.SetCamera(CameraType.SnipeKillCamera, hit.Transform);
    }

    private void Detonate(SceneObject barrel)
    {
        _world.NewEntityWith<TaskExplodeEvent>();
        // ExplosionSystem picks this up from the barrel's own entity, and does the killing there.
        barrel.Entity.Add<ExplosionRequest>();
        _cameraService.SetCamera(CameraType.ExplosionCamera, barrel.Transform);
    }

    /// <summary>
    /// The spray follows the direction of the player's last shot, and the search for a bone starts
    /// at the part that was hit.
    /// </summary>
    private void Bleed(SceneObject hit, Vector3 point) => _world.NewEntityWith(
        new CreateBloodVFXRequest { HitPoint = point, Direction = Player.Get<PreviousShoot>().Direction, Target = hit.Transform });

    private void ShowKill()
    {
        _world.Vibrate(HapticType.MediumImpact);
        _cameraService.Shake();
        _world.StartSlowMotion(Balance.KillSlowMoStartValue, Balance.KillSlowMoTime);
        // The timer has an entity of its own, as the bullet is despawned right after this.
        _world.NewEntity().StartTimer<TimerForKillCameraByPlayer>(Balance.TimeForKillCamera);
        Player.StartTimer<ReloadTimer>(Balance.TimeForReload);
    }

    private void ShowMiss(Entity bullet)
    {
        // A miss has a fixed reload of one second, while a kill takes the time from the balance
        // data.
        Player.StartTimer<ReloadTimer>(MissReloadSeconds);
        _analyticService.LogEventWithAllData("shot_miss");
        if (bullet.Get<BulletProvider>().MissPS is not { } dust)
            return;

        // The dust outlives its bullet, so it needs an entity of its own to go with the level.
        dust.Play();
        // Detached before Arrive despawns the bullet, or the dust would go with it.
        dust.Transform.SetParent(null);
        _world.NewEntityWith(new GameObjectProvider { Value = dust.SceneObject }).Add<FromThisLevelTag>();
    }
}
