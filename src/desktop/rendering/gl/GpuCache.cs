using System.Runtime.InteropServices;

namespace Nightjar.Desktop;

/// <summary>The device's copies of one kind of resource. A copy goes when its source is released, collected or long unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : GraphicsResource
    where TCopy : class, IDisposable
{
    /// <summary>The collector may take minutes to notice a level that is gone, and a copy that is missed is simply made again.</summary>
    private const int MaxIdleFrames = 3600;

    /// <summary>More copies than a level and the screens hold, so that streaming in more of them never grows the lists.</summary>
    private const int RoomedFor = 4096;

    private readonly Dictionary<long, int> _slotOf = new(RoomedFor);
    private readonly List<Entry> _entries = new(RoomedFor);

    public TCopy Get(TSource source)
    {
        if (!_slotOf.TryGetValue(source.Id, out var slot))
        {
            slot = _entries.Count;
            _entries.Add(new Entry(source.Id, new WeakReference<TSource>(source), create(source)));
            _slotOf.Add(source.Id, slot);
        }

        ref var entry = ref CollectionsMarshal.AsSpan(_entries)[slot];
        entry.IdleFrames = 0;
        return entry.Copy;
    }

    public void Release(TSource source)
    {
        if (_slotOf.TryGetValue(source.Id, out var slot))
            Drop(slot);
    }

    /// <summary>Called once for each frame drawn.</summary>
    public void Sweep()
    {
        // Backwards, so that the entry a drop moves into a slot has been swept already.
        for (var slot = _entries.Count - 1; slot >= 0; slot--)
        {
            // What was drawn into a render texture exists nowhere else.
            ref var entry = ref CollectionsMarshal.AsSpan(_entries)[slot];
            if (!entry.Source.TryGetTarget(out var source) || (++entry.IdleFrames > MaxIdleFrames && source is not RenderTexture))
                Drop(slot);
        }
    }

    /// <summary>Fills the slot with the last entry, which keeps the list without gaps.</summary>
    private void Drop(int slot)
    {
        var (dropped, last) = (_entries[slot], _entries.Count - 1);
        _slotOf.Remove(dropped.Id);
        if (slot != last)
        {
            _entries[slot] = _entries[last];
            _slotOf[_entries[slot].Id] = slot;
        }

        _entries.RemoveAt(last);
        dropped.Copy.Dispose();
    }

    private record struct Entry(long Id, WeakReference<TSource> Source, TCopy Copy)
    {
        public int IdleFrames { get; set; }
    }
}
