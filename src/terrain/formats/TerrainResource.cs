using System.Buffers;

namespace Lumbra;

/// <summary>
/// A baked file among the engine's resources, by its path. Its source gives either its bytes or a stream that can seek, of which each
/// load is a new one.
/// </summary>
public readonly record struct TerrainResource(string Path)
{
    /// <exception cref="TerrainDataException">There is no such resource.</exception>
    public byte[] Load()
    {
        switch (Resources.Load<object>(Path))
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
    /// The same for a file that is not kept once parsed: a stream is read into a buffer lent for the parse alone, so that loading a large
    /// land leaves no copy of it behind.
    /// </summary>
    /// <exception cref="TerrainDataException">There is no such resource, or <paramref name="parse"/> found it invalid.</exception>
    public T Parse<T>(Func<ReadOnlySpan<byte>, T> parse)
    {
        switch (Resources.Load<object>(Path))
        {
            case byte[] bytes:
                return TerrainDataException.Naming(Path, () => parse(bytes));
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

    private TerrainDataException Missing() => new(Path, "it is missing");
}
