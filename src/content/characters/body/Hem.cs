namespace Nightjar.Content;

/// <summary>The height of an edge that runs round a <see cref="Hull"/>, given at even steps from the front to the back.</summary>
public sealed class Hem(params float[] heights)
{
    public static implicit operator Hem(float height) => new(height, height);

    /// <summary>How much higher the right side lies than the left, as in a swept fringe.</summary>
    public float Slant { get; init; }

    public float At(float angle)
    {
        var step = MathF.Abs(Scalar.DeltaAngle(0f, angle)) / 180f * (heights.Length - 1);
        var index = Math.Min((int)step, heights.Length - 2);
        return float.Lerp(heights[index], heights[index + 1], step - index) + Slant * 0.5f * MathF.Sin(angle * Scalar.DegToRad);
    }
}
