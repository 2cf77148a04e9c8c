/*
 * Draws the canvas as quads from one vertex buffer, in the order of the list's batches. Draw
 * rebuilds the list from the running game, readies both variants of the shader, uploads the
 * vertices and then draws batch by batch. The vertex array remembers the attribute layout and the
 * index buffer bound in the constructor, so Upload binds it before it sends any indices.
 */
using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>Draws the world panels and the screens over the finished scene, at the picture's full resolution.</summary>
internal sealed unsafe class CanvasPass
{
    private const int SpriteUnit = 0;
    private const int GlyphUnit = 1;
    private const int IndicesPerQuad = 6;

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly CanvasDrawList _list = new();
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private int _indexedQuads;

    public CanvasPass(Gpu gpu)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        _gl.BindVertexArray(_vertexArray = gpu.Track(_gl.GenVertexArray()));
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Track(_gl.GenBuffer()));
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer = gpu.Track(_gl.GenBuffer()));
        // The vertex is read as a run of Vector4s, one attribute each, so its size must stay a
        // multiple of 16 bytes and the shader's locations must follow the order of its fields.
        for (var location = 0u; location < sizeof(CanvasVertex) / sizeof(Vector4); location++)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, 4, GLEnum.Float, false, (uint)sizeof(CanvasVertex), (void*)(location * sizeof(Vector4)));
        }
    }

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    public void Draw()
    {
        _list.Rebuild(Runtime.Current);
        // Without batches, or without either variant of the shader, the picture is left as the
        // scene pass made it.
        if (_list.Batches.IsEmpty || Prepare("") is not { } full || Prepare("PLAIN") is not { } plain)
            return;

        _gpu.SetDepth(DepthFunction.Always, writes: false);
        _gpu.SetCull(CullMode.None);
        _gpu.SetBlend(BlendMode.Alpha);
        _gpu.Bind(Typeface.Default.Atlas, GlyphUnit);
        Upload();

        foreach (var (sprite, firstQuad, quadCount, isPlain) in _list.Batches)
        {
            (isPlain ? plain : full).Use();
            _gpu.Bind(sprite?.Texture, SpriteUnit);
            // Counted in triangles, two to a quad: a batch of 3 quads from quad 5 on starts at
            // triangle 10 and has 6.
            _gpu.DrawTriangles(2 * firstQuad, 2 * quadCount);
        }
    }

    private ShaderProgram? Prepare(string keywords)
    {
        var program = _gpu.Shaders.Find("canvas", keywords);
        program?.Use();
        // Uniforms belong to a program, so each variant needs its own copy of them.
        program?.Set("uScreenSize", Runtime.Current.ScreenSize.AsVector4());
        program?.SetSampler("uGlyphs", GlyphUnit);
        return program;
    }

    private void Upload()
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _list.Vertices, BufferUsageARB.StreamDraw);

        var quads = _list.Vertices.Length / CanvasDrawList.VerticesPerQuad;
        // Indices follow the same pattern whatever the vertices hold, so they are sent again only
        // when the quads outgrow them. Doubling makes that rare: 100 quads bring indices for 200,
        // which last until the 201st.
        if (quads > _indexedQuads)
            UploadIndices(_indexedQuads = 2 * quads);
    }

    private void UploadIndices(int quads)
    {
        var indices = new int[quads * IndicesPerQuad];
        // With four vertices to a quad, i = 8 is entry 2 of quad 1, which gives 1 * 4 + 2 = 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * CanvasDrawList.VerticesPerQuad + QuadIndices[i % IndicesPerQuad];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
