using System.Diagnostics;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Counts what every frame of a level draws, through whichever camera, and times a real picture now and then.</summary>
internal sealed class ViewWatcher(OffscreenRenderer renderer) : ILevelWatcher
{
    // Pictures are timed in runs of frames that follow each other, as a player sees them: a frame builds on the last one's shadows.
    private const int FramesBetweenRuns = 420;
    private const int FramesInARun = 6;

    private readonly List<double> _pictureMilliseconds = [];

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Of every texture held while the hills were in the scene, the canvas's included.</summary>
    public long TextureBytesInHills { get; private set; }

    public double RenderMilliseconds => Reading.Median(_pictureMilliseconds);

    public void Watch(Harness game, FrameCost frame)
    {
        DrawCalls = Math.Max(DrawCalls, renderer.Counters.DrawCalls);
        Triangles = Math.Max(Triangles, renderer.Counters.Triangles);
        if (renderer.Counters.TextureBytes > TextureBytesInHills && Scene.Current.Find<Content.HillLandscape>() != null)
            TextureBytesInHills = renderer.Counters.TextureBytes;
        if (Time.FrameCount % FramesBetweenRuns < FramesInARun && !game.Ui.LoadingScreen.SceneObject.ActiveSelf)
            TimePicture();
    }

    private void TimePicture()
    {
        Graphics.Current.IsAntiAliased = false;
        var began = Stopwatch.GetTimestamp();
        renderer.Draw();
        _pictureMilliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }
}
