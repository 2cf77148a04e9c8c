namespace Client;

/// <summary>A move of a rigid body to a target. A speed or an accuracy of 0 asks for the default.</summary>
public struct VelocityMoving
{
    public Transform? Target;

    /// <summary>Where the target was last seen, or the place to go without one.</summary>
    public Vector3 TargetPosition;

    /// <summary>In metres a second.</summary>
    public float Speed;

    public float Accuracy;
    public Vector3 Offset;
}

public sealed class VelocityMovingSystem : IRunSystem
{
    private const float DefaultSpeed = 2f;
    private const float DefaultAccuracy = 0.1f;

    private readonly Filter<VelocityMoving, GameObjectProvider, RigidbodyProvider> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var moving = ref entity.Get<VelocityMoving>();
            moving.Speed.DefaultTo(DefaultSpeed);
            moving.Accuracy.DefaultTo(DefaultAccuracy);
            if (moving.Target.Exists())
                moving.TargetPosition = moving.Target.Position;

            var way = moving.TargetPosition + moving.Offset - entity.Position;
            var hasArrived = way.Length() < moving.Accuracy;
            entity.Get<RigidbodyProvider>().Value.Velocity = hasArrived ? Vector3.Zero : way.Normalized() * moving.Speed;
            if (hasArrived)
            {
                entity.Delete<VelocityMoving>();
                entity.Add<MovingCompleteEvent>();
            }
        }
    }
}
