using System.CommandLine;
using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary><c>tools bake-terrain</c>: bakes the hills into the files that the game embeds.</summary>
internal static class BakeTerrainCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "The folder to write the files to. The default suits the repository's root.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine("src", "content", "landscape", "baked"),
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same bytes. Levels stand their trees on the default one.",
            DefaultValueFactory = _ => HillTerrain.ShippedSeed,
        };
        var command = new Command("bake-terrain", "Bakes the hill landscape from its source.") { folder, seed };
        command.SetAction(parsed => ExitCode.Of(() => Write(Bake(parsed.GetValue(seed)), parsed.GetRequiredValue(folder))));
        return command;
    }

    private static Dictionary<string, byte[]> Bake(int seed)
    {
        // The bake logs its errors and goes on; this engine throws them at the end, before anything is written.
        using var engine = new HeadlessEngine();
        return HillBake.Run(seed, new ProgressBar().Report);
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
