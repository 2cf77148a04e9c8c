/*
 * Blends the slopes of nearby lattice points into a smooth, repeatable value. Perlin fades between
 * the four corners of a square, while Simplex sums three corners of a triangle. Both get slopes
 * from Ramp, which hashes the lattice point to a direction.
 */
namespace Lumbra;

/// <summary>Gradient noise from about -1 to 1. Pure, and so safe on any thread.</summary>
public static class Noise2D
{
    private const float Diagonal = 0.70710678f;
    /// <summary>
    /// The blend of unit gradients peaks at Diagonal, in mid-cell, so this stretches it to 1.
    /// </summary>
    private const float PerlinGain = 1f / Diagonal;
    private const float SimplexGain = 99f;
    private const float Skew = 0.36602540f;
    private const float Unskew = 0.21132487f;

    private static readonly Vector2[] Gradients =
    [
        new(1, 0), new(Diagonal, Diagonal), new(0, 1), new(-Diagonal, Diagonal),
        new(-1, 0), new(-Diagonal, -Diagonal), new(0, -1), new(Diagonal, -Diagonal),
    ];

    /// <summary>Classic noise on a square lattice, zero at whole coordinates.</summary>
    public static float Perlin(float x, float y, int seed = 0)
    {
        // Floor, because a cast rounds toward zero: x = -0.25 needs column -1 and dx 0.75.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var lower = Scalar.Lerp(Ramp(column, row, dx, dy, seed), Ramp(column + 1, row, dx - 1, dy, seed), Fade(dx));
        var upper = Scalar.Lerp(Ramp(column, row + 1, dx, dy - 1, seed), Ramp(column + 1, row + 1, dx - 1, dy - 1, seed), Fade(dx));
        return Scalar.Lerp(lower, upper, Fade(dy)) * PerlinGain;
    }

    /// <summary>Noise on a lattice of triangles.</summary>
    public static float Simplex(float x, float y)
    {
        var skew = (x + y) * Skew;
        var (column, row) = ((int)MathF.Floor(x + skew), (int)MathF.Floor(y + skew));
        var unskew = (column + row) * Unskew;
        var (dx, dy) = (x - column + unskew, y - row + unskew);
        var middle = dx > dy ? Corner(1, 0) : Corner(0, 1);
        return (Corner(0, 0) + middle + Corner(1, 1)) * SimplexGain;

        float Corner(int right, int up)
        {
            var (fromX, fromY) = (dx - right + (right + up) * Unskew, dy - up + (right + up) * Unskew);
            // Clamped before the fourth power, which would make a negative reach positive and let
            // far corners count.
            var reach = MathF.Max(0f, 0.5f - fromX * fromX - fromY * fromY);
            return reach * reach * reach * reach * Ramp(column + right, row + up, fromX, fromY, seed: 0);
        }
    }

    /// <summary>
    /// The slope is zero at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Ramp(int column, int row, float dx, float dy, int seed)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        // The top three bits give 0 to 7, one for each of the eight gradients.
        var gradient = Gradients[hash >> 29];
        return gradient.X * dx + gradient.Y * dy;
    }
}
