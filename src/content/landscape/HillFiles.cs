using Lumbra;

namespace Nightjar.Content;

/// <summary>The baked files of the hills, which are embedded in this assembly.</summary>
internal static class HillFiles
{
    public const string TerrainName = "Hills";

    private const string Folder = "landscape/";

    public static TerrainResource Header => new(LbHeaderFile.PathOf(TerrainName));
    public static TerrainResource Surface => new($"Terrain/{TerrainName}Surface");

    /// <summary>
    /// Makes them loadable as <see cref="Resources"/>. Each load is a stream over the assembly's own copy, so that a mesh pack is read
    /// where it lies and nothing is kept.
    /// </summary>
    public static void Register()
    {
        var names = typeof(HillFiles).Assembly.GetManifestResourceNames();
        foreach (var name in names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
            Resources.Register(name[Folder.Length..].Replace('\\', '/'), () => typeof(HillFiles).Assembly.GetManifestResourceStream(name)!);
    }
}
