using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>
/// A square depth texture to draw into, which stays bound to one texture unit for shaders to compare against. Its depth is kept in 16
/// bits: a shadow's volume is a few hundred metres deep at most, so a step is under a centimetre, and a map of 2,304 texels a side
/// then takes 10 MB and not 20.
/// </summary>
internal sealed class DepthTarget
{
    private readonly GL _gl;
    private readonly uint _side;
    private readonly uint _framebuffer;

    public unsafe DepthTarget(Gpu gpu, uint side, int unit)
    {
        (_gl, _side, _framebuffer) = (gpu.Gl, side, gpu.Track(gpu.Gl.GenFramebuffer()));
        var texture = gpu.Track(_gl.GenTexture());
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, side, side, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gpu.SetSampling(repeats: false, hasMipmaps: false);
        _gl.ActiveTexture(TextureUnit.Texture0);

        Bind();
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _side, _side);
    }

    /// <summary>Copies the texels that a box in clip space touches to the same place of another target of this size.</summary>
    public void CopyTo(DepthTarget other, in Bounds area)
    {
        var (from, to) = (Vector2.Round(TexelAt(area.Min, -1)), Vector2.Round(TexelAt(area.Max, +1)));
        var (left, bottom, right, top) = ((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._framebuffer);
        _gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    private Vector2 TexelAt(Vector3 clip, float shift) =>
        Vector2.Clamp((clip.AsVector2() + Vector2.One) * (_side / 2f) + new Vector2(shift), Vector2.Zero, new Vector2(_side));
}
