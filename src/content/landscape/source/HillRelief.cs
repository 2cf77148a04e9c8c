using Lumbra;

namespace Nightjar.Content;

/// <summary>The shape of the land: a floor through the sites, and hills that grow from it with the distance from them.</summary>
internal sealed class HillRelief(int seed)
{
    /// <summary>Flat ground beyond each site, so that the coarsest mesh is still level inside it.</summary>
    private const float Apron = 7f;

    private const float FootWidth = 24f;
    private const float DellDepth = 3f;
    private const float RimStart = 190f;
    private const float RimCrest = 250f;

    /// <summary>Rounded hills, and hollows where the height is negative. The first five close the view behind the target sites.</summary>
    private static readonly Landform[] Domes =
    [
        new(0, 8, Radius: 62, Height: 24), new(-162, 22, 66, 28), new(164, 32, 62, 24), new(-84, 212, 64, 22), new(84, 218, 72, 34),
        new(-62, -86, 46, 10), new(68, -112, 52, 11), new(62, -48, 40, 9), new(0, 120, 56, 14), new(168, 130, 50, 12),
        new(126, 92, 46, -13), new(36, 84, 40, -11), new(-56, -176, 36, 6), new(74, -190, 38, 7),
    ];

    /// <summary>Flat-topped rocks with cliffs all round.</summary>
    private static readonly Landform[] Bluffs =
    [
        new(-190, -128, Radius: 22, Height: 13), new(-192, -88, 24, 16), new(-102, -118, 21, 14), new(-104, -78, 18, 11),
        new(-150, 2, 22, 10), new(110, -92, 10, 12), new(183, -104, 11, 13), new(183, -64, 10, 14), new(140, 12, 15, 9),
        new(-126, 150, 21, 13), new(-104, 184, 22, 15), new(-64, 186, 23, 16), new(-34, 152, 19, 12), new(-132, 78, 13, 9),
        new(14, -8, 13, 7), new(70, 204, 18, 10), new(104, 208, 14, 9), new(124, 156, 11, 8), new(-42, -120, 7, 5),
        new(110, -66, 6, 9),
    ];

    public float HeightAt(Vector2 point)
    {
        var (floor, distance) = NearSites(point);
        if (distance <= 0)
            return floor;

        // Bending the plane keeps the landforms from looking like the circles they are.
        var bent = point + new Vector2(Wave(point, 34, layer: 1), Wave(point, 34, layer: 2)) * 7;
        var hills = Rolling(point) + Rim(bent) + Domes.Sum(dome => dome.Dome(bent));
        var ragged = bent + new Vector2(Wave(point, 11, layer: 3), Wave(point, 11, layer: 4)) * 2.2f;
        var cliffs = Bluffs.Max(bluff => bluff.Bluff(ragged));
        var foot = FootWidth * (1 + 0.35f * Wave(point, 45, layer: 5));
        return floor + hills * Scalar.SmoothStep(0, foot, distance) + cliffs * Scalar.SmoothStep(0, 6, distance);
    }

    /// <summary>Noise from about -1 to 1 with features of that many metres. Each layer is independent of the others.</summary>
    public float Wave(Vector2 point, float size, int layer) => Noise2D.Perlin(point.X / size, point.Y / size, seed * 64 + layer);

    /// <summary>The sites' floors, blended by nearness, and the distance to the closest ground that must stay clear.</summary>
    private (float Floor, float Distance) NearSites(Vector2 point)
    {
        var (sum, weights, nearest) = (0f, 0f, float.MaxValue);
        foreach (var site in HillSite.All)
        {
            var distance = site.DistanceToLane(point) - Apron;
            if (distance <= 0)
                return (LaneFloor(site, point), 0);

            var weight = 1 / (distance * distance + 1e-6f);
            sum += LaneFloor(site, point) * weight;
            weights += weight;
            nearest = MathF.Min(nearest, distance);
        }

        return (sum / weights, nearest);
    }

    /// <summary>Level at both ends, with an uneven dell between that never rises above the straight line.</summary>
    private float LaneFloor(HillSite site, Vector2 point)
    {
        var start = site.Yard.Z + HillSite.YardSize.Y / 2 + Apron;
        var end = site.Target.Z - HillSite.TargetSize.Y / 2 - Apron;
        var dell = Scalar.SmoothStep(start, start + 15, point.Y) * Scalar.SmoothStep(end, end - 18, point.Y);
        var slope = Scalar.Lerp(site.Yard.Y, site.Target.Y, Scalar.SmoothStep(start, (start + end) / 2, point.Y));
        return slope - dell * DellDepth * (1 + 0.7f * Wave(point, 24, layer: 6));
    }

    private float Rolling(Vector2 point) => 4 + 6.5f * Wave(point, 62, layer: 7) + 2.2f * Wave(point, 27, layer: 8);

    private float Rim(Vector2 point)
    {
        var peaks = 34 + 15 * Wave(point, 70, layer: 9) + 5 * Wave(point, 31, layer: 10);
        return peaks * Scalar.SmoothStep(RimStart, RimCrest, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));
    }

    private readonly record struct Landform(float X, float Z, float Radius, float Height)
    {
        private const float CliffWidth = 8f;

        public float Dome(Vector2 point) => Height * Scalar.SmoothStep(Radius, 0, DistanceTo(point));

        public float Bluff(Vector2 point) =>
            Height * Scalar.SmoothStep(Radius + CliffWidth / 2, Radius - CliffWidth / 2, DistanceTo(point));

        private float DistanceTo(Vector2 point) => Vector2.Distance(point, new Vector2(X, Z));
    }
}
