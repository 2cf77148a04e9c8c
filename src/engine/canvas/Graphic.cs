namespace Nightjar.Engine;

/// <summary>Something drawn in its object's rectangle. Several on one object are drawn in the order they were added.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from whatever lies beneath the rectangle, as a dimmed backdrop does, even a press made before it showed.</summary>
    public bool BlocksPointer { get; set; }

    protected override void OnEnable()
    {
        if (BlocksPointer)
            Runtime.CurrentOrNull?.CanvasPointer.OnBlockerShown();
    }

    internal abstract void Draw(CanvasDrawList list, in Placement placement, in Shading shading);
}
