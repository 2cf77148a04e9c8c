public struct HidePlaceProvider
{
    /// <summary>Where the hidden player stands.</summary>
    public Transform InHidePoint;

    /// <summary>Where the player goes in and comes out, facing the way in.</summary>
    public Transform OutHidePoint;
}

public sealed class HidePlaceMonoProvider : MonoProvider<HidePlaceProvider>;

public struct HideZoneProvider
{
    public List<SkinnedMeshRenderer> BushModelMeshRenderer;
    public ParticleSystem BushVFX;
}

public sealed class HideZoneMonoProvider : MonoProvider<HideZoneProvider>;

public struct HideInteractionRequest;

/// <summary>On a hide place for as long as the player is inside it.</summary>
public struct UnhideRequest;
