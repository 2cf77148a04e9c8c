using static Lumbra.LbFileUtils;

namespace Lumbra;

/// <summary>A mesh record: the uv rectangle, then positions, normals, uvs and 16-bit indices, each with its count in front.</summary>
public static class LbMeshUtils
{
    public const int MaxVertices = ushort.MaxValue + 1;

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

    /// <exception cref="InvalidDataException">The record is cut short or inconsistent.</exception>
    public static void Deserialize(Stream stream, LbRenderMesh rm)
    {
        rm.uvmin = ReadVector2(stream);
        rm.uvmax = ReadVector2(stream);
        var positions = ReadArray(stream, Vector3Size, ReadVector3);
        var normals = ReadArray(stream, Vector3Size, ReadVector3);
        var uvs = ReadArray(stream, Vector2Size, ReadVector2);
        var indices = ReadArray(stream, sizeof(ushort), static source => (int)ReadUShort(source));

        if (normals.Length != positions.Length || uvs.Length != positions.Length)
            throw new InvalidDataException($"a mesh of {positions.Length} vertices has {normals.Length} normals and {uvs.Length} uvs");
        if (indices.Length % 3 != 0 || indices.Any(index => index >= positions.Length))
            throw new InvalidDataException($"the {indices.Length} indices of a mesh are not triangles of its {positions.Length} vertices");

        var vertices = new Vertex[positions.Length];
        for (var index = 0; index < vertices.Length; index++)
            vertices[index] = new Vertex(positions[index], normals[index], Color.White, uvs[index]);
        rm.mesh = new Mesh("Terrain patch").Set(vertices, indices);
    }

    internal static void RequireIndexable(int vertexCount)
    {
        if (vertexCount > MaxVertices)
            throw new InvalidOperationException($"A cell has {vertexCount} vertices, but a mesh holds {MaxVertices}: subdivide less.");
    }
}
