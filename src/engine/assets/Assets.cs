namespace Nightjar.Engine;

/// <summary>
/// Assets that take time to make. The content registers a loader for each label and reference; the game loads them by name. A loader
/// runs on the main thread, anew for each load, and hands its heavy steps to <see cref="AssetLoad"/>.
/// </summary>
public static class Assets
{
    private static readonly PerRuntime<Dictionary<object, Delegate>> Loaders = new(() => []);

    public static void Register<T>(AssetLabel label, Func<AssetLoad, Task<IReadOnlyList<T>>> loader) => Loaders.Value[label] = loader;

    public static void Register<T>(AssetReference reference, Func<AssetLoad, Task<T>> loader) => Loaders.Value[reference] = loader;

    /// <summary>An unknown label gives a handle that has failed.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(AssetLabel label) => Start<IReadOnlyList<T>>(label, label.Name);

    /// <summary>An unknown reference gives a handle that has failed.</summary>
    public static AssetHandle<T> Load<T>(AssetReference reference) => Start<T>(reference, reference.Name);

    private static AssetHandle<T> Start<T>(object key, string name) => new(
        Loaders.Value.GetValueOrDefault(key) as Func<AssetLoad, Task<T>>
        ?? (_ => throw new KeyNotFoundException($"There is no asset of the expected type named \"{name}\".")));
}
