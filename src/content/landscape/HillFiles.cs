using Lumbra;

namespace Nightjar.Content;

/// <summary>The baked files of the hills, which are embedded in this assembly, and the names of those of any land of their kind.</summary>
public static class HillFiles
{
    public const string TerrainName = "Hills";

    private const string Folder = "landscape/";

    public static TerrainResource Header => HeaderOf(TerrainName);

    /// <summary>The name of a land of the hills' kind that many times as wide and as deep as the hills.</summary>
    public static string NameOf(int widths) => widths == 1 ? TerrainName : FormattableString.Invariant($"{TerrainName}{widths}x{widths}");

    public static TerrainResource HeaderOf(string terrain) => new(LbHeaderFile.PathOf(terrain));

    public static TerrainResource SurfaceOf(string terrain) => new($"Terrain/{terrain}Surface");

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
