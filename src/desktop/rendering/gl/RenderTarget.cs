using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>A framebuffer whose storage follows the size asked of it.</summary>
internal sealed class RenderTarget(Gpu gpu, bool hasDepth = false, uint samples = 0)
{
    private readonly GL _gl = gpu.Gl;
    private readonly uint _framebuffer = gpu.Track(gpu.Gl.GenFramebuffer());
    private readonly uint _color = gpu.Track(gpu.Gl.GenRenderbuffer());
    private readonly uint _depth = hasDepth ? gpu.Track(gpu.Gl.GenRenderbuffer()) : 0;

    public PixelSize Size { get; private set; }

    /// <summary>Makes it the target of what is drawn next. Its contents are lost if the size is new.</summary>
    public void Bind(PixelSize size)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        if (size == Size)
            return;

        Size = size;
        Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            Allocate(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Stretches its colours over another target, which is left bound. A multisampled one cannot change size on the way.</summary>
    public void CopyTo(RenderTarget other, PixelSize size)
    {
        other.Bind(size);
        CopyToBound(size);
    }

    public void CopyToWindow()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        CopyToBound(Size);
    }

    /// <summary>Four bytes a pixel, from the bottom row up.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Size.Width * Size.Height * 4];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private void CopyToBound(PixelSize size)
    {
        if (gpu.IsRehearsing)
            return;

        var filter = size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    private void Allocate(uint renderbuffer, InternalFormat format, FramebufferAttachment attachment)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
    }
}
