namespace Lumbra;

/// <summary>
/// The detail-layer file, read where it lies: a patch's density blocks are copied out when its grass is placed, so that the grass of a
/// large land holds no more of the file than its offset table. Main thread only.
/// </summary>
internal sealed class DetailDensityFile(Stream stream) : IDisposable
{
    public long Length => stream.Length;

    /// <summary>The offset table, checked against the file.</summary>
    /// <exception cref="InvalidDataException">The table, or a block that it points at, is not in the file.</exception>
    public int[] ReadOffsets(int entries, int resolution)
    {
        stream.Position = 0;
        return DetailLayerFormat.ReadOffsets(stream, entries, resolution);
    }

    /// <summary>Fills <paramref name="block"/> with the bytes from <paramref name="offset"/> on.</summary>
    public void Read(int offset, Span<byte> block)
    {
        stream.Position = offset;
        stream.ReadExactly(block);
    }

    public void Dispose() => stream.Dispose();
}
