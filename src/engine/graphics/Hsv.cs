namespace Nightjar.Engine;

/// <summary>A colour as hue, saturation and value, each from 0 to 1. The last two may go beyond, and nothing is clamped.</summary>
public readonly record struct Hsv(float Hue, float Saturation, float Value)
{
    private const float Sectors = 6f;

    public static Hsv Of(Color color)
    {
        var (r, g, b, _) = color;
        var max = MathF.Max(r, MathF.Max(g, b));
        var chroma = max - MathF.Min(r, MathF.Min(g, b));
        if (chroma == 0f || max == 0f)
            return new Hsv(0f, 0f, max);

        var sector = max == r ? (g - b) / chroma : max == g ? 2f + (b - r) / chroma : 4f + (r - g) / chroma;
        return new Hsv(Scalar.Repeat(sector / Sectors, 1f), chroma / max, max);
    }

    public Color ToColor() => new(Channel(sectorOffset: 5f), Channel(sectorOffset: 3f), Channel(sectorOffset: 1f));

    private float Channel(float sectorOffset)
    {
        var sector = (sectorOffset + Hue * Sectors) % Sectors;
        return Value * (1f - Saturation * Scalar.Clamp01(MathF.Min(sector, 4f - sector)));
    }
}
