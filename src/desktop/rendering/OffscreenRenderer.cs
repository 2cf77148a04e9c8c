using SDL;
using static SDL.SDL3;

namespace Nightjar.Desktop;

/// <summary>A graphics device that needs no display and draws only when asked to, so that a run between two pictures stays fast.</summary>
public sealed class OffscreenRenderer : GlRenderer, IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly GlWindow _window;

    /// <exception cref="HostException">There is no OpenGL 3.3.</exception>
    public OffscreenRenderer()
        : this(GlWindow.OpenHidden()) { }

    private OffscreenRenderer(GlWindow window)
        : base(window.Gl, window.IsDrawnInSoftware) => _window = window;

    /// <summary>The host, with this as its graphics device.</summary>
    public Host Attach(Host host) => host with { Graphics = this };

    public override void DrawFrame() { }

    /// <summary>Draws the game as it stands, at <see cref="Runtime.ScreenSize"/>, and waits until that is done.</summary>
    public void Draw()
    {
        DrawPicture();
        _window.Gl.Finish();
    }

    /// <summary>Goes through a frame and fills the counters, but paints no pixel, which is quick enough to do in every frame.</summary>
    public void Rehearse() => RehearsePicture();

    /// <summary>Draws, and returns the picture's pixels from the bottom row up.</summary>
    public PixelTexture Capture()
    {
        Draw();
        var picture = new PixelTexture(Picture.Size.Width, Picture.Size.Height);
        Picture.ReadPixels().CopyTo(picture.Pixels, 0);
        return picture;
    }

    /// <summary>Draws, and writes a PNG file.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public unsafe void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var picture = Capture();
        fixed (byte* pixels = picture.Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
            var surface = SDL_CreateSurfaceFrom(picture.Width, picture.Height, format, (nint)pixels, picture.Width * BytesPerPixel);
            var isSaved = SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL) && SDL_SavePNG(surface, path);
            SDL_DestroySurface(surface);
            if (!isSaved)
                throw new IOException($"Cannot write {path}: {SDL_GetError()}");
        }
    }

    public void Dispose() => _window.Dispose();
}
