public struct SniperProvider
{
    /// <summary>The shooter's eye.</summary>
    public Transform SnipeCameraPoint;
}

public sealed class SniperMonoProvider : MonoProvider<SniperProvider>;

public struct SniperPointProvider
{
    /// <summary>The rifle that lies ready on the point.</summary>
    public SceneObject SniperRifle;
}

public sealed class SniperPointMonoProvider : MonoProvider<SniperPointProvider>;

public struct StartSnipingPartRequest;

public struct StartSnipeInteractionRequest;
