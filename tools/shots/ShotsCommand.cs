/*
 * Parses the options, opens one photographer for the whole command and hands it to the tours in
 * turn, so all pictures share a folder, a size and a renderer. The tours run one after another,
 * each starting games or engines of its own.
 */
using System.CommandLine;
using Nightjar.Desktop;

namespace Nightjar.Tools;

/// <summary><c>tools shots</c>: pictures of the game, taken with no display.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        // The default is relative, so it lands under the directory the command is run from.
        var folder = new Option<string>("--out")
        {
            Description = "The folder to write the pictures to.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine("artifacts", "shots"),
        };
        var hills = new Option<bool>("--hills") { Description = "Flies over the hill landscape instead of playing." };
        var command = new Command("shots", "Renders the game to PNG files, with no display: every level and every screen, or one --level.")
        {
            folder, hills,
        };
        var launch = new LaunchArguments(command);
        command.SetAction(parsed => ExitCode.Of(() =>
        {
            using var photographer = new Photographer(parsed.GetRequiredValue(folder), launch.Size(parsed));
            // The hills win over a chosen level, which isn't even read in that case; the size
            // applies to both.
            if (parsed.GetValue(hills))
                HillFlyOver.Shoot(photographer);
            else
                ShootGame(photographer, launch.Options(parsed).Level);
        }));
        return command;
    }

    /// <summary>
    /// With no level given, LevelTour plays the whole campaign and the other tours follow. With
    /// level (1, 0), only the level-1-0 pictures are taken and the method returns.
    /// </summary>
    private static void ShootGame(Photographer photographer, (int Pack, int Index)? onlyLevel)
    {
        LevelTour.Shoot(photographer, onlyLevel);
        if (onlyLevel != null)
            return;

        LevelTour.ShootScreens(photographer);
        EndViews.Shoot(photographer);
        CloseQuarters.Shoot(photographer);
        TutorialTour.Shoot(photographer);
        MenuTour.Shoot(photographer);
        DormantTour.Shoot(photographer);
    }
}
