/*
 * Keeps the tree of scene objects linked and turns local poses into world ones on demand. Setters
 * store local values, the world setters after converting through the parent, and mark the
 * transform and its descendants stale; the next world read rebuilds the cache from the parent
 * down. A fresh transform therefore has fresh ancestors, which lets invalidation stop at a stale
 * one. An object without a parent is listed in its scene's roots until it is destroyed.
 */
using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>A scene object's place in the tree and its pose. World values are worked out when first read after a change.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        Link(parent);
    }

    /// <summary>Raised at the first change of the world pose since it was last read. A handler must not read it.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree, which is exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => _localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>
    /// The reference points at the cache itself, so a caller who holds on to it gets no refresh
    /// after a later change.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        (_localPosition, _localRotation) = (position, rotation);
        Invalidate();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot be its own ancestor.");

        // Read before unlinking, since all three depend on the old parent. Reading also freshens
        // this transform, so Invalidate below cannot stop early and Moved is raised.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            // Scales divide out per axis: a world scale of 6 under a parent of 2 gives a local
            // scale of 3.
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }

        // Activity depends on the ancestors too, so the new parent may wake the tree or put it to
        // sleep, now that its pose is final.
        SceneObject.RefreshActive();
    }

    /// <summary>Moves the object among its siblings; on a canvas, later siblings are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        // Roots have no sibling list here and stay as they are. The index counts places after the
        // removal: with three siblings, 5 is clamped to 2, the last place.
        if (Parent?._children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.SceneObject.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.LookRotation(point - Position);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse, and the answer is then the origin;
    /// through the Position setter, a child lands on its parent's origin.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    /// <summary>
    /// Bakes the world pose into the local values while the parent can still be read. Reading
    /// Position has just refreshed the cache, which therefore keeps the last pose without
    /// Invalidate.
    /// </summary>
    internal void LeaveScene()
    {
        (_localPosition, _localRotation, _localScale) = (Position, Rotation, WorldScale);
        Unlink();
    }

    private void Link(Transform? parent)
    {
        Parent = parent;
        if (parent == null)
            SceneObject.Scene.Roots.Add(SceneObject);
        else
            parent._children.Add(this);
    }

    private void Unlink()
    {
        if (Parent == null)
            SceneObject.Scene.Roots.Remove(SceneObject);
        else if (Parent._children.LastIndexOf(this) is var index and >= 0)
            Parent._children.RemoveAt(index);
        Parent = null;
    }

    private void Invalidate()
    {
        // The descendants of a stale transform are stale already.
        if (_isStale)
            return;

        _isStale = true;
        // Runs before the children are marked, so a child read in a handler could still return its
        // old pose.
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        _isStale = false;
        _rotation = _localRotation;
        // Row vectors apply the leftmost matrix first: scale, rotation, translation, then the
        // parent. A child at x = 1 under an unturned parent at x = 5 with scale 2 ends at 1 * 2 +
        // 5 = 7.
        _localToWorld = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
            _localToWorld = Matrix4x4.CreateScale(_localScale) * _localToWorld;
        _localToWorld.Translation = _localPosition;
        if (Parent == null)
            return;

        // This read refreshes the parent, so it must come before the parent's _rotation field is
        // used directly below.
        _localToWorld *= Parent.LocalToWorld;
        _rotation = Parent._rotation * _localRotation;
    }
}
