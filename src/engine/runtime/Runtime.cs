namespace Nightjar.Engine;

/// <summary>
/// One run of the engine: its scene, its services and its frame. A process has one at a time, which static entry points such as
/// <see cref="Time"/> and <see cref="Input"/> refer to. Everything but <see cref="Jobs"/> belongs to the thread that steps it.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;
    private readonly HashSet<object> _pauseHolders = [];

    public Runtime(Host host)
    {
        if (_current != null)
            throw new InvalidOperationException("The previous runtime has not been disposed.");

        _current = this;
        Host = host;
        Audio = new AudioPlayback(host.AudioOutput);
        RulesRandom = new RandomStream(host.Seed);
        CosmeticRandom = new RandomStream(~host.Seed);
    }

    /// <summary>Raised once a frame, after the cameras have moved and before anything is drawn.</summary>
    public event Action? BeginFrameRendering;

    /// <summary>Raised in place of the game's updates in each paused frame, for whatever covers the game meanwhile.</summary>
    public event Action? PausedFrame;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running.");

    public Host Host { get; }
    public Scene Scene { get; } = new();
    public Graphics Graphics { get; } = new();
    public InputQueue InputQueue { get; } = new();

    /// <summary>The size of the picture in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The rate at which a host with a display paces its frames.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused => _pauseHolders.Count > 0;
    public bool HasQuit { get; private set; }

    internal static Runtime? CurrentOrNull => _current;
    internal FrameClock Clock { get; } = new();
    internal AudioPlayback Audio { get; }
    internal MainThread MainThread { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();
    internal Roster<Animator> Animators { get; } = new();
    internal List<Canvas> Canvases { get; } = [];
    internal List<ClearOfWorldPanels> ClearAreas { get; } = [];
    internal CanvasPointer CanvasPointer { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal NavigationWorld Navigation { get; } = new();
    internal CameraStage Cameras { get; } = new();
    internal RandomStream RulesRandom { get; }
    internal RandomStream CosmeticRandom { get; }

    /// <summary>Runs one frame, <paramref name="elapsedSeconds"/> of real time after the last.</summary>
    public void Step(double elapsedSeconds)
    {
        using var scope = MainThread.Enter();
        Clock.BeginFrame(elapsedSeconds, IsPaused);
        Audio.BeginFrame(elapsedSeconds, IsPaused);

        InputQueue.BeginFrame();
        CanvasPointer.Dispatch(InputQueue.Pointer);

        if (IsPaused)
            Guarded.Raise(PausedFrame);
        else
            Simulate();

        Graphics.BeginFrame();
        Guarded.Raise(BeginFrameRendering);
        Host.Graphics?.DrawFrame();

        if (!IsPaused)
            Routines.ResumeAtEndOfFrame();
        Scene.DestroyMarked();
    }

    /// <summary>Runs code between frames as if inside one, so that what it awaits continues on the main thread.</summary>
    public void Run(Action action)
    {
        using var scope = MainThread.Enter();
        action();
    }

    /// <summary>Stops the game until every holder (the window, an advert) has resumed it.</summary>
    public void Pause(object holder)
    {
        if (!_pauseHolders.Add(holder))
            return;

        InputQueue.LiftAll();
        CanvasPointer.CancelClick();
        if (_pauseHolders.Count > 1)
            return;

        Scene.Broadcast(static behaviour => behaviour.OnApplicationPause(true));
        StoredSettings.Save();
    }

    public bool IsPausedOnlyBy(object holder) => _pauseHolders.Count == 1 && _pauseHolders.Contains(holder);

    public void Resume(object holder)
    {
        if (_pauseHolders.Remove(holder) && !IsPaused)
            Scene.Broadcast(static behaviour => behaviour.OnApplicationPause(false));
    }

    /// <summary>Tells every behaviour, once, that the application is ending. The host then stops stepping.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Scene.Broadcast(static behaviour => behaviour.OnApplicationQuit());
        StoredSettings.Save();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Scene.DestroyAll();
        Physics.Dispose();
        _current = null;
    }

    private void Simulate()
    {
        MainThread.RunFinishedWork(Host.WaitsForJobs);
        Scene.StartNewBehaviours();

        while (Clock.BeginFixedStep())
            StepPhysics();
        Physics.Interpolate(Clock.FixedStepFraction);

        Scene.Update();
        Navigation.Step();
        Routines.Resume();
        Tween.AdvanceAll();

        foreach (var animator in Animators)
            Guarded.Call(animator, static running => running.Step());

        Scene.LateUpdate();
        Cameras.Step();
    }

    private void StepPhysics()
    {
        Scene.FixedUpdate();
        Physics.Step();
    }
}
