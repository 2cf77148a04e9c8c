using Lumbra;

namespace Nightjar.Terrain.Tests;

/// <summary>
/// A small source terrain: flat in its western part and bumpy in the rest, with grass everywhere but along its southern edge.
/// </summary>
internal sealed class Knolls : ISourceTerrain
{
    public const float Side = 64;

    public static TerrainBakeSettings Settings { get; } = new()
    {
        Name = "T",
        Volume = new Bounds(new Vector3(0, -10, 0), new Vector3(Side, 20, Side)),
        Depth = 3,
        Levels = [new(3, 6), new(2, 6), new(2, 10)],
        MeshesPerPack = 16,
        HeightmapResolution = 65,
        GrassPatchesPerSide = 4,
        GrassCellsPerPatch = 16,
    };

    /// <summary>The baked files by their resource paths. Copy one before changing it.</summary>
    public static IReadOnlyDictionary<string, byte[]> Files { get; } = TerrainBake.Run(new Knolls(), Settings);

    public Vector3 Position => new(0, 2, 0);
    public int DetailLayerCount => 1;

    public float SampleHeight(Vector2 point) => 5 * Noise2D.Perlin(point.X / 13, point.Y / 13) * Scalar.SmoothStep(20, 32, point.X);

    public Vector3 GetInterpolatedNormal(Vector2 uv)
    {
        float Fall(Vector2 step) => SampleHeight(uv * Side - step) - SampleHeight(uv * Side + step);
        return new Vector3(Fall(Vector2.UnitX), 2, Fall(Vector2.UnitY)).Normalized();
    }

    public byte DetailDensity(int layer, Vector2 point) => (byte)(point.Y < 16 ? 0 : 4);
}
