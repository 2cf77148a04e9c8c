using Lumbra;

namespace Nightjar.Content;

/// <summary>Bakes the hills into the files under <c>landscape/baked</c>, or a wider land of the same kind, for measuring, elsewhere.</summary>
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

    /// <param name="seed">The same seed gives the same bytes.</param>
    /// <param name="report">Hears the progress.</param>
    /// <param name="widths">How many times as wide and as deep as the hills the land is: a power of two.</param>
    /// <returns>The bytes of each file, by its path in the folder.</returns>
    public static Dictionary<string, byte[]> Run(int seed, TerrainBake.Progress? report = null, int widths = 1)
    {
        if (widths < 1 || !int.IsPow2(widths))
            throw new ArgumentOutOfRangeException(nameof(widths), widths, "A land is a power of two times as wide as the hills.");

        var (terrain, name) = (new HillTerrain(seed, widths), HillFiles.NameOf(widths));
        var files = TerrainBake.Run(terrain, SettingsFor(terrain, name, widths), report);
        files[HillFiles.SurfaceOf(name).Path] = PaintSurface(terrain, report);
        var header = HillFiles.HeaderOf(name).Path;
        return files.ToDictionary(file => file.Key + (file.Key == header ? ".json" : ".bytes"), file => file.Value);
    }

    /// <summary>Cells of the same sizes as the hills', over a deeper tree.</summary>
    private static TerrainBakeSettings SettingsFor(HillTerrain terrain, string name, int widths) => Settings with
    {
        Name = name,
        Volume = terrain.Extent,
        Depth = Settings.Depth + int.Log2(widths),
        HeightmapResolution = HillTerrain.Side * widths / 2 + 1,
        GrassPatchesPerSide = Settings.GrassPatchesPerSide * widths,
    };

    /// <summary>
    /// What the materials read: the normal's x and z, and the weights of earth and rock. It has the same pixels whatever the land's width,
    /// which for the hills is one to the metre.
    /// </summary>
    private static byte[] PaintSurface(HillTerrain terrain, TerrainBake.Progress? report) =>
        new PixelTexture(HillTerrain.Side, HillTerrain.Side).Fill(uv =>
        {
            report?.Invoke("Painting", uv.Y + 0.5f / HillTerrain.Side);
            var point = terrain.PointAt(uv);
            var tilt = (terrain.NormalAt(point).XZ + Vector2.One) / 2;
            return new Color(tilt.X, tilt.Y, terrain.EarthAt(point), terrain.RockAt(point));
        }).Pixels;
}
