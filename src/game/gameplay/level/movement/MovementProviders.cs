/// <summary>A way through the level, for the movers that were spawned with the same id.</summary>
public struct PathProvider
{
    public int Id;

    /// <summary>The waypoints in order.</summary>
    public List<Transform> Value;

    public bool IsLoop;
    public bool IsPoolingInTheEnd;

    /// <summary>The waypoints that movers have already been started on.</summary>
    public List<int>? SpawnPointNums;
}

public sealed class PathMonoProvider : MonoProvider<PathProvider>;

public struct PathMovementProvider
{
    public PathMoverType PathMoverType;

    /// <summary>Pauses at the first waypoint, and at the last of a loop.</summary>
    public bool IsIdleAtPathEnd;

    /// <summary>Jumps back to the start of a path that does not loop, and goes again.</summary>
    public bool IsBackToBeginOfPath;
}

public sealed class PathMovementMonoProvider : MonoProvider<PathMovementProvider>;

public struct NavMeshAgentProvider
{
    public NavMeshAgent Value;
}

public sealed class NavMeshAgentMonoProvider : MonoProvider<NavMeshAgentProvider>;
