using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverWorld = Jitter2.World;

namespace Nightjar.Engine;

/// <summary>A joint like a knee: the limb turns about its X axis, between two angles in degrees. One outside them eases in.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The share of an excess over a limit that each substep takes back.</summary>
    private const float Easing = 0.04f;

    public float MinAngle { get; init; }
    public float MaxAngle { get; init; } = 90f;

    private protected override void Limit(SolverWorld solver, RigidBody connected, RigidBody own, Quaternion atRest, Quaternion turn)
    {
        // Whatever the pose has of a turn about other axes becomes a part of the hinge.
        var axis = Vector3.Right;
        var aligned = atRest * turn * Quaternion.AngleAxis(-TwistOf(turn, axis), axis);
        own.Orientation = aligned;

        var hinge = Create<HingeAngle>(solver, connected, own);
        hinge.Initialize(aligned * axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
        hinge.LimitBias = Easing;
    }
}
