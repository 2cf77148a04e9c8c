namespace Nightjar.Engine;

/// <summary>What an element inherits from the groups and buttons above it.</summary>
internal readonly record struct Shading(float Alpha, float Brightness, float Greyness)
{
    public static Shading Plain => new(1, 1, 0);

    public Color Apply(Color color) => color.Shade(Brightness).WithAlpha(color.A * Alpha);
}
