namespace Nightjar.Content;

/// <summary>An upright box that nobody can walk through, turned about Y by <paramref name="Turn"/> degrees.</summary>
public readonly record struct Solid(Vector3 Center, Vector3 Size, bool BlocksSight, float Turn = 0f)
{
    public Quaternion Rotation => Quaternion.Euler(0, Turn, 0);

    /// <summary>A box on the ground that guards cannot see through.</summary>
    public static Solid Cover(float width, float height, float depth, Spot at = default) =>
        new(at.AtHeight(height / 2), new Vector3(width, height, depth), BlocksSight: true);

    /// <summary>A box on the ground that is too low, thin or open to hide behind.</summary>
    public static Solid Obstacle(float width, float height, float depth, Spot at = default) =>
        Cover(width, height, depth, at) with { BlocksSight = false };

    public Solid Placed(Vector3 position, float turn, float scale = 1f) =>
        new(position + Quaternion.Euler(0, turn, 0) * (Center * scale), Size * scale, BlocksSight, Turn + turn);
}
