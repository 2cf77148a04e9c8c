using System.Runtime.CompilerServices;

namespace Nightjar.Desktop;

/// <summary>The device's copies of one kind of resource. A copy goes when its source is released, collected or long unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : GraphicsResource
    where TCopy : class, IDisposable
{
    /// <summary>The collector may take minutes to notice a level that is gone, and a copy that is missed is simply made again.</summary>
    private const int MaxIdleFrames = 3600;

    private readonly ConditionalWeakTable<TSource, Entry> _bySource = [];
    private readonly List<Entry> _entries = [];

    public TCopy Get(TSource source)
    {
        if (!_bySource.TryGetValue(source, out var entry))
        {
            entry = new Entry(new WeakReference<TSource>(source), create(source));
            _bySource.Add(source, entry);
            _entries.Add(entry);
        }

        entry.IdleFrames = 0;
        return entry.Copy;
    }

    public void Release(TSource source)
    {
        if (_bySource.TryGetValue(source, out var entry))
            Drop(entry);
    }

    /// <summary>Called once for each frame drawn.</summary>
    public void Sweep()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            // What was drawn into a render texture exists nowhere else.
            var entry = _entries[i];
            if (!entry.Source.TryGetTarget(out var source) || (++entry.IdleFrames > MaxIdleFrames && source is not RenderTexture))
                Drop(entry);
        }
    }

    private void Drop(Entry entry)
    {
        if (entry.Source.TryGetTarget(out var source))
            _bySource.Remove(source);
        _entries.Remove(entry);
        entry.Copy.Dispose();
    }

    private sealed class Entry(WeakReference<TSource> source, TCopy copy)
    {
        public WeakReference<TSource> Source { get; } = source;
        public TCopy Copy { get; } = copy;
        public int IdleFrames { get; set; }
    }
}
