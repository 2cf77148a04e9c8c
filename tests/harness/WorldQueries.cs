namespace Nightjar.Testing;

/// <summary>What a world holds, as lists to assert on.</summary>
public static class WorldQueries
{
    /// <summary>The entities with a component, in the order they got it.</summary>
    public static List<Entity> All<T>(this World world)
        where T : struct
    {
        var found = new List<Entity>();
        foreach (var entity in world.GetFilter<Filter<T>>())
            found.Add(entity);
        return found;
    }

    /// <summary>Those entities' components, such as the requests that nothing has served.</summary>
    public static List<T> Posted<T>(this World world)
        where T : struct => world.All<T>().ConvertAll(entity => entity.Get<T>());
}
