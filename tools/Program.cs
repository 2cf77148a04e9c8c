/*
 * Gathers the developer tools as subcommands of one command line, runs the one the arguments name
 * and returns its exit code.
 */
using System.CommandLine;

namespace Nightjar.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var tools = new RootCommand("Tools for Nightjar's developers.")
        {
            PlayCommand.Create(),
            ShotsCommand.Create(),
            BenchCommand.Create(),
            SoakCommand.Create(),
            BakeTerrainCommand.Create(),
        };
        return tools.Parse(args).Invoke();
    }
}
