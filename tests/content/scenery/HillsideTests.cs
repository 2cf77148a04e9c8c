/*
 * Checks that the invisible hill solids follow the drawn terrain by firing a grid of rays from one
 * eye point at the height function's surface. Hits on hill colliders give height errors, which are
 * sorted and judged by percentile, so a few bad spots do not fail a site. LayOut supplies the
 * smallest level around the hills, and the theory repeats this for the sites in HillSite.All.
 */
namespace Nightjar.Content.Tests;

public sealed class HillsideTests
{
    private const float Spacing = 0.8f;
    private static readonly Vector3 Eye = new(0, 2f, 24f);

    public static TheoryData<string> Sites => [.. HillSite.All.Select(site => site.Name)];

    /// <summary>The terrain is only drawn, and a miss throws up its dust wherever the unseen solids stop the bullet.</summary>
    [Theory]
    [MemberData(nameof(Sites))]
    public void A_shot_that_misses_strikes_the_hills_where_they_are_drawn(string name)
    {
        var site = HillSite.All.Single(site => site.Name == name);
        using var game = Harness.Start(level => LayOut(level, site));
        // XZ turns the offset into a plane vector, so camp.Y below is a distance along world Z.
        var camp = site.TargetOffset.XZ;

        var heightsOff = new List<float>();
        for (var x = -40f; x <= 40f; x += Spacing)
        {
            for (var z = 30f; z <= camp.Y + 60f; z += Spacing)
            {
                var aim = new Vector3(x, site.HeightAt(x, z), z);
                // A nearer ridge may stop the ray before it reaches its aim, so the error is
                // measured at the point struck.
                if (Physics.Raycast(new Ray(Eye, aim - Eye), out var hit, 400f, LayerMask.Of(Layers.Ground)) && IsHill(hit.Collider))
                    heightsOff.Add(MathF.Abs(hit.Point.Y - site.HeightAt(hit.Point.X, hit.Point.Z)));
            }
        }

        heightsOff.Sort();
        // Guards against a pass on too few hits, and keeps the indexes below in range.
        Assert.True(heightsOff.Count > 10_000, $"only {heightsOff.Count} shots reached the hills");
        Assert.InRange(heightsOff[heightsOff.Count / 2], 0f, 0.1f);
        Assert.InRange(heightsOff[heightsOff.Count * 95 / 100], 0f, 1f);
        Assert.InRange(heightsOff[heightsOff.Count * 99 / 100], 0f, 2f);
    }

    private static void LayOut(Level level, HillSite site)
    {
        var hills = new Hillside(level, site);
        hills.Yard((-11, -24), (11, 25));
        level.Player(at: (0, -21));
        level.RifleCase(at: (0, 18), keys: 0);
        level.SniperPoint(at: (0, 22));
        level.Target(at: hills.FarCamp(), facing: 180, Controllers.Phoning, Gang.Bosses[1]);
    }

    private static bool IsHill(Collider collider) => collider.SceneObject.Name == Hillside.SolidsName;
}
