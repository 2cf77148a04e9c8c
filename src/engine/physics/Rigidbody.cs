namespace Nightjar.Engine;

public enum ForceMode
{
    /// <summary>Newtons, acting for one physics step.</summary>
    Force,

    /// <summary>Newton seconds, acting at once.</summary>
    Impulse,
}

/// <summary>
/// Makes an object and the colliders under it one body. A dynamic body moves its transform, and jumps to wherever other code puts that;
/// a kinematic one only follows its transform, and ignores pushes.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>For walking the colliders below a body; no walk starts another.</summary>
    private static readonly List<Collider> Below = [];

    private readonly List<Collider> _colliders = [];
    private DynamicBody? _dynamic;
    private DynamicBody? _prepared;
    private bool _hasChanged;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1f;

    public float Friction { get; init; } = 0.6f;
    public bool UseGravity { get; init; } = true;

    /// <summary>
    /// A walker that is steered by setting <see cref="Velocity"/> every frame. It slides along whatever it meets, leaves the rotation of
    /// its transform to the game, and comes to a halt when nothing steers it.
    /// </summary>
    public bool IsCharacter { get; init; }

    /// <summary>Moves the parent object, and its own with it, so that a body can sit in the middle of the bone that it drives.</summary>
    public bool MovesParent { get; init; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ReattachColliders();
        }
    }

    /// <summary>When false, its colliders touch nothing and no query finds them.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            field = value;
            ReattachColliders();
        }
    } = true;

    public Vector3 Position => Transform.Position;

    /// <summary>In metres a second; zero unless the body is dynamic.</summary>
    public Vector3 Velocity
    {
        get => Dynamic?.Velocity ?? Vector3.Zero;
        set => Dynamic?.Velocity = value;
    }

    /// <summary>In radians a second; zero unless the body is dynamic.</summary>
    public Vector3 AngularVelocity
    {
        get => Dynamic?.Solved.AngularVelocity ?? Vector3.Zero;
        set => Dynamic?.Solved.AngularVelocity = value;
    }

    /// <summary>True once a dynamic body has come to rest, until something disturbs it.</summary>
    public bool IsSleeping => Dynamic is { Solved.IsActive: false };

    internal bool IsDynamic => IsActiveAndEnabled && !IsKinematic;
    internal Transform Driven => MovesParent ? Transform.Parent! : Transform;

    /// <summary>The joints that end at this body, on either side.</summary>
    internal List<Joint> Joints { get; } = [];

    /// <summary>The body that this one's chain of joints leads to, or itself.</summary>
    internal Rigidbody LinkageRoot
    {
        get
        {
            foreach (var joint in Joints)
            {
                if (joint.ConnectedBody is { } connected && connected != this)
                    return connected.LinkageRoot;
            }

            return this;
        }
    }

    /// <summary>The body that waits for this one to turn dynamic, if it was prepared.</summary>
    internal DynamicBody? Prepared => _prepared;

    internal DynamicBody? Dynamic
    {
        get
        {
            RebuildIfChanged();
            return _dynamic;
        }
    }

    /// <summary>
    /// Builds the solver's side of a kinematic body now, for all the colliders that it holds, triggers too, and keeps it at rest where it
    /// meets nothing; joints between prepared bodies are set up as well. Turning the body dynamic later with those colliders solid, as
    /// a ragdoll's parts are when their character falls, then builds nothing: it only wakes what was prepared.
    /// </summary>
    public void Prepare()
    {
        if (_prepared != null || !IsActiveAndEnabled || !IsKinematic)
            return;

        CollectColliders();
        _prepared = DynamicBody.Prepared(this, Below);
        _colliders.EnsureCapacity(Below.Count);
        Below.Clear();
        foreach (var joint in Joints)
            PhysicsWorld.Current.QueueJoint(joint);
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Dynamic?.Solved.ApplyImpulse(ToImpulse(force, mode));

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Dynamic?.Solved.ApplyImpulse(ToImpulse(force, mode), position);

    /// <summary>
    /// Pushes the body away from a centre, with a force that fades to nothing at <paramref name="radius"/>. The push is aimed as if the
    /// centre lay <paramref name="upwardsModifier"/> metres lower.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (Dynamic is not { } body)
            return;

        var away = (Vector3)body.Solved.Position - center;
        var strength = force * Scalar.InverseLerp(radius, 0f, away.Length());
        AddForce((away + Vector3.Up * upwardsModifier).Normalized() * strength, mode);
    }

    internal void Attach(Collider collider)
    {
        if (collider.IsTrigger)
            return;

        _colliders.Add(collider);
        MarkChanged();
    }

    internal void Detach(Collider collider)
    {
        if (_colliders.Remove(collider))
            MarkChanged();
    }

    internal void RebuildIfChanged()
    {
        if (!_hasChanged)
            return;

        _hasChanged = false;
        var previous = _dynamic;
        previous?.AdoptOutsideMoves();
        _dynamic = IsDynamic ? WakePrepared(previous) ?? new DynamicBody(this, _colliders, previous) : null;
        previous?.Remove();
        foreach (var joint in Joints)
            PhysicsWorld.Current.QueueJoint(joint);
    }

    private protected override void OnRunningChanged()
    {
        if (!IsActiveAndEnabled)
            DiscardPrepared();
        ReattachColliders();
    }

    private static Vector3 ToImpulse(Vector3 force, ForceMode mode) => mode == ForceMode.Force ? force * Time.FixedDeltaTime : force;

    private void ReattachColliders()
    {
        if (SceneObject == null)
            return;

        CollectColliders();
        foreach (var collider in Below)
            collider.Reattach();
        Below.Clear();

        MarkChanged();
        if (!IsDynamic)
            RebuildIfChanged();
    }

    /// <summary>Into <see cref="Below"/>: those of the object and its descendants for which this is the nearest body.</summary>
    private void CollectColliders()
    {
        SceneObject.CollectInChildren(Below, includeInactive: false);
        for (var index = Below.Count - 1; index >= 0; index--)
        {
            if (Below[index].SceneObject.FindInParents<Rigidbody>() != this)
                Below.RemoveAt(index);
        }
    }

    /// <summary>The prepared body, if it was prepared from just the colliders that are solid now.</summary>
    private DynamicBody? WakePrepared(DynamicBody? previous)
    {
        var prepared = _prepared;
        _prepared = null;
        if (prepared == null || previous != null || !prepared.Holds(_colliders))
        {
            prepared?.Remove();
            return null;
        }

        prepared.Wake();
        return prepared;
    }

    private void DiscardPrepared()
    {
        _prepared?.Remove();
        _prepared = null;
    }

    private void MarkChanged()
    {
        if (!IsDynamic && _dynamic == null)
            return;

        _hasChanged = true;
        PhysicsWorld.Current.QueueRebuild(this);
    }
}
