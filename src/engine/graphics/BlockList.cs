using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>
/// A list for building up geometry that never moves what it holds once its first block is full: it adds blocks, each small enough to stay
/// off the large-object heap. Growing one array by doubling would leave a trail of outgrown copies there, twice the size of what is
/// built, that only a full collection takes away. The first block grows as a list does, so that a small mesh costs no more than a list.
/// </summary>
internal sealed class BlockList<T>
    where T : struct
{
    /// <summary>Under the 85,000 bytes at which an array goes on the large-object heap.</summary>
    private const int BlockBytes = 64 * 1024;

    private const int FirstLength = 16;

    private static readonly int BlockLength = BlockBytes / Unsafe.SizeOf<T>();

    private readonly List<T[]> _blocks = [new T[FirstLength]];

    public int Count { get; private set; }

    public T this[int index]
    {
        get => _blocks[index / BlockLength][index % BlockLength];
        set => _blocks[index / BlockLength][index % BlockLength] = value;
    }

    public void Add(T item)
    {
        var (block, place) = (Count / BlockLength, Count % BlockLength);
        if (block == _blocks.Count)
            _blocks.Add(new T[BlockLength]);
        else if (place == _blocks[block].Length)
            Array.Resize(ref CollectionsMarshal.AsSpan(_blocks)[block], Math.Min(2 * place, BlockLength));
        _blocks[block][place] = item;
        Count++;
    }

    public void Reverse()
    {
        for (int low = 0, high = Count - 1; low < high; low++, high--)
            (this[low], this[high]) = (this[high], this[low]);
    }

    /// <summary>Replaces what <paramref name="list"/> holds with this, growing it once at most.</summary>
    public void CopyTo(List<T> list)
    {
        list.Clear();
        list.EnsureCapacity(Count);
        for (var start = 0; start < Count; start += BlockLength)
            list.AddRange(_blocks[start / BlockLength].AsSpan(0, Math.Min(BlockLength, Count - start)));
    }
}
