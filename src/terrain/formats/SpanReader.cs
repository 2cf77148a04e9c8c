using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Lumbra;

/// <summary>
/// Reads the encodings of <see cref="LbFileUtils"/> straight from bytes in memory, which for a file of many small records is several times
/// quicker than through a stream. It is optimised from the first call, since a land is read once a level: unoptimised, the first loads of
/// a large land's tree took twice as long.
/// </summary>
internal ref struct SpanReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> _bytes = bytes;

    public int Position { get; private set; }
    public readonly int Left => _bytes.Length - Position;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte ReadByte() => Take(1)[0];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
        return float.IsFinite(value) ? value : throw new InvalidDataException($"the number before byte {Position} is not finite");
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>Reads a count and then that many integers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int[] ReadInts()
    {
        var count = ReadInt();
        if (count < 0 || (long)count * sizeof(int) > Left)
            throw new InvalidDataException($"{count} items do not fit in the {Left} bytes after byte {Position}");
        if (count == 0)
            return [];

        var items = new int[count];
        for (var index = 0; index < count; index++)
            items[index] = ReadInt();
        return items;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Left)
            throw new InvalidDataException($"the data ends at byte {_bytes.Length}, before {count} more bytes");

        var taken = _bytes.Slice(Position, count);
        Position += count;
        return taken;
    }
}
