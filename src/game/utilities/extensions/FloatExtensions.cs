/*
 * Compares floats with a tolerance relative to the larger magnitude, and a tiny floor lets zero
 * equal zero.
 */
namespace Kelto.Utilities.Extensions;

public static class FloatExtensions
{
    private const float RelativeTolerance = 1e-6f;

    public static bool Approximately(this float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
