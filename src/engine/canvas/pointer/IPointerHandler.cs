namespace Nightjar.Engine;

/// <summary>
/// A component that takes the pointer within its object's rectangle. Whatever took the press also gets the drags and the release.
/// Positions are in pixels.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 position) { }

    void OnPointerDrag(Vector2 position) { }

    void OnPointerUp(Vector2 position) { }

    /// <summary>Follows a release over the element that was pressed.</summary>
    void OnPointerClick() { }
}
