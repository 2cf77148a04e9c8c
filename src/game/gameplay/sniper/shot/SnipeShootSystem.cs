/*
 * Turns a SnipeShootRequest into a shot, though only in the sniper scope; elsewhere the request
 * stays pending. Shoot takes the aim from the shooter's RaycastEvent, spawns the bullet and the
 * point it will fly to, and branches by tag into FollowHit or Miss. The rest goes on through
 * components: SnipeBulletMovingSystem flies the bullet, CameraFollowingSnipeBulletSystem answers
 * the follow request, and SnipeBulletCounterSystem takes the change in bullets and the miss event.
 */
namespace Client;

/// <summary>Fires the rifle. What is under the crosshair decides the outcome there and then; the bullet's flight only shows it.</summary>
public sealed class SnipeShootSystem : IRunSystem
{
    private const float MuzzleFlashSeconds = 10f;

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly AudioService _audioService = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<SnipeShootRequest> _requestFilter = null!;
    private readonly Filter<WeaponProvider, SniperProvider> _shooterFilter = null!;

    private BalanceData Balance => _gameData.BalanceData;
    private StaticData StaticData => _gameData.StaticData;

    public void Run()
    {
        if (_gameData.RuntimeData.CurrentGameState != GameState.InSniperScope)
            return;

        foreach (var request in _requestFilter)
        {
            foreach (var shooter in _shooterFilter)
                Shoot(shooter);

            request.Delete<SnipeShootRequest>();
            _cameraService.Shake();
            _world.Vibrate(HapticType.HeavyImpact);
            // Charged once for a request, outside the shooter loop, and only as a request: the
            // count itself changes when SnipeBulletCounterSystem runs.
            _world.NewEntityWith(new ChangeSnipeBulletsCountRequest { Value = -1 });
        }
    }

    private void Shoot(Entity shooter)
    {
        var (aimedAt, point) = UnderCrosshair(shooter);
        Log.Info($"raycast: {aimedAt}, tag: {aimedAt?.Tag}");
        _gameUi.SetShowStateShootTargetPointerScreen(false);
        _audioService.Play(AudioSound.SniperRifleShootSound);
        shooter.Animator.SetTrigger(CharacterAnimations.IsShoot);

        // ActiveMuzzle gives null when no muzzle is active in the hierarchy; the shot then starts
        // from the scope's camera point.
        var muzzle = shooter.Get<WeaponProvider>().ActiveMuzzle() ?? shooter.Get<SniperProvider>().SnipeCameraPoint;
        Log.Info($"startShootPositionT {muzzle.Position}");
        // Taken from the muzzle and not from the camera, so that the bullet's line ends at the
        // point under the crosshair.
        var direction = (point - muzzle.Position).Normalized();
        var bullet = SpawnBullet(shooter, muzzle.Position, direction, aimedAt);
        // The point hangs on whatever was aimed at, so it moves along with it; a shot at the sky
        // has no parent.
        var targetPoint = _prefabFactory.Spawn(StaticData.PrefabData.TargetPointPrefab, point, Quaternion.Identity, aimedAt?.Transform);
        // SnipeBulletMovingSystem finds the destination of a new bullet by this tag.
        targetPoint.Add<CurrentTargetPointTag>();

        // Something under the crosshair is not enough: an object with any other tag gives a miss
        // too, just like the sky.
        var isHit = aimedAt != null && CanBeShot(aimedAt.Tag);
        if (isHit)
            FollowHit(shooter, bullet, aimedAt!, muzzle);
        else
            Miss(bullet);

        var stance = shooter.Transform.Rotation;
        shooter.Get<PreviousShoot>() = new() { PlayerQ = stance, Direction = direction, Hit = point, IsShooted = isHit };
    }

    /// <summary>
    /// Without a RaycastEvent the point is taken at SniperRaycastSystem.Reach along the crosshair's
    /// ray, so that a shot at the sky still has somewhere to fly.
    /// </summary>
    private (SceneObject? AimedAt, Vector3 Point) UnderCrosshair(Entity shooter) => shooter.TryGet(out RaycastEvent hit)
        ? (hit.GameObject, hit.HitPoint)
        : (null, SniperRaycastSystem.Crosshair(_cameraService.GetCamera()).GetPoint(SniperRaycastSystem.Reach));

    private bool CanBeShot(string tag) =>
        tag == StaticData.ShootTargetTag || tag == StaticData.ExplosionBarrelTag || tag == StaticData.VictimTag;

    /// <summary>
    /// Sets the speed of a hit, which Miss overwrites afterwards. TargetPointEntity stays unset
    /// here, and SnipeBulletMovingSystem fills it in when it first meets the bullet.
    /// </summary>
    private Entity SpawnBullet(Entity shooter, Vector3 position, Vector3 direction, SceneObject? aimedAt)
    {
        var template = shooter.Get<WeaponProvider>().BulletPrefab;
        var bullet = _prefabFactory.Spawn(template, position, Quaternion.LookRotation(direction), parent: null);
        bullet.Add<CurrentBulletMarker>();
        bullet.Get<BulletSpeed>().Value = Balance.StartSnipeBulletSpeed;
        bullet.Get<ShootData>().TargetGo = aimedAt;
        return bullet;
    }

    private void FollowHit(Entity shooter, Entity bullet, SceneObject aimedAt, Transform muzzle)
    {
        _audioService.Play(AudioSound.BulletFlySound);
        _world.CompleteTutorial(_gameData, Tutorials.Shoot);
        // The request goes to the owner named by ParentLink, not to the object that was hit.
        // Barrels and victims skip this step.
        if (aimedAt.Tag == StaticData.ShootTargetTag)
            aimedAt.Get<ParentLink>().Owner.Add<StopMovingRequest>();

        var secondAngle = new CameraData { CameraType = CameraType.SelfieCamera2, TargetTransform = shooter.Transform };
        _cameraService.SetCameraAtTime(secondAngle, Balance.TimeForChangeSelfieCamera, woLookAt: false);
        _world.StartSlowMotion(Balance.BulletShootSlowMoStartValue, Balance.BulletShootSlowMoTime);
        CreateShootVFX(muzzle);

        // The request needs the timer beside it on the same bullet: without the timer, the camera
        // would cut to the bullet with no delay.
        bullet.Add<StartFollowSnipeBulletCameraRequest>();
        bullet.StartTimer<TimerToStartFollowBullet>(Balance.TimeForStartFollowBullet);
    }

    private void Miss(Entity bullet)
    {
        // No camera cut follows a miss, so the camera in use gets its normal field of view back
        // here.
        _cameraService.GetCamera().FieldOfView = _gameData.RuntimeData.NormalFOV;
        // SnipeBulletTrailSystem hides the trail by this marker.
        bullet.Add<IsMissedMarker>();
        bullet.Get<BulletSpeed>().Value = Balance.MissStartSnipeBulletSpeed;
        _world.NewEntityWith<SnipeMissEvent>();
        _analyticService.LogEventWithAllData("shot_miss");
    }

    private void CreateShootVFX(Transform muzzle)
    {
        // The muzzle is also the parent, so the flash stays on the rifle as it moves.
        var flash = _prefabFactory.Spawn(StaticData.PrefabData.ShootVFXPrefab, muzzle.Position, muzzle.Rotation, muzzle);
        flash.StartTimer<DespawnTimer>(MuzzleFlashSeconds);
        flash.Add<DespawnAtTimerRequest>();
    }
}
