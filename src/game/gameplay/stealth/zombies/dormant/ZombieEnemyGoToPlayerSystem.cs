namespace Client;

public struct EnemyGoToPlayerRequest
{
    public SceneObject Target;
}

/// <summary>A zombie leaves its path and walks up to the player, who stands rooted.</summary>
public sealed class ZombieEnemyGoToPlayerSystem : IRunSystem
{
    private const float WalkSpeed = 1.5f;
    private const float Reach = 1f;

    private readonly GameData _gameData = null!;
    private readonly Filter<ZombieTagProvider, EnemyGoToPlayerRequest>.Without<NavDestinationPoint> _filter = null!;

    public void Run()
    {
        foreach (var zombie in _filter)
        {
            LeavePath(zombie);
            var prey = zombie.Get<EnemyGoToPlayerRequest>().Target.Transform;
            zombie.Get<NavDestinationPoint>() = new() { Point = prey, MoveSpeed = WalkSpeed, CompleteRadius = Reach };

            // A zombie that was standing would otherwise never set off.
            zombie.Add<StartMovingRequest>();
            _gameData.RuntimeData.IsPlayerMovementControlled = false;
            zombie.Delete<EnemyGoToPlayerRequest>();
        }
    }

    /// <summary>For good: it would be bound to its path again, and reaching a waypoint would count as reaching the player.</summary>
    private static void LeavePath(Entity zombie)
    {
        zombie.Delete<NavPath>();
        zombie.Delete<PathMovementProvider>();
        zombie.Delete<MovingCompleteEvent>();
    }
}
