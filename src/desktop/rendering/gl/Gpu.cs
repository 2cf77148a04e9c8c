using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>An OpenGL context with the shaders, meshes and textures that live in it, for all drawing passes to share.</summary>
internal sealed class Gpu
{
    /// <summary>
    /// Each portion costs a software renderer some work of its own, so portions should be few, but not so few that its threads wait long
    /// for the first: with half as many triangles to a portion, the busiest levels took about a quarter longer to draw.
    /// </summary>
    private const int TrianglesPerFlush = 16000;

    private readonly bool _isSoftware;
    private int _unflushedTriangles;
    private bool _hasDrawnTextures;

    /// <summary>The fence after what the last frame drew into textures, until a frame has waited on it.</summary>
    private nint _texturesDrawn;

    // The states last set, or none when unknown. Most draws in a row ask for the same ones, and a software renderer takes as long to be
    // told a state again as to change it.
    private BlendMode? _blend;
    private CullMode? _cull;
    private (DepthFunction Test, bool Writes)? _depth;
    private bool? _isMirrored;

    public Gpu(GL gl, bool isSoftware)
    {
        (Gl, _isSoftware) = (gl, isSoftware);
        Shaders = new ShaderLibrary(this);
        Meshes = new GpuCache<Mesh, GpuMesh>(_ => new GpuMesh(this));
        Textures = new GpuCache<Engine.Texture, GpuTexture>(texture => new GpuTexture(this, texture));
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);

        // Binds the entry points now: the first call of each allocates, and would do so in whatever frame first flushes or bakes.
        Gl.Flush();
        Gl.Finish();
        var fence = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        Gl.ClientWaitSync(fence, SyncObjectMask.Bit, 0);
        Gl.DeleteSync(fence);
    }

    public GL Gl { get; }
    public RenderCounters Counters { get; } = new();
    public HullNormals HullNormals { get; } = new();
    public ShaderLibrary Shaders { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Engine.Texture, GpuTexture> Textures { get; }

    /// <summary>While set, draws are prepared and counted but not issued, and nothing is cleared or copied.</summary>
    public bool IsRehearsing { get; set; }

    private PixelTexture White { get; } = new PixelTexture(1, 1).Fill(static _ => Color.White);

    /// <summary>Binds a texture to a unit, uploading it first if need be. No texture reads as white.</summary>
    public void Bind(Engine.Texture? texture, int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Textures.Get(texture ?? White).Bind(texture ?? White);
    }

    /// <summary>Draws a run of the bound vertex array's triangles: once, or once for each of its instances if it has any.</summary>
    public unsafe void DrawTriangles(int first, int count, int instances = 0)
    {
        if (!BeginDraw(count * Math.Max(1, instances)))
            return;

        var (offset, indices) = ((nint)first * 3 * sizeof(int), (uint)count * 3);
        if (instances == 0)
            Gl.DrawElements(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, (void*)offset);
        else
            Gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, (void*)offset, (uint)instances);
    }

    /// <summary>Draws the chosen sections of the bound vertex array in one call.</summary>
    public unsafe void DrawSections(MeshSections sections)
    {
        if (sections.Counts.IsEmpty || !BeginDraw(sections.TriangleCount))
            return;

        var sectionCount = (uint)sections.Counts.Length;
        fixed (uint* counts = sections.Counts)
        fixed (nint* offsets = sections.Offsets)
            Gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, sectionCount);
    }

    /// <summary>
    /// Makes sure, on a software renderer, that what an earlier frame drew into textures is done before this frame samples it. Left to
    /// itself, that renderer made every later draw that samples such a texture wait for its threads, frame after frame: the sixteen or so
    /// patches of a hill's ground spent 9 to 15 ms of a frame in these waits. A texture drawn in a frame is first shown in the next, so
    /// what a frame drew is fenced, and the next frame waits on the fence: the renderer's threads paint it alongside the rest of the
    /// frame, where waiting for it at once held up a frame that baked by about half a millisecond.
    /// </summary>
    public void AwaitDrawnTextures()
    {
        if (!_isSoftware)
            return;

        if (_texturesDrawn != 0)
        {
            Gl.ClientWaitSync(_texturesDrawn, SyncObjectMask.Bit, ulong.MaxValue);
            Gl.DeleteSync(_texturesDrawn);
            _texturesDrawn = 0;
        }

        // The wait flushes the fence itself, should nothing have sent it on before.
        if (_hasDrawnTextures)
            _texturesDrawn = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);

        _hasDrawnTextures = false;
    }

    /// <summary>
    /// Notes that a texture has been drawn into, for <see cref="AwaitDrawnTextures"/>, and hands it to a software renderer's threads at
    /// once: left until the frame's draw began, a frame's last bake waited while the terrain chose its patches and its grass.
    /// </summary>
    public void DrewTexture()
    {
        _hasDrawnTextures = true;
        if (_isSoftware)
            Gl.Flush();
    }

    public void Clear(ClearBufferMask buffers)
    {
        // OpenGL clears only what may be written, and the canvas has left depth writing off.
        Gl.DepthMask(true);
        _depth = null;
        if (!IsRehearsing)
            Gl.Clear(buffers);
    }

    /// <summary>Clears to a colour for this call alone: every other clear paints transparent black.</summary>
    public void Clear(ClearBufferMask buffers, Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Clear(buffers);
        Gl.ClearColor(0f, 0f, 0f, 0f);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void SetBlend(BlendMode blend)
    {
        if (_blend == blend)
            return;

        _blend = blend;
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        var behind = blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void SetCull(CullMode cull)
    {
        if (_cull == cull)
            return;

        _cull = cull;
        Switch(EnableCap.CullFace, cull != CullMode.None);
        Gl.CullFace(cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
    }

    public void SetDepth(DepthFunction test, bool writes)
    {
        if (_depth == (test, writes))
            return;

        _depth = (test, writes);
        Switch(EnableCap.DepthTest, test != DepthFunction.Always);
        Gl.DepthFunc(test);
        Gl.DepthMask(writes);
    }

    /// <summary>Says which way round a front face's corners go: a mirrored object's go the other way.</summary>
    public void SetMirrored(bool isMirrored)
    {
        if (_isMirrored == isMirrored)
            return;

        _isMirrored = isMirrored;
        Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    /// <summary>Makes the bound 2D texture clamp or tile, and filter smoothly.</summary>
    public void SetSampling(bool repeats, bool hasMipmaps)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, wrap);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, wrap);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
    }

    /// <summary>Counts a new OpenGL object. Whoever deletes it takes it off <see cref="RenderCounters.Objects"/> again.</summary>
    public uint Track(uint handle)
    {
        Counters.Objects++;
        return handle;
    }

    /// <summary>Counts a draw, and says whether to issue it.</summary>
    private bool BeginDraw(int triangles)
    {
        Counters.CountDraw(triangles);
        if (IsRehearsing)
            return false;

        // A software renderer works on vertices on this thread and on pixels on others, which stand idle until they are handed some.
        if (_unflushedTriangles >= TrianglesPerFlush)
        {
            if (_isSoftware)
                Gl.Flush();
            _unflushedTriangles = 0;
        }

        _unflushedTriangles += triangles;
        return true;
    }
}
