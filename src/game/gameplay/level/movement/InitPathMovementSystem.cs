namespace Client;

/// <summary>A mover's binding to its path.</summary>
public struct NavPath
{
    public PathProvider Path;

    /// <summary>The waypoint that the mover is heading for; one past the last once a path that does not loop has ended.</summary>
    public int CurrentPathPointIndex;

    public PathMoverType PathMoverType;
    public float CompleteRadius;

    public readonly Vector3 CurrentPoint => Path.Value[CurrentPathPointIndex].Position;
}

/// <summary>Binds each mover to the first path that has its id, and asks it to start. Without one it is tried again every frame.</summary>
public sealed class InitPathMovementSystem : IRunSystem
{
    private const float CompleteRadius = 1f;

    private readonly Filter<PathMovementProvider>.Without<NavPath> _moverFilter = null!;
    private readonly Filter<PathProvider>.Without<InUseMarker> _pathFilter = null!;

    public void Run()
    {
        foreach (var mover in _moverFilter)
        {
            if (FindPath(mover.Get<SpawnData>().Id) is not { } path)
                continue;

            mover.Add<StartMovingRequest>();
            mover.Add<SetCharacterStateRequest<IdleState>>();
            mover.Get<NavPath>() = new NavPath
            {
                Path = path,
                PathMoverType = mover.Get<PathMovementProvider>().PathMoverType,
                CompleteRadius = CompleteRadius,
            };
        }
    }

    private PathProvider? FindPath(int id)
    {
        foreach (var path in _pathFilter)
        {
            if (path.Get<PathProvider>().Id == id)
                return path.Get<PathProvider>();
        }

        return null;
    }
}
