using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverWorld = Jitter2.World;

namespace Nightjar.Engine;

/// <summary>A joint like a knee: the limb turns about one axis, between two angles in degrees.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the limb's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    public float MinAngle { get; init; }
    public float MaxAngle { get; init; } = 90f;

    private protected override void Limit(SolverWorld solver, RigidBody connected, RigidBody own, Quaternion atRest, Quaternion turn)
    {
        var axis = Axis.Normalized();
        var angle = TwistOf(turn, axis);

        // Whatever the pose has of a turn about other axes becomes a part of the hinge.
        var aligned = atRest * turn * Quaternion.AngleAxis(-angle, axis);
        own.Orientation = aligned;
        var limit = AngularLimit.FromDegree(MathF.Min(MinAngle, angle), MathF.Max(MaxAngle, angle));
        Create<HingeAngle>(solver, connected, own).Initialize(aligned * axis, limit);
    }
}
