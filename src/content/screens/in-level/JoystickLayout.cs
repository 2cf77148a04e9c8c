namespace Nightjar.Content;

/// <summary>The two sticks, each of which takes a press anywhere on the screen.</summary>
internal static class JoystickLayout
{
    public static FloatingJoystick Movement(SceneObject canvas)
    {
        var area = canvas.Box("Movement joystick", At.Fill()).Hidden();
        var background = area.Box("Background", At.Square(250));
        background.Patch(At.Fill(), Theme.Ink.WithAlpha(0.2f), Image.Round);
        background.Ring(At.Fill(), Color.White.WithAlpha(0.8f), 7);

        // See-through, because a press often lands on the player.
        var handle = background.Patch(At.Square(96), Color.White.WithAlpha(0.5f), Image.Round).SceneObject;
        handle.Ring(At.Fill(), Color.White, 6);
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
