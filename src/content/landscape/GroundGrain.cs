namespace Nightjar.Content;

/// <summary>
/// A tiling pattern of small marks that keeps the ground crisp closer up than its baked textures can: strokes of turf in red, pebbles in
/// green and slabs of rock in blue. Mid-grey leaves the colour below as it is.
/// </summary>
internal static class GroundGrain
{
    private const int Size = 512;
    private const int Channels = 4;
    private const float Neutral = 128f;

    /// <summary>How far out a point of a mark's first quadrant is, with 1 on its edge.</summary>
    private delegate float Shape(Vector2 point);

    public static PixelTexture Texture { get; } = Paint();

    private static float Oval(Vector2 point) => point.Length();

    private static float Slab(Vector2 point) => MathF.Max(MathF.Max(point.X, point.Y), 0.75f * point.X + 0.4f * point.Y);

    private static PixelTexture Paint()
    {
        var texture = new PixelTexture(Size, Size) { Repeats = true, HasMipmaps = true };
        var random = new RandomStream(seed: 1);
        Array.Fill(texture.Pixels, (byte)Neutral);

        Scatter(channel: 0, count: 90, radii: new(26, 20), contrast: 14, Oval);
        Scatter(channel: 0, count: 900, radii: new(1.8f, 6), contrast: 70, Oval);
        Scatter(channel: 1, count: 70, radii: new(24, 18), contrast: 20, Oval);
        Scatter(channel: 1, count: 420, radii: new(3.6f, 2.8f), contrast: 90, Oval);
        Scatter(channel: 2, count: 300, radii: new(40, 14), contrast: 56, Slab);
        Scatter(channel: 2, count: 110, radii: new(18, 1.6f), contrast: 100, Slab);
        return texture;

        void Scatter(int channel, int count, Vector2 radii, float contrast, Shape shape)
        {
            for (var mark = 0; mark < count; mark++)
            {
                var center = new Vector2(random.Range(0f, Size), random.Range(0f, Size));
                var tone = Neutral + contrast * random.Range(0.4f, 1f) * (mark % 2 == 0 ? 1 : -1);
                Stamp(texture.Pixels, channel, center, radii * random.Range(0.55f, 1.3f), lean: random.Range(-0.35f, 0.35f), tone, shape);
            }
        }
    }

    /// <summary>Paints a leaning mark with a smooth edge, wrapping round the texture's sides.</summary>
    private static void Stamp(byte[] pixels, int channel, Vector2 center, Vector2 radii, float lean, float tone, Shape shape)
    {
        var reach = radii + new Vector2(radii.Y * MathF.Abs(lean) + 1, 1);
        for (var y = (int)(center.Y - reach.Y); y <= center.Y + reach.Y; y++)
        {
            for (var x = (int)(center.X - reach.X); x <= center.X + reach.X; x++)
            {
                var offset = new Vector2(x - center.X + lean * (y - center.Y), y - center.Y);
                var cover = (1 - shape(Vector2.Abs(offset / radii))) * MathF.Min(radii.X, radii.Y);
                ref var pixel = ref pixels[((y & (Size - 1)) * Size + (x & (Size - 1))) * Channels + channel];
                pixel = (byte)Scalar.Lerp(pixel, tone, cover);
            }
        }
    }
}
