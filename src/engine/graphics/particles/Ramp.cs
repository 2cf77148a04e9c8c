/*
 * Turns a position into two neighbouring indices and a blend between them, which serves numbers
 * and colours alike.
 */
namespace Nightjar.Engine;

/// <summary>Reads values that are spread evenly from 0 to 1, blending between neighbours.</summary>
internal static class Ramp
{
    public static float At(this float[] values, float position)
    {
        var (from, to, blend) = Locate(values.Length, position);
        return float.Lerp(values[from], values[to], blend);
    }

    public static Color At(this Color[] colors, float position)
    {
        var (from, to, blend) = Locate(colors.Length, position);
        return Color.Lerp(colors[from], colors[to], blend);
    }

    /// <summary>
    /// Of 3 values, position 0.75 lands at 1.5, halfway from index 1 to 2; at 1 both indices are
    /// the last. There must be at least one value.
    /// </summary>
    private static (int From, int To, float Blend) Locate(int count, float position)
    {
        var place = Scalar.Clamp01(position) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
