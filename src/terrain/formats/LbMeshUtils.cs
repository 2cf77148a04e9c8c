using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Lumbra.LbFileUtils;

namespace Lumbra;

/// <summary>A mesh record: the uv rectangle, then positions, normals, uvs and 16-bit indices, each with its count in front.</summary>
public static class LbMeshUtils
{
    public const int MaxVertices = ushort.MaxValue + 1;

    [ThreadStatic]
    private static Vertex[]? t_vertices;

    [ThreadStatic]
    private static int[]? t_indices;

    [ThreadStatic]
    private static byte[]? t_bytes;

    /// <summary>White, and copied rather than made for each vertex: a vertex narrows its colour as it is made.</summary>
    private static readonly Vertex Plain = new(default, default, Color.White);

    /// <exception cref="InvalidOperationException">The mesh has more vertices than 16-bit indices reach.</exception>
    public static void Serialize(Stream stream, LbMeshData.LOD lod)
    {
        RequireIndexable(lod.vertices.Length);
        WriteVector2(stream, lod.uvmin);
        WriteVector2(stream, lod.uvmax);
        WriteArray(stream, lod.vertices, WriteVector3);
        WriteArray(stream, lod.normals, WriteVector3);
        WriteArray(stream, lod.uvs, WriteVector2);
        WriteArray(stream, lod.faces, static (target, index) => WriteUShort(target, (ushort)index));
    }

    /// <summary>
    /// Reads through buffers of the thread's own into a mesh that an earlier terrain may have left, so that the record is seldom new memory.
    /// Each array is read from the stream at once: item by item, a patch took several times as long.
    /// </summary>
    /// <exception cref="InvalidDataException">The record is cut short or inconsistent.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Deserialize(Stream stream, LbRenderMesh rm)
    {
        rm.uvmin = ReadVector2(stream);
        rm.uvmax = ReadVector2(stream);

        var vertices = Scratch(ref t_vertices, ReadCount(stream, Vector3Size));
        var positions = ReadFloats<Vector3>(stream, vertices.Length);
        for (var index = 0; index < vertices.Length; index++)
            vertices[index] = Plain with { Position = positions[index] };

        RequireCount(ReadCount(stream, Vector3Size), "normals", vertices.Length);
        var normals = ReadFloats<Vector3>(stream, vertices.Length);
        for (var index = 0; index < vertices.Length; index++)
            vertices[index].Normal = normals[index];

        RequireCount(ReadCount(stream, Vector2Size), "uvs", vertices.Length);
        var uvs = ReadFloats<Vector2>(stream, vertices.Length);
        for (var index = 0; index < vertices.Length; index++)
            vertices[index].Uv = uvs[index];

        var indices = Scratch(ref t_indices, ReadCount(stream, sizeof(ushort)));
        var shorts = ReadBlock(stream, indices.Length * sizeof(ushort));
        for (var index = 0; index < indices.Length; index++)
            indices[index] = BinaryPrimitives.ReadUInt16LittleEndian(shorts[(index * sizeof(ushort))..]);
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, vertices.Length - 1))
            throw new InvalidDataException($"the {indices.Length} indices of a mesh are not triangles of its {vertices.Length} vertices");

        rm.mesh = PatchMeshSpares.Take(vertices.Length, indices.Length).Set(vertices, indices);
    }

    internal static void RequireIndexable(int vertexCount)
    {
        if (vertexCount > MaxVertices)
            throw new InvalidOperationException($"A cell has {vertexCount} vertices, but a mesh holds {MaxVertices}: subdivide less.");
    }

    /// <summary>Reads a count of items of <paramref name="itemSize"/> bytes, refusing one that the rest of the stream cannot hold.</summary>
    private static int ReadCount(Stream stream, int itemSize)
    {
        var (count, left) = (ReadInt(stream), stream.Length - stream.Position);
        return count >= 0 && (long)count * itemSize <= left
            ? count
            : throw new InvalidDataException($"{count} items do not fit in the {left} bytes after byte {stream.Position}");
    }

    private static void RequireCount(int count, string what, int vertexCount)
    {
        if (count != vertexCount)
            throw new InvalidDataException($"a mesh of {vertexCount} vertices has {count} {what}");
    }

    /// <summary>Vectors of little-endian floats, every one of them finite. They stay valid until the next read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ReadOnlySpan<T> ReadFloats<T>(Stream stream, int count)
        where T : unmanaged
    {
        var bytes = ReadBlock(stream, count * Unsafe.SizeOf<T>());
        if (!BitConverter.IsLittleEndian)
            BinaryPrimitives.ReverseEndianness(MemoryMarshal.Cast<byte, int>(bytes), MemoryMarshal.Cast<byte, int>(bytes));

        var floats = MemoryMarshal.Cast<byte, float>(bytes);
        for (var index = 0; index < floats.Length; index++)
        {
            if (!float.IsFinite(floats[index]))
                throw new InvalidDataException($"the number before byte {stream.Position - bytes.Length + (index + 1) * sizeof(float)} is not finite");
        }

        return MemoryMarshal.Cast<byte, T>(bytes);
    }

    private static Span<byte> ReadBlock(Stream stream, int length)
    {
        var bytes = Scratch(ref t_bytes, length);
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static Span<T> Scratch<T>(ref T[]? buffer, int length)
    {
        if (buffer == null || buffer.Length < length)
            buffer = new T[BitOperations.RoundUpToPowerOf2((uint)length)];
        return buffer.AsSpan(0, length);
    }
}
