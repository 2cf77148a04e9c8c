/// <summary>A thin asynchronous layer over the engine's asset loading.</summary>
public sealed class AssetryService
{
    public Task<T> LoadAsset<T>(AssetReference reference) => Assets.Load<T>(reference).Task;

    /// <summary>The caller keeps the handle, to read the assets and later to release them.</summary>
    public async Task<AssetHandle<IReadOnlyList<T>>> LoadAssets<T>(AssetLabel label)
    {
        var handle = Assets.LoadAll<T>(label);
        await handle.Task;
        return handle;
    }

    public void ReleaseAssets<T>(AssetHandle<IReadOnlyList<T>> handle) => handle.Release();

    public void ReleaseGameObject(SceneObject instance) => instance.Destroy();
}
