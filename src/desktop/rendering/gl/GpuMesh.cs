/*
 * Holds one mesh's vertex array and buffers on the device and draws from them. Draws and
 * preparations go through Bind, which makes the vertex array current and uploads only when the
 * mesh's version differs from the one last sent. Hull normals follow a version of their own, as
 * they are sent just for draws that ask for them, and sections are built on demand and dropped by
 * each upload. Data reaches the device through Fill, which leaves its buffer bound so that the
 * Point calls after it describe that buffer.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>The device's copy of a mesh. The attribute locations are those of <c>vertex.glsl</c>.</summary>
internal sealed unsafe class GpuMesh(Gpu gpu) : IDisposable
{
    /// <summary>
    /// UploadVertices takes this location and the next three, 0 to 3, which is why the skin starts
    /// at 4.
    /// </summary>
    private const uint VertexLocation = 0;
    private const uint SkinLocation = 4;
    private const uint HullNormalLocation = 5;
    /// <summary>
    /// Five attributes start here, so instances take locations 6 to 10.
    /// </summary>
    private const uint InstanceLocation = 6;

    private readonly GL _gl = gpu.Gl;
    private readonly uint _vertexArray = gpu.Track(gpu.Gl.GenVertexArray());
    /// <summary>
    /// Indexed by Stream. Zero marks a buffer that has not been made yet, which both Fill and
    /// Dispose rely on.
    /// </summary>
    private readonly uint[] _buffers = new uint[Enum.GetValues<Stream>().Length];
    /// <summary>
    /// Null until the first upload, so it differs from any version and the first Bind uploads.
    /// </summary>
    private int? _version;
    private int? _hullVersion;
    private MeshSections? _sections;

    private enum Stream { Indices, Vertices, Skin, HullNormals, Instances }

    /// <summary>Draws with the program in use: once, or once for each of the instances if there are any.</summary>
    public void Draw(Mesh mesh, ReadOnlySpan<Instance> instances = default, bool needsHullNormals = false)
    {
        // Has to come first: the uploads below record their attribute pointers in whichever vertex
        // array is bound.
        Bind(mesh);
        if (needsHullNormals && _hullVersion != mesh.Version)
            UploadHullNormals(mesh);
        // Instances carry no version to compare, so they are sent again for each draw that has
        // any. Their five vectors lie at byte offsets 0, 16, 32, 48 and 64.
        if (!instances.IsEmpty)
            UploadAttributes(Stream.Instances, instances, InstanceLocation, [4, 4, 4, 4, 4]);

        gpu.DrawTriangles(0, mesh.TriangleCount, instances.Length);
    }

    /// <summary>Draws only the parts that may be in a view, which is given in the mesh's space.</summary>
    public void DrawWithin(Mesh mesh, in Frustum view)
    {
        var sections = PrepareSections(mesh);
        sections.Choose(view);
        gpu.DrawSections(sections);
    }

    /// <summary>Does the work of a first <see cref="Draw"/> ahead of time.</summary>
    public void Prepare(Mesh mesh) => Bind(mesh);

    /// <summary>Does the work of a first <see cref="DrawWithin"/> ahead of time.</summary>
    public MeshSections PrepareSections(Mesh mesh)
    {
        // Must run before the sections are looked at, because an upload clears them; ranges and
        // bounds cut from an older version would not match the new indices.
        Bind(mesh);
        return _sections ??= new MeshSections(mesh);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffers(_buffers);
        // Buffers never made are still zero, which the deletion ignores and the count leaves out.
        // A mesh with only indices and vertices takes off 1 + 5 - 3 = 3.
        gpu.Counters.Objects -= 1 + _buffers.Length - _buffers.AsSpan().Count(0u);
    }

    private void Bind(Mesh mesh)
    {
        _gl.BindVertexArray(_vertexArray);
        if (_version != mesh.Version)
            Upload(mesh);
    }

    /// <summary>
    /// The version is noted after the uploads, so if one of them throws, the next Bind tries again.
    /// </summary>
    private void Upload(Mesh mesh)
    {
        Fill(Stream.Indices, mesh.Indices);
        UploadVertices(mesh.Vertices);
        if (mesh.BoneWeights.Length > 0)
            UploadSkin(mesh.BoneWeights);

        (_version, _sections) = (mesh.Version, null);
    }

    private void UploadSkin(BoneWeight[] weights)
    {
        // The pool may hand out a longer array than asked for, so only the filled part is
        // uploaded. BufferData copies it before returning, so the array can go back at once.
        var floats = ArrayPool<Vector3>.Shared.Rent(weights.Length);
        for (var i = 0; i < weights.Length; i++)
            floats[i] = new Vector3(weights[i].First, weights[i].Second, weights[i].SecondShare);
        UploadAttributes<Vector3>(Stream.Skin, floats.AsSpan(0, weights.Length), SkinLocation, [3]);
        ArrayPool<Vector3>.Shared.Return(floats);
    }

    private void UploadHullNormals(Mesh mesh)
    {
        // The span is valid only until the next call of Of, so it is uploaded straight away.
        UploadAttributes(Stream.HullNormals, gpu.HullNormals.Of(mesh), HullNormalLocation, [3]);
        _hullVersion = mesh.Version;
    }

    /// <summary>Position, normal, colour and texture coordinates, the middle two in half floats.</summary>
    private void UploadVertices(ReadOnlySpan<Vertex> vertices)
    {
        Fill(Stream.Vertices, vertices);
        var stride = (uint)Unsafe.SizeOf<Vertex>();
        Point(VertexLocation, 3, VertexAttribPointerType.Float, stride, 0, perInstance: false);
        Point(VertexLocation + 1, 3, VertexAttribPointerType.HalfFloat, stride, Vertex.NormalOffset, perInstance: false);
        Point(VertexLocation + 2, 4, VertexAttribPointerType.HalfFloat, stride, Vertex.ColorOffset, perInstance: false);
        Point(VertexLocation + 3, 2, VertexAttribPointerType.Float, stride, Vertex.UvOffset, perInstance: false);
    }

    /// <summary>Uploads elements made of floats alone, which feed consecutive attributes of the given widths.</summary>
    private void UploadAttributes<T>(Stream stream, ReadOnlySpan<T> elements, uint location, ReadOnlySpan<int> widths)
        where T : unmanaged
    {
        Fill(stream, elements);
        var offset = 0;
        foreach (var width in widths)
        {
            // The stride is the whole element, while the offset moves on by the width just
            // described: 4 floats are 16 bytes.
            Point(location++, width, VertexAttribPointerType.Float, (uint)Unsafe.SizeOf<T>(), offset, stream == Stream.Instances);
            offset += width * sizeof(float);
        }
    }

    private void Point(uint location, int width, VertexAttribPointerType type, uint stride, int offset, bool perInstance)
    {
        _gl.EnableVertexAttribArray(location);
        // The pointer is really a byte offset into the bound array buffer, which the vertex array
        // remembers for this location.
        _gl.VertexAttribPointer(location, width, type, false, stride, (void*)offset);
        // A divisor of 1 moves on once per instance, 0 once per vertex.
        _gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
    }

    private void Fill<T>(Stream stream, ReadOnlySpan<T> elements)
        where T : unmanaged
    {
        ref var buffer = ref _buffers[(int)stream];
        // Read before the buffer is made, while zero still tells a first fill from a later one.
        // Data that is replaced once is expected to be replaced again.
        var usage = buffer == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        if (buffer == 0)
            buffer = gpu.Track(_gl.GenBuffer());

        // The element buffer binding belongs to the bound vertex array, so binding the indices
        // here also attaches them to it.
        var target = stream == Stream.Indices ? BufferTargetARB.ElementArrayBuffer : BufferTargetARB.ArrayBuffer;
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, elements, usage);
    }
}
