namespace Lumbra;

/// <summary>Where mesh packs come from, by name.</summary>
public interface IMeshDataLoader
{
    /// <exception cref="TerrainDataException">There is no such pack.</exception>
    byte[] LoadMeshData(string path);

    void UnloadAsset(string path);

    /// <summary>The pack as a stream that can seek, which the caller disposes of. Reading it in place spares a copy of its bytes.</summary>
    /// <exception cref="TerrainDataException">There is no such pack.</exception>
    Stream OpenMeshData(string path) => new MemoryStream(LoadMeshData(path), writable: false);
}

/// <summary>Reads mesh packs from the engine's resources.</summary>
public sealed class MeshDataResLoader : IMeshDataLoader
{
    public byte[] LoadMeshData(string path) => Resource(path).Load();

    public Stream OpenMeshData(string path) => Resource(path).Open();

    public void UnloadAsset(string path) { }

    private static TerrainResource Resource(string path) => new(MeshPackFormat.PathOf(path));
}
