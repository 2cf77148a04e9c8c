/// <summary>Makes a scene object an entity, and is the way back from the object to that entity.</summary>
public class MonoEntity : MonoProviderBase
{
    private MonoProviderBase[] _monoProviders = [];
    private MonoEntity[] _children = [];

    /// <summary>The entity last provided, which may have been destroyed since.</summary>
    public Entity Entity { get; private set; }

    /// <summary>A container, such as a level, gives its active descendants entities of their own.</summary>
    public bool IsContainerForMonoEntites { get; init; }

    public override void Provide(Entity entity)
    {
        Entity = entity;
        _monoProviders = SceneObject.FindAll<MonoProviderBase>();
        foreach (var provider in _monoProviders)
        {
            if (provider is not MonoEntity)
                provider.Provide(entity);
        }
    }

    public void ProvideMonoEntityChildren(World world)
    {
        if (!IsContainerForMonoEntites)
            return;

        _children = [.. SceneObject.FindAllInChildren<MonoEntity>()];
        foreach (var child in _children.Skip(1))
            child.Provide(world.NewEntity());
    }

    public void DisposeMonoEntityChildren()
    {
        foreach (var child in _children.Skip(1))
        {
            if (child.Entity.IsAlive)
                child.Entity.Destroy();
        }
    }
}
