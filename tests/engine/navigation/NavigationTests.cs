/*
 * Checks baked navigation meshes, first by asking them for paths and then by letting agents walk
 * on them. The path tests use the mesh directly; the agent tests hand it to the scene through
 * Offer, create walkers with Send and step the engine frame by frame. Ground, obstacles and
 * expected positions are tied together by Radius, the margin that baking keeps from edges and
 * obstacles. Times assume 60 frames per second.
 */
namespace Nightjar.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private const float Radius = 0.4f;

    private static readonly NavGround Yard = NavGround.Rectangle(new(-20, -20), new(20, 20));

    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_path_takes_the_shorter_side_of_a_wall_pulled_tight_and_passes_under_an_awning()
    {
        // The wall covers x from -2 to 6 and z from -0.5 to 0.5. The awning spans the whole way at
        // z 2.5 to 3.5, but its underside is at 2.9, so it must not block the ground.
        NavObstacle[] obstacles = [NavObstacle.Box(new(2, 1, 0), new(8, 2, 1)), NavObstacle.Box(new(0, 3, 3), new(30, 0.2f, 1))];

        var path = NavMesh.Bake([Yard], obstacles, Radius).FindPath(new(0, 0, -5), new(0, 0, 5));

        // Corners are the wall's own pushed out by Radius: -2 - 0.4 = -2.4 and 0.5 + 0.4 = 0.9.
        // The other side would mean going out to x = 6.4. A path leaves out its start and ends
        // with the destination.
        Vector3[] expected = [new(-2.4f, 0, -0.9f), new(-2.4f, 0, 0.9f), new(0, 0, 5)];
        Assert.Equal(expected, path!, (a, b) => Vector3.Distance(a, b) < 0.03f);
    }

    [Fact]
    public void Ground_joins_where_it_touches_and_islands_stay_apart()
    {
        NavGround[] ground =
        [
            Yard,
            NavGround.Rectangle(new(20, -2), new(30, 2)),
            NavGround.Rectangle(new(-5, 100), new(5, 110)),
            NavGround.Rectangle(new(-5, -5), new(5, 5), height: 4),
        ];

        var mesh = NavMesh.Bake(ground, [], Radius);

        // The straight line would leave the yard at about z = 7, beside the strip that begins at x
        // = 20, so the path needs one corner before the destination.
        Assert.Equal(2, mesh.FindPath(new(10, 0, 15), new(29, 0, 0))!.Count);
        Assert.Equal([new(3, 4, 3)], mesh.FindPath(new(0, 4, 0), new(3, 4, 3)));
        // Both targets are cut off: one by a gap in the ground, the other by 4 m of height,
        // although it lies straight above the start.
        Assert.Null(mesh.FindPath(Vector3.Zero, new(0, 0, 105)));
        Assert.Null(mesh.FindPath(Vector3.Zero, new(0, 4, 0)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Agents_cross_a_cluttered_yard_without_entering_an_obstacle(int seed, bool onGrid)
    {
        var random = new RandomStream(seed);
        var obstacles = new List<NavObstacle>();
        for (var i = 0; i < 90; i++)
        {
            // Each box goes to the mesh as an obstacle and to physics as a collider of the same
            // shape, so the overlap check below judges the walkers independently of the mesh.
            var (center, size, yaw) = (Spot(), new Vector3(random.Range(1, 4), 2, 1), onGrid ? 0 : random.Range(0f, 180f));
            obstacles.Add(NavObstacle.Box(center, size, yaw));
            new SceneObject("Crate").Add(new BoxCollider { Center = center, Size = size, Rotation = Quaternion.Euler(0, yaw, 0) });
        }

        var mesh = Offer(NavMesh.Bake([Yard], obstacles, Radius));
        // ToList matters: the query draws random spots and creates walkers, so enumerating it
        // again would produce different trips.
        var trips = Enumerable.Range(0, 30).Select(_ => (From: Spot(), To: Spot()))
            .Where(trip => mesh.FindPath(trip.From, trip.To, reach: 0.01f) != null)
            .Select(trip => (Agent: Send(trip.From, trip.To), trip.To))
            .ToList();
        // Guards against a seed that leaves hardly any walkable trips, with which the checks below
        // would prove little.
        Assert.True(trips.Count >= 5);

        var touched = new Collider[1];
        // Allows 40 seconds, or 80 m at speed 2. The step sits in the loop header, so positions
        // are checked before each frame.
        for (var frame = 0; frame < 60 * 40 && trips.Count > 0; frame++, _engine.Step())
        {
            foreach (var (agent, _) in trips)
                Assert.Equal(0, Physics.OverlapSphere(agent.Transform.Position, Radius - 0.02f, touched, LayerMask.All));

            // Whoever has arrived leaves, so as not to stand in a narrow way for good.
            trips.RemoveAll(trip => !(trip.Agent.Enabled = Vector3.Distance(trip.Agent.Transform.Position, trip.To) > 0.5f));
        }

        Assert.Empty(trips.Select(trip => (trip.Agent.Transform.Position, trip.To)));

        Vector3 Spot() => new(random.Range(-18, 19), 0, random.Range(-18, 19));
    }

    /// <summary>
    /// The rows are a head-on meeting on one line, a crossing in which both are due at (0, 5) after
    /// 5 m, and a walker whose destination is where it stands, in the middle of the other's way.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, 0f)]
    [InlineData(-5f, 5f, 5f, 5f)]
    [InlineData(0f, 5f, 0f, 5f)]
    public void An_agent_passes_one_that_is_oncoming_crossing_or_standing(float fromX, float fromZ, float toX, float toZ)
    {
        Offer(NavMesh.Bake([Yard], [], Radius));
        var (one, other) = (Send(Vector3.Zero, new(0, 0, 10)), Send(new(fromX, 0, fromZ), new(toX, 0, toZ)));

        var gap = float.MaxValue;
        for (var frame = 0; frame < 60 * 8; frame++, _engine.Step())
            gap = MathF.Min(gap, Vector3.Distance(one.Transform.Position, other.Transform.Position));

        // The lower bound forbids overlap beyond 5 cm; the upper one shows that they really met
        // and did not make a wide detour.
        Assert.InRange(gap, one.Radius + other.Radius - 0.05f, 1.5f);
        Assert.False(one.HasPath || other.HasPath);
        Assert.Equal(10f, one.Transform.Position.Z, tolerance: 0.05f);
    }

    [Fact]
    public void An_agent_turns_before_it_walks_and_stops_short_by_its_stopping_distance()
    {
        // Send has turned the walker towards its goal, so the rotation is set back afterwards to
        // leave a half turn. At 180 degrees per second that takes one second: 90 degrees are done
        // after 0.5, with hardly any ground covered.
        var agent = Send(Vector3.Zero, new(0, 0, -10));
        (agent.Transform.Rotation, agent.AngularSpeed, agent.StoppingDistance) = (Quaternion.Identity, 180, 2);

        _engine.Wait(0.5);
        Assert.Equal(90f, Quaternion.Angle(Quaternion.Identity, agent.Transform.Rotation), tolerance: 1f);
        Assert.InRange(agent.RemainingDistance, 9.9f, 10f);

        _engine.Wait(1.5);
        Assert.Equal(agent.Speed, agent.Velocity.Length(), precision: 2);
        _engine.WaitUntil(() => !agent.HasPath);
        Assert.Equal(-8f, agent.Transform.Position.Z, tolerance: 0.05f);
    }

    [Fact]
    public void A_mesh_that_comes_late_takes_hold_and_walking_allocates_nothing()
    {
        // Both destinations are set while there is no mesh yet. The first lies 10 m outside the
        // yard, so the walker should end at the nearest reachable edge, 20 - 0.4 = 19.6.
        var agent = Send(Vector3.Zero, new(30, 0, 0));
        Send(new(10, 0, 0), Vector3.Zero);
        Offer(NavMesh.Bake([Yard], [NavObstacle.Box(new(5, 0, 0), new(1, 2, 3))], Radius));
        _engine.Wait(1);

        // The second of walking above lets first-time allocations happen before the count. Keep
        // asserts and lambdas out of the measured loop, since they may allocate on this thread
        // too.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60 * 15; frame++)
            _engine.Runtime.Step(_engine.FrameSeconds);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(20 - Radius, agent.Transform.Position.X, tolerance: 0.05f);
    }

    private static NavMesh Offer(NavMesh mesh) => new SceneObject("Ground").Add(new NavMeshSurface { Mesh = mesh }).Mesh;

    /// <summary>
    /// Places the walker before aiming it, as LookAt works from its current position. Facing the
    /// goal spares most tests the initial turn.
    /// </summary>
    private static NavMeshAgent Send(Vector3 from, Vector3 to)
    {
        var agent = new SceneObject("Walker").Add(new NavMeshAgent { Speed = 2 });
        agent.Warp(from);
        agent.Transform.LookAt(to);
        agent.SetDestination(to);
        return agent;
    }
}
