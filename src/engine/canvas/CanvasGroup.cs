namespace Nightjar.Engine;

/// <summary>Fades an element together with its descendants, and can take them out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;
}
