/*
 * Builds the settings card and passes its parts to a SettingScreen. Toggle is called once for
 * sound and once for vibration, and returns the pieces of one switch as a ToggleParts, which Build
 * spreads over the matching fields. The two rows are alike except for caption, icon and height.
 * The screen also gets the two track sprites, as the tracks are built without one.
 */
namespace Nightjar.Content;

/// <summary>The settings: two slide toggles and the way back to the lobby.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// How far the handle's centre stands from the middle of the track. The handle is 80 wide and
    /// the track 200, so 52 + 40 = 92 leaves 8 units at the end.
    /// </summary>
    private const float HandleTravel = 52f;

    private static readonly Sprite On = Tiles.Backdrop("On", 0x8CEB45, 0x3FBF2E);
    private static readonly Sprite Off = Tiles.Backdrop("Off", 0x8793B5, 0x5A6488);

    public static SettingScreen Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Settings", dims: true);
        var card = screen.Card("SETTINGS", At.Center(0, -20, 860, 620)).PopsIn(0);
        var sound = Toggle(card, "Sound", Icons.Sound, y: -176);
        var vibration = Toggle(card, "Vibration", Icons.Vibration, y: -330);
        return screen.Add(new SettingScreen
        {
            onSprite = On,
            offSprite = Off,
            soundButton = sound.Button,
            soundStateImage = sound.Track,
            soundOnContent = sound.OnText,
            soundOffContent = sound.OffText,
            uiSoundRectTransform = sound.Handle,
            vibrationButton = vibration.Button,
            vibrationStateImage = vibration.Track,
            vibrationOnContent = vibration.OnText,
            vibrationOffContent = vibration.OffText,
            uiVibrationRectTransform = vibration.Handle,
            mainMenuButton = card.Button("MAIN MENU", At.Bottom(0, 112, 520, 124), Theme.Plain, Icons.Home).PopsIn(),
            hideScreenButton = card.CloseButton(),
        });
    }

    private static ToggleParts Toggle(SceneObject card, string caption, Sprite icon, float y)
    {
        var row = card.Well(caption, At.Top(0, y, 760, 132)).PopsIn();
        row.Icon(icon, At.Left(80, 0, 96, 96));
        row.Text(caption, At.Fill(150, 0, 260, 0), 52, align: Anchor.Left);

        // Without a swatch the button has no slab, so the outline, track and handle below are its
        // whole look. They are built on its face and move with it.
        var button = row.BlankButton($"{caption} toggle", At.Right(-132, 0, 200, 88), null);
        var face = button.Face;
        face.Patch(At.Fill(-Theme.OutlineWidth), Theme.Ink, Image.Round);
        // The arguments run in the order written, which is also the order of drawing: track,
        // words, handle. The handle has to come last to cover a word. It is placed at +52 and
        // spans 12 to 92, over OFF, so ON is the word left in sight.
        return new ToggleParts(
            button,
            Track: face.Box("Track", At.Fill()).Add(new Image { KeepsAspect = false, CornerRadius = Image.Round }),
            OnText: face.Text("ON", At.Center(-42, 0, 84, 60), 36).SceneObject,
            OffText: face.Text("OFF", At.Center(42, 0, 84, 60), 36).SceneObject,
            Handle: face.Panel("Handle", At.Square(80, HandleTravel), Theme.Paper, radius: 40).Get<CanvasRect>());
    }

    /// <summary>
    /// Carries one switch's pieces from Toggle to Build and is not kept afterwards.
    /// </summary>
    private sealed record ToggleParts(ActionButton Button, Image Track, SceneObject OnText, SceneObject OffText, CanvasRect Handle);
}
