using Lumbra;

namespace Nightjar.Content;

/// <summary>Ground worn through the turf. It lies over the terrain, which may be 2 cm high, and under the view cones.</summary>
public static class BareEarth
{
    private const float VergeHeight = 0.024f;
    private const float EarthHeight = 0.032f;
    private const float GritHeight = 0.04f;
    private const float VergeWidth = 0.38f;
    private const float EdgeStep = 0.5f;

    /// <summary>Under 1, an oval bulges towards the corners of its rectangle.</summary>
    private const float Roundness = 0.65f;

    /// <summary>3 m across.</summary>
    public static Prop Mulch { get; } = new("Mulch", mesh =>
    {
        mesh.Lathe(
            default, [new(1.5f, 0), new(1.4f, GritHeight + 0.008f), new(0, GritHeight + 0.008f)], Paint.Soil.Shade(1.35f), sides: 11);
        for (var i = 0; i < 7; i++)
            mesh.Lump(Sketch.Around(i * i * 17, 1.42f, 0.03f), 0.13f + i % 3 * 0.04f, Camp.Granite, sides: 5);
    });

    /// <summary>A ragged patch to stand at the area's centre. Its darker verge is left out wherever it crosses a track.</summary>
    public static Prop Patch(HillSite site, Area area, Color earth) => new("Bare earth", mesh =>
    {
        var count = (int)((area.Width + area.Length) * 1.7f / EdgeStep);
        var edge = Enumerable.Range(0, count + 1).Select(i => EdgeAt(area, (float)i / count)).ToArray();
        foreach (var (from, to) in edge.Zip(edge.Skip(1)))
        {
            mesh.Triangle(Vector3.Up * EarthHeight, from.AtHeight(EarthHeight), to.AtHeight(EarthHeight), earth);
            if (site.EarthAt(area.Center + (Spot)from) < 0.55f)
                mesh.Quad(
                    from.AtHeight(VergeHeight), Beyond(from), Beyond(to), to.AtHeight(VergeHeight), earth * new Color(0.9f, 0.86f, 0.76f));
        }

        StrewGrit(mesh, area, earth);
    });

    /// <summary>How much of the terrain is track at a spot of the level: over a half, it shows as earth.</summary>
    public static float EarthAt(this HillSite site, Spot spot) => HillTerrain.Shipped.EarthAt(site.Yard.XZ + (Vector2)spot);

    private static Vector2 EdgeAt(Area area, float turns)
    {
        var (sin, cos) = float.SinCosPi(turns * 2f);
        var point = new Vector2(Bulge(sin) * area.Width, Bulge(cos) * area.Length) / 2;
        var (x, z) = area.Center + (Spot)point;
        return point + point.Normalized() * (Noise2D.Perlin(x / 2.6f, z / 2.6f, seed: 2) * 0.8f);

        static float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Roundness), value);
    }

    private static Vector3 Beyond(Vector2 edge) => (edge + edge.Normalized() * VergeWidth).AtHeight(VergeHeight);

    private static void StrewGrit(MeshBuilder mesh, Area area, Color earth)
    {
        var random = new RandomStream((long)(area.West * 31 + area.South * 977));
        for (var i = 0; i < area.Width * area.Length * 0.9f; i++)
        {
            var spot = EdgeAt(area, random.Value()) * MathF.Sqrt(random.Value()) * 0.92f;
            using var speck = mesh.At(spot.AtHeight(GritHeight), turn: random.Range(0f, 360f), scale: random.Range(0.5f, 1.4f));
            mesh.Lathe(default, [new(0.1f, 0), new(0, 0)], earth.Shade(i % 3 == 0 ? 1.08f : 0.9f), sides: 5);
        }
    }
}
