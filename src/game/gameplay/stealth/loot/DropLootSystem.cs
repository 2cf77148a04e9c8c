/*
 * Answers the DropLootRequest that StealthKillInteractionSystem puts on a killed guard, spawning a
 * case key at his position if his SpawnData says that he drops loot.
 */
namespace Client;

public struct DropLootRequest;

/// <summary>A guard who carries a case key leaves it where he stood.</summary>
public sealed class DropLootSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<SpawnData, DropLootRequest> _filter = null!;

    public void Run()
    {
        foreach (var guard in _filter)
        {
            if (guard.Get<SpawnData>().IsDropLoot)
                _prefabFactory.Spawn(_gameData.StaticData.PrefabData.CaseKeyPrefab, guard.Position, Quaternion.Identity, parent: null);
            // Outside the condition, so that guards without loot lose the request too; if it
            // stayed, a carrier would drop a key in every run.
            guard.Delete<DropLootRequest>();
        }
    }
}
