namespace Lumbra;

/// <summary>
/// A height map: rows of two-byte samples, a whole part and a fraction in 255ths, with 255 at the top of the height range.
/// </summary>
internal static class HeightMapFormat
{
    public const int SampleSize = 2;
    public const float Steps = 255f;

    public static float Read(ReadOnlySpan<byte> data, int sample) => data[sample * SampleSize] + data[sample * SampleSize + 1] / Steps;

    /// <summary>Samples the terrain from edge to edge of <paramref name="volume"/>, whose height is the map's range.</summary>
    public static byte[] Write(ISourceTerrain terrain, Bounds volume, int resolution)
    {
        using var stream = new MemoryStream();
        var spacing = volume.Size.XZ / (resolution - 1);
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
            {
                var point = volume.Min.XZ + new Vector2(x, z) * spacing;
                var height = terrain.SampleHeight(point) + terrain.Position.Y;
                if (height < volume.Min.Y || height > volume.Max.Y)
                    throw new InvalidOperationException($"The terrain at {point} is {height} high, outside the volume being baked.");

                var fractions = (int)MathF.Round(Scalar.InverseLerp(volume.Min.Y, volume.Max.Y, height) * Steps * Steps);
                var (whole, fraction) = Math.DivRem(fractions, (int)Steps);
                stream.Write([(byte)whole, (byte)fraction]);
            }
        }

        return stream.ToArray();
    }
}
