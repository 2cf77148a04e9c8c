using Lumbra;

namespace Nightjar.Content;

/// <summary>The grass densities of the hills, in the order of their layers.</summary>
public enum HillPlant { Grass, Flowers }

/// <summary>
/// The source of the hill landscape: its heights, what covers the ground and what grows there, from a seed. It is centred on the origin.
/// A wider land goes on in the same way beyond the hills' rim. Pure, and so safe on any thread. After a change here, run
/// <c>tools bake-terrain</c>.
/// </summary>
/// <param name="seed">The same seed gives the same land.</param>
/// <param name="widths">How many times as wide and as deep as the hills the land is.</param>
public sealed class HillTerrain(int seed, int widths = 1) : ISourceTerrain
{
    public const int ShippedSeed = 7;

    /// <summary>The side of the hills in metres, and of the surface texture in pixels, whatever the land's width.</summary>
    public const int Side = 512;

    private const float TrackHalfWidth = 1.5f;

    /// <summary>The metres over which the weight of earth falls from 1 to 0 beside a track.</summary>
    private const float VergeWidth = 4f;

    private readonly HillRelief _relief = new(seed);

    /// <summary>The terrain that the committed files were baked from.</summary>
    public static HillTerrain Shipped { get; } = new(ShippedSeed);

    public static Bounds Volume { get; } = VolumeOf(widths: 1);

    /// <summary>The box that this land fills.</summary>
    public Bounds Extent { get; } = VolumeOf(widths);

    public Vector3 Position => Vector3.Zero;
    public int DetailLayerCount => Enum.GetValues<HillPlant>().Length;

    public static Bounds VolumeOf(int widths)
    {
        var half = Side * widths / 2;
        return new(new Vector3(-half, 0, -half), new Vector3(half, 128, half));
    }

    public Vector2 PointAt(Vector2 uv) => Extent.Min.XZ + uv * Extent.Size.X;

    public float SampleHeight(Vector2 point) => _relief.HeightAt(point);

    public Vector3 GetInterpolatedNormal(Vector2 uv) => NormalAt(PointAt(uv));

    public Vector3 NormalAt(Vector2 point)
    {
        var alongX = SampleHeight(point - Vector2.UnitX) - SampleHeight(point + Vector2.UnitX);
        var alongZ = SampleHeight(point - Vector2.UnitY) - SampleHeight(point + Vector2.UnitY);
        return new Vector3(alongX, 2, alongZ).Normalized();
    }

    /// <summary>The weight of bare earth. Like that of rock it is a ramp, which the materials cut at one half into a crisp edge.</summary>
    public float EarthAt(Vector2 point)
    {
        var fromTrack = HillTracks.DistanceTo(point) - TrackHalfWidth - 0.35f * _relief.Wave(point, 9, layer: 20);
        var fromTarget = HillSite.All.Min(site => Vector2.Distance(point, site.Target.XZ)) - 10 - 4 * _relief.Wave(point, 11, layer: 21);
        return Scalar.Clamp01(0.5f - MathF.Min(fromTrack, fromTarget) / VergeWidth);
    }

    /// <summary>The weight of rock, which shows wherever the ground is too steep for turf.</summary>
    public float RockAt(Vector2 point) => Scalar.InverseLerp(0.86f, 0.5f, NormalAt(point).Y + 0.04f * _relief.Wave(point, 13, layer: 22));

    public bool IsWild(Vector2 point) =>
        Extent.Contains(point.AtHeight(0)) && HillSite.All.All(site => site.DistanceToLane(point) > 0) && IsTurf(point);

    public byte DetailDensity(int layer, Vector2 point)
    {
        var fromSite = HillSite.All.Min(site => MathF.Min(site.DistanceToYard(point), site.DistanceToTarget(point)));
        var wildness = Scalar.SmoothStep(-11, 1, fromSite);
        var density = (HillPlant)layer == HillPlant.Grass ? GrassAt(point, wildness) : FlowersAt(point, wildness);
        return density > 0 && IsTurf(point) ? density : (byte)0;
    }

    private bool IsTurf(Vector2 point) => RockAt(point) < 0.25f && EarthAt(point) < 0.2f;

    /// <summary>Thick clumps with single tufts between. The trodden middle of a site has only a few of the latter.</summary>
    private byte GrassAt(Vector2 point, float wildness)
    {
        var growth = _relief.Wave(point, 5.5f, layer: 23) + 0.5f * _relief.Wave(point, 1.7f, layer: 24) + 0.45f * (wildness - 1);
        return growth switch { > 0.14f => 4, > -0.38f => 1, _ => 0 };
    }

    /// <summary>In drifts, so that many patches need no draw call for them.</summary>
    private byte FlowersAt(Vector2 point, float wildness)
    {
        var meadow = Scalar.SmoothStep(90, 20, HillSite.Meadow.DistanceToLane(point));
        var drift = _relief.Wave(point, 17, layer: 25) + 0.2f * meadow + 0.25f * (wildness - 1);
        return (byte)(drift > 0.3f && _relief.Wave(point, 1.3f, layer: 26) > -0.05f ? 1 : 0);
    }
}
