namespace Lumbra;

/// <summary>Objects that wait to be used again, first in and first out. Each runtime has its own.</summary>
internal sealed class Spares<T>
    where T : class
{
    private readonly PerRuntime<Queue<T>> _queue = new(() => []);

    public T? Take() => _queue.Value.TryDequeue(out var spare) ? spare : null;

    public void Put(T spare) => _queue.Value.Enqueue(spare);

    public void Clear() => _queue.Value.Clear();
}
