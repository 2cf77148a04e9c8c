using Jitter2.Dynamics;

namespace Nightjar.Engine;

/// <summary>
/// A volume that follows its transform and that queries find. Unless it is a trigger it is also solid: as a part of the nearest
/// <see cref="Rigidbody"/> up the tree while that is dynamic, and otherwise as something that nothing can push.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action _onMoved;
    private ColliderLayer? _layer;
    private RigidBody? _obstacle;
    private bool _isQueued;

    private protected Collider() => _onMoved = OnMoved;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>In the object's own space.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Reattach();
        }
    }

    /// <summary>The nearest body on this object or above it.</summary>
    public Rigidbody? AttachedRigidbody { get; private set; }

    public Bounds Bounds => Measure().Bounds;

    /// <summary>Its place in its layer's index.</summary>
    internal int Slot { get; set; }

    /// <summary>Whether it has moved since its layer's index last measured it.</summary>
    internal bool IsStale { get; set; }

    internal bool IsPresent => _layer != null;
    internal bool IsSolid => IsPresent && !IsTrigger;

    /// <summary>The point of the volume nearest to <paramref name="point"/>, which is that point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal Primitive Measure()
    {
        var (halfCore, radius) = Dimensions(Vector3.Abs(Transform.WorldScale));
        return new Primitive(Transform.TransformPoint(Center), Transform.Rotation * Rotation, halfCore, radius);
    }

    /// <summary>Finds its body, its layer and its role anew, after any of them may have changed.</summary>
    internal void Reattach()
    {
        if (SceneObject == null)
            return;

        _layer?.Remove(this);
        _layer = null;
        AttachedRigidbody?.Detach(this);
        AttachedRigidbody = SceneObject.FindInParents<Rigidbody>();
        RemoveObstacle();
        if (!IsActiveAndEnabled || AttachedRigidbody is { DetectCollisions: false })
            return;

        _layer = PhysicsWorld.Current.Colliders[SceneObject.Layer];
        _layer.Add(this);
        AttachedRigidbody?.Attach(this);
        OnMoved();
    }

    /// <summary>Brings the immovable stand-in that dynamic bodies bump into up to date.</summary>
    internal void PlaceObstacle(PhysicsWorld world)
    {
        _isQueued = false;
        if (!IsSolid || AttachedRigidbody is { IsDynamic: true })
            return;

        var volume = Measure();
        _obstacle ??= world.CreateObstacle(this, volume);
        ((ColliderShape)_obstacle.Shapes[0]).Volume = volume with { Center = Vector3.Zero };
        _obstacle.Position = volume.Center;
    }

    internal override void OnLayerChanged() => Reattach();

    private protected abstract (Vector3 HalfCore, float Radius) Dimensions(Vector3 scale);

    private protected override void OnRunningChanged()
    {
        if (IsActiveAndEnabled)
            Transform.Moved += _onMoved;
        else
            Transform.Moved -= _onMoved;
        Reattach();
    }

    private void OnMoved()
    {
        if (!IsStale)
            _layer?.MarkStale(this);

        if (_isQueued || !IsSolid || AttachedRigidbody is { IsDynamic: true })
            return;

        _isQueued = true;
        PhysicsWorld.Current.QueueObstacle(this);
    }

    private void RemoveObstacle()
    {
        _obstacle?.World.Remove(_obstacle);
        _obstacle = null;
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override (Vector3 HalfCore, float Radius) Dimensions(Vector3 scale) => (Size * scale * 0.5f, 0f);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override (Vector3 HalfCore, float Radius) Dimensions(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>Stands along Y, unless <see cref="Collider.Rotation"/> turns it.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2f;

    private protected override (Vector3 HalfCore, float Radius) Dimensions(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(0f, Height * scale.Y * 0.5f - radius), radius);
    }
}
