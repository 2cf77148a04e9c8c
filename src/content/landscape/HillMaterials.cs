using Lumbra;

namespace Nightjar.Content;

/// <summary>What the ground of the hills is drawn with, and the two textures that all of it reads.</summary>
internal sealed class HillMaterials
{
    public static readonly Color Turf = Color.Hex(0x72BE45);
    public static readonly Color SunnyTurf = Color.Hex(0x98D04C);

    private static readonly Color DeepTurf = Color.Hex(0x54A947);
    private static readonly Color Earth = Color.Hex(0xDCBA84);
    private static readonly Color Rock = Color.Hex(0xC4B9B0);

    /// <summary>
    /// The ground is drawn after the opaque things that stand on it, however wide it is: what they cover of it is then never shaded.
    /// </summary>
    private const int AfterWhatStandsOnIt = 1;

    private readonly PixelTexture _surface;

    /// <param name="terrain">The name of the land whose surface texture to read.</param>
    public HillMaterials(string terrain = HillFiles.TerrainName) => _surface = HillFiles.SurfaceOf(terrain).ReadInPlace(ToSurfaceTexture);

    /// <summary>Blends the layers as it draws, for the few frames until a patch has its textures.</summary>
    public Material Unbaked() => WithGrain(WithLayers(Ground()));

    public Material Baked() => WithGrain(Ground().SetKeyword("BAKED"));

    /// <summary>
    /// Turf, earth over it and rock over both, in one pass: the same picture as the three drawn in turn and blended, at a third of
    /// the reads and fills.
    /// </summary>
    public Material[] DiffuseLayers() => [Layer("GROUND", BlendMode.Opaque)];

    public Material[] NormalLayers() => [Layer("RELIEF", BlendMode.Opaque)];

    private static Material Ground() => new("terrain") { Order = AfterWhatStandsOnIt };

    public void Release()
    {
        _surface.Release();
        GroundGrain.Texture.Release();
    }

    /// <summary>Copies the file's pixels once, from where they lie.</summary>
    private static PixelTexture ToSurfaceTexture(ReadOnlyMemory<byte> pixels)
    {
        var texture = new PixelTexture(HillTerrain.Side, HillTerrain.Side);
        if (pixels.Length != texture.Pixels.Length)
            throw new InvalidDataException($"it has {pixels.Length} bytes instead of {texture.Pixels.Length}");

        pixels.Span.CopyTo(texture.Pixels);
        return texture;
    }

    private static Material WithGrain(Material material) => material.SetTexture("_Grain", GroundGrain.Texture);

    private Material Layer(string keyword, BlendMode blend) =>
        WithLayers(new Material("terrain-bake") { Blend = blend, Cull = CullMode.None }.SetKeyword(keyword));

    private Material WithLayers(Material material) => material
        .SetTexture("_Surface", _surface)
        .SetColor("_DeepTurf", DeepTurf)
        .SetColor("_Turf", Turf)
        .SetColor("_SunnyTurf", SunnyTurf)
        .SetColor("_Earth", Earth)
        .SetColor("_Rock", Rock);
}
