using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverWorld = Jitter2.World;

namespace Nightjar.Engine;

/// <summary>A joint like a shoulder: the limb swings within a cone and twists about itself. Axes are in its own space.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The direction in which the limb points.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The middle of the cone; by default the limb's direction at rest.</summary>
    public Vector3? ConeAxis { get; init; }

    /// <summary>In degrees from the middle of the cone.</summary>
    public float Swing { get; init; } = 45f;

    /// <summary>In degrees either way.</summary>
    public float Twist { get; init; } = 20f;

    private protected override void Limit(SolverWorld solver, RigidBody connected, RigidBody own, Quaternion atRest, Quaternion turn)
    {
        // The limits give way to a pose that starts beyond them, which would otherwise be snapped back.
        var (limb, cone) = (Axis.Normalized(), (ConeAxis ?? Axis).Normalized());
        var swing = MathF.Max(Swing, Vector3.Angle(cone, turn * limb));
        var twist = MathF.Max(Twist, MathF.Abs(TwistOf(turn, limb)));
        Create<ConeLimit>(solver, connected, own).Initialize(atRest * cone, atRest * limb, AngularLimit.FromDegree(0f, swing));
        Create<TwistAngle>(solver, connected, own).Initialize(atRest * limb, atRest * limb, AngularLimit.FromDegree(-twist, twist));
    }
}
