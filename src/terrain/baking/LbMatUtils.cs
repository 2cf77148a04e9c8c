/*
 * Accepts the calls of a material export without reading the terrain or writing to a path. No
 * state is kept, so the order of calls does not matter. The methods with a result return null,
 * which callers must be ready for.
 */
namespace Lumbra;

/// <summary>Where a bake would export a terrain's materials. Ours are built in code, so every operation here does nothing.</summary>
public static class LbMatUtils
{
    public static Texture? ExportAlphaMap(string path, string dataName, ISourceTerrain t, int matIdx) => null;

    /// <summary>
    /// Adds nothing to assetPath, so a list that came in empty goes back empty.
    /// </summary>
    public static void SaveMixMaterail(
        string path, string dataName, ISourceTerrain t, int matIdx, int layerStart, string shaderName, List<string> assetPath)
    { }

    public static void SaveMixMaterials(string path, string dataName, ISourceTerrain t, List<string> assetPath) { }

    public static void SaveVTMaterail(
        string path, string dataName, ISourceTerrain t, int matIdx, int layerStart, string shaderPostfix,
        List<string> albetoPath, List<string> bumpPath)
    { }

    public static void SaveVTMaterials(string path, string dataName, ISourceTerrain t, List<string> albetoPath, List<string> bumpPath) { }

    public static Material? GetBakeAlbeto(ISourceTerrain t, int matIdx, int layerStart, string shaderName) => null;

    public static Material? GetBakeNormal(ISourceTerrain t, int matIdx, int layerStart, string shaderName) => null;

    /// <summary>
    /// Both arrays keep the entries they came with; newly made ones stay full of nulls.
    /// </summary>
    public static void GetBakeMaterials(ISourceTerrain t, Material[] albetos, Material[] bumps) { }
}
