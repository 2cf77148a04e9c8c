namespace Lumbra;

/// <summary>
/// Buffers that wait to be used again, first in and first out, shared by every runtime of the process. They hold plain memory and
/// nothing of a scene, so a runtime that takes one over from an earlier one behaves as if it had made it, but need not make it again.
/// </summary>
internal sealed class SharedSpares<T>
    where T : class
{
    private readonly Queue<T> _queue = [];

    public T? Take()
    {
        lock (_queue)
            return _queue.TryDequeue(out var spare) ? spare : null;
    }

    public void Put(T spare)
    {
        lock (_queue)
            _queue.Enqueue(spare);
    }
}
