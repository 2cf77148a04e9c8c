namespace Client;

/// <summary>Asks for a push on the entity's own body, at a point of the world.</summary>
public struct AddingForceAtPoint
{
    public Vector3 Direction;
    public ForceMode ForceMode;
    public Vector3 Point;
}

public sealed class PhysicForceAddToPointSystem : IRunSystem
{
    private readonly Filter<AddingForceAtPoint, RigidbodyProvider> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            var request = entity.Get<AddingForceAtPoint>();
            entity.Get<RigidbodyProvider>().Value.AddForceAtPosition(request.Direction, request.Point, request.ForceMode);
            entity.Delete<AddingForceAtPoint>();
        }
    }
}
