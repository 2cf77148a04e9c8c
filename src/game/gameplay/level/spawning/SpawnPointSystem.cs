/*
 * Creates one character at each active spawn point, as a child of the point, and copies the
 * point's settings into the character's SpawnData. SetAnimatorAtStartSystem and
 * StartSetObjectScaleSystem later read the animator and scale from there.
 */
namespace Client;

/// <summary>A spawn point spawns its character once, as soon as its object is active.</summary>
public sealed class SpawnPointSystem : IRunSystem
{
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<SpawnPointProvider, SpawnPointDataProvider>.Without<WorkedOutMarker> _filter = null!;

    public void Run()
    {
        foreach (var point in _filter)
        {
            // Skipped without the marker, so a point that is switched on later still spawns.
            if (!point.SceneObject.ActiveInHierarchy)
                continue;

            Spawn(point, point.Get<SpawnPointProvider>().Value, point.Get<SpawnPointDataProvider>());
            point.Add<WorkedOutMarker>();
        }
    }

    private void Spawn(Entity point, Transform place, SpawnPointDataProvider data)
    {
        var character = _prefabFactory.Spawn(data.Prefab, place.Position, place.Rotation, point.Transform);
        // Warping puts the agent itself at the spawn place, not just the transform; characters
        // without an agent need only the position given above.
        if (character.TryGet(out NavMeshAgentProvider agent))
            agent.Value.Warp(place.Position);

        character.Get<SpawnData>() = new SpawnData
        {
            Id = data.Id,
            SpawnEntity = point,
            Point = point.Transform,
            StartAnimator = data.StartAnimator,
            IsDropLoot = data.IsDropLoot,
            IsSetScale = data.IsSetScale,
            SetScale = data.SetScale,
        };
    }
}
