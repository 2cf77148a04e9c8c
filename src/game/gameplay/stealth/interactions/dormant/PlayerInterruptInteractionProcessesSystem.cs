/*
 * Answers each InterruptInteractionProcessEvent by stripping the user, the in-use mark and the
 * timer from the points that count down for the player. No InteractionDoneMarker is added, so
 * InteractionDoneSystem and InteractionReloadSystem do not treat such a point as finished.
 */
namespace Client;

/// <summary>Breaks off every countdown of which the player is the user.</summary>
public sealed class PlayerInterruptInteractionProcessesSystem : IRunSystem
{
    private readonly Filter<InterruptInteractionProcessEvent> _eventFilter = null!;
    private readonly Filter<InteractionProvider, InteractionUser, Timer<TimerInteraction>> _runningFilter = null!;

    public void Run()
    {
        foreach (var interruption in _eventFilter)
        {
            foreach (var point in _runningFilter)
            {
                if (point.User.Has<PlayerTagProvider>())
                    Interrupt(point);
            }

            interruption.Delete<InterruptInteractionProcessEvent>();
        }
    }

    private static void Interrupt(Entity point)
    {
        // Comes first because User reads the InteractionUser that is deleted below.
        point.User.Delete<InAnimationProcessMarker>();
        point.Delete<InUseMarker>();
        point.Delete<InteractionUser>();
        point.Delete<Timer<TimerInteraction>>();
    }
}
