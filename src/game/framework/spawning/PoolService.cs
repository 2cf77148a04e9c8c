/// <summary>Keeps idle instances of the frequent templates. A pool that runs dry grows by one.</summary>
public sealed class PoolService
{
    private static readonly Vector3 ParkingPlace = new(100, 100, 100);

    private readonly Dictionary<Template, Queue<SceneObject>> _pools = [];
    private readonly Dictionary<Template, Transform> _poolParents = [];
    /// <summary>
    /// Mirrors the queues: an object is in this set while it waits in one of them. Code that
    /// touches a queue must update both.
    /// </summary>
    private readonly HashSet<SceneObject> _parked = [];

    public PoolService(GameData gameData)
    {
        foreach (var (template, count) in gameData.StaticData.PrefabData.PoolPrefabData)
        {
            // The queue and the parent must exist before the first instance is made, since
            // CreateNewObjectInPool looks up both.
            _pools[template] = new Queue<SceneObject>();
            _poolParents[template] = new SceneObject($"Pool - [{template.Name}]").Transform;
            for (var i = 0; i < count; i++)
                CreateNewObjectInPool(template).SetActive(false);
        }
    }

    public bool IsPrefabHavePool(Template template) => _pools.ContainsKey(template);

    public bool IsGameObjectHavePool(SceneObject? sceneObject) =>
        sceneObject.Exists() && sceneObject.TryGet(out PoolObject? pooled) && IsPrefabHavePool(pooled.PrefabRef);

    public SceneObject? GetGameObjectFromPool(Template template)
    {
        // Null means that the template is not pooled, and PrefabFactory then instantiates it
        // directly.
        if (!IsPrefabHavePool(template))
            return null;
        // The new instance goes into the queue and is taken out again just below, so Dequeue
        // always finds one.
        if (!IsPrefabHaveFreeObjectsInPool(template))
            CreateNewObjectInPool(template);

        var sceneObject = _pools[template].Dequeue();
        _parked.Remove(sceneObject);
        sceneObject.Transform.SetParent(null);
        sceneObject.SetActive(true);
        return sceneObject;
    }

    /// <summary>Parks an object. One that is parked already stays where it is in the queue, so that it is never handed out twice.</summary>
    public void PutGameObjectToPool(SceneObject sceneObject)
    {
        // HashSet.Add returns false for an object that is parked already. The PoolObject test
        // comes first, so that an object without one never enters the set.
        if (!sceneObject.TryGet(out PoolObject? pooled) || !_parked.Add(sceneObject))
            return;

        // The lookup throws for a template without a pool, which CleanService rules out through
        // IsGameObjectHavePool.
        sceneObject.Transform.SetParent(_poolParents[pooled.PrefabRef]);
        _pools[pooled.PrefabRef].Enqueue(sceneObject);
    }

    private bool IsPrefabHaveFreeObjectsInPool(Template template) => _pools[template].Count > 0;

    private SceneObject CreateNewObjectInPool(Template template)
    {
        var sceneObject = template.Instantiate(ParkingPlace, Quaternion.Identity, _poolParents[template]);
        sceneObject.Add(new PoolObject { PrefabRef = template });
        // Queued and marked as parked together. The object is still active here: the constructor
        // switches it off, while GetGameObjectFromPool wants it on.
        _pools[template].Enqueue(sceneObject);
        _parked.Add(sceneObject);
        return sceneObject;
    }
}
