namespace Client.DevTools.MyTools;

/// <summary>
/// Messages are entities that carry one component. A request is deleted by the system that acts on it, an event by the remover at the
/// end of its pipeline; either way the entity ends with its component.
/// </summary>
public static class EcsKitExtensions
{
    public static Entity NewEntityWith<T>(this World world)
        where T : struct => world.NewEntityWith(default(T));

    public static Entity NewEntityWith<T>(this World world, T component)
        where T : struct
    {
        var entity = world.NewEntity();
        entity.Get<T>() = component;
        return entity;
    }

    /// <summary>Copies the component out if it is there, without adding it.</summary>
    public static bool TryGet<T>(this Entity entity, out T component)
        where T : struct
    {
        var has = entity.Has<T>();
        component = has ? entity.Get<T>() : default;
        return has;
    }

    /// <summary>A copy of a component that the entity is required to have.</summary>
    public static T Req<T>(this Entity entity)
        where T : struct =>
        entity.TryGet(out T component) ? component : throw new InvalidOperationException($"{entity} has no {typeof(T).Name}.");

    /// <summary>Deletes the component from every entity that carries it.</summary>
    public static void DeleteAll<T>(this World world)
        where T : struct
    {
        foreach (var entity in world.GetFilter<Filter<T>>())
            entity.Delete<T>();
    }
}
