using System.Collections;

/// <summary>
/// Small routines for code that has no behaviour of its own to run them on. They go by scaled time, take their first step inside the
/// call that starts them, and need one active instance in the scene.
/// </summary>
public sealed class CoroutineActions : Behaviour
{
    private static readonly PerRuntime<CoroutineActions?> _instance = new(() => null);

    public static CoroutineActions? Instance
    {
        get
        {
            if (!_instance.Value.Exists())
                Init();
            return _instance.Value;
        }
    }

    public static void WaitForConditionAndDoAction(Func<bool> condition, Action action) => Run(WaitThenAct(condition, action));

    /// <summary>Runs the action once a frame for as long as the condition holds.</summary>
    public static void DoActionUntilConditionIsTrue(Func<bool> condition, Action action) => Run(Repeat(condition, action));

    /// <summary>After a delay, reports a number on its way from one value to the other, and the exact end value last.</summary>
    public static void ChangeFloat(Action<float> action, float from, float to, float delayBefore, float time, bool isInstaSet) =>
        Run(Count(action, from, to, delayBefore, time, isInstaSet));

    public static void ExecuteAction(float delay, Action action) => Run(DelayThenAct(delay, action));

    protected override void Awake()
    {
        if (Instance != this)
            SceneObject.Destroy();
    }

    private static void Init()
    {
        _instance.Value = Scene.Current.Find<CoroutineActions>();
        _instance.Value?.Enabled = true;
    }

    private static void Run(IEnumerator routine) =>
        (Instance ?? throw new InvalidOperationException($"The scene has no active {nameof(CoroutineActions)}.")).StartRoutine(routine);

    private static IEnumerator WaitThenAct(Func<bool> condition, Action action)
    {
        while (!condition())
            yield return Wait.EndOfFrame;
        action();
    }

    private static IEnumerator Repeat(Func<bool> condition, Action action)
    {
        while (condition())
        {
            action();
            yield return Wait.EndOfFrame;
        }
    }

    private static IEnumerator Count(Action<float> action, float from, float to, float delay, float time, bool isInstaSet)
    {
        if (isInstaSet)
            action(from);
        yield return Wait.Seconds(delay);

        for (var timer = 0f; timer < time;)
        {
            action(float.Lerp(from, to, timer / time));
            timer += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }

        action(to);
    }

    private static IEnumerator DelayThenAct(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
