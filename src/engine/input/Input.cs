namespace Nightjar.Engine;

/// <summary>The primary pointer and the keyboard as they are in this frame.</summary>
public static class Input
{
    public static PointerState Pointer => Runtime.Current.InputQueue.Pointer;

    /// <summary>Every finger that is down, where the host reports them singly.</summary>
    public static IReadOnlyList<Touch> Touches => Runtime.Current.InputQueue.Touches;

    public static bool IsHeld(Key key) => Runtime.Current.InputQueue.HeldKeys.Contains(key);

    public static bool WentDown(Key key) => Runtime.Current.InputQueue.PressedKeys.Contains(key);
}

/// <summary>The left mouse button or a finger, in pixels from the bottom left corner.</summary>
public readonly record struct PointerState(Vector2 Position, Vector2 Delta, bool IsHeld, bool WentDown, bool WentUp);

/// <summary>One finger, and how far it has moved since the last frame.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta);

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down, Space, Escape, LeftShift, RightShift, LeftControl,
}
