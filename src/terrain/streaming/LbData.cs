namespace Lumbra;

/// <summary>The header of one baked terrain: where its files are, how they are laid out, and what it is drawn with.</summary>
public sealed class LbData(LbHeaderFile baked)
{
    /// <summary>What a patch shows until its textures are baked.</summary>
    public required Material[] DetailMats { get; init; }

    /// <summary>The layers drawn, in order, into a patch's diffuse texture.</summary>
    public required Material[] BakeDiffuseMats { get; init; }

    /// <summary>The layers drawn, in order, into a patch's normal texture.</summary>
    public required Material[] BakeNormalMats { get; init; }

    /// <summary>Shows the baked textures. Each patch has its own copy.</summary>
    public required Material BakedMat { get; init; }

    /// <summary>The kinds of grass, in the order of the layers in <see cref="DetailLayers"/>.</summary>
    public required LbDetailLayerData[] DetailPrototypes { get; init; }

    public TerrainResource TreeData => new(baked.TreeData);
    public int MeshDataPack => baked.MeshDataPack;
    public string MeshPrefix => baked.MeshPrefix;
    public TerrainResource HeightMap => new(baked.HeightMap);
    public Vector3 HeightmapScale => baked.HeightmapScale;
    public int HeightmapResolution => baked.HeightmapResolution;
    public TerrainResource DetailLayers => new(baked.DetailLayers);
    public int DetailWidth => baked.DetailWidth;
    public int DetailHeight => baked.DetailHeight;
    public int DetailResolutionPerPatch => baked.DetailResolutionPerPatch;
}
