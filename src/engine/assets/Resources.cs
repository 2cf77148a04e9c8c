namespace Nightjar.Engine;

/// <summary>Things that are at hand at once, by a path with "/" between folders and no extension. Binary ones are <c>byte[]</c>.</summary>
public static class Resources
{
    private static readonly PerRuntime<SortedDictionary<string, Func<object>>> Sources = new(() => new(StringComparer.Ordinal));

    /// <summary><paramref name="source"/> is called on each load, so it decides whether the resource is kept in memory.</summary>
    public static void Register(string path, Func<object> source) => Sources.Value[path] = source;

    /// <summary>Null when the path names no resource of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Sources.Value.GetValueOrDefault(path)?.Invoke() as T;
}
