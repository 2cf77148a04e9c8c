namespace Client;

/// <summary>Lists, five times a second, the targets that stand inside each view cone with nothing in between.</summary>
public sealed class FieldOfViewSystem : IRunSystem
{
    private const float SearchPeriod = 0.2f;
    private const int MostTargets = 16;

    /// <summary>A ray's own point, and the two sides of a corner between it and the last.</summary>
    private const int PointsPerRay = 3;

    private readonly Filter<FieldOfViewProvider>.Without<FieldOfViewInitedMarker> _newFilter = null!;
    private readonly Filter<FieldOfViewProvider, TimerDoneEvent<TimerToUpdateFieldOfView>>.Without<DisableMarker> _searchFilter = null!;
    private readonly Collider[] _nearby = new Collider[MostTargets];

    public void Run()
    {
        foreach (var watcher in _newFilter)
        {
            ref var view = ref watcher.Get<FieldOfViewProvider>();
            view.ViewMeshFilter.Mesh = view.ViewMesh = new Mesh("ViewMesh");
            ReserveRim(view);
            watcher.StartTimer<TimerToUpdateFieldOfView>(SearchPeriod);
            watcher.Add<FieldOfViewInitedMarker>();
        }

        foreach (var watcher in _searchFilter)
        {
            Search(watcher.Get<FieldOfViewProvider>());
            watcher.StartTimer<TimerToUpdateFieldOfView>(SearchPeriod);
        }
    }

    /// <summary>
    /// Makes room for the longest rim that the cone can have, a corner on either side of every ray, so that drawing it never allocates.
    /// </summary>
    private static void ReserveRim(in FieldOfViewProvider view)
    {
        var rays = DrawFieldOfViewSystem.RayCount(view) + 1;
        var points = rays * PointsPerRay;
        view.ViewPoints.EnsureCapacity(points);
        view.ViewMesh.Reserve(vertices: points + 1, indices: points * 3);
    }

    private void Search(in FieldOfViewProvider view)
    {
        view.VisibleTargets.Clear();
        var found = Physics.OverlapSphere(view.FieldOfViewGo.Transform.Position, view.ViewRadius, _nearby, view.TargetMask);
        foreach (var collider in _nearby.AsSpan(0, found))
        {
            if (HasClearView(view, collider.Transform.Position))
                view.VisibleTargets.Add(collider.Transform);
        }
    }

    private static bool HasClearView(in FieldOfViewProvider view, Vector3 target)
    {
        var eye = view.FieldOfViewGo.Transform;
        var toTarget = target - eye.Position;
        return Vector3.Angle(eye.Forward, toTarget) < view.ViewAngle * 0.5f
            && !Physics.Raycast(new Ray(eye.Position, toTarget), out _, toTarget.Length(), view.ObstacleMask);
    }
}
