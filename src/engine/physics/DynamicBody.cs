using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Nightjar.Engine;

/// <summary>A <see cref="Rigidbody"/> while it is dynamic: the solver's body, and the traffic between that and the transform.</summary>
internal sealed class DynamicBody
{
    private const float LinearDamping = 0.002f;
    private const float AngularDamping = 0.08f;

    /// <summary>The share of its speed over the ground that a character keeps in a step when nothing steers it.</summary>
    private const float Coasting = 0.7f;

    /// <summary>Thin limbs are given the inertia of a ball at least this big, or their joints would shiver.</summary>
    private const float LeastGyrationRadius = 0.12f;

    private readonly Rigidbody _owner;
    private readonly Transform _driven;

    /// <summary>The centre of mass, where the solver's body has its origin, from the driven transform and along its axes.</summary>
    private readonly Vector3 _centerOfMass;

    private readonly Collider[] _colliders;
    private readonly ColliderShape[] _shapes;

    private Pose _previous;
    private Pose _current;
    private Pose _shownLocally;
    private bool _isShownAtRest;
    private long _steeredFrame;

    public DynamicBody(Rigidbody owner, List<Collider> colliders, DynamicBody? replaced)
        : this(owner, colliders, replaced, isPrepared: false)
    {
    }

    private DynamicBody(Rigidbody owner, List<Collider> colliders, DynamicBody? replaced, bool isPrepared)
    {
        (_owner, _driven) = (owner, owner.Driven);
        for (var ancestor = _driven.Parent; ancestor != null; ancestor = ancestor.Parent)
            Depth++;

        var shown = new Pose(_driven.Position, _driven.Rotation);
        var volumes = colliders.ConvertAll(collider => collider.Measure().RelativeTo(shown.Position, shown.Rotation));
        foreach (var volume in volumes)
            _centerOfMass += volume.Center / volumes.Count;

        var start = StartPose;
        (_previous, _current) = (replaced?._previous ?? start, replaced?._current ?? start);
        _shownLocally = LocalPose;
        Solved = CreateSolved();
        PlaceAt(_current);
        (_colliders, _shapes) = ([.. colliders], new ColliderShape[colliders.Count]);
        for (var i = 0; i < volumes.Count; i++)
            _shapes[i] = new ColliderShape(colliders[i], volumes[i].RelativeTo(_centerOfMass, Quaternion.Identity));

        SetMass(volumes);
        if (isPrepared)
        {
            // A static body with no shapes is one that the solver never moves or meets, while its joints wait for it.
            Solved.MotionType = MotionType.Static;
            return;
        }

        AddShapes();
        if (replaced != null)
            (Velocity, Solved.AngularVelocity) = (replaced.Velocity, replaced.Solved.AngularVelocity);
        PhysicsWorld.Current.Add(this);
    }

    public RigidBody Solved { get; }

    /// <summary>How many ancestors the driven transform has.</summary>
    public int Depth { get; }

    public Vector3 Velocity
    {
        get => Solved.Velocity;
        set => (Solved.Velocity, _steeredFrame) = (value, Time.FrameCount);
    }

    private Pose LocalPose => new(_driven.LocalPosition, _driven.LocalRotation);

    /// <summary>As shown; but a character stays upright in the solver, however the game tilts what is drawn.</summary>
    private Pose StartPose
    {
        get
        {
            var shown = new Pose(_driven.Position, _driven.Rotation);
            return _owner.IsCharacter ? shown with { Rotation = Quaternion.Identity } : shown;
        }
    }

    /// <summary>A body for <paramref name="colliders"/> that waits, at rest and out of the way, for <see cref="Wake"/>.</summary>
    public static DynamicBody Prepared(Rigidbody owner, List<Collider> colliders) => new(owner, colliders, null, isPrepared: true);

    /// <summary>Whether it was made for just these colliders, in this order.</summary>
    public bool Holds(List<Collider> colliders) => CollectionsMarshal.AsSpan(colliders).SequenceEqual(_colliders);

