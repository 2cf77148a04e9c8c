using System.Runtime.CompilerServices;

namespace Lumbra;

/// <summary>
/// Patch meshes that a terrain has let go of, kept for the next terrain of the process by the room they have, so that parsing a patch
/// as the player walks finds its room already made. Their device copies are freed before they come here.
/// </summary>
internal static class PatchMeshSpares
{
    private const int SmallestRoom = 64;
    private const int Rooms = 11;

    /// <summary>About how many indices a patch has for each vertex: a grid has six.</summary>
    private const int IndicesPerVertex = 6;

    private static readonly SharedSpares<Mesh>[] Spares = [.. Enumerable.Range(0, Rooms).Select(_ => new SharedSpares<Mesh>())];
    private static readonly SharedSpares<LbRenderMesh> Records = new();

    /// <summary>A record to parse a mesh into, one that an earlier terrain let go of if there is one.</summary>
    public static LbRenderMesh TakeRecord() => Records.Take() ?? new LbRenderMesh();

    /// <summary>Takes back a record whose mesh has been given back.</summary>
    public static void PutRecord(LbRenderMesh record) => Records.Put(record);

    public static long BytesOf(Mesh mesh) => (long)mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * sizeof(int);

    /// <summary>A mesh with room for at least that much geometry.</summary>
    public static Mesh Take(int vertices, int indices)
    {
        var room = RoomFor(vertices, indices);
        if (room is not { } index)
            return new Mesh("Terrain patch");

        var mesh = Spares[index].Take();
        return mesh ?? new Mesh("Terrain patch").Reserve(SmallestRoom << index, (SmallestRoom << index) * IndicesPerVertex);
    }

    public static void Put(Mesh mesh)
    {
        mesh.Release();
        if (RoomFor(mesh.Vertices.Length, mesh.Indices.Length) is { } index)
            Spares[index].Put(mesh);
    }

    /// <summary>The smallest room that holds the geometry, or none for geometry larger than any room.</summary>
    private static int? RoomFor(int vertices, int indices)
    {
        var wanted = Math.Max(Math.Max(vertices, (indices + IndicesPerVertex - 1) / IndicesPerVertex), SmallestRoom);
        var index = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)wanted) / SmallestRoom);
        return index < Rooms ? index : null;
    }
}
