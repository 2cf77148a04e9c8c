/*
 * Answers the solver's questions about a collider from its volume, which is kept relative to the
 * body and can be replaced when the collider changes.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nightjar.Engine;

/// <summary>A solid collider as the solver sees it, in the space of the solver's body.</summary>
internal sealed class ColliderShape(Collider collider, Primitive volume) : RigidBodyShape
{
    public Collider Collider { get; } = collider;
    public Primitive Volume { get; set; } = volume;

    public override void SupportMap(in JVector direction, out JVector result) => Volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Volume.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var turn = (Quaternion)orientation;
        // The body's turn applies before its position: with a half turn about Y at (5,0,0), a
        // centre of (1,0,0) lands at (4,0,0).
        var bounds = (Volume with { Center = (Vector3)position + turn * Volume.Center, Rotation = turn * Volume.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
