namespace Client;

/// <summary>Asks for a push on the body nearest to a point and a smaller one back on all around it, which makes a figure fold.</summary>
public struct AddingBodyForce
{
    public Vector3 Direction;
    public float Power;
    public Vector3 Point;
    public ForceMode ForceMode;
    public float Delay;
    public LayerMask LayerMask;
    public float Radius;
    public int ArraySize;

    /// <summary>The share of the push that each body takes the other way.</summary>
    public float InvertPower;
}

public sealed class PhysicForceAddBodySystem : DelayedForceSystem<AddingBodyForce>
{
    protected override ref float DelayOf(ref AddingBodyForce request) => ref request.Delay;

    protected override void Apply(Entity requester, in AddingBodyForce request)
    {
        var (point, push) = (request.Point, request.Direction * request.Power);
        var found = new Collider[request.ArraySize];
        found = found[..Physics.OverlapSphere(point, request.Radius, found, request.LayerMask)];

        var nearest = found.MinBy(collider => Vector3.DistanceSquared(collider.Transform.Position, point));
        nearest?.AttachedRigidbody?.AddForce(push, request.ForceMode);
        foreach (var collider in found)
            collider.AttachedRigidbody?.AddForce(-push * request.InvertPower, request.ForceMode);
    }
}
