namespace Client;

public struct SlowMoControllerTag;

public struct SlowMoRequest<T>
    where T : struct
{
    public bool IsStart;
    public float Duration;

    /// <summary>The time scale at the start and at the end.</summary>
    public Vector2 FromTo;

    public float CurrentValue;
}

/// <summary>Eases the time scale along the slow-motion curve for as long as the controller's timer runs.</summary>
public sealed class SlowMoSystem<T> : IInitSystem, IRunSystem
    where T : struct
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<SlowMoControllerTag, Timer<T>, SlowMoRequest<T>> _timerFilter = null!;

    public void Init() => _world.NewEntityWith<SlowMoControllerTag>();

    public void Run()
    {
        foreach (var controller in _timerFilter)
        {
            ref var slowMo = ref controller.Get<SlowMoRequest<T>>();
            var secondsLeft = controller.Get<Timer<T>>().Value;
            if (!slowMo.IsStart)
                (slowMo.IsStart, slowMo.Duration) = (true, secondsLeft);

            var blend = _gameData.BalanceData.SlowMoCurve.Evaluate(1f - secondsLeft / slowMo.Duration);
            Time.Scale = Scalar.Lerp(slowMo.FromTo.X, slowMo.FromTo.Y, blend);
        }
    }
}

public static class SlowMotion
{
    /// <summary>Drops time to <paramref name="startScale"/> and brings it back to normal over that many scaled seconds.</summary>
    public static void StartSlowMotion(this World world, float startScale, float seconds)
    {
        foreach (var controller in world.GetFilter<Filter<SlowMoControllerTag>>())
        {
            controller.StartTimer<TimerToSpeedUp>(seconds);
            controller.Get<SlowMoRequest<TimerToSpeedUp>>() = new() { FromTo = new Vector2(startScale, 1f) };
        }
    }
}
