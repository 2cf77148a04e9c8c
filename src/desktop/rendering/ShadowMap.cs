using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>The scene's depth as the sun sees it.</summary>
internal sealed class ShadowMap(Gpu gpu, Painter painter)
{
    /// <summary>The texture unit that it stays bound to, clear of those that materials use.</summary>
    public const int Unit = 15;

    private const string Shader = "depth";
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 64f;

    private readonly GL _gl = gpu.Gl;
    private readonly uint _framebuffer = gpu.Track(gpu.Gl.GenFramebuffer());
    private readonly uint _texture = gpu.Track(gpu.Gl.GenTexture());
    private int _allocated;

    public static int Resolution => Graphics.Current.Quality == QualityLevel.High ? 2048 : 1280;

    public void Draw(in FrameUniforms frame)
    {
        Bind();
        gpu.SetBlend(BlendMode.Opaque);
        gpu.SetCull(CullMode.None);
        gpu.SetDepth(DepthFunction.Less, writes: true);
        gpu.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(SlopeBias, ConstantBias);

        painter.SetFrame(frame with { ViewProjection = frame.WorldToShadow });
        var volume = new Frustum(frame.WorldToShadow);
        foreach (ref readonly var item in painter.List.Items)
        {
            if (item is { CastsShadows: true, Bounds: { } bounds } && volume.Intersects(bounds))
                painter.Draw(item, Shader);
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private unsafe void Bind()
    {
        var side = (uint)Resolution;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, side, side);
        if (_allocated == Resolution)
            return;

        _allocated = Resolution;
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent24, side, side, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gpu.SetSampling(repeats: false, hasMipmaps: false);
        _gl.ActiveTexture(TextureUnit.Texture0);

        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
    }
}
