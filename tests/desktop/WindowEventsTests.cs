using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Nightjar.Desktop.Tests;

/// <summary>
/// Opens the game's window on a display of its own, with a window manager, as a player has one, clicks it as input tools do, and
/// counts the clicks that reach a button in its middle through the window's events.
/// </summary>
public sealed partial class WindowEventsTests : IDisposable
{
    private const int Width = 480, Height = 270;
    private const int FrameMilliseconds = 16;
    private const double SecondsForAStep = 20;
    /// <summary>Long enough for a second report of a click, which would come within a few frames.</summary>
    private const double SecondsAfterClicking = 0.5;

    private readonly TemporaryDirectory _scratch = new();
    private readonly Process _display, _windowManager;
    private readonly string? _formerDisplay = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly HeadlessEngine _engine = new();
    private readonly GlWindow _window;
    private readonly WindowEvents _events;
    private readonly string _windowId;
    private int _clicks;

    public WindowEventsTests()
    {
        _display = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width * 2}x{Height * 2}x24", "-nolisten", "tcp");
        var display = $":{_display.StandardOutput.ReadLine()}";
        SetNativeEnvironment("DISPLAY", display);

        var managed = Path.Combine(_scratch.Path, "managed");
        _windowManager = Start("openbox", "--sm-disable", "--startup", $"touch {managed}");
        WaitFor(() => File.Exists(managed), "the window manager");

        // Another test may have left SDL on a driver that shows nothing.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        _window = GlWindow.Open(new PixelSize(Width, Height));
        _events = new WindowEvents(_window, _engine.Runtime);
        _windowId = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Nightjar$");

        var button = new SceneObject("Canvas").Add(new ScreenCanvas()).SceneObject.AddChild("Button");
        button.Add(new CanvasRect { Size = new(400, 200), AnchorMin = Anchor.Center, AnchorMax = Anchor.Center });
        button.Add(new Button()).Clicked += () => _clicks++;
    }

    public void Dispose()
    {
        _window.Dispose();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        _engine.Dispose();
        foreach (var process in (Process[])[_windowManager, _display])
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        SetNativeEnvironment("DISPLAY", _formerDisplay);
        _scratch.Dispose();
    }

    /// <summary>
    /// What xdotool does with the left button over the middle of the window, and the clicks that must come of it. The window manager
    /// holds the pointer on each press for less than a millisecond: an instant click ends within that hold, one by hand outlasts it.
    /// </summary>
    [Theory]
    [InlineData("an instant click", "click 1", 1)]
    [InlineData("two instant clicks, 80 ms apart", "click --repeat 2 --delay 80 1", 2)]
    [InlineData("a quick double click by hand", "mousedown 1 sleep 0.05 mouseup 1 sleep 0.06 mousedown 1 sleep 0.05 mouseup 1", 2)]
    public void Each_click_reaches_the_canvas_once(string what, string buttonActions, int clicks)
    {
        string[] pointAtTheButton = ["mousemove", "--sync", "--window", _windowId, $"{Width / 2}", $"{Height / 2}", "sleep", "0.2"];
        Xdotool([.. pointAtTheButton, .. buttonActions.Split(' ')]);
        Play(SecondsAfterClicking);

        Assert.True(clicks == _clicks, $"{what}: {_clicks} clicks in place of {clicks}");
    }

    /// <summary>Runs xdotool on the test's display while the game goes on reading the window's events. Returns what it printed.</summary>
    private string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        WaitFor(() => tool.HasExited, $"xdotool {string.Join(' ', arguments)}");
        Assert.Equal(0, tool.ExitCode);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private Process Start(string program, params string[] arguments)
    {
        // The programs take the display from .NET's copy of the environment. What they complain of is drained, and not shown.
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            var process = Process.Start(start)!;
            process.BeginErrorReadLine();
            return process;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new InvalidOperationException($"This test needs {program} (Debian's xvfb, openbox and xdotool).", missing);
        }
    }

    /// <summary>Frames of the game, each one reading the window's events first, as the desktop's loop does.</summary>
    private void WaitFor(Func<bool> condition, string what)
    {
        for (var deadline = Stopwatch.GetTimestamp() + (long)(SecondsForAStep * Stopwatch.Frequency); !condition(); Frame())
        {
            if (Stopwatch.GetTimestamp() > deadline)
                throw new TimeoutException($"No {what} after {SecondsForAStep} s.");
        }
    }

    private void Play(double seconds)
    {
        for (var frame = 0; frame < seconds * 1000 / FrameMilliseconds; frame++)
            Frame();
    }

    private void Frame()
    {
        // Until the window is open there are no events to read.
        if (_events is not null)
        {
            _events.Deliver();
            _engine.Step();
        }

        Thread.Sleep(FrameMilliseconds);
    }

    /// <summary>Xlib reads the display from the process's own environment, which .NET's copy of it does not reach.</summary>
    private static void SetNativeEnvironment(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (value is null)
            _ = UnsetEnvironment(name);
        else
            _ = SetEnvironment(name, value, overwrite: 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnvironment(string name);
}
