namespace Nightjar.Engine;

/// <summary>Lines its active children up from left to right about its centre, and makes its own rectangle just wide enough.</summary>
public sealed class CanvasRow : Behaviour
{
    public float Spacing { get; init; }

    /// <summary>The room left at each end.</summary>
    public float Padding { get; init; }

    protected override void OnEnable() => LateUpdate();

    protected internal override void LateUpdate()
    {
        var width = -Spacing;
        foreach (var child in Transform.Children)
            width += AsCell(child) is { } cell ? cell.Size.X + Spacing : 0;

        var left = -width / 2;
        foreach (var child in Transform.Children)
        {
            if (AsCell(child) is not { } cell)
                continue;

            cell.AnchoredPosition = cell.AnchoredPosition with { X = left + cell.Size.X / 2 };
            left += cell.Size.X + Spacing;
        }

        if (SceneObject.Find<CanvasRect>() is { } own)
            own.Size = own.Size with { X = width + 2 * Padding };
    }

    /// <summary>Children that are not anchored to the centre, such as a stretched background, stay where they are.</summary>
    private static CanvasRect? AsCell(Transform child) =>
        child.SceneObject.ActiveSelf && child.SceneObject.Find<CanvasRect>() is { AnchorMin.X: 0.5f, AnchorMax.X: 0.5f } rect ? rect : null;
}
