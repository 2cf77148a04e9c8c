namespace Nightjar.Engine;

/// <summary>
/// Walks its object to a destination by the shortest way over the mesh that it stands on, or to the nearest point that it can reach,
/// steering round other agents. Off any mesh it goes straight. Without a path it leaves its transform alone.
/// </summary>
public sealed class NavMeshAgent : Component
{
    /// <summary>How far from a mesh an agent may stand and still be put on it.</summary>
    private const float MeshReach = 1f;

    private const float Arrived = 0.02f;

    /// <summary>The share of its speed at which it moves while it still faces the wrong way.</summary>
    private const float TurningPace = 0.05f;

    /// <summary>After this many seconds without getting a stride nearer, it squeezes past whoever is in the way.</summary>
    private const float Patience = 1.5f;

    private const float Stride = 0.5f;

    private readonly List<Vector2> _path = [];
    private int _next;
    private Vector3 _destination;
    private Vector2 _velocity;
    private (float Remaining, double Time) _lastProgress;
    private NavMesh? _mesh;
    private NavPoint _point;
    private (Vector3 Position, int MeshVersion) _plannedFor;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>In metres a second squared.</summary>
    public float Acceleration { get; set; } = 8f;

    public float StoppingDistance { get; set; }

    /// <summary>The room that other agents give it.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>A vehicle keeps to its line: it ignores the mesh, swerves for nobody and does not brake for its destination.</summary>
    public bool IsVehicle { get; init; }

    public bool HasPath => _path.Count > 0;
    public Vector3 Velocity => _velocity.AtHeight(0f);

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var length = 0f;
            for (var i = _next; i < _path.Count; i++)
                length += Vector2.Distance(i == _next ? _point.Position : _path[i - 1], _path[i]);
            return length;
        }
    }

    /// <summary>Ignored while the agent is disabled.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsActiveAndEnabled || (HasPath && destination == _destination))
            return;

        _destination = destination;
        _lastProgress.Remaining = float.PositiveInfinity;
        Plan();
    }

    public void ResetPath()
    {
        _path.Clear();
        (_next, _velocity) = (0, Vector2.Zero);
    }

    /// <summary>Puts the object exactly there, enabled or not, and drops the path.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Transform.Position = position;
    }

    internal void Step(Crowd crowd, float deltaTime)
    {
        if (_plannedFor != (Transform.Position, NavigationWorld.Current.Version))
            Plan();

        var remaining = RemainingDistance - StoppingDistance;
        if (!HasPath || remaining <= Arrived)
        {
            ResetPath();
            return;
        }

        var wanted = (NextCorner() - _point.Position).Normalized() * (IsVehicle ? Speed : MathF.Min(Speed, BrakingSpeed(remaining)));
        if (!IsVehicle && !IsHeldUp(remaining))
            wanted = crowd.Steer(this, Transform.Position, wanted);

        Accelerate(wanted, deltaTime);
        Turn(IsVehicle ? _velocity : wanted, deltaTime);
        Advance(_velocity.Normalized() * MathF.Min(_velocity.Length() * deltaTime, remaining));
    }

    private protected override void OnRunningChanged()
    {
        ResetPath();
        if (IsActiveAndEnabled)
            NavigationWorld.Current.Agents.Add(this);
        else
            NavigationWorld.Current.Agents.Remove(this);
    }

    private void Plan()
    {
        var (world, position) = (NavigationWorld.Current, Transform.Position);
        var standsWhereLeft = HasPath && _mesh != null && _plannedFor == (position, world.Version);
        if (!standsWhereLeft)
        {
            var found = IsVehicle ? null : world.Locate(position, MeshReach);
            (_mesh, _point) = (found?.Mesh, found?.Point ?? new NavPoint(position.XZ, 0));
        }

        (_plannedFor, _next) = ((position, world.Version), 0);
        _path.Clear();
        if (_mesh == null)
            _path.Add(_destination.XZ);
        else
            world.PathFinder.Find(_mesh, _point, _mesh.Nearest(_mesh.IslandAt(_point), _destination.XZ), _path);
    }

    /// <summary>Planned on half the acceleration, so that it never overshoots.</summary>
    private float BrakingSpeed(float distance) => MathF.Sqrt(Acceleration * distance);

    private bool IsHeldUp(float remaining)
    {
        if (remaining < _lastProgress.Remaining - Stride)
            _lastProgress = (remaining, Time.Now);
        return Time.Now - _lastProgress.Time > Patience;
    }

    private Vector2 NextCorner()
    {
        while (_next + 1 < _path.Count && (_mesh!.IsClear(_point, _path[_next + 1]) || IsAt(_path[_next])))
            _next++;
        return _path[_next];
    }

    private bool IsAt(Vector2 corner) => Vector2.Distance(_point.Position, corner) < Arrived;

    private void Accelerate(Vector2 wanted, float deltaTime)
    {
        // Turning before it walks keeps a figure from sliding off backwards.
        var facing = Vector2.Dot(Transform.Forward.XZ, wanted.Normalized());
        var pace = IsVehicle ? 1f : MathF.Max(TurningPace, facing);
        _velocity = Vector3.MoveTowards(Velocity, wanted.AtHeight(0f) * pace, Acceleration * deltaTime).XZ;
    }

    private void Turn(Vector2 heading, float deltaTime)
    {
        if (heading.Normalized() == Vector2.Zero)
            return;

        var facingAhead = Quaternion.LookRotation(heading.AtHeight(0f));
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facingAhead, AngularSpeed * deltaTime);
    }

    private void Advance(Vector2 step)
    {
        var target = _point.Position + step;
        var height = _mesh?.IslandAt(_point).Height ?? Scalar.Lerp(Transform.Position.Y, _destination.Y, step.Length() / RemainingDistance);
        _point = _mesh?.Slide(_point, target) ?? _point with { Position = target };
        Transform.Position = _point.Position.AtHeight(height);
        _plannedFor.Position = Transform.Position;

        // Momentum or a neighbour can carry it behind something that was not in the way.
        if (_point.Position != target && !_mesh!.IsClear(_point, _path[_next]))
            Plan();
    }
}
