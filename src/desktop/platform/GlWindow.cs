using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Nightjar.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context that is current on the creating thread.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Nightjar";
    private const string OffscreenDriver = "offscreen";

    /// <summary>
    /// With its input extension, SDL on X11 hears each press and release twice, from the device and from the pointer that the device
    /// drives, and drops the second while the two come in turn. A window manager that holds the pointer on a press, to focus or raise
    /// the window, holds back the pointer's reports alone: a click shorter than that hold comes whole from the device before the
    /// pointer's copy, which is then taken for a second click and turns a toggle straight back. Without the extension the window hears
    /// the core pointer alone, which the X server drives from a touch screen too; what the extension adds besides (several fingers at
    /// once, pen pressure, raw motion) nothing in play reads. The SDL that the game ships with reads the hint by this name, though its
    /// bindings give it no constant.
    /// </summary>
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GlWindow(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        _window = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
            throw new HostException($"{Title} needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>There is no graphics card behind the context: the processor draws.</summary>
    public bool IsDrawnInSoftware => Gl.GetStringS(StringName.Renderer) is { } name && Array.Exists(SoftwareRenderers, name.Contains);

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow Open(PixelSize size)
    {
        // With no display SDL falls back to a driver that shows nothing, which would look like a hang unless it was asked for.
        var isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        SDL_SetHint(X11InputExtensionHint, "0");
        if (!StartVideo() || (!isDriverChosen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy"))
            throw new HostException($"{Title} needs a display to open its window on, and found none.");

        var window = new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window._window, PixelSize.SmallestSide, PixelSize.SmallestSide);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that is never shown, for its context alone. On Linux it needs no display.</summary>
    /// <exception cref="HostException">There is no OpenGL 3.3.</exception>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        if (!StartVideo())
            throw new HostException($"Nothing can be drawn on this machine ({SDL_GetError()}).");

        return new GlWindow(new PixelSize(1, 1), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo()
    {
        // Signals are the .NET runtime's business.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
