using System.Buffers;

namespace Lumbra;

/// <summary>
/// A baked file among the engine's resources, by its path. Its source gives either its bytes or a stream that can seek, of which each
/// load is a new one.
/// </summary>
public readonly record struct TerrainResource(string Path)
{
    /// <exception cref="TerrainDataException">There is no such resource.</exception>
    public byte[] Load() => Load(Resources.Load<object>(Path));

    /// <summary>A stream over the resource, which the caller disposes of.</summary>
    /// <exception cref="TerrainDataException">There is no such resource.</exception>
    public Stream Open() => Resources.Load<object>(Path) switch
    {
        byte[] bytes => new MemoryStream(bytes, writable: false),
        Stream { CanSeek: true } stream => stream,
        _ => throw Missing(),
    };

    /// <exception cref="TerrainDataException">There is no such resource, or <paramref name="parse"/> found it invalid.</exception>
    public T Read<T>(Func<byte[], T> parse)
    {
        var bytes = Load();
        return TerrainDataException.Naming(Path, () => parse(bytes));
    }

    /// <summary>
    /// The same for a file that is not kept once parsed: its bytes are parsed where they lie when they lie in memory, and a stream is read
    /// into a buffer lent for the parse alone, so that loading a large land leaves no copy of it behind.
    /// </summary>
    /// <exception cref="TerrainDataException">There is no such resource, or <paramref name="parse"/> found it invalid.</exception>
    public T Parse<T>(Func<ReadOnlySpan<byte>, T> parse)
    {
        var source = Resources.Load<object>(Path);
        if (InMemory(source, out var bytes))
            return TerrainDataException.Naming(Path, () => parse(bytes.Span));

        switch (source)
        {
            case Stream { CanSeek: true } stream:
                var length = checked((int)stream.Length);
                var lent = ArrayPool<byte>.Shared.Rent(length);
                try
                {
                    using (stream)
                        stream.ReadExactly(lent.AsSpan(0, length));
                    return TerrainDataException.Naming(Path, () => parse(lent.AsSpan(0, length)));
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(lent);
                }

            default:
                throw Missing();
        }
    }

    /// <summary>
    /// Parses the bytes where they lie, when the source keeps them in memory: an array, a stream over an array that it shows, or an
    /// embedded file, which lies in its assembly for as long as the program runs. Anything else is read into an array first.
    /// </summary>
    /// <exception cref="TerrainDataException">There is no such resource, or <paramref name="parse"/> found it invalid.</exception>
    public T ReadInPlace<T>(Func<ReadOnlyMemory<byte>, T> parse)
    {
        var source = Resources.Load<object>(Path);
        var bytes = InMemory(source, out var shown) ? shown : Load(source);
        return TerrainDataException.Naming(Path, () => parse(bytes));
    }

    /// <summary>The bytes of a source that keeps them in memory, without copying them. A stream that shows them is done with.</summary>
    private static unsafe bool InMemory(object? source, out ReadOnlyMemory<byte> bytes)
    {
        switch (source)
        {
            case byte[] array:
                bytes = array;
                return true;
            case MemoryStream memory when memory.TryGetBuffer(out var shown):
                memory.Dispose();
                bytes = shown;
                return true;
            case UnmanagedMemoryStream embedded:
                using (embedded)
                    bytes = new InPlace(embedded.PositionPointer - embedded.Position, checked((int)embedded.Length)).Memory;
                return true;
            default:
                bytes = default;
                return false;
        }
    }

    private byte[] Load(object? source)
    {
        switch (source)
        {
            case byte[] bytes:
                return bytes;
            case Stream { CanSeek: true } stream:
                using (stream)
                {
                    // Not cleared first: the read fills every byte.
                    var bytes = GC.AllocateUninitializedArray<byte>(checked((int)stream.Length));
                    stream.ReadExactly(bytes);
                    return bytes;
                }

            default:
                throw Missing();
        }
    }

    private TerrainDataException Missing() => new(Path, "it is missing");

    /// <summary>Memory that outlives every use of it, which is never pinned or let go.</summary>
    private sealed unsafe class InPlace(byte* start, int length) : MemoryManager<byte>
    {
        public override Span<byte> GetSpan() => new(start, length);

        public override MemoryHandle Pin(int elementIndex = 0) => new(start + elementIndex);

        public override void Unpin()
        {
        }

        protected override void Dispose(bool disposing)
        {
        }
    }
}
