namespace Lumbra;

/// <summary>A baked binary file, by its path in the engine's <see cref="Resources"/>.</summary>
public readonly record struct TerrainResource(string Path)
{
    /// <exception cref="TerrainDataException">There is no such resource.</exception>
    public byte[] Load() => Resources.Load<byte[]>(Path) ?? throw new TerrainDataException(Path, "it is missing");

    /// <exception cref="TerrainDataException">There is no such resource, or <paramref name="parse"/> found it invalid.</exception>
    public T Read<T>(Func<byte[], T> parse)
    {
        var bytes = Load();
        return TerrainDataException.Naming(Path, () => parse(bytes));
    }
}
