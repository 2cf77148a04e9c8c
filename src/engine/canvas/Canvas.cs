namespace Nightjar.Engine;

/// <summary>The root of a tree of flat elements. Children are drawn over their parent, and later siblings over earlier ones.</summary>
public abstract class Canvas : Component
{
    /// <summary>Canvases with a higher order lie on top. World panels lie under every screen canvas.</summary>
    public int SortOrder { get; init; }

    /// <summary>Where the canvas lies on the screen in this frame; false if it is out of sight.</summary>
    internal abstract bool TryPlace(out Placement placement);

    private protected override void OnRunningChanged()
    {
        if (Runtime.CurrentOrNull?.Canvases is not { } canvases)
            return;

        canvases.Remove(this);
        if (IsActiveAndEnabled)
            canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
    }
}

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
