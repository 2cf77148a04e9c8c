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
    /// </summary>
    /// <exception cref="InvalidDataException">The record is cut short or inconsistent.</exception>
    public static void Deserialize(Stream stream, LbRenderMesh rm)
    {
        rm.uvmin = ReadVector2(stream);
        rm.uvmax = ReadVector2(stream);

        var vertices = Scratch(ref t_vertices, ReadCount(stream, Vector3Size));
        foreach (ref var vertex in vertices)
            vertex = new Vertex(ReadVector3(stream), default, Color.White);
        RequireCount(ReadCount(stream, Vector3Size), "normals", vertices.Length);
        foreach (ref var vertex in vertices)
            vertex.Normal = ReadVector3(stream);
        RequireCount(ReadCount(stream, Vector2Size), "uvs", vertices.Length);
        foreach (ref var vertex in vertices)
            vertex.Uv = ReadVector2(stream);

        var indices = Scratch(ref t_indices, ReadCount(stream, sizeof(ushort)));
        foreach (ref var index in indices)
            index = ReadUShort(stream);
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

    private static Span<T> Scratch<T>(ref T[]? buffer, int length)
    {
        if (buffer == null || buffer.Length < length)
            buffer = new T[BitOperations.RoundUpToPowerOf2((uint)length)];
        return buffer.AsSpan(0, length);
    }
}
