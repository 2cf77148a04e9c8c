/*
 * Gives canvas tests a headless engine, a root canvas and helpers to add boxes and compare pixels.
 * Engine is set by its initializer, so it exists before the constructor sizes the screen and
 * builds Root. Field initializers of a derived class run earlier still and can't use either.
 */
namespace Nightjar.Engine.Tests;

/// <summary>An empty screen canvas in a 1920x1080 window, where a unit is a pixel.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Engine.Runtime.ScreenSize = ScreenCanvas.ReferenceSize;
        Root = new SceneObject("Canvas").Add(new ScreenCanvas()).SceneObject;
    }

    protected static Vector2 Middle => ScreenCanvas.ReferenceSize / 2;

    protected HeadlessEngine Engine { get; } = new();
    protected SceneObject Root { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Both anchors are the same point, the centre unless one is given, so the box has the size
    /// asked for and doesn't stretch with its parent.
    /// </summary>
    protected static SceneObject Box(SceneObject parent, float width, float height, Vector2 offset = default, Vector2? anchor = null)
    {
        var box = parent.AddChild("Box", new Vector3(offset, 0));
        box.Add(new CanvasRect { Size = new(width, height), AnchorMin = anchor ?? Anchor.Center, AnchorMax = anchor ?? Anchor.Center });
        return box;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
