namespace Nightjar.Engine;

/// <summary>A stick that stays where it was pressed; its direction is the handle's lean.</summary>
public sealed class FloatingJoystick : Joystick
{
    /// <summary>The share of the handle's range within which the direction is zero.</summary>
    public float DeadZone { get; init; } = 0.08f;

    public override void OnPointerDrag(Vector2 position)
    {
        // A stick that was hidden for a moment carries on under a pointer that never let go.
        if (!IsPointerDown)
            Grab();

        var lean = LeanTowards(position);
        Direction = lean.Length() > DeadZone ? lean : Vector2.Zero;
    }
}
