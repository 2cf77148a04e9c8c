namespace Nightjar.Engine;

/// <summary>
/// Marks an element of a screen canvas, such as a card that explains something, that world panels keep out of while it shows: a panel
/// that would lie under it moves towards the middle of the screen until it is clear of it.
/// </summary>
public class ClearOfWorldPanels : Component
{
    /// <summary>How far down from the top of the screen, as a share of its height, what covers its upper half reaches; 0 if nothing.</summary>
    public static float TopCover
    {
        get
        {
            if (Runtime.CurrentOrNull is not { } runtime)
                return 0f;

            var (height, lowest) = (runtime.ScreenSize.Y, float.PositiveInfinity);
            foreach (var area in runtime.ClearAreas)
            {
                if (area.CoversTheView && area.TryGetPixels(out var rect) && rect.Min.Y > height / 2)
                    lowest = MathF.Min(lowest, rect.Min.Y);
            }

            return float.IsFinite(lowest) && height > 0f ? 1f - lowest / height : 0f;
        }
    }

    /// <summary>Whether it lies over the view, as an element of a screen canvas does, rather than in it.</summary>
    internal virtual bool CoversTheView => true;

    /// <summary>Where it lies, in pixels; false while it is faded out.</summary>
    internal virtual bool TryGetPixels(out PixelRect rect)
    {
        rect = default;
        if (SceneObject.Find<CanvasGroup>() is { Alpha: <= 0f })
            return false;

        rect = PixelRect.Of(Placement.Of(SceneObject));
        return rect.Area > 0f;
    }

    /// <summary>How far up a panel that lies over it moves to be clear of it, in pixels: down, if less than 0.</summary>
    internal virtual float MoveOut(PixelRect clear, PixelRect drawn, float middle) =>
        (clear.Min.Y + clear.Max.Y) / 2 < middle ? clear.Max.Y - drawn.Min.Y : clear.Min.Y - drawn.Max.Y;

    private protected override void OnRunningChanged()
    {
        if (Runtime.CurrentOrNull?.ClearAreas is not { } areas)
            return;

        areas.Remove(this);
        if (IsActiveAndEnabled)
            areas.Add(this);
    }
}

/// <summary>An upright rectangle of the screen, in pixels from the bottom left.</summary>
internal readonly record struct PixelRect(Vector2 Min, Vector2 Max)
{
    public static PixelRect Empty => new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    public float Area => MathF.Max(0f, Max.X - Min.X) * MathF.Max(0f, Max.Y - Min.Y);

    /// <summary>What a placed rectangle covers, turned or not.</summary>
    public static PixelRect Of(in Placement placement)
    {
        var half = placement.Size / 2;
        var rect = Empty;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
            rect = rect.Including(Vector2.Transform(corner * half, placement.ToPixels));
        return rect;
    }

    public PixelRect Including(Vector2 pixel) => new(Vector2.Min(Min, pixel), Vector2.Max(Max, pixel));

    public PixelRect Including(PixelRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Overlaps(PixelRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public PixelRect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public PixelRect Moved(float up) => new(Min + new Vector2(0, up), Max + new Vector2(0, up));
}
