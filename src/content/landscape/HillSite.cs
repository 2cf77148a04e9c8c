namespace Nightjar.Content;

/// <summary>
/// Room for one level in the hills: a flat yard and, further along +Z across an open dell, a flat target site. Both are given by their
/// centres in the landscape's own space.
/// </summary>
public sealed record HillSite(string Name, Vector3 Yard, Vector3 Target)
{
    /// <summary>Along x and z.</summary>
    public static readonly Vector2 YardSize = new(36, 56);

    public static readonly Vector2 TargetSize = new(40, 30);

    /// <summary>Open, flowery and gently rolling.</summary>
    public static readonly HillSite Meadow = new(nameof(Meadow), Yard: new(0, 12, -168), Target: new(0, 11, -64));

    /// <summary>A lane between two walls of rock.</summary>
    public static readonly HillSite Gorge = new(nameof(Gorge), Yard: new(-146, 14, -168), Target: new(-146, 13, -54));

    /// <summary>A broad valley with crags on either side, and the longest shot.</summary>
    public static readonly HillSite Crags = new(nameof(Crags), Yard: new(146, 15, -168), Target: new(146, 13, -40));

    /// <summary>The target site lies in a horseshoe of cliffs.</summary>
    public static readonly HillSite Quarry = new(nameof(Quarry), Yard: new(-80, 20, 26), Target: new(-80, 18, 138));

    /// <summary>High ground, looking over a hollow towards the highest peak.</summary>
    public static readonly HillSite Summit = new(nameof(Summit), Yard: new(80, 28, 26), Target: new(80, 26, 146));

    public static IReadOnlyList<HillSite> All { get; } = [Meadow, Gorge, Crags, Quarry, Summit];

    /// <summary>The target site's centre, as seen by a level whose origin is the yard's centre.</summary>
    public Vector3 TargetOffset => Target - Yard;

    /// <summary>The ground's height for a level whose origin is the yard's centre. Safe on any thread.</summary>
    public float HeightAt(float x, float z) => HillTerrain.Shipped.SampleHeight(Yard.XZ + new Vector2(x, z)) - Yard.Y;

    /// <summary>
    /// Whether a tree may stand there: on grass, off the tracks, the rock, the sites and the line of fire. Safe on any thread.
    /// </summary>
    public bool IsWildAt(float x, float z) => HillTerrain.Shipped.IsWild(Yard.XZ + new Vector2(x, z));

    /// <summary>Negative inside.</summary>
    internal float DistanceToYard(Vector2 point) => DistanceToRectangle(point - Yard.XZ, YardSize);

    internal float DistanceToTarget(Vector2 point) => DistanceToRectangle(point - Target.XZ, TargetSize);

    /// <summary>To the strip that joins the two centres, which nothing may rise into.</summary>
    internal float DistanceToLineOfFire(Vector2 point) =>
        DistanceToRectangle(point - (Yard.XZ + Target.XZ) / 2, new Vector2(YardSize.X, TargetOffset.Z));

    internal float DistanceToLane(Vector2 point) =>
        MathF.Min(DistanceToLineOfFire(point), MathF.Min(DistanceToYard(point), DistanceToTarget(point)));

    private static float DistanceToRectangle(Vector2 fromCenter, Vector2 size)
    {
        var beyond = Vector2.Abs(fromCenter) - size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
    }
}
