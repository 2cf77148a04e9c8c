namespace Client;

/// <summary>A countdown. <typeparamref name="T"/> only keeps the timers of different purposes apart.</summary>
public struct Timer<T>
    where T : struct
{
    /// <summary>Scaled seconds left.</summary>
    public float Value;
}

/// <summary>Replaces a timer that has run out, until its timer system next runs.</summary>
public struct TimerDoneEvent<T>
    where T : struct;

public static class Timers
{
    /// <summary>Starts the timer, or starts it over.</summary>
    public static void StartTimer<T>(this Entity entity, float seconds)
        where T : struct => entity.Get<Timer<T>>().Value = seconds;

    /// <summary>Drops every timer of the kind, and every end of one that has not been read yet.</summary>
    public static void CancelTimers<T>(this World world)
        where T : struct
    {
        world.DeleteAll<Timer<T>>();
        world.DeleteAll<TimerDoneEvent<T>>();
    }
}
