namespace Nightjar.Engine;

/// <summary>Hands the pointer to the topmost element under it, at the start of each frame, paused or not.</summary>
public sealed class CanvasPointer
{
    private bool _mayClick;

    internal CanvasPointer() { }

    public static CanvasPointer Current => Runtime.Current.CanvasPointer;

    /// <summary>The element under the pointer.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The element that took the press, until the release.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>The topmost element at a pixel that handles or blocks the pointer.</summary>
    public static SceneObject? ElementAt(Vector2 pixel)
    {
        var canvases = Runtime.Current.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is ScreenCanvas canvas && canvas.TryPlace(out var root) && Search(canvas.SceneObject, root, pixel) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Keeps the coming release from counting as a click, because the player did not make it.</summary>
    internal void CancelClick() => _mayClick = false;

    /// <summary>
    /// A backdrop that opens under a pointer held on something beneath it takes the press: what it covers gets a release that does not
    /// click, and no more drags until the pointer is let go.
    /// </summary>
    internal void OnBlockerShown()
    {
        var position = Input.Pointer.Position;
        if (Pressed == null || !Input.Pointer.IsHeld || ElementAt(position) is not { } above || above.Transform.IsWithin(Pressed.Transform))
            return;

        CancelClick();
        Send(position, static call => call.Handler.OnPointerUp(call.Position));
        Pressed = null;
    }

    internal void Dispatch(PointerState pointer)
    {
        Hovered = ElementAt(pointer.Position);
        if (pointer.WentDown)
        {
            (Pressed, _mayClick) = (Hovered, true);
            Send(pointer.Position, static call => call.Handler.OnPointerDown(call.Position));
        }
        else if (pointer.Delta != Vector2.Zero)
        {
            Send(pointer.Position, static call => call.Handler.OnPointerDrag(call.Position));
        }

        if (!pointer.WentUp)
            return;

        Send(pointer.Position, static call => call.Handler.OnPointerUp(call.Position));
        if (_mayClick && Hovered == Pressed)
            Send(pointer.Position, static call => call.Handler.OnPointerClick());
        Pressed = null;
    }

    private static SceneObject? Search(SceneObject element, in Placement placement, Vector2 pixel)
    {
        var children = element.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].SceneObject is { ActiveSelf: true } child && Search(child, placement.Place(child), pixel) is { } found)
                return found;
        }

        return StopsPointer(element) && placement.Contains(pixel) ? element : null;
    }

    private static bool StopsPointer(SceneObject element)
    {
        foreach (var component in element.Components)
        {
            if (component.Enabled && component is IPointerHandler or Graphic { BlocksPointer: true })
                return true;
        }

        return false;
    }

    private void Send(Vector2 position, Action<(IPointerHandler Handler, Vector2 Position)> message)
    {
        for (var i = 0; Pressed != null && i < Pressed.Components.Length; i++)
        {
            if (Pressed.Components[i] is { IsActiveAndEnabled: true } and IPointerHandler handler)
                Guarded.Call((handler, position), message);
        }
    }
}
