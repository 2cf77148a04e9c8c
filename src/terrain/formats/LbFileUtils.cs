using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lumbra;

/// <summary>
/// The little-endian, unpadded encodings that all terrain files share. Readers throw <see cref="InvalidDataException"/> at bytes that no
/// bake writes.
/// </summary>
public static class LbFileUtils
{
    public const int Vector2Size = 2 * sizeof(float);
    public const int Vector3Size = 3 * sizeof(float);

    public static byte ReadByte(Stream stream) => Fill(stream, stackalloc byte[1])[0];

    public static int ReadInt(Stream stream) => BinaryPrimitives.ReadInt32LittleEndian(Fill(stream, stackalloc byte[sizeof(int)]));

    public static ushort ReadUShort(Stream stream) =>
        BinaryPrimitives.ReadUInt16LittleEndian(Fill(stream, stackalloc byte[sizeof(ushort)]));

    public static float ReadFloat(Stream stream)
    {
        var value = BitConverter.Int32BitsToSingle(ReadInt(stream));
        return float.IsFinite(value) ? value : throw new InvalidDataException($"the number before byte {stream.Position} is not finite");
    }

    public static Vector2 ReadVector2(Stream stream) => new(ReadFloat(stream), ReadFloat(stream));

    public static Vector3 ReadVector3(Stream stream) => new(ReadFloat(stream), ReadFloat(stream), ReadFloat(stream));

    /// <summary>Reads a count and then that many items of <paramref name="itemSize"/> bytes.</summary>
    public static T[] ReadArray<T>(Stream stream, int itemSize, Func<Stream, T> read) => ReadItems(stream, ReadInt(stream), itemSize, read);

    /// <summary>
    /// Reads items of at least <paramref name="itemSize"/> bytes, but reserves no memory for more than the stream can hold.
    /// </summary>
    public static T[] ReadItems<T>(Stream stream, int count, int itemSize, Func<Stream, T> read)
    {
        RequireRoom(stream, count, itemSize);
        var items = new T[count];
        for (var index = 0; index < count; index++)
            items[index] = read(stream);
        return items;
    }

    /// <summary>Reads that many ints at once, which for a long table is many times quicker than one by one.</summary>
    public static int[] ReadInts(Stream stream, int count)
    {
        RequireRoom(stream, count, sizeof(int));
        var items = new int[count];
        stream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        if (!BitConverter.IsLittleEndian)
            BinaryPrimitives.ReverseEndianness(items, items);
        return items;
    }

    public static void WriteByte(Stream stream, byte v) => stream.WriteByte(v);

    public static void WriteInt(Stream stream, int v)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, v);
        stream.Write(bytes);
    }

    /// <summary>The same as <see cref="WriteInt"/>; only an offset of 0 has a meaning.</summary>
    public static void WriteIntTo(Stream stream, int v, int offset)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(offset, 0);
        WriteInt(stream, v);
    }

    public static void WriteUShort(Stream stream, ushort v) => stream.Write([(byte)v, (byte)(v >> 8)]);

    public static void WriteFloat(Stream stream, float v) => WriteInt(stream, BitConverter.SingleToInt32Bits(v));

    public static void WriteVector2(Stream stream, Vector2 v)
    {
        WriteFloat(stream, v.X);
        WriteFloat(stream, v.Y);
    }

    public static void WriteVector3(Stream stream, Vector3 v)
    {
        WriteVector2(stream, new Vector2(v.X, v.Y));
        WriteFloat(stream, v.Z);
    }

    /// <summary>Writes the count and then the items.</summary>
    public static void WriteArray<T>(Stream stream, IReadOnlyCollection<T> items, Action<Stream, T> write)
    {
        WriteInt(stream, items.Count);
        foreach (var item in items)
            write(stream, item);
    }

    private static void RequireRoom(Stream stream, int count, int itemSize)
    {
        var left = stream.Length - stream.Position;
        if (count < 0 || (long)count * itemSize > left)
            throw new InvalidDataException($"{count} items do not fit in the {left} bytes after byte {stream.Position}");
    }

    private static Span<byte> Fill(Stream stream, Span<byte> bytes) =>
        stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length
            ? bytes
            : throw new InvalidDataException($"it ends early, after {stream.Length} bytes");
}
