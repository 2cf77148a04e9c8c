namespace Nightjar.Engine;

/// <summary>A load that is under way or done. Keep it for as long as its result is in use, then release it.</summary>
public abstract class AssetHandle
{
    private protected AssetLoad Load { get; } = new();

    /// <summary>True once the load has succeeded or failed.</summary>
    public abstract bool IsDone { get; }

    /// <summary>From 0 to 1, and 1 exactly when it is done.</summary>
    public float Progress => IsDone ? 1f : Load.Progress;

    public void Release() => Load.Release();
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle
{
    internal AssetHandle(Func<AssetLoad, Task<T>> loader) => Task = Run(loader);

    public Task<T> Task { get; }
    public override bool IsDone => Task.IsCompleted;

    /// <summary>Throws what the loader threw, if it failed.</summary>
    public T Result => IsDone ? Task.GetAwaiter().GetResult() : throw new InvalidOperationException("The asset is still loading.");

    private async Task<T> Run(Func<AssetLoad, Task<T>> loader) => await loader(Load);
}
