namespace Client;

/// <summary>A straight move to a point. A speed or an accuracy of 0 asks for the default.</summary>
public struct TransformMoving
{
    public Vector3 Target;

    /// <summary>In metres a frame, whatever the frame's length.</summary>
    public float Speed;

    /// <summary>Nearer than this, it has arrived.</summary>
    public float Accuracy;
}

public sealed class TransformMovingSystem : IRunSystem
{
    private const float DefaultSpeed = 2f;
    private const float DefaultAccuracy = 0.1f;

    private readonly Filter<TransformMoving, GameObjectProvider> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var moving = ref entity.Get<TransformMoving>();
            moving.Speed.DefaultTo(DefaultSpeed);
            moving.Accuracy.DefaultTo(DefaultAccuracy);

            entity.Transform.Position = Vector3.MoveTowards(entity.Position, moving.Target, moving.Speed);
            if (Vector3.Distance(entity.Position, moving.Target) < moving.Accuracy)
            {
                entity.Delete<TransformMoving>();
                entity.Add<MovingCompleteEvent>();
            }
        }
    }
}
