namespace Client;

public struct ChangeValueAtDistanceRequest
{
    public Vector3 StartPoint;
    public Vector3 FinishPoint;

    /// <summary>The value at the finish, and the value at the start.</summary>
    public Vector2 FromTo;

    public float CurrentValue;
}

/// <summary>Keeps a value in step with the distance that an object has left to go.</summary>
public sealed class ChangeValueAtDistanceSystem : IRunSystem
{
    private const float ArrivalDistance = 0.1f;

    private readonly Filter<ChangeValueAtDistanceRequest> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var request = ref entity.Get<ChangeValueAtDistanceRequest>();
            var total = Vector3.Distance(request.StartPoint, request.FinishPoint);
            var left = Vector3.Distance(entity.Position, request.FinishPoint);
            if (left < ArrivalDistance)
                entity.Delete<ChangeValueAtDistanceRequest>();
            else
                request.CurrentValue = Scalar.Lerp(request.FromTo.X, request.FromTo.Y, left / total);
        }
    }
}
