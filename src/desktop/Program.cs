/*
 * Builds the root command, parses the arguments and returns the exit code, which comes from
 * ExitCode.Of when the game runs and from Invoke itself when parsing fails.
 */
using System.CommandLine;

namespace Nightjar.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the journals.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataDirectory.Default,
        };
        var command = new RootCommand("Nightjar, a stealth and sniper game.") { dataDirectory };
        // Adds its options to the command, so it must come before Parse.
        var launch = new LaunchArguments(command);
        command.SetAction(parsed => ExitCode.Of(() =>
            DesktopGame.Play(parsed.GetRequiredValue(dataDirectory), launch.Size(parsed), launch.Options(parsed))));
        return command.Parse(args).Invoke();
    }
}
