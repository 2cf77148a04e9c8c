namespace Nightjar.Desktop;

/// <summary>Shows every frame in a window.</summary>
internal sealed class WindowRenderer(GlWindow window) : GlRenderer(window.Gl, window.IsDrawnInSoftware)
{
    public override void DrawFrame()
    {
        DrawPicture();
        Picture.CopyToWindow();
        window.Present();
    }
}
