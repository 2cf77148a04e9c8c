namespace Lumbra;

/// <summary>Where mesh packs come from, by name.</summary>
public interface IMeshDataLoader
{
    /// <exception cref="TerrainDataException">There is no such pack.</exception>
    byte[] LoadMeshData(string path);

    void UnloadAsset(string path);
}

/// <summary>Reads mesh packs from the engine's resources.</summary>
public sealed class MeshDataResLoader : IMeshDataLoader
{
    public byte[] LoadMeshData(string path) => new TerrainResource(MeshPackFormat.PathOf(path)).Load();

    public void UnloadAsset(string path) { }
}
