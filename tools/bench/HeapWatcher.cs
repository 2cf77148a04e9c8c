using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>
/// Takes the live heap once a level has settled into stealth play, and draws a real picture now and then, since a player's window
/// holds what drawing needs.
/// </summary>
internal sealed class HeapWatcher(OffscreenRenderer renderer) : ILevelWatcher
{
    /// <summary>A second of play, by when the level's start-up work is done.</summary>
    private const int SettledFrames = 60;

    private const int FramesBetweenPictures = 120;

    private int _stealthFrames;

    public double LiveBytes { get; private set; }

    public void Watch(Harness game, FrameCost frame)
    {
        if (Time.FrameCount % FramesBetweenPictures == 0)
            renderer.Draw();
        if (game.State != GameState.Stealth || game.Ui.LoadingScreen.SceneObject.ActiveSelf || ++_stealthFrames != SettledFrames)
            return;

        game.Engine.Log.Clear();
        LiveBytes = GC.GetTotalMemory(forceFullCollection: true);
    }
}
