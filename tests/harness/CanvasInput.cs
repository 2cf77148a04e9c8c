namespace Nightjar.Testing;

/// <summary>Works the canvas as a player does: by putting the pointer where an element is drawn.</summary>
public static class CanvasInput
{
    public static Vector2 PixelCenter(this SceneObject element) => Placement.Of(element).PixelCenter;

    /// <summary>Whether a press on the element's centre would reach it: it is shown and nothing covers it.</summary>
    public static bool IsReachable(this SceneObject element) => CanvasPointer.ElementAt(element.PixelCenter()) == element;

    /// <summary>Waits for the element to come within reach and stop growing, then clicks its centre.</summary>
    /// <exception cref="TimeoutException">It stayed hidden or covered.</exception>
    public static HeadlessEngine Click(this HeadlessEngine engine, SceneObject element, double seconds = 3)
    {
        const float GrownScale = 0.9f;
        var what = $"\"{element}\" can be clicked";
        engine.WaitUntil(() => element.IsReachable() && element.Transform.WorldScale.X > GrownScale, seconds, what);
        return engine.Click(element.PixelCenter());
    }

    /// <inheritdoc cref="Click(HeadlessEngine, SceneObject, double)"/>
    public static HeadlessEngine Click(this HeadlessEngine engine, Component element, double seconds = 3) =>
        engine.Click(element.SceneObject, seconds);
}
