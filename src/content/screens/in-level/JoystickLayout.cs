namespace Nightjar.Content;

/// <summary>The two sticks, each of which takes a press anywhere on the screen.</summary>
internal static class JoystickLayout
{
    public static FloatingJoystick Movement(SceneObject canvas)
    {
        var area = canvas.Box("Movement joystick", At.Fill()).Hidden();
        var background = area.Box("Background", At.Square(250));
        background.Patch(At.Fill(), Theme.Ink.WithAlpha(0.28f), Image.Round);
        background.Ring(At.Fill(), Color.White.WithAlpha(0.8f), 7);
        var handle = background.Panel("Handle", At.Square(100), Theme.Paper, radius: 50);
        return area.Add(new FloatingJoystick { Background = background.Get<CanvasRect>(), Handle = handle.Get<CanvasRect>() });
    }

    /// <summary>Faint, since it may lie over the target.</summary>
    public static DynamicJoystick Aiming(SceneObject canvas)
    {
        var area = canvas.Box("Aiming joystick", At.Fill()).Hidden();
        var background = area.Ring(At.Square(130), Color.White.WithAlpha(0.14f), 4).SceneObject.Get<CanvasRect>();
        var handle = background.SceneObject.Patch(At.Square(44), Color.White.WithAlpha(0.14f), Image.Round).SceneObject.Get<CanvasRect>();
        return area.Add(new DynamicJoystick { Background = background, Handle = handle, HandleRange = 44 });
    }
}
