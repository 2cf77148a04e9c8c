/*
 * Owns one texture on the device and keeps the counters of objects and texture bytes in step with
 * it. The constructor only makes the handle; storage and pixels follow in Bind, which uploads
 * whenever the texture's version differs from the last one sent.
 */
using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>The device's copy of a texture.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly Gpu _gpu;
    /// <summary>
    /// Kept so that Dispose, which is given no texture, takes off exactly what was added.
    /// </summary>
    private readonly long _bytes;
    private int? _version;

    public GpuTexture(Gpu gpu, Engine.Texture texture)
    {
        _gpu = gpu;
        Handle = gpu.Track(gpu.Gl.GenTexture());
        // Widened before multiplying, so a large texture does not overflow an int. Mipmaps add a
        // third: 256 by 256 at four bytes is 262144, plus 87381.
        _bytes = (long)texture.Width * texture.Height * texture.BytesPerPixel;
        if (texture.HasMipmaps)
            _bytes += _bytes / 3;
        gpu.Counters.TextureBytes += _bytes;
    }

    public uint Handle { get; }

    public void Bind(Engine.Texture texture)
    {
        _gpu.Gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (_version != texture.Version)
            Upload(texture);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteTexture(Handle);
        _gpu.Counters.Objects--;
        _gpu.Counters.TextureBytes -= _bytes;
    }

    private unsafe void Upload(Engine.Texture texture)
    {
        _version = texture.Version;
        var (stored, given) = texture.Format == TextureFormat.Rgba ? (GLEnum.Rgba8, GLEnum.Rgba) : (GLEnum.R8, GLEnum.Red);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        // Without pixels the pointer is null, and the call then reserves storage with undefined
        // contents.
        fixed (byte* pixels = (texture as PixelTexture)?.Pixels)
            _gpu.Gl.TexImage2D(GLEnum.Texture2D, 0, (int)stored, width, height, 0, given, GLEnum.UnsignedByte, pixels);

        _gpu.SetSampling(texture.Repeats, texture.HasMipmaps);
        // Smaller levels are computed from the one just uploaded, so they are made only where
        // there were pixels to upload.
        if (texture.HasMipmaps && texture is PixelTexture)
            _gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
