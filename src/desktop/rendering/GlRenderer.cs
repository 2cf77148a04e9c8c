/*
 * Owns the passes and the targets they draw into, and leaves each finished frame in Picture for
 * the subclass. DrawPicture resets the counters, draws the scene, lays the canvas over it and then
 * sweeps the meshes and textures. Execute stands apart from that and bakes a command buffer
 * through the same Gpu and Painter.
 */
using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>Draws the running game with OpenGL into a picture of its own. Whatever it made there goes with its window's context.</summary>
public abstract class GlRenderer : IGraphicsDevice
{
    private const uint Samples = 4;

    private readonly Gpu _gpu;
    private readonly ScenePass _scenePass;
    private readonly BakePass _bakePass;
    private readonly CanvasPass _canvasPass;
    private readonly RenderTarget _multisampled;
    /// <summary>
    /// Takes a scene whose size differs from the picture's, either drawn here directly or resolved
    /// from the multisampled target.
    /// </summary>
    private readonly RenderTarget _singleSampled;

    private protected GlRenderer(GL gl, bool isSoftware)
    {
        // Comes first, so that the allocator is set before the passes and targets make the driver
        // allocate.
        NativeHeap.KeepLargeBlocksApart();
        _gpu = new Gpu(gl, isSoftware);
        var painter = new Painter(_gpu);
        _scenePass = new ScenePass(_gpu, painter);
        _bakePass = new BakePass(_gpu, painter);
        _canvasPass = new CanvasPass(_gpu);
        _multisampled = new RenderTarget(_gpu, hasDepth: true, Samples);
        _singleSampled = new RenderTarget(_gpu, hasDepth: true);
        Picture = new RenderTarget(_gpu, hasDepth: true);
    }

    public RenderCounters Counters => _gpu.Counters;

    private protected RenderTarget Picture { get; }

    public abstract void DrawFrame();

    /// <summary>
    /// The command buffer must have a target by now.
    /// </summary>
    public void Execute(CommandBuffer commands) => _bakePass.Execute(commands, commands.Target!);

    public void Release(GraphicsResource resource)
    {
        if (resource is Mesh mesh)
            _gpu.Meshes.Release(mesh);
        else if (resource is Engine.Texture texture)
            _gpu.Textures.Release(texture);
    }

    public void ReturnFreedMemory() => NativeHeap.ReturnFreedPages();

    private protected void DrawPicture()
    {
        Counters.BeginFrame();
        _gpu.AwaitDrawnTextures();
        DrawScene(PixelSize.From(Runtime.Current.ScreenSize));
        _canvasPass.Draw();

        _gpu.Meshes.Sweep();
        _gpu.Textures.Sweep();
    }

    private protected void RehearsePicture()
    {
        // The whole path of a real frame runs with the flag up, so the counters are reset and
        // filled as usual.
        _gpu.IsRehearsing = true;
        DrawPicture();
        _gpu.IsRehearsing = false;
    }

    /// <summary>
    /// Leaves the picture bound, with the scene in it. A scene of one sample at the picture's size is drawn there at once, which spares a
    /// copy of every pixel.
    /// </summary>
    private void DrawScene(PixelSize size)
    {
        // Without a camera the picture is only cleared, and the canvas is still drawn over it.
        if (Camera.Main is not { } camera)
        {
            Picture.Bind(size);
            _gpu.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        var sceneSize = PixelSize.From(size.ToVector2() * Graphics.Current.RenderScale);
        // At 1280x720 without anti-aliasing, a render scale of 1 draws straight into Picture,
        // while 0.75 gives 960x540 and goes by way of the single-sampled target.
        var scene = Graphics.Current.IsAntiAliased ? _multisampled : sceneSize == size ? Picture : _singleSampled;
        _scenePass.Draw(camera, scene, sceneSize);
        if (scene == Picture)
            return;

        // OpenGL cannot resolve samples and scale in one blit, so the samples are resolved at the
        // scene's own size first and the result is scaled after.
        if (scene == _multisampled && sceneSize != size)
        {
            scene.CopyTo(_singleSampled, sceneSize);
            scene = _singleSampled;
        }

        scene.CopyTo(Picture, size);
    }
}
