namespace Client;

/// <summary>The scope's field of view in degrees, which is also the factor of the aiming speed.</summary>
public struct DistanceCoef
{
    public float Value;
}

/// <summary>On the player: the scope will next open close to a target's head.</summary>
public struct NeededAimAssist;

/// <summary>On the player from the opening of the scope to the shot.</summary>
public struct ScopeOpenMarker;
