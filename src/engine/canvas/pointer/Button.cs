namespace Nightjar.Engine;

/// <summary>Makes its rectangle clickable, and shows it and its descendants as hovered, pressed or disabled.</summary>
public sealed class Button : Component, IPointerHandler
{
    private const float HoveredBrightness = 1.07f;
    private const float PressedBrightness = 0.88f;
    private const float PressedScale = 0.94f;
    private const float DisabledGreyness = 0.9f;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still keeps the pointer from what lies beneath it.</summary>
    public bool Interactable { get; set; } = true;

    public void RemoveAllHandlers() => Clicked = null;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    internal void ShowState(ref Placement placement, ref Shading shading)
    {
        var pointer = CanvasPointer.Current;
        if (!Interactable)
            shading = shading with { Greyness = DisabledGreyness };
        else if (pointer.Hovered == SceneObject && pointer.Pressed == SceneObject)
            (placement, shading) = (placement.Scaled(PressedScale), shading with { Brightness = PressedBrightness });
        else if (pointer.Hovered == SceneObject && pointer.Pressed == null)
            shading = shading with { Brightness = HoveredBrightness };
    }
}
