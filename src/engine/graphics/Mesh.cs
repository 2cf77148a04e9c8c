using System.Runtime.InteropServices;

namespace Nightjar.Engine;

[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float SecondShare = 0f);

/// <summary>Triangles, clockwise as seen from the front. Plain data: a worker job may build one.</summary>
public sealed class Mesh(string name) : GraphicsResource
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public string Name { get; } = name;
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public int TriangleCount => _indices.Count / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>One for each vertex of a skinned mesh, otherwise empty.</summary>
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For each bone of a skinned mesh, from the mesh's space to the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Makes room for geometry of up to that size, so that setting it later allocates nothing.</summary>
    public Mesh Reserve(int vertices, int indices)
    {
        _vertices.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
        return this;
    }

    /// <summary>Copies the geometry in. Allocates only when it is larger than any before.</summary>
    public Mesh Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        _indices.Clear();
        _indices.AddRange(indices);
        return Changed();
    }

    /// <summary>The same from a builder's blocks, into lists of just the size needed.</summary>
    internal Mesh Set(BlockList<Vertex> vertices, BlockList<int> indices)
    {
        vertices.CopyTo(_vertices);
        indices.CopyTo(_indices);
        return Changed();
    }

    private Mesh Changed()
    {
        var vertices = Vertices;
        var bounds = vertices.IsEmpty ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
        return this;
    }
}
