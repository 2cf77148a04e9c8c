namespace Nightjar.Engine;

/// <summary>A picture for the canvas. Its pixels are made when it is first drawn, so a run without a window never pays for them.</summary>
/// <param name="name">For people reading logs and tests.</param>
/// <param name="paint">Makes the texture, whose first row is the bottom one.</param>
/// <param name="aspect">Width over height.</param>
public sealed class Sprite(string name, Func<Texture> paint, float aspect = 1f)
{
    private readonly Lazy<Texture> _texture = new(paint);

    public string Name { get; } = name;
    public Texture Texture => _texture.Value;

    public override string ToString() => Name;

    internal Vector2 FitInto(Vector2 room) => new Vector2(aspect, 1) * MathF.Min(room.X / aspect, room.Y);
}
