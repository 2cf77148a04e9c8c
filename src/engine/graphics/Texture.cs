namespace Nightjar.Engine;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel, with straight alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, which a shader reads as red.</summary>
    Red,
}

/// <summary>A picture for shaders to sample, smoothly filtered.</summary>
public abstract class Texture(int width, int height) : GraphicsResource
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public TextureFormat Format { get; init; }

    /// <summary>Tiles beyond 0..1; otherwise the edge pixels stretch on.</summary>
    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; }
    public int BytesPerPixel => Format == TextureFormat.Rgba ? 4 : 1;
}
