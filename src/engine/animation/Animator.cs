namespace Nightjar.Engine;

/// <summary>
/// Runs a controller on the transforms under its object, after the updates and before the late updates. It starts over in the first
/// state, already posed, whenever it is switched on. Parameters need no declaring and outlive a change of controller. A trigger lasts
/// until the animator's next update, so one that no transition wanted cannot fire later.
/// </summary>
public sealed class Animator : Component
{
    private const float ControllerFade = 0.2f;

    private readonly AnimatorParameters _parameters = new();
    private AnimationBinding? _binding;
    private PoseMixer? _mixer;
    private bool _hasAdvanced;

    /// <summary>Raised with the name of each <see cref="AnimationClip.Event"/> that the playing state passes.</summary>
    public event Action<string>? EventRaised;

    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsActiveAndEnabled)
                StartController(_hasAdvanced ? ControllerFade : 0f);
        }
    }

    public Avatar? Avatar
    {
        get;
        set
        {
            field = value;
            _binding?.Fit(value);
        }
    }

    /// <summary>For screens, which must not slow down with the game.</summary>
    public bool UsesUnscaledTime { get; init; }

    /// <summary>Where in their cycle looping clips start, from 0 to 1, so that a crowd does not move as one.</summary>
    public float CycleOffset { get; set; }

    /// <summary>The state that is playing or being faded into.</summary>
    public string? StateName => Playing?.State.Name;

    public bool IsInTransition => _mixer is { IsFading: true };

    private Playback? Playing => Controller != null && _mixer != null ? _mixer.Current : null;

    /// <summary>The id of a parameter name (its FNV-1a hash), the same in every run.</summary>
    public static int ToId(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }

    public bool IsInState(string name) => StateName == name;

    public void SetTrigger(int id) => _parameters.Trigger(id);

    public void SetTrigger(string name) => SetTrigger(ToId(name));

    public void ResetTrigger(int id) => _parameters.ResetTrigger(id);

    public void SetBool(int id, bool value) => _parameters.Set(id, value ? 1f : 0f);

    public void SetBool(string name, bool value) => SetBool(ToId(name), value);

    /// <summary>True for a boolean that is set and for a trigger that is pending.</summary>
    public bool GetBool(int id) => _parameters.Get(id) != 0f || _parameters.IsTriggered(id);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(int id, float value) => _parameters.Set(id, value);

    public void SetFloat(string name, float value) => SetFloat(ToId(name), value);

    /// <summary>Forgets all parameters and goes back to the first state and its pose.</summary>
    public void Rebind()
    {
        _parameters.Reset();
        StartController(0f);
    }

    /// <summary>
    /// Takes an open transition, plays on by that many seconds and poses the transforms. The engine does so once a frame.
    /// </summary>
    public void Update(float deltaTime)
    {
        if (_mixer == null)
            StartController(0f);
        if (Controller == null || _mixer == null)
            return;

        if (Controller.FindOpenTransition(_mixer.Current.State, _mixer.Current.Progress, _parameters) is { } transition)
            _mixer.Play(Entering(transition.Target), transition.Fade);
        _parameters.ResetTriggers();

        var before = _mixer.Current;
        _mixer.Advance(deltaTime);
        _hasAdvanced |= deltaTime > 0f;
        Show(_mixer);
        RaiseEvents(before, _mixer.Current.Progress);
    }

    internal void Step() => Update(UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    protected override void OnEnable()
    {
        _parameters.ResetTriggers();
        StartController(0f);
    }

    private protected override void OnRunningChanged()
    {
        if (IsActiveAndEnabled)
            Runtime.Current.Animators.Add(this);
        else
            Runtime.Current.Animators.Remove(this);
    }

    private void StartController(float fade)
    {
        if (Controller == null)
            return;

        _binding ??= new AnimationBinding(Transform);
        _mixer ??= new PoseMixer(_binding, _parameters);
        _binding.Bind(Controller);
        _binding.Fit(Avatar);
        _hasAdvanced = fade > 0f;
        _mixer.Play(Entering(Controller.States[0]), fade);
        Show(_mixer);
    }

    private Playback Entering(AnimatorState state) => new(state, 0f, state.Loops ? CycleOffset : 0f);

    private void Show(PoseMixer mixer)
    {
        mixer.Apply();
        foreach (var driver in mixer.Current.State.Clips[0].Drivers)
            driver(SceneObject, mixer.Current.Phase);
    }

    private void RaiseEvents(Playback before, float progress)
    {
        var (from, to) = (before.Progress + before.Offset, progress + before.Offset);
        foreach (var (at, name) in before.State.Clips[0].Events)
        {
            var next = before.State.Loops ? at + MathF.Ceiling(from - at) : at;
            if (from <= next && next < to)
                EventRaised?.Invoke(name);
        }
    }
}
