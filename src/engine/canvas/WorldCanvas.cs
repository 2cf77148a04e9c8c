namespace Nightjar.Engine;

/// <summary>
/// A panel that stands at its object's place in the world and shrinks with distance. It always faces the camera, nothing in the scene
/// hides it, and it takes no pointer. Children are placed from its centre. It moves out from under any <see cref="ClearOfWorldPanels"/>.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>How far, in the units of a screen canvas, a panel that moves out from under an element keeps from its edge.</summary>
    public const float ClearGap = 12f;

    public WorldCanvas() => SortOrder = int.MinValue;

    public float UnitsPerMetre { get; init; } = 100f;

    /// <summary>The most it is magnified, against a screen canvas, when the camera comes close or zooms in.</summary>
    public float LargestScale { get; init; } = 1.5f;

    /// <summary>The least it shrinks to, against a screen canvas, however far away it stands: for a sign that must read from afar.</summary>
    public float SmallestScale { get; init; }

    internal override bool TryPlace(out Placement placement)
    {
        if (!TryProject(out placement))
            return false;

        if (Runtime.Current.ClearAreas.Count > 0)
            placement = MovedClear(placement, Runtime.Current.ClearAreas);
        return true;
    }

    /// <summary>Where it stands in the picture, before it moves for anything.</summary>
    private bool TryProject(out Placement placement)
    {
        placement = default;
        if (Camera.Main is not { } camera || !camera.CullingMask.Contains(SceneObject.Layer))
            return false;

        var point = camera.WorldToScreen(Transform.Position);
        if (point.Z < camera.NearClip)
            return false;

        var pixelsPerMetre = Runtime.Current.ScreenSize.Y / (2 * camera.HalfExtents.Y * point.Z);
        var scale = MathF.Max(MathF.Min(pixelsPerMetre / UnitsPerMetre, LargestScale * ScreenCanvas.PixelsPerUnit), SmallestScale * ScreenCanvas.PixelsPerUnit)
            * Transform.WorldScale.Y;
        placement = new Placement(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point.AsVector2()), Vector2.Zero);
        return true;
    }

    /// <summary>
    /// Out of each area as the area asks. The panels of one owner move as one, so that they keep their order and none comes to lie on
    /// another.
    /// </summary>
    private Placement MovedClear(Placement placement, List<ClearOfWorldPanels> areas)
    {
        var drawn = PixelRect.Empty;
        foreach (var sibling in Transform.Parent is { } owner ? owner.Children : [Transform])
        {
            if (sibling.SceneObject.Find<WorldCanvas>() is { IsActiveAndEnabled: true } panel && panel.TryProject(out var projected))
                drawn = Extent(sibling.SceneObject, projected, drawn);
        }

        var (middle, gap, shift) = (Runtime.Current.ScreenSize.Y / 2, ClearGap * ScreenCanvas.PixelsPerUnit, 0f);
        foreach (var area in areas)
        {
            if (!area.TryGetPixels(out var clear) || !drawn.Overlaps(clear = clear.Grown(gap)))
                continue;

            var move = area.MoveOut(clear, drawn, middle);
            (drawn, shift) = (drawn.Moved(move), shift + move);
        }

        var toPixels = placement.ToPixels;
        toPixels.Translation += new Vector2(0, shift);
        return placement with { ToPixels = toPixels };
    }

    private static PixelRect Extent(SceneObject element, in Placement placement, PixelRect extent)
    {
        foreach (var child in element.Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;

            var placed = placement.Place(child.SceneObject);
            extent = Extent(child.SceneObject, placed, child.SceneObject.Find<CanvasRect>() != null ? extent.Including(PixelRect.Of(placed)) : extent);
        }

        return extent;
    }
}
