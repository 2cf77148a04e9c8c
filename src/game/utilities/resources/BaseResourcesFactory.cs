namespace Kelto.Utilities.ResourcesLoading;

/// <summary>
/// Fetches resources by path. All factories share one cache, which knows a resource by its bare name: a path with a folder in it is
/// loaded every time, and a bare name finds whatever was first loaded under it, from any folder.
/// </summary>
public class BaseResourcesFactory : IAssetsFactory
{
    private static readonly PerRuntime<Dictionary<string, object>> _loadedObjects = new(() => []);

    /// <exception cref="ArgumentException">The name stands for no template.</exception>
    public virtual T Instantiate<T>(string name, Transform? parent)
        where T : class
    {
        var source = Get<Template>(name) ?? throw new ArgumentException($"There is no template \"{name}\" to instantiate.", nameof(name));
        var clone = source.Instantiate(parent);
        return clone as T ?? clone.Get<T>();
    }

    public virtual T? Get<T>(string name)
        where T : class => IsLoaded(name) ? GetLoadedObject<T>(name) : Load<T>(name);

    private static bool IsLoaded(string name) => GetLoadedObject<object>(name) != null;

    private static T? GetLoadedObject<T>(string name)
        where T : class => _loadedObjects.Value.GetValueOrDefault(name) as T;

    private static T? Load<T>(string path)
        where T : class
    {
        var loaded = Resources.Load<T>(path);
        if (loaded != null)
            _loadedObjects.Value.TryAdd(path[(path.LastIndexOf('/') + 1)..], loaded);
        return loaded;
    }
}
