public struct SniperPointProvider
{
    /// <summary>The rifle that lies on the point.</summary>
    public SceneObject SniperRifle;
}

public sealed class SniperPointMonoProvider : MonoProvider<SniperPointProvider>;
