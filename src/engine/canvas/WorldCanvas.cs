namespace Nightjar.Engine;

/// <summary>
/// A panel that stands at its object's place in the world and shrinks with distance. It always faces the camera, nothing in the scene
/// hides it, and it takes no pointer. Children are placed from its centre.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    public WorldCanvas() => SortOrder = int.MinValue;

    public float UnitsPerMetre { get; init; } = 100f;

    /// <summary>The most it is magnified, against a screen canvas, when the camera comes close or zooms in.</summary>
    public float LargestScale { get; init; } = 1.5f;

    internal override bool TryPlace(out Placement placement)
    {
        placement = default;
        if (Camera.Main is not { } camera || !camera.CullingMask.Contains(SceneObject.Layer))
            return false;

        var point = camera.WorldToScreen(Transform.Position);
        if (point.Z < camera.NearClip)
            return false;

        var pixelsPerMetre = Runtime.Current.ScreenSize.Y / (2 * camera.HalfExtents.Y * point.Z);
        var scale = MathF.Min(pixelsPerMetre / UnitsPerMetre, LargestScale * ScreenCanvas.PixelsPerUnit) * Transform.WorldScale.Y;
        placement = new Placement(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point.AsVector2()), Vector2.Zero);
        return true;
    }
}
