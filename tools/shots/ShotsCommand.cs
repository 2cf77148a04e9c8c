using System.CommandLine;
using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary><c>tools shots</c>: pictures of the game, taken with no display.</summary>
internal static class ShotsCommand
{
    private const double SecondsToStart = 3;

    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "The folder to write the pictures to.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine("artifacts", "shots"),
        };
        var hills = new Option<bool>("--hills") { Description = "Flies over the hill landscape instead of playing." };
        var command = new Command("shots", "Renders the game to PNG files, with no display.") { folder, hills };
        var launch = new LaunchArguments(command);
        command.SetAction(parsed => ExitCode.Of(() =>
        {
            using var photographer = new Photographer(parsed.GetRequiredValue(folder), launch.Size(parsed));
            if (parsed.GetValue(hills))
                HillFlyOver.Shoot(photographer);
            else
            {
                ShootStart(photographer, launch.Options(parsed));
                MenuTour.Shoot(photographer);
            }
        }));
        return command;
    }

    private static void ShootStart(Photographer photographer, LaunchOptions options)
    {
        using var engine = new HeadlessEngine(configure: photographer.Attach);
        engine.Runtime.Run(() => MainScene.Load(options));
        engine.Wait(SecondsToStart);
        photographer.Take(engine, "start");
    }
}
