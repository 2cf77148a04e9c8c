using Lumbra;

namespace Nightjar.Content;

/// <summary>Bakes the hills into the files under <c>landscape/baked</c>.</summary>
public static class HillBake
{
    private static readonly TerrainBakeSettings Settings = new()
    {
        Name = HillFiles.TerrainName,
        Volume = HillTerrain.Volume,
        Depth = 5,

        // Cells of 16, 32, 64 and 128 metres. Only the finest level merges: a large flat leaf beside a slope would tilt a site.
        Levels = [new(Subdivision: 3, SlopeAngleError: 6), new(3, 0), new(4, 0), new(4, 0)],
        MeshesPerPack = 64,
        HeightmapResolution = HillTerrain.Side / 2 + 1,
        GrassPatchesPerSide = 32,
        GrassCellsPerPatch = 16,
    };

    /// <returns>The bytes of each file, by its path in the folder.</returns>
    public static Dictionary<string, byte[]> Run(int seed, TerrainBake.Progress? report = null)
    {
        var terrain = new HillTerrain(seed);
        var files = TerrainBake.Run(terrain, Settings, report);
        files[HillFiles.Surface.Path] = PaintSurface(terrain, report);
        return files.ToDictionary(file => file.Key + (file.Key == HillFiles.Header.Path ? ".json" : ".bytes"), file => file.Value);
    }

    /// <summary>What the materials read, a pixel to the metre: the normal's x and z, and the weights of earth and rock.</summary>
    private static byte[] PaintSurface(HillTerrain terrain, TerrainBake.Progress? report) =>
        new PixelTexture(HillTerrain.Side, HillTerrain.Side).Fill(uv =>
        {
            report?.Invoke("Painting", uv.Y + 0.5f / HillTerrain.Side);
            var point = HillTerrain.PointAt(uv);
            var tilt = (terrain.NormalAt(point).XZ + Vector2.One) / 2;
            return new Color(tilt.X, tilt.Y, terrain.EarthAt(point), terrain.RockAt(point));
        }).Pixels;
}
