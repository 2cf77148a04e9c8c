namespace Client;

public sealed class TimerSystem<T> : IRunSystem
    where T : struct
{
    private readonly Filter<Timer<T>> _timerFilter = null!;
    private readonly Filter<TimerDoneEvent<T>> _doneFilter = null!;

    public void Run()
    {
        foreach (var entity in _doneFilter)
            entity.Delete<TimerDoneEvent<T>>();

        foreach (var entity in _timerFilter)
        {
            ref var timer = ref entity.Get<Timer<T>>();
            timer.Value -= Time.DeltaTime;
            if (timer.Value <= 0f)
            {
                // In this order, so that an entity that carried only the timer lives on.
                entity.Add<TimerDoneEvent<T>>();
                entity.Delete<Timer<T>>();
            }
        }
    }
}
