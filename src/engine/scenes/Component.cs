using System.Diagnostics.CodeAnalysis;

namespace Nightjar.Engine;

/// <summary>A part of a <see cref="Engine.SceneObject"/>. Configure it first, then hand it to <see cref="SceneObject.Add"/>.</summary>
public abstract class Component
{
    private bool _isAwake;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled and on an active object: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject != null)
                Refresh();
        }
    } = true;

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Destroy();
        SceneObject.Detach(this);
    }

    /// <summary>Called once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Called at destruction, if <see cref="Awake"/> was.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Lets engine components join or leave their service without relying on subclasses to call a base method.</summary>
    private protected virtual void OnRunningChanged() { }

    internal virtual void OnLayerChanged() { }

    internal virtual void Refresh()
    {
        if (!_isAwake && !IsDestroyed && SceneObject.ActiveInHierarchy)
        {
            _isAwake = true;
            Guarded.Call(this, static component => component.Awake());
        }

        var shouldRun = Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        OnRunningChanged();
        if (shouldRun)
            Guarded.Call(this, static component => component.OnEnable());
        else
            Guarded.Call(this, static component => component.OnDisable());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (_isAwake)
            Guarded.Call(this, static component => component.OnDestroy());
    }
}

/// <summary>Tells a reference that is empty, or whose object is gone, from a live one.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { SceneObject.IsDestroyed: false };
}
