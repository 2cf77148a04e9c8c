namespace Kelto.Utilities.ResourcesLoading;

/// <summary>A default factory for everyone.</summary>
public static class ResourcesLoader
{
    private static readonly BaseResourcesFactory _resourcesFactory = new();

    public static T? Get<T>(string name)
        where T : class => _resourcesFactory.Get<T>(name);

    public static T Instantiate<T>(string name, Transform? parent)
        where T : class => _resourcesFactory.Instantiate<T>(name, parent);

    /// <summary>The position is in the world, wherever the parent stands.</summary>
    public static T Instantiate<T>(string name, Vector3 position, Transform? parent)
        where T : Component
    {
        var clone = Instantiate<T>(name, parent);
        clone.Transform.Position = position;
        return clone;
    }
}
