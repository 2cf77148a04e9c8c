using Lumbra;

namespace Nightjar.Content;

/// <summary>The baked files of the hills, which are embedded in this assembly.</summary>
internal static class HillFiles
{
    public const string TerrainName = "Hills";

    private const string Folder = "landscape/";

    public static TerrainResource Header => new(LbHeaderFile.PathOf(TerrainName));
    public static TerrainResource Surface => new($"Terrain/{TerrainName}Surface");

    /// <summary>Makes them loadable as <see cref="Resources"/>. Each is read only when asked for, and not kept.</summary>
    public static void Register()
    {
        var names = typeof(HillFiles).Assembly.GetManifestResourceNames();
        foreach (var name in names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
            Resources.Register(name[Folder.Length..].Replace('\\', '/'), () => Read(name));
    }

    private static byte[] Read(string name)
    {
        using var stream = typeof(HillFiles).Assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
