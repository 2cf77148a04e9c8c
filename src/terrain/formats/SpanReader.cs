using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Lumbra;

/// <summary>
/// Reads the encodings of <see cref="LbFileUtils"/> straight from bytes in memory, which for a file of many small records is several times
/// quicker than through a stream. Its reads are inlined into the loop that calls them, which should be optimised from its first call: a
/// land is read once a level, and unoptimised, the first loads of a large land's tree took twice as long. Left as calls, the reads took
/// a third of the time of reading that tree.
/// </summary>
internal ref struct SpanReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> _bytes = bytes;

    public int Position { get; private set; }
    public readonly int Left => _bytes.Length - Position;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public byte ReadByte() => Take(1)[0];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
        if (!float.IsFinite(value))
            NotFinite(Position);
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>Reads a count and then that many integers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int[] ReadInts()
    {
        var count = ReadInt();
        if (count < 0 || (long)count * sizeof(int) > Left)
            TooMany(count, Left, Position);
        if (count == 0)
            return [];

        var items = new int[count];
        for (var index = 0; index < count; index++)
            items[index] = ReadInt();
        return items;
    }

    [DoesNotReturn]
    private static void NotFinite(int position) => throw new InvalidDataException($"the number before byte {position} is not finite");

    [DoesNotReturn]
    private static void TooMany(int count, int left, int position) =>
        throw new InvalidDataException($"{count} items do not fit in the {left} bytes after byte {position}");

    [DoesNotReturn]
    private static void CutShort(int length, int count) =>
        throw new InvalidDataException($"the data ends at byte {length}, before {count} more bytes");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Left)
            CutShort(_bytes.Length, count);

        var taken = _bytes.Slice(Position, count);
        Position += count;
        return taken;
    }
}
