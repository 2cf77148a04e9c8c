namespace Nightjar.Engine;

/// <summary>
/// Gathers coloured faces into a <see cref="Mesh"/>; <see cref="FlatShapes"/> and <see cref="RoundShapes"/> add whole solids.
/// Plain data: a worker job may use one. What it gathers is kept in blocks, and copied once into the mesh.
/// </summary>
public sealed class MeshBuilder
{
    private readonly BlockList<Vertex> _vertices = new();
    private readonly BlockList<int> _indices = new();
    private readonly List<BoneWeight> _boneWeights = [];
    private Space _space = new(Matrix4x4.Identity);

    /// <summary>The bones that move the vertices added from now on. Leave it unset for a rigid mesh.</summary>
    public BoneWeight? Bone { get; set; }

    /// <summary>How glossy the toon shader draws what is added from now on, from 0 to 1: for metal, glass and car paint.</summary>
    public float Gloss { get; set; }

    /// <summary>From the space that shapes are given in to the mesh's.</summary>
    public Matrix4x4 Matrix => _space.Points;

    public int VertexCount => _vertices.Count;
    public int TriangleCount => _indices.Count / 3;

    /// <summary>Moves, turns and scales all that is added until the scope is disposed. Scopes nest, and a negative scale mirrors.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position));

    /// <summary>The same with a turn about Y, in degrees, and an even scale.</summary>
    public Scope At(Vector3 position, float turn, float scale = 1f) => At(position, Quaternion.Euler(0, turn, 0), new Vector3(scale));

    public Scope At(in Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        _space = new Space(matrix * _space.Points);
        return scope;
    }

    /// <summary>Adds a vertex and returns its index, for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) =>
        Add(new Vertex(Vector3.Transform(position, _space.Points), Turned(normal), color, uv));

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(_space.IsMirrored ? c : b);
        _indices.Add(_space.IsMirrored ? b : c);
    }

    /// <summary>A flat convex face, its corners clockwise as seen from the front. A face with no area is left out.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Color color)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (area.LengthSquared() == 0f)
            return this;

        var first = VertexCount;
        foreach (var corner in corners)
            AddVertex(corner, Vector3.Normalize(area), color);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <inheritdoc cref="Face"/>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face([a, b, c], color);

    /// <inheritdoc cref="Face"/>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face([a, b, c, d], color);

    /// <summary>Copies a mesh in. It follows <see cref="Bone"/>, not any bones of its own.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = VertexCount;
        foreach (ref readonly var vertex in mesh.Vertices)
            Add(vertex.Moved(Vector3.Transform(vertex.Position, _space.Points), Turned(vertex.Normal)));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Puts the triangles so far in the opposite order, each still facing as it did.</summary>
    public MeshBuilder ReverseDrawingOrder()
    {
        _indices.Reverse();
        for (var i = 0; i < _indices.Count; i += 3)
            (_indices[i], _indices[i + 2]) = (_indices[i + 2], _indices[i]);
        return this;
    }

    /// <summary>The mesh so far. Given bind poses it is skinned, and vertices added with no <see cref="Bone"/> follow the first.</summary>
    public Mesh ToMesh(string name, Matrix4x4[]? bindPoses = null)
    {
        var mesh = bindPoses == null ? new Mesh(name) : new Mesh(name) { BindPoses = bindPoses, BoneWeights = [.. PaddedBoneWeights()] };
        return mesh.Set(_vertices, _indices);
    }

    private Vector3 Turned(Vector3 normal) => Vector3.TransformNormal(normal, _space.Normals).Normalized();

    private int Add(Vertex vertex)
    {
        if (Gloss > 0f)
            vertex.Uv = vertex.Uv with { Y = Gloss };
        if (Bone is { } bone)
            PaddedBoneWeights().Add(bone);
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>One for each vertex so far. Scenery never asks, and so carries none.</summary>
    private List<BoneWeight> PaddedBoneWeights()
    {
        while (_boneWeights.Count < _vertices.Count)
            _boneWeights.Add(default);
        return _boneWeights;
    }

    /// <summary>Restores the builder's space when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Space _outer = builder._space;

        public void Dispose() => builder._space = _outer;
    }

    private readonly struct Space(Matrix4x4 points)
    {
        public readonly Matrix4x4 Points = points;
        public readonly Matrix4x4 Normals = Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points;
        public readonly bool IsMirrored = points.GetDeterminant() < 0f;
    }
}
