namespace Nightjar.Engine;

/// <summary>Where the agents stood at the start of the frame, hashed by grid cell so that each only looks at its neighbours.</summary>
internal sealed class Crowd
{
    private const int None = -1;

    /// <summary>The side of a cell, and so the distance at which agents notice each other.</summary>
    private const float Sight = 3f;

    /// <summary>The grid wraps round after this many cells each way.</summary>
    private const int GridSize = 32;

    private const float LookAheadTime = 1.5f;
    private const float PersonalSpace = 0.15f;
    private const float OtherFloor = 1.5f;

    /// <summary>Two agents nearer to head-on than this many metres both keep to their right.</summary>
    private const float HeadOn = 0.05f;

    private const float SwerveStrength = 1.6f;
    private const float SeparationStrength = 2f;

    private readonly List<Member> _members = [];
    private readonly int[] _firstInCell = new int[GridSize * GridSize];

    public void Gather(Roster<NavMeshAgent> agents)
    {
        _members.Clear();
        _firstInCell.AsSpan().Fill(None);
        foreach (var agent in agents)
        {
            var position = agent.Transform.Position;
            ref var first = ref FirstInCell(position.XZ, 0, 0);
            _members.Add(new Member(agent, position, agent.Velocity.XZ, first));
            first = _members.Count - 1;
        }
    }

    /// <summary>Bends the velocity that an agent wants so that it passes the others, and is no faster.</summary>
    public Vector2 Steer(NavMeshAgent agent, Vector3 position, Vector2 wanted)
    {
        var push = Vector2.Zero;
        for (var cell = 0; cell < 9; cell++)
        {
            for (var i = FirstInCell(position.XZ, cell % 3 - 1, cell / 3 - 1); i != None; i = _members[i].NextInCell)
            {
                var other = _members[i];
                var offset = other.Position - position;
                if (other.Agent != agent && MathF.Abs(offset.Y) < OtherFloor && offset.LengthSquared() < Sight * Sight)
                    push += PushFrom(offset.XZ, wanted, other.Velocity, agent.Radius + other.Agent.Radius + PersonalSpace);
            }
        }

        var speed = wanted.Length();
        var steered = wanted + push * speed;
        return steered.LengthSquared() > speed * speed ? steered.Normalized() * speed : steered;
    }

    /// <summary>In shares of the agent's speed: sideways from a neighbour that it is about to meet, and away from one too close.</summary>
    private static Vector2 PushFrom(Vector2 offset, Vector2 velocity, Vector2 otherVelocity, float clearance)
    {
        var separation = -offset.Normalized() * (SeparationStrength * Scalar.InverseLerp(clearance, 0f, offset.Length()));
        var closing = velocity - otherVelocity;
        var approach = Vector2.Dot(offset, closing);
        if (approach <= 0f)
            return separation;

        var right = new Vector2(closing.Y, -closing.X).Normalized();
        var missedBy = Vector2.Dot(offset, right);
        var urgency = Scalar.InverseLerp(LookAheadTime, 0f, approach / closing.LengthSquared());
        var overlap = MathF.Sqrt(Scalar.InverseLerp(clearance, 0f, MathF.Abs(missedBy)));
        return separation + (missedBy > HeadOn ? -right : right) * (SwerveStrength * urgency * overlap);
    }

    private static int CellOf(float coordinate, int shift) => ((int)MathF.Floor(coordinate / Sight) + shift) & (GridSize - 1);

    private ref int FirstInCell(Vector2 position, int shiftX, int shiftZ) =>
        ref _firstInCell[CellOf(position.X, shiftX) * GridSize + CellOf(position.Y, shiftZ)];

    private readonly record struct Member(NavMeshAgent Agent, Vector3 Position, Vector2 Velocity, int NextInCell);
}
