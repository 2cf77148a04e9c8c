namespace Client;

/// <summary>Asks for one push on the first body in a sphere.</summary>
public struct AddingForce
{
    /// <summary>Its length counts: the force is this times the power.</summary>
    public Vector3 Direction;

    public float Power;
    public Vector3 Point;
    public ForceMode ForceMode;
    public float Delay;
    public LayerMask LayerMask;
    public float Radius;

    /// <summary>The most colliders to consider.</summary>
    public int ArraySize;
}

public sealed class PhysicForceAddSystem : DelayedForceSystem<AddingForce>
{
    protected override ref float DelayOf(ref AddingForce request) => ref request.Delay;

    protected override void Apply(Entity requester, in AddingForce request) =>
        FirstBody(requester, request.Point, request.Radius, request.LayerMask, request.ArraySize)
            ?.AddForce(request.Direction * request.Power, request.ForceMode);
}
