/*
 * Despawns the entities marked with DespawnAtTimerRequest once their DespawnTimer has ended. The
 * done event lasts only until the timer system for DespawnTimer runs again, so this system must
 * run in between.
 */
namespace Client;

public struct DespawnAtTimerRequest;

public sealed class DespawnAtTimerSystem : IRunSystem
{
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<DespawnAtTimerRequest, TimerDoneEvent<DespawnTimer>> _timerFilter = null!;

    public void Run() => _prefabFactory.DespawnAll(_timerFilter);
}
