namespace Client;

/// <summary>Asks for an explosion force on the first body in a sphere.</summary>
public struct AddingExplosionForceRequest
{
    public Vector3 Point;
    public float Radius;
    public float Power;

    /// <summary>How much the push is tilted upwards.</summary>
    public float FlyPower;

    public int LayerMask;
    public float Delay;
}

public sealed class PhysicAddExplosionForceSystem : DelayedForceSystem<AddingExplosionForceRequest>
{
    private const int Slots = 3;

    protected override ref float DelayOf(ref AddingExplosionForceRequest request) => ref request.Delay;

    protected override void Apply(Entity requester, in AddingExplosionForceRequest request) =>
        FirstBody(requester, request.Point, request.Radius, new LayerMask(request.LayerMask), Slots)
            ?.AddExplosionForce(request.Power, request.Point, request.Radius, request.FlyPower);
}
