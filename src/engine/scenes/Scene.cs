/*
 * Calls the running behaviours in the order in which they joined. A behaviour that becomes active
 * and enabled enters through Join, waits in _starting until StartNewBehaviours calls its Start,
 * and from then on belongs to the phases whose callback it overrides. Runtime.Step drives the
 * phases in each unpaused frame and calls DestroyMarked at the end of every frame. The lists are
 * rosters, so a callback may add or remove behaviours while one is being walked.
 */
namespace Nightjar.Engine;

/// <summary>Every scene object of the run, and the calling of their behaviours.</summary>
public sealed class Scene
{
    private readonly Roster<Behaviour> _running = new();
    private readonly Roster<Behaviour> _starting = new();
    private readonly Phase _fixedUpdate = new(nameof(Behaviour.FixedUpdate), static behaviour => behaviour.FixedUpdate());
    private readonly Phase _update = new(nameof(Behaviour.Update), static behaviour => behaviour.Update());
    private readonly Phase _lateUpdate = new(nameof(Behaviour.LateUpdate), static behaviour => behaviour.LateUpdate());
    private readonly Overriders _contactListeners =
        new(nameof(Behaviour.OnTriggerEnter), nameof(Behaviour.OnTriggerExit), nameof(Behaviour.OnCollisionEnter));

    private readonly Queue<SceneObject> _marked = new();

    public static Scene Current => Runtime.Current.Scene;

    /// <summary>The objects without a parent, oldest first.</summary>
    public Roster<SceneObject> Roots { get; } = new();

    public int ObjectCount { get; internal set; }

    /// <summary>How the scene was built, for <see cref="Reload"/>.</summary>
    public Action? Builder { get; set; }

    /// <summary>Walks the whole scene, depth first. Not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first that <see cref="FindAll"/> would list, found without making the list. Not for every frame either.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in Roots)
        {
            if (root.FirstInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Builds the scene anew in the next frame, but for what <see cref="SceneObject.SurvivesSceneChanges"/>.</summary>
    public void Reload() => ReloadNextFrame().Forget();

    internal void Join(Behaviour behaviour)
    {
        // Joined before Start has run, so Broadcast also reaches behaviours that have not started.
        _running.Add(behaviour);
        if (behaviour.HasStarted)
            JoinPhases(behaviour);
        else
            _starting.Add(behaviour);
    }

    internal void Leave(Behaviour behaviour)
    {
        // Removing from a roster that lacks the behaviour does nothing, so there is no need to
        // know how far it had got.
        _running.Remove(behaviour);
        _starting.Remove(behaviour);
        _fixedUpdate.Leave(behaviour);
        _update.Leave(behaviour);
        _lateUpdate.Leave(behaviour);
        PhysicsWorld.Current.Listeners.Leave(behaviour);
    }

    internal void StartNewBehaviours()
    {
        // A walk leaves out whatever joins during it, so behaviours activated by another's Start
        // are picked up by a further walk, until none wait.
        while (_starting.Count > 0)
        {
            foreach (var behaviour in _starting)
            {
                _starting.Remove(behaviour);
                // Set before Start, so that a behaviour switched off and on inside its own Start
                // goes straight to its phases and is not started twice.
                behaviour.HasStarted = true;
                // Comes before Start too: if Start disables the behaviour, Leave must find it in
                // the phases to take it out.
                JoinPhases(behaviour);
                Guarded.Call(behaviour, static started => started.Start());
            }
        }
    }

    internal void FixedUpdate() => Run(_fixedUpdate);

    internal void Update() => Run(_update);

    internal void LateUpdate() => Run(_lateUpdate);

    internal void Broadcast(Action<Behaviour> message)
    {
        // Pause and Quit can broadcast between frames, where no step has entered the main thread's
        // scope.
        using var scope = Runtime.Current.MainThread.Enter();
        foreach (var behaviour in _running)
            Guarded.Call(behaviour, message);
    }

    internal void MarkForDestruction(SceneObject sceneObject) => _marked.Enqueue(sceneObject);

    internal void DestroyMarked()
    {
        // Objects marked while others are being destroyed are taken in this same call.
        while (_marked.TryDequeue(out var sceneObject))
            sceneObject.DestroyImmediate();
    }

    internal void DestroyAll()
    {
        foreach (var root in Roots)
            root.DestroyImmediate();
    }

    private async Task ReloadNextFrame()
    {
        await Time.NextFrame();
        foreach (var root in Roots)
        {
            if (!root.SurvivesSceneChanges)
                root.DestroyImmediate();
        }

        // Runs after the walk, so the new roots are not destroyed with the old. Without a builder
        // only the survivors remain.
        Builder?.Invoke();
    }

    private void JoinPhases(Behaviour behaviour)
    {
        _fixedUpdate.Join(behaviour);
        _update.Join(behaviour);
        _lateUpdate.Join(behaviour);
        if (_contactListeners.Include(behaviour))
            PhysicsWorld.Current.Listeners.Join(behaviour);
    }

    private void Run(Phase phase)
    {
        // Repeated ahead of each phase, so a behaviour activated during Update is started before
        // the same frame's LateUpdate and takes part in it.
        StartNewBehaviours();
        phase.Run();
    }

    /// <summary>One callback and the behaviours that override it; the many that do not cost nothing.</summary>
    private sealed class Phase(string method, Action<Behaviour> call)
    {
        private readonly Roster<Behaviour> _members = new();
        private readonly Overriders _overriders = new(method);

        public void Join(Behaviour behaviour)
        {
            if (_overriders.Include(behaviour))
                _members.Add(behaviour);
        }

        public void Leave(Behaviour behaviour) => _members.Remove(behaviour);

        public void Run()
        {
            foreach (var behaviour in _members)
                Guarded.Call(behaviour, call);
        }
    }
}
