namespace Nightjar.Engine;

/// <summary>Fades an element together with its descendants.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
}
