namespace Nightjar.Engine;

/// <summary>Something drawn in its object's rectangle. Several on one object are drawn in the order they were added.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from whatever lies beneath the rectangle, as a dimmed backdrop does.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(CanvasDrawList list, in Placement placement, in Shading shading);
}
