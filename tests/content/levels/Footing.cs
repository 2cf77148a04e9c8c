namespace Nightjar.Content.Tests;

/// <summary>Every place that the player can walk to from one spot without a climb, found by feeling about among the level's colliders.</summary>
internal sealed class Footing
{
    private const float Pace = 0.2f;

    /// <summary>A little under the player's radius, so that no gap that he fits through falls between two paces.</summary>
    private const float Girth = Actor.Radius - Pace / 2;

    private static readonly LayerMask InTheWay = LayerMask.Of(Layers.Ground, Layers.Cover, Layers.Obstacle, Layers.NoFooting, Layers.Fence);
    private static readonly float[] FeltHeights = [Actor.Radius, Rig.Height / 2, Rig.Height - Actor.Radius];

    private readonly Collider[] _felt = new Collider[1];

    public Footing(Vector3 start)
    {
        Start = start;
        var tried = new HashSet<(int, int)>();
        var open = new Queue<(int East, int North)>([(0, 0)]);
        while (open.TryDequeue(out var cell))
        {
            var place = start + new Vector3(cell.East, 0f, cell.North) * Pace;
            if (!tried.Add(cell) || !HasRoom(place))
                continue;

            if (Physics.OverlapSphere(place, Pace / 4, _felt, LayerMask.Of(Layers.Ground)) == 0)
            {
                Drops.Add(place);
                continue;
            }

            Places.Add(place);
            foreach (var (east, north) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
                open.Enqueue((cell.East + east, cell.North + north));
        }
    }

    public Vector3 Start { get; }
    public List<Vector3> Places { get; } = [];

    /// <summary>Where the ground ends with nothing to stop the player.</summary>
    public List<Vector3> Drops { get; } = [];

    public bool Reaches(Vector3 point, float within = Actor.Radius) => Places.Exists(place => Vector3.Distance(place, point) < within);

    public bool Touches(Collider trigger) => Places.Exists(place => IsTouching(place + Vector3.Up * (Rig.Height / 2), trigger));

    /// <summary>Where the player can stand and be in the trigger.</summary>
    public IEnumerable<Vector3> PlacesIn(Collider trigger) => Places.Where(place => IsTouching(place + Vector3.Up * (Rig.Height / 2), trigger));

    private static bool IsTouching(Vector3 waist, Collider trigger) => Vector3.Distance(waist, trigger.ClosestPoint(waist)) < Girth;

    /// <summary>Whether the player fits there, standing.</summary>
    public bool HasRoom(Vector3 place) =>
        FeltHeights.All(height => Physics.OverlapSphere(place + Vector3.Up * height, Girth, _felt, InTheWay) == 0);
}
