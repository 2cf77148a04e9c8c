/// <summary>Marks the player's character.</summary>
public struct PlayerTagProvider
{
    /// <summary>Shown while the player is hidden in a bush.</summary>
    public SceneObject VisionSprite;

    public ParticleSystem PickUpKeyVFX;
    public AnimatorController ShootAnimtorController;
}

public sealed class PlayerTagMonoProvider : MonoProvider<PlayerTagProvider>;
