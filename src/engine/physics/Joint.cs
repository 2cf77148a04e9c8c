using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverWorld = Jitter2.World;

namespace Nightjar.Engine;

/// <summary>
/// Ties its object's <see cref="Rigidbody"/> to another at the origin of the transform that it drives. It holds while both bodies are
/// dynamic, from whatever pose they then have. Bodies linked by joints, directly or not, pass through each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private Rigidbody? _body;

    /// <summary>While connecting anew between the same two bodies, the next constraint to set up again rather than make.</summary>
    private int _reused = -1;

    public Rigidbody? ConnectedBody
    {
        get;
        set
        {
            Unregister();
            field = value;
            Register();
        }
    }

    /// <summary>Between two prepared bodies too, whose constraints are then only set up again when both have turned dynamic.</summary>
    internal void Connect(SolverWorld solver)
    {
        if (SolverBodies() is not var (connected, own))
        {
            Disconnect();
            return;
        }

        _reused = Joins(connected, own) ? 0 : -1;
        if (_reused < 0)
            Disconnect();

        Create<BallSocket>(solver, connected, own).Initialize(_body!.Driven.Position);

        // The solver measures limits from the pose in which they are set up, and ours count from where both bodies are turned alike.
        var (actual, atRest) = ((Quaternion)own.Orientation, (Quaternion)connected.Orientation);
        own.Orientation = atRest;
        Limit(solver, connected, own, atRest, Quaternion.Conjugate(atRest) * actual);
        own.Orientation = actual;
        _reused = -1;
    }

    /// <summary>Adds the angular limits, given the world rotation at rest and the present turn away from that.</summary>
    private protected abstract void Limit(SolverWorld solver, RigidBody connected, RigidBody own, Quaternion atRest, Quaternion turn);

    /// <summary>The part of a turn that is about an axis, from -180 to 180 degrees.</summary>
    private protected static float TwistOf(Quaternion turn, Vector3 axis) =>
        Scalar.DeltaAngle(0f, 2f * MathF.Atan2(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), axis), turn.W) * Scalar.RadToDeg);

    private protected T Create<T>(SolverWorld solver, RigidBody connected, RigidBody own)
        where T : Constraint, new()
    {
        if (_reused >= 0 && _reused < _constraints.Count && _constraints[_reused] is T kept)
        {
            _reused++;
            return kept;
        }

        var constraint = solver.CreateConstraint<T>(connected, own);
        _constraints.Add(constraint);
        return constraint;
    }

    private protected override void OnRunningChanged()
    {
        Unregister();
        Register();
    }

    private void Register()
    {
        if (!IsActiveAndEnabled || ConnectedBody == null)
            return;

        _body = SceneObject.Get<Rigidbody>();
        _body.Joints.Add(this);
        ConnectedBody.Joints.Add(this);
        PhysicsWorld.Current.QueueJoint(this);
    }

    private void Unregister()
    {
        Disconnect();
        _body?.Joints.Remove(this);
        ConnectedBody?.Joints.Remove(this);
        _body = null;
    }

    private (RigidBody Connected, RigidBody Own)? SolverBodies()
    {
        if (_body == null || ConnectedBody == null)
            return null;
        if (_body.Dynamic is { } dynamic && ConnectedBody.Dynamic is { } connectedDynamic)
            return (connectedDynamic.Solved, dynamic.Solved);
        if (_body.Prepared is { } prepared && ConnectedBody.Prepared is { } connectedPrepared)
            return (connectedPrepared.Solved, prepared.Solved);
        return null;
    }

    private bool Joins(RigidBody connected, RigidBody own)
    {
        foreach (var constraint in _constraints)
        {
            if (!constraint.IsValid || constraint.Body1 != connected || constraint.Body2 != own)
                return false;
        }

        return _constraints.Count > 0;
    }

    private void Disconnect()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        _constraints.Clear();
    }
}
