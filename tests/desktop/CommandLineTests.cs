/*
 * Covers the desktop program's command line at two depths. The parsing tests run in process
 * against a RootCommand and read the results back through LaunchArguments. The display test starts
 * the built program as a child process and examines its error output and exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Client;
using Nightjar.Content;

namespace Nightjar.Desktop.Tests;

public sealed class CommandLineTests
{
    private readonly RootCommand _command = [];
    private readonly LaunchArguments _launch;

    /// <summary>
    /// LaunchArguments gets the empty command to put its options on, so it has to be built before
    /// anything is parsed.
    /// </summary>
    public CommandLineTests() => _launch = new LaunchArguments(_command);

    [Fact]
    public void Options_are_read_and_have_defaults()
    {
        var given = _command.Parse("--size 800x600 --mode recording --level 2:0");
        Assert.Equal(new PixelSize(800, 600), _launch.Size(given));
        Assert.Equal(new LaunchOptions(AppMode.RecordingScreencast, (2, 0)), _launch.Options(given));

        var none = _command.Parse("");
        Assert.Equal(new PixelSize(1280, 720), _launch.Size(none));
        Assert.Equal(new LaunchOptions(AppMode.Release, Level: null), _launch.Options(none));
    }

    [Theory]
    [InlineData("--size 800")]
    [InlineData("--size 0x600")]
    [InlineData("--size 99999x600")]
    [InlineData("--size")]
    [InlineData("--mode 1")]
    [InlineData("--level 1:-1")]
    [InlineData("--level 1:2:3")]
    public void A_bad_option_is_an_error_that_names_it(string arguments) =>
        Assert.Contains(arguments.Split(' ')[0], Assert.Single(_command.Parse(arguments).Errors).Message);

    [Theory]
    [InlineData("no-such-driver", "needs a display")]
    [InlineData("dummy", "needs OpenGL 3.3")]
    public async Task A_machine_that_cannot_show_the_game_gets_one_line(string videoDriver, string expected)
    {
        using var data = new TemporaryDirectory();
        // Runs the assembly that holds PixelSize, with its data in a temporary directory and the
        // video driver forced through the environment.
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(PixelSize).Assembly.Location, "--data-dir", data.Path])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver },
        })!;

        // Reading to the end before waiting keeps the child from blocking on a full error pipe.
        var errors = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        // Requiring a single line rules out a stack trace.
        Assert.Contains(expected, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(ExitCode.Failure, game.ExitCode);
    }
}
