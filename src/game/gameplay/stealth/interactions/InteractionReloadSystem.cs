namespace Client;

/// <summary>Makes a finished point usable again when its reload timer ends.</summary>
public sealed class InteractionReloadSystem : IRunSystem
{
    private readonly Filter<InteractionProvider, InteractionDoneMarker, TimerDoneEvent<TimerReloadInteraction>> _filter = null!;

    public void Run()
    {
        foreach (var point in _filter)
        {
            point.Trigger.SetActive(true);
            point.Delete<InteractionDoneMarker>();
            point.Add<ReadyToInteract>();
        }
    }
}
