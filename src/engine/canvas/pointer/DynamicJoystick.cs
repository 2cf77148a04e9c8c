namespace Nightjar.Engine;

/// <summary>
/// A stick whose background trails the pointer. Its direction is the pointer's velocity rather than the handle's lean, so whatever it
/// turns follows a drag in proportion and reverses at once, at any frame rate. Read it each frame, then call
/// <see cref="Joystick.ResetDirection"/>.
/// </summary>
public sealed class DynamicJoystick : Joystick
{
    private Vector2 _last;

    /// <summary>The pointer speed that gives a direction of length 1, in canvas units a second.</summary>
    public float FullSpeed { get; init; } = 9600f;

    public override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        _last = position;
    }

    public override void OnPointerDrag(Vector2 position)
    {
        if (!IsPointerDown || Time.UnscaledDeltaTime <= 0)
            return;

        var scale = ScreenCanvas.PixelsPerUnit;
        Direction = ClampToUnit((position - _last) / (scale * FullSpeed * Time.UnscaledDeltaTime));
        _last = position;
        MoveOrigin(position - LeanTowards(position) * HandleRange * scale);
    }
}
