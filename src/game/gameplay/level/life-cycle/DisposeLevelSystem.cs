/*
 * Empties the scene when a level is to be spawned, restarted or despawned. Run deletes only the
 * despawn requests: SpawnLevelSystem still has to see the other two kinds and deletes them itself,
 * so this system must run before it. DespawnCurrentLevel ends the attempt's leftovers first and
 * removes the level last.
 */
namespace Client;

/// <summary>Takes the level and everything spawned for it out of the scene, ahead of the system that spawns the next.</summary>
public sealed class DisposeLevelSystem : IRunSystem
{
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly LevelLeftovers _leftovers = null!;
    private readonly Filter<SpawnLevelRequest> _spawnFilter = null!;
    private readonly Filter<RestartLevelRequest> _restartFilter = null!;
    private readonly Filter<DespawnLevelRequest> _despawnFilter = null!;
    private readonly Filter<EnemyTagProvider> _enemyFilter = null!;
    private readonly Filter<PlayerTagProvider> _playerFilter = null!;
    private readonly Filter<BloodVFXTag> _bloodFilter = null!;
    /// <summary>
    /// Leaves out anything tagged as the current level, so that the level is removed through its
    /// own filter, after the things spawned for it.
    /// </summary>
    private readonly Filter<FromThisLevelTag>.Without<CurrentLevelTag> _spawnedFilter = null!;
    private readonly Filter<LevelProvider, CurrentLevelTag> _levelFilter = null!;

    public void Run()
    {
        if (_spawnFilter.IsEmpty && _restartFilter.IsEmpty && _despawnFilter.IsEmpty)
            return;

        foreach (var request in _despawnFilter)
            request.Delete<DespawnLevelRequest>();
        DespawnCurrentLevel();
    }

    private void DespawnCurrentLevel()
    {
        Log.Info("DespawnCurrentLevel()");
        _leftovers.Clear();
        _prefabFactory.DespawnAll(_enemyFilter);
        _prefabFactory.DespawnAll(_playerFilter);
        _prefabFactory.DespawnAll(_bloodFilter);
        _prefabFactory.DespawnAll(_spawnedFilter);
        _prefabFactory.DespawnAll(_levelFilter);
    }
}
