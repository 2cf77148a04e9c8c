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
