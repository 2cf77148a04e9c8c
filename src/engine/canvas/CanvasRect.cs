namespace Nightjar.Engine;

/// <summary>
/// Gives an object of a canvas a rectangle, anchored in its parent's. The transform's local position moves the pivot from the anchor,
/// and its local scale and its turn about Z (anticlockwise) act about the pivot, so transform tweens animate it.
/// </summary>
public sealed class CanvasRect : Component
{
    /// <summary>From (0, 0) at the parent's bottom left to (1, 1). Anchors that lie apart stretch the rectangle with its parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>In canvas units, added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pivot's offset from the anchor, which is the transform's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Puts the pivot on a pixel of the screen.</summary>
    public void MoveToPixel(Vector2 pixel)
    {
        var parent = Placement.Of(Transform.Parent!.SceneObject);
        var position = parent.ToLocal(pixel) - AnchorWithin(parent.Size);
        if (float.IsFinite(position.X + position.Y))
            AnchoredPosition = position;
    }

    internal Vector2 SizeWithin(Vector2 parentSize) => Vector2.Max(Vector2.Zero, (AnchorMax - AnchorMin) * parentSize + Size);

    internal Vector2 AnchorWithin(Vector2 parentSize) => (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Anchor.Center) * parentSize;
}

/// <summary>The usual anchors, pivots and text alignments.</summary>
public static class Anchor
{
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
}
