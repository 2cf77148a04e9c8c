namespace Nightjar.Engine;

/// <summary>A texture filled by code. Plain data: a worker job may build one.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Row after row, from the one at V = 0. Call <see cref="MarkChanged"/> after writing to a texture in use.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * BytesPerPixel];

    public void MarkChanged() => Version++;

    /// <summary>Colours every pixel by the texture coordinates of its centre.</summary>
    public PixelTexture Fill(Func<Vector2, Color> colorAt)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height)));
        }

        return this;
    }

    public void SetPixel(int x, int y, Color color)
    {
        var channels = color.ToVector4();
        for (var channel = 0; channel < BytesPerPixel; channel++)
            Pixels[(y * Width + x) * BytesPerPixel + channel] = (byte)MathF.Round(Scalar.Clamp01(channels[channel]) * byte.MaxValue);
        MarkChanged();
    }
}
