using System.Diagnostics;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>
/// Runs the desktop program as a player does, in a window of its own with the sound playing, from a fresh save with no web requests.
/// The window is drawn off screen, which needs no display and uses the same renderer.
/// </summary>
internal static class DesktopRun
{
    private const double SecondsInLevel = 60;
    private const double SecondsToLoad = 120;
    private const string Journal = "publisher/events.jsonl";
    private const string LevelStart = "\"name\":\"level_start\"";

    /// <summary>The resident memory of the program a minute after the level began.</summary>
    /// <exception cref="TimeoutException">The level did not begin in time.</exception>
    public static long ResidentBytes((int Pack, int Index) level, PixelSize size)
    {
        using var data = new TemporaryDirectory();
        File.WriteAllText(Path.Combine(data.Path, "services.json"), """{ "webRequests": false }""");
        using var program = Process.Start(StartInfo(level, size, data.Path))!;
        try
        {
            WaitForLevel(program, Path.Combine(data.Path, Journal));
            Thread.Sleep(TimeSpan.FromSeconds(SecondsInLevel));
            return ResidentBytes(program);
        }
        finally
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit();
        }
    }

    private static ProcessStartInfo StartInfo((int Pack, int Index) level, PixelSize size, string dataDirectory)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Nightjar.Desktop"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        string[] arguments =
        [
            "--data-dir", dataDirectory, "--size", size.ToString(), "--mode", "debug", "--level", $"{level.Pack}:{level.Index}",
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    private static void WaitForLevel(Process program, string journal)
    {
        // Its output is not wanted, but a pipe that nobody empties would stop it once full.
        program.OutputDataReceived += (_, _) => { };
        program.ErrorDataReceived += (_, _) => { };
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();

        var deadline = Stopwatch.StartNew();
        while (!(File.Exists(journal) && File.ReadAllText(journal).Contains(LevelStart, StringComparison.Ordinal)))
        {
            if (program.HasExited)
                throw new InvalidOperationException($"The program ended with status {program.ExitCode} before the level began.");
            if (deadline.Elapsed.TotalSeconds > SecondsToLoad)
                throw new TimeoutException($"The level did not begin within {SecondsToLoad} s.");
            Thread.Sleep(100);
        }
    }

    /// <summary>On Linux, the VmRSS of <c>/proc</c>.</summary>
    private static long ResidentBytes(Process program)
    {
        program.Refresh();
        return program.WorkingSet64;
    }
}
