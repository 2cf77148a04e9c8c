namespace Client;

/// <summary>On a bullet so near its target that the camera has stopped to watch it arrive.</summary>
public struct DistanceForSetCameraTarget;

/// <summary>On a target in the frame of its death.</summary>
public struct DeathEvent
{
    public Entity Dead;
}

/// <summary>The kill camera has had its time.</summary>
public struct SnipeKillEvent;

public struct ExplosionRequest;