    /// <summary>Makes a prepared body dynamic where its transform is now, at rest.</summary>
    public void Wake()
    {
        (_previous, _current) = (StartPose, StartPose);
        (_shownLocally, _isShownAtRest) = (LocalPose, false);
        Solved.MotionType = MotionType.Dynamic;
        PlaceAt(_current);
        AddShapes();
        Solved.SetActivationState(true);
        PhysicsWorld.Current.Add(this);
    }

    /// <summary>Also discards its joints' constraints.</summary>
    public void Remove()
    {
        PhysicsWorld.Current.Remove(this);
        Solved.World.Remove(Solved);
    }

    /// <summary>Jumps to the position or the rotation that other code has given the transform since it was last shown.</summary>
    public void AdoptOutsideMoves()
    {
        var wasMoved = _driven.LocalPosition != _shownLocally.Position;
        var wasTurned = _driven.LocalRotation != _shownLocally.Rotation && !_owner.IsCharacter;
        if (!wasMoved && !wasTurned)
            return;

        _previous = _current = new Pose(wasMoved ? _driven.Position : _current.Position, wasTurned ? _driven.Rotation : _current.Rotation);
        _shownLocally = LocalPose;
        PlaceAt(_current);
    }

    public void BeforeStep()
    {
        AdoptOutsideMoves();
        if (_owner.IsCharacter && Time.FrameCount > _steeredFrame + 1)
            Solved.Velocity = (Velocity * Coasting).WithY(Velocity.Y);
    }

    public void AfterStep()
    {
        var rotation = (Quaternion)Solved.Orientation;
        (_previous, _current) = (_current, new Pose((Vector3)Solved.Position - rotation * _centerOfMass, rotation));
    }

    public void Present(float fraction)
    {
        var isAtRest = !Solved.IsActive && _previous == _current;
        if (isAtRest && _isShownAtRest)
            return;

        _isShownAtRest = isAtRest;
        _driven.Position = Vector3.Lerp(_previous.Position, _current.Position, fraction);
        if (!_owner.IsCharacter)
            _driven.Rotation = Quaternion.Lerp(_previous.Rotation, _current.Rotation, fraction);
        _shownLocally = LocalPose;
    }

    private void AddShapes()
    {
        foreach (var shape in _shapes)
            Solved.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    private RigidBody CreateSolved()
    {
        var solved = PhysicsWorld.Current.Solver.CreateRigidBody();
        solved.AffectedByGravity = _owner.UseGravity;
        solved.Friction = _owner.IsCharacter ? 0f : _owner.Friction;
        solved.Damping = (_owner.IsCharacter ? 0f : LinearDamping, AngularDamping);
        solved.BeginCollide += OnBeginCollide;
        if (_owner.IsCharacter)
            (solved.AllowedMotion, solved.DeactivationTime) = (MotionAxes.Linear, TimeSpan.MaxValue);
        return solved;
    }

    private void PlaceAt(Pose pose) =>
        (Solved.Position, Solved.Orientation) = (pose.Position + pose.Rotation * _centerOfMass, pose.Rotation);

    /// <summary>The inertia is that of the box around the colliders, which is close enough for things that only tumble.</summary>
    private void SetMass(List<Primitive> volumes)
    {
        var bounds = new Bounds(_centerOfMass, _centerOfMass);
        foreach (var volume in volumes)
            bounds = bounds.Including(volume.Bounds);

        var squares = bounds.Size * bounds.Size;
        var perKilogram = (new Vector3(Vector3.Sum(squares)) - squares) / 12f;
        var inertia = Vector3.Max(perKilogram, new Vector3(LeastGyrationRadius * LeastGyrationRadius)) * _owner.Mass;
        Solved.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, _owner.Mass);
    }

    private void OnBeginCollide(Arbiter contact)
    {
        var other = contact.Body1 == Solved ? contact.Body2 : contact.Body1;
        var (own, met) = (((ColliderShape)Solved.Shapes[0]).Collider, ((ColliderShape)other.Shapes[0]).Collider);
        var listeners = PhysicsWorld.Current.Listeners;
        listeners.QueueCollision(_owner.SceneObject, met);

        // A dynamic body on the other side reports for itself.
        if (other.MotionType != MotionType.Dynamic)
            listeners.QueueCollision(met.SceneObject, own);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
