namespace Client;

public struct SnipeShootRequest;

/// <summary>On a sniper bullet in flight. While there is one, the scope is idle.</summary>
public struct CurrentBulletMarker;

public struct BulletSpeed
{
    /// <summary>Metres a frame, whatever the time scale.</summary>
    public float Value;
}

public struct ShootData
{
    public Entity TargetPointEntity;

    /// <summary>What the shot was aimed at; nothing for a shot at the sky.</summary>
    public SceneObject? TargetGo;
}

public struct CurrentTargetPointTag;

public struct IsMissedMarker;

public struct StartFollowSnipeBulletCameraRequest;

public struct CameraFollowState;

public struct SnipeMissEvent;

/// <summary>On the player: the last shot.</summary>
public struct PreviousShoot
{
    public Quaternion PlayerQ;
    public Vector3 Direction;
    public Vector3 Hit;

    /// <summary>It was aimed at a target, a barrel or a victim.</summary>
    public bool IsShooted;
}
