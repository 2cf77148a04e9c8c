/// <summary>Marks what the factory made, and whatever else is to go when the level does.</summary>
public struct FromThisLevelTag;

/// <summary>Brings templates into the scene as entities, and takes them out again.</summary>
public sealed class PrefabFactory(World world, Transform? defaultParent, PoolService poolService, CleanService cleanService)
{
    private readonly World _world = world;
    private readonly Transform? _defaultParent = defaultParent;
    private readonly PoolService _poolService = poolService;
    private readonly CleanService _cleanService = cleanService;

    public Entity Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        SpawnWithEntity(_world.NewEntity(), template, position, rotation, parent);

    public Entity SpawnWithEntity(Entity entity, Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        entity.Add<FromThisLevelTag>();
        Create(template, position, rotation, parent ?? _defaultParent).Find<MonoEntity>()?.Provide(entity);
        return entity;
    }

    public void Despawn(Entity entity)
    {
        if (entity.TryGet(out GameObjectProvider provided))
        {
            if (_poolService.IsGameObjectHavePool(provided.Value))
                _cleanService.DespawnGameObject(provided.Value);
            else
                _cleanService.DestroyGameObject(provided.Value);
        }

        // The clean-up finds an entity through its object, so it misses one whose object went with its parent.
        if (entity.IsAlive)
            entity.Destroy();
    }

    public void DespawnAll(Filter filter)
    {
        foreach (var entity in filter)
            Despawn(entity);
    }

    private SceneObject Create(Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (_poolService.GetGameObjectFromPool(template) is not { } pooled)
            return template.Instantiate(position, rotation, parent);

        pooled.Transform.SetPose(position, rotation);
        pooled.Transform.SetParent(parent);
        return pooled;
    }
}
