/*
 * Works through each active multi-spawn point once, creating all its members in a single run. Each
 * member becomes a child of the point and gets SpawnData, whose Id lets
 * SetStartPositionAtPathSystem find the matching path.
 */
namespace Client;

/// <summary>Spawns a crowd or a stream of traffic, each member from a template drawn at random, to be spread along their path.</summary>
public sealed class MultiSpawnPointSystem : IRunSystem
{
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<SpawnPointProvider, MultiSpawnPointDataProvider>.Without<WorkedOutMarker> _filter = null!;

    public void Run()
    {
        foreach (var point in _filter)
        {
            // An inactive point is not marked, so it is looked at again until its object is
            // active.
            if (!point.SceneObject.ActiveInHierarchy)
                continue;

            var data = point.Get<MultiSpawnPointDataProvider>();
            // With no templates there is nothing to pick from, so none are spawned, yet the point
            // still counts as worked out.
            for (var i = 0; i < data.StartNumber && data.Prefabs.Count > 0; i++)
                Spawn(point, point.Get<SpawnPointProvider>().Value, data);
            point.Add<WorkedOutMarker>();
        }
    }

    private void Spawn(Entity point, Transform place, MultiSpawnPointDataProvider data)
    {
        var character = _prefabFactory.Spawn(RandomStream.Rules.Pick(data.Prefabs), place.Position, place.Rotation, point.Transform);
        character.Get<SpawnData>() = new()
        {
            Id = data.Id,
            SpawnEntity = point,
            Point = point.Transform,
            StartAnimator = data.StartAnimator,
        };
        character.Add<SetStartPositionRequest>();
    }
}
