namespace Nightjar.Engine;

/// <summary>
/// Covers the window. Its units are the pixels of a 1920x1080 picture; a window of another shape adds room at the sides or at the top
/// and bottom, so whatever fits the reference size always fits.
/// </summary>
public sealed class ScreenCanvas : Canvas
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    public static float PixelsPerUnit
    {
        get
        {
            var ratio = Vector2.Max(Runtime.Current.ScreenSize, Vector2.One) / ReferenceSize;
            return MathF.Min(ratio.X, ratio.Y);
        }
    }

    internal override bool TryPlace(out Placement placement)
    {
        var (screen, scale) = (Runtime.Current.ScreenSize, PixelsPerUnit);
        placement = new Placement(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(screen / 2), screen / scale);
        return true;
    }
}
