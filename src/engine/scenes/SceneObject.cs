using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>A named node of the scene, with a transform and components. Once destroyed, it can still be read in its last pose.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _isHeldBack;

    /// <summary>Creates an object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Name = name;
        Scene = Scene.Current;
        Scene.ObjectCount++;
        Layer = parent?.SceneObject.Layer ?? 0;
        Transform = new Transform(this, parent);
        SetActive(active);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var component in _components)
                component.OnLayerChanged();
        }
    }

    /// <summary>Keeps a root object and its tree when the scene that it came with is unloaded.</summary>
    public bool SurvivesSceneChanges { get; set; }

    public Scene Scene { get; }
    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>In the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Creates a child at a local position and rotation.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Quaternion? rotation = null, bool active = true) =>
        new(name, Transform, active) { Transform = { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity } };

    /// <summary>Attaches a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <exception cref="InvalidOperationException">The object has no such component.</exception>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Find<T>()) != null;

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T[] FindAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>Looks on this object, then depth first among its descendants.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        foreach (var child in Transform.Children)
        {
            if (found == null && (includeInactive || child.SceneObject.ActiveSelf))
                found = child.SceneObject.FindInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Scene.MarkForDestruction(this);

    public void DestroyImmediate()
    {
        if (IsDestroyed)
            return;

        HoldBack(true);
        TearDown();
    }

    public override string ToString() => Name;

    /// <summary>Keeps the tree asleep whatever its active flags say, while it is being built or torn down.</summary>
    internal void HoldBack(bool held)
    {
        _isHeldBack = held;
        RefreshActive();
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void CollectInChildren<T>(List<T> found, bool includeInactive)
    {
        if (!ActiveSelf && !includeInactive)
            return;

        foreach (var component in _components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }

        foreach (var child in Transform.Children)
            child.SceneObject.CollectInChildren(found, includeInactive);
    }

    internal T? FirstInChildren<T>(bool includeInactive)
        where T : class
    {
        if (!ActiveSelf && !includeInactive)
            return null;

        foreach (var component in _components)
        {
            if (component is T wanted)
                return wanted;
        }

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.FirstInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The whole tree's flags change before any callback runs, so a waking component sees its children as active.</summary>
    internal void RefreshActive()
    {
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    private bool UpdateActiveFlags()
    {
        var active = ActiveSelf && !_isHeldBack && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in Transform.Children)
            child.SceneObject.UpdateActiveFlags();
        return true;
    }

    private void RefreshComponents()
    {
        // By index: a callback may add components or children. One that removes a component shifts the rest, so the walk starts again.
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.Refresh();
            if (i >= _components.Count || _components[i] != component)
                i = -1;
        }

        for (var i = 0; i < Transform.Children.Length; i++)
            Transform.Children[i].SceneObject.RefreshComponents();
    }

    private void TearDown()
    {
        IsDestroyed = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Destroy();
        while (Transform.Children is [.., var last])
            last.SceneObject.TearDown();

        Transform.LeaveScene();
        Scene.ObjectCount--;
    }
}
