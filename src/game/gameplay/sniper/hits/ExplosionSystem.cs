/*
 * Blows up barrels that carry an ExplosionRequest, which SnipeBulletHitSystem adds when a bullet
 * reaches one. Explode finds the colliders in range, kills the live targets among them and swaps
 * the barrel for its particle effect. A kill also starts a timer on the barrel, and when that is
 * done Run raises SnipeKillEvent.
 */
namespace Client;

/// <summary>A shot barrel blows up and kills every target near it. Nobody else is hurt.</summary>
public sealed class ExplosionSystem : IRunSystem
{
    private const int MostColliders = 30;
    private const int MostPushedBodies = 10;

    private readonly GameData _gameData = null!;
    private readonly AudioService _audioService = null!;
    private readonly World _world = null!;
    private readonly Filter<ExplosionBarrelProvider, ExplosionRequest> _filter = null!;
    private readonly Filter<ExplosionBarrelProvider, TimerDoneEvent<TimerForCheck>> _checkFilter = null!;
    private readonly Collider[] _caught = new Collider[MostColliders];

    private BalanceData Balance => _gameData.BalanceData;

    public void Run()
    {
        foreach (var barrel in _filter)
            Explode(barrel);
        if (!_checkFilter.IsEmpty)
            _world.NewEntityWith<SnipeKillEvent>();
    }

    private void Explode(Entity barrel)
    {
        // From below the ground, so that the blast lifts as well as pushes.
        var center = barrel.Position - Vector3.Up;
        // The buffer is shared between explosions, so only its first entries, as many as were
        // found, belong to this one.
        var found = Physics.OverlapSphere(center, Balance.ExplosionRadius, _caught, _gameData.StaticData.OpsMask);
        _audioService.Play(AudioSound.ExplosionSound);
        foreach (var collider in _caught.AsSpan(0, found))
        {
            // Colliders without a rigidbody, bodies without an entity and characters that are not
            // live targets are passed over.
            if (collider.AttachedRigidbody?.SceneObject.Find<MonoEntity>()?.Entity is not { } target || !IsLiveTarget(target))
                continue;

            Kill(target, center);
            // A barrel that kills nobody starts no timer, and so raises no SnipeKillEvent from
            // here.
            barrel.StartTimer<TimerForCheck>(Balance.TimeForCheckLevelComplete);
        }

        var provider = barrel.Get<ExplosionBarrelProvider>();
        provider.Barrel.SetActive(false);
        provider.ExplosionPS.Play();
        // Without this the barrel would explode again in the next frame.
        barrel.Delete<ExplosionRequest>();
    }

    private static bool IsLiveTarget(Entity entity) =>
        entity.Has<ShootTargetTagProvider>() && !entity.Has<CurrentCharacterState<DeadState>>();

    private void Kill(Entity target, Vector3 center)
    {
        target.FallDead();
        // The event goes on the target itself, where VictimIsFreeSetAnimationSystem reads the
        // spawn id of the captor.
        target.Add<DeathEvent>();
        // PhysicForceAddSystem applies this after the delay. The direction is not normalised, so
        // its length scales the force: a target 3 units away on level ground gives 3 across and 1
        // up.
        target.Get<AddingForce>() = new AddingForce
        {
            Point = center,
            Direction = target.Position - center,
            Power = Balance.ExplosionForce,
            ForceMode = ForceMode.Impulse,
            Delay = Balance.AddForceDelayTime,
            LayerMask = _gameData.StaticData.EnemyBodyMask,
            Radius = Balance.ExplosionRadius,
            ArraySize = MostPushedBodies,
        };
    }
}
