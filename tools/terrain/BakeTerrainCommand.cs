using System.CommandLine;
using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary><c>tools bake-terrain</c>: bakes the hills into the files that the game embeds, or a wider land for the bench.</summary>
internal static class BakeTerrainCommand
{
    private static readonly string ShippedFolder = Path.Combine("src", "content", "landscape", "baked");

    public static Command Create()
    {
        var folder = new Option<string?>("--out")
        {
            Description = "The folder to write the files to. By default the hills go where the repository keeps them, and a wider land "
                + "to the cache that the bench reads.",
            HelpName = "DIR",
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same bytes. Levels stand their trees on the default one.",
            DefaultValueFactory = _ => HillTerrain.ShippedSeed,
        };
        var widths = new Option<int>("--widths")
        {
            Description = "How many times as wide and as deep as the hills to make the land: 1 for the hills themselves, 4 for the land "
                + "that the bench streams. A power of two.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("bake-terrain", "Bakes the hill landscape, or a wider land of its kind, from its source.")
        {
            folder, seed, widths,
        };
        command.SetAction(parsed => ExitCode.Of(() =>
        {
            var (chosenSeed, chosenWidths) = (parsed.GetValue(seed), parsed.GetValue(widths));
            Bake(chosenSeed, chosenWidths, parsed.GetValue(folder) ?? DefaultFolder(chosenSeed, chosenWidths));
        }));
        return command;
    }

    /// <summary>Where a land is baked to unless told otherwise. A wider land is never committed, and so goes to a cache.</summary>
    public static string DefaultFolder(int seed, int widths) => widths == 1
        ? ShippedFolder
        : Path.Combine(Path.GetTempPath(), "nightjar-terrain", FormattableString.Invariant($"{HillFiles.NameOf(widths)}-{seed}"));

    public static void Bake(int seed, int widths, string folder)
    {
        Dictionary<string, byte[]> files;

        // The bake logs its errors and goes on; this engine throws them at the end, before anything is written.
        using (new HeadlessEngine())
            files = HillBake.Run(seed, new ProgressBar().Report, widths);
        Write(files, folder);
    }

    private static void Write(Dictionary<string, byte[]> files, string folder)
    {
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        Console.WriteLine($"{folder}: {files.Count} files, {files.Values.Sum(bytes => bytes.Length):N0} bytes");
    }
}
