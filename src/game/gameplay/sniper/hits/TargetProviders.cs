/// <summary>
/// Two empty tags, of which only the presence counts, and a struct holding a barrel's object and
/// particles, each paired with a MonoProvider closed over it.
/// </summary>
public struct ShootTargetTagProvider;

public sealed class ShootTargetTagMonoProvider : MonoProvider<ShootTargetTagProvider>;

public struct VictimTagProvider;

public sealed class VictimTagMonoProvider : MonoProvider<VictimTagProvider>;

public struct ExplosionBarrelProvider
{
    public SceneObject Barrel;
    public ParticleSystem ExplosionPS;
}

public sealed class ExplosionBarrelMonoProvider : MonoProvider<ExplosionBarrelProvider>;

/// <summary>On the collider of a character's head.</summary>
public sealed class HeadTag : Component;
