/// <summary>
/// Holds what a bullet prefab supplies to the shot systems: its trail and an optional effect.
/// </summary>
public struct BulletProvider
{
    public ParticleSystem? MissPS;
    public SceneObject Trail;
}

public sealed class BulletMonoProvider : MonoProvider<BulletProvider>;
