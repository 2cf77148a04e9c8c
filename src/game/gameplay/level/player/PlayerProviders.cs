/// <summary>
/// Component data for the player, for ray casters and for joysticks, each with an empty
/// MonoProvider subclass that gives the generic provider a concrete type.
/// </summary>
public struct PlayerTagProvider
{
    /// <summary>Shown while the player is in a bush.</summary>
    public SceneObject VisionSprite;

    public ParticleSystem PickUpKeyVFX;
    public AnimatorController ShootAnimtorController;
}

public sealed class PlayerTagMonoProvider : MonoProvider<PlayerTagProvider>;

public struct RaycastProvider
{
    public Transform StartRaycastPoint;
    /// <summary>
    /// The furthest distance at which RaycastSystem reports a hit.
    /// </summary>
    public float RaycastLength;
    public LayerMask RaycastLayerMask;
}

public sealed class RaycastMonoProvider : MonoProvider<RaycastProvider>;

public struct JoystickProvider;

public sealed class JoystickMonoProvider : MonoProvider<JoystickProvider>;
