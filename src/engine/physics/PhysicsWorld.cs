using Jitter2;
using Jitter2.Dynamics;
using SolverWorld = Jitter2.World;

namespace Nightjar.Engine;

/// <summary>
/// The physics of one run. The solver only ever hears of solid colliders and dynamic bodies; triggers and queries go through the
/// <see cref="ColliderIndex"/>.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>With fewer, a chain of joints stretches visibly under a hard push.</summary>
    private const int Substeps = 4;

    private readonly List<Collider> _movedObstacles = [];
    private readonly List<DynamicBody> _bodies = [];
    private readonly Roster<Rigidbody> _changedBodies = new();
    private readonly Roster<Joint> _looseJoints = new();
    private SolverWorld? _solver;

    public PhysicsWorld() => Listeners = new ContactListeners(Colliders, Matrix);

    public static PhysicsWorld Current => Runtime.Current.Physics;

    public ColliderIndex Colliders { get; } = new();
    public CollisionMatrix Matrix { get; } = new();
    public ContactListeners Listeners { get; }

    public SolverWorld Solver =>
        _solver ??= new SolverWorld { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps, BroadPhaseFilter = Matrix };

    public void Step()
    {
        ApplyChanges();
        if (_bodies.Count > 0)
            Solve();
        Listeners.Report();
    }

    /// <summary>Shows each dynamic body between its last two steps, so that it moves in every frame however slowly time passes.</summary>
    public void Interpolate(float fraction)
    {
        foreach (var body in _bodies)
            body.AdoptOutsideMoves();
        Present(fraction);
    }

    public void QueueObstacle(Collider collider) => _movedObstacles.Add(collider);

    public void QueueRebuild(Rigidbody body) => _changedBodies.Add(body);

    public void QueueJoint(Joint joint) => _looseJoints.Add(joint);

    /// <summary>Keeps parents ahead of their children, whose local poses depend on theirs.</summary>
    public void Add(DynamicBody body)
    {
        var index = _bodies.Count;
        while (index > 0 && _bodies[index - 1].Depth > body.Depth)
            index--;
        _bodies.Insert(index, body);
    }

    public void Remove(DynamicBody body) => _bodies.Remove(body);

    public RigidBody CreateObstacle(Collider collider, in Primitive volume)
    {
        var obstacle = Solver.CreateRigidBody();
        obstacle.MotionType = MotionType.Static;
        obstacle.Position = volume.Center;

        // A contact takes the higher friction of its two sides, which leaves the choice to the moving one.
        obstacle.Friction = 0f;
        obstacle.AddShape(new ColliderShape(collider, volume with { Center = Vector3.Zero }), MassInertiaUpdateMode.Preserve);
        return obstacle;
    }

    public void Dispose() => _solver?.Dispose();

    private void ApplyChanges()
    {
        foreach (var body in _changedBodies)
        {
            _changedBodies.Remove(body);
            body.RebuildIfChanged();
        }

        foreach (var joint in _looseJoints)
        {
            _looseJoints.Remove(joint);
            joint.Connect(Solver);
        }

        foreach (var collider in _movedObstacles)
            collider.PlaceObstacle(this);
        _movedObstacles.Clear();
    }

    private void Solve()
    {
        foreach (var body in _bodies)
            body.BeforeStep();
        Solver.Step(Time.FixedDeltaTime, multiThread: false);
        foreach (var body in _bodies)
            body.AfterStep();
        Present(1f);
    }

    private void Present(float fraction)
    {
        foreach (var body in _bodies)
            body.Present(fraction);
    }
}
