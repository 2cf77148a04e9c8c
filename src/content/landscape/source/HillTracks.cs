/*
 * Gives the distance from a ground point to the closest track centreline, from which HillTerrain
 * weighs bare earth. The polylines are built and rounded once, at type initialisation, and then
 * only read; each query walks all their segments.
 */
namespace Nightjar.Content;

/// <summary>The earth tracks: one winds through each site, and a few more cross the saddles between them.</summary>
internal static class HillTracks
{
    private const int RoundingPasses = 3;

    /// <summary>
    /// Neighbouring points must differ, since a zero-length segment would divide zero by zero in
    /// DistanceTo.
    /// </summary>
    private static readonly Vector2[][] Crossings =
    [
        [new(-146, -172), new(-112, -164), new(-84, -150), new(-50, -148), new(-26, -176), new(0, -172)],
        [new(0, -172), new(30, -164), new(52, -150), new(92, -156), new(118, -178), new(146, -172)],
        [new(-146, -54), new(-116, -44), new(-84, -40), new(-58, -52), new(-30, -58), new(0, -64)],
        [new(0, -64), new(32, -70), new(62, -76), new(92, -58), new(118, -38), new(146, -40)],
        [new(-80, 138), new(-56, 118), new(-26, 92), new(-4, 66), new(30, 52), new(54, 26), new(80, 22)],
    ];

    /// <summary>
    /// Must stay below Crossings, as static initialisers run in textual order.
    /// </summary>
    private static readonly Vector2[][] Tracks = [.. HillSite.All.Select(ThroughSite).Concat(Crossings).Select(RoundCorners)];

    public static float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var track in Tracks)
        {
            for (var index = 1; index < track.Length; index++)
            {
                var (along, fromStart) = (track[index] - track[index - 1], point - track[index - 1]);
                // Clamping keeps the closest point on the segment: for along (10, 0) and fromStart
                // (13, 4), 1.3 becomes 1, giving a squared distance of 25.
                var reached = along * Scalar.Clamp01(Vector2.Dot(fromStart, along) / along.LengthSquared());
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(fromStart, reached));
            }
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>
    /// Select supplies the index, and odd sites get their bends mirrored in x.
    /// </summary>
    private static Vector2[] ThroughSite(HillSite site, int index)
    {
        var (side, length) = (index % 2 == 0 ? 1 : -1, site.TargetOffset.Z);
        // Offsets from the yard's centre; the later ones scale with the distance to the target, so
        // Meadow's 0.45 lies at 46.8 of 104.
        Vector2[] bends =
        [
            new(-12, -52), new(3, -34), new(-3, -16), new(2, 2), new(-2, 16), new(12, 34), new(12, 0.45f * length),
            new(-14, 0.62f * length), new(-6, 0.82f * length), new(0, length),
        ];
        return Array.ConvertAll(bends, bend => site.Yard.XZ + bend * new Vector2(side, 1));
    }

    private static Vector2[] RoundCorners(Vector2[] track)
    {
        for (var pass = 0; pass < RoundingPasses; pass++)
        {
            // Each pass doubles the points, so 6 become 48 after three, while the ends stay put.
            var cut = track.Zip(track.Skip(1), (from, to) => new[] { (3 * from + to) / 4, (from + 3 * to) / 4 });
            track = [track[0], .. cut.SelectMany(ends => ends), track[^1]];
        }

        return track;
    }
}
