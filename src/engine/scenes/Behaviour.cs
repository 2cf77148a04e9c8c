using System.Collections;

namespace Nightjar.Engine;

/// <summary>A component that the engine calls as the frame goes by, while it is active and enabled.</summary>
public abstract class Behaviour : Component
{
    private bool _hasRoutines;

    internal bool HasStarted { get; set; }

    /// <summary>Runs <paramref name="body"/> up to its first yield now, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        _hasRoutines = true;
        return Runtime.Current.Routines.Start(this, body);
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            Runtime.Current.Routines.StopAll(this);
        _hasRoutines = false;
    }

    /// <summary>Called once, before the first update of any kind.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Called after a physics step in which a collider of this object began to overlap another, one of them a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called when such an overlap ends, unless it is because the other collider was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Called after a physics step in which this object began to touch a solid collider, one of the two being dynamic.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnApplicationPause(bool pause) { }

    protected internal virtual void OnApplicationQuit() { }

    internal override void Refresh()
    {
        base.Refresh();
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
            StopAllRoutines();
    }

    private protected override void OnRunningChanged()
    {
        if (IsActiveAndEnabled)
            SceneObject.Scene.Join(this);
        else
            SceneObject.Scene.Leave(this);
    }
}
