using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>
/// A corner of a mesh, 36 bytes. The normal and colour are kept in half precision, a thousandth or finer, which no lighting or
/// colour on screen can show: a level's meshes are most of what the game holds, and this is a quarter less than full floats.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    /// <summary>Where each attribute lies in a vertex, for a device that reads them in place.</summary>
    public const int NormalOffset = 12, ColorOffset = 20, UvOffset = 28;

    private Vector3 _position;
    private Half _normalX, _normalY, _normalZ, _unused;
    private Half _red, _green, _blue, _alpha;
    private Vector2 _uv;

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        _position = position;
        Normal = normal;
        Color = color;
        _uv = uv;
    }

    public Vector3 Position
    {
        readonly get => _position;
        set => _position = value;
    }

    public Vector3 Normal
    {
        readonly get => new((float)_normalX, (float)_normalY, (float)_normalZ);
        set => (_normalX, _normalY, _normalZ) = ((Half)value.X, (Half)value.Y, (Half)value.Z);
    }

    public Color Color
    {
        readonly get => new((float)_red, (float)_green, (float)_blue, (float)_alpha);
        set => (_red, _green, _blue, _alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    public Vector2 Uv
    {
        readonly get => _uv;
        set => _uv = value;
    }

    /// <summary>The same colour and texture coordinates at another place, facing another way, without converting the colour again.</summary>
    public readonly Vertex Moved(Vector3 position, Vector3 normal) => this with { Position = position, Normal = normal };

    /// <summary>The colour as a vertex keeps it, for comparing with one read back from a mesh.</summary>
    public static Color Kept(Color color) => new Vertex { Color = color }.Color;
}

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
