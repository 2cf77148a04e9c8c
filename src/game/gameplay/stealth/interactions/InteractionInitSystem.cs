/*
 * Prepares each point once: it looks up the duration for the point's InteractionType and marks the
 * point ready, and InitedMarker keeps it out of later runs.
 */
namespace Client;

public sealed class InteractionInitSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<InteractionProvider>.Without<InitedMarker> _filter = null!;

    public void Run()
    {
        foreach (var point in _filter)
        {
            // Taken by reference, so that the duration lands in the point's component and not in a
            // copy.
            ref var interaction = ref point.Get<InteractionProvider>();
            interaction.InteractionTime = _gameData.BalanceData.InteractionTimeDictonary[interaction.InteractionType];
            point.Add<ReadyToInteract>();
            point.Add<InitedMarker>();
        }
    }
}
