namespace Client;

/// <summary>Gives a bullet up as a miss once it is well farther from a target than the shooter is.</summary>
public sealed class SnipeBulletMissSystem : IRunSystem
{
    private const float Margin = 5f;

    private readonly World _world = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly Filter<CurrentBulletMarker> _bulletFilter = null!;
    private readonly Filter<ShootTargetTagProvider> _shootTargetFilter = null!;
    private readonly Filter<SniperProvider> _sniperFilter = null!;

    public void Run()
    {
        foreach (var bullet in _bulletFilter)
        {
            if (!IsLost(bullet.Position))
                continue;

            // Its target point goes too, or the next bullet would fly there.
            _prefabFactory.DespawnAll(_world.GetFilter<Filter<CurrentTargetPointTag>>());
            _prefabFactory.Despawn(bullet);
            _world.NewEntityWith<SnipeMissEvent>();
            _analyticService.LogEventWithAllData("shot_miss");
        }
    }

    private bool IsLost(Vector3 bullet)
    {
        foreach (var target in _shootTargetFilter)
        {
            foreach (var sniper in _sniperFilter)
            {
                if (Vector3.Distance(bullet, target.Position) - Margin > Vector3.Distance(sniper.Position, target.Position))
                    return true;
            }
        }

        return false;
    }
}
