namespace Client;

public struct JoystickInput
{
    public float JoystickXPosition;
    public float JoystickYPosition;
    public bool IsJoystickPointerDown;

    public void Center() => (JoystickXPosition, JoystickYPosition) = (0f, 0f);
}

public struct MovementJoystickTag;

public struct SnipeJoystickTag;

public struct OnPointerDownEvent;

public struct OnPointerUpEvent;

/// <summary>On the player while it walks.</summary>
public struct IsPlayerMove;

/// <summary>On the player while a live guard is within the stealth distance.</summary>
public struct EnemyIsNearMarker;

/// <summary>What a ray hit. It lasts until the next physics step.</summary>
public struct RaycastEvent
{
    public SceneObject GameObject;
    public Vector3 HitPoint;
}
