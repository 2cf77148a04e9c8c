namespace Client;

/// <summary>A character whose health has run out falls. Nothing takes the body away when its timer ends.</summary>
public sealed class DeathSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<DeathEvent>.Without<Timer<TimerToDeadDespawn>> _deathFilter = null!;

    public void Run()
    {
        foreach (var death in _deathFilter)
        {
            // The event of a sniper's kill names nobody: that target has fallen already.
            if (death.Get<DeathEvent>().Dead is not { IsAlive: true } dead)
                continue;

            dead.Add<EnableRagdollRequest>();
            dead.StartTimer<TimerToDeadDespawn>(_gameData.BalanceData.TimeToDespawnDeadBody);
        }
    }
}
