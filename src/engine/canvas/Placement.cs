namespace Nightjar.Engine;

/// <summary>A rectangle as it lies on the screen: its size in canvas units, and the way from units about its centre to pixels.</summary>
public readonly record struct Placement(Matrix3x2 ToPixels, Vector2 Size)
{
    public Vector2 PixelCenter => ToPixels.Translation;

    /// <summary>Where an object of a canvas lies now. One without a <see cref="CanvasRect"/> fills its parent.</summary>
    public static Placement Of(SceneObject element)
    {
        if (element.Find<Canvas>() is { } canvas)
            return canvas.TryPlace(out var root) ? root : default;

        return element.Transform.Parent is { } parent ? Of(parent.SceneObject).Place(element) : default;
    }

    /// <summary>The pixel in units from the centre; not a number if the rectangle is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(ToPixels, out var toLocal);
        return Vector2.Transform(pixel, toLocal);
    }

    public bool Contains(Vector2 pixel)
    {
        var distance = Vector2.Abs(ToLocal(pixel));
        return distance.X <= Size.X / 2 && distance.Y <= Size.Y / 2;
    }

    internal Placement Scaled(float factor) => this with { ToPixels = Matrix3x2.CreateScale(factor) * ToPixels };

    internal Placement Place(SceneObject child)
    {
        var (size, anchor, centerFromPivot) = (Size, Vector2.Zero, Vector2.Zero);
        if (child.Find<CanvasRect>() is { } rect)
        {
            size = rect.SizeWithin(Size);
            anchor = rect.AnchorWithin(Size);
            centerFromPivot = (Anchor.Center - rect.Pivot) * size;
        }

        var transform = child.Transform;
        var toParent = Matrix3x2.CreateTranslation(centerFromPivot) * Matrix3x2.CreateScale(transform.LocalScale.AsVector2());
        if (!transform.LocalRotation.IsIdentity)
            toParent *= Matrix3x2.CreateRotation(2 * MathF.Atan2(transform.LocalRotation.Z, transform.LocalRotation.W));
        toParent.Translation += anchor + transform.LocalPosition.AsVector2();
        return new Placement(toParent * ToPixels, size);
    }
}
