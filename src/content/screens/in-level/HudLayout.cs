/*
 * Builds the display that stays up during play and the button that brings the player out of
 * hiding. Both public methods lay their parts on a switched-off screen and add its behaviour last,
 * handing it the parts it works. One row pitch sets the left column, so money, bullets and keys
 * stand at -76, -180 and -284. The bullets plate, key row and prompts start switched off.
 */
namespace Nightjar.Content;

/// <summary>The figures and buttons round the edge of the game, and the prompts at its foot.</summary>
internal static class HudLayout
{
    private const float FirstRow = -76f;
    private const float RowPitch = 104f;

    /// <summary>From the bottom of the screen: the prompts and the booth's button stand this far up, clear of the advert strip.</summary>
    private const float FootRoom = 200f;

    public static GameScreen Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Game display");
        var money = Counter(screen, "Money", Icons.Money, row: 0, width: 280);
        // The label is a direct child of its plate, which is how the plate is found below and
        // hidden whole, icon included.
        var bullets = Counter(screen, "Bullets", Icons.Bullet, row: 1, width: 170);
        var keys = KeyRow.Build(screen, At.TopLeft(44, FirstRow - 2 * RowPitch, 0, 76));
        // The row starts with no width, so its pivot goes to the left edge: it then widens
        // rightwards from x = 44.
        keys.Panel.Get<CanvasRect>().Pivot = Anchor.Left;

        return screen.Add(new GameScreen
        {
            moneyText = money,
            bulletsText = bullets,
            bulletsObject = bullets.Transform.Parent!.SceneObject.Hidden(),
            caseKeysPanel = keys.Panel.Hidden(),
            keys = keys.Slots,
            enableKeys = keys.Keys,
            weHaveAllKeysIndicator = keys.AllKeysIndicator,
            showCheatScreenButton = screen.IconButton(Icons.Code, At.TopRight(-212, -82, 100, 104), Theme.Grey),
            showSettingScreenButton = screen.IconButton(Icons.Gear, At.TopRight(-86, -82, 100, 104), Theme.Plain),
            statePrompts = new()
            {
                [GameState.LevelStart] = TapToStart(screen),
                [GameState.AtSniperPosition] = Prompt(screen, "Hold and drag to aim, release to fire", y: 124),
            },
        });
    }

    public static InteractionScreen Interaction(SceneObject canvas)
    {
        var screen = canvas.Screen("Interaction");
        var clearOfTheWay = At.BottomRight(-300, FootRoom + 90, 480, 136);
        var unhide = screen.Button("Come out", clearOfTheWay, Theme.Main, Icons.Arrow).PopsIn(0);
        return screen.Add(new InteractionScreen
        {
            interactionButtons = new() { [InteractionScreen.InteractionButtonType.Unhide] = unhide },
        });
    }

    private static Label Counter(SceneObject screen, string name, Sprite icon, int row, float width)
    {
        // The offset is to the centre, so half the width is added to keep the left edge at 60
        // whatever the width.
        var plate = screen.Plate(name, At.TopLeft(60 + width / 2, FirstRow - row * RowPitch, width, 72));
        plate.Icon(icon, At.Left(18, 2, 100, 100));
        return plate.Text("0", At.Fill(74, 0, 24, 0), 48);
    }

    private static SceneObject TapToStart(SceneObject screen)
    {
        var prompt = Prompt(screen, "Click and drag to start", y: FootRoom + 46);

        // Off to the right of the words, low enough to pass below what the first level sets beside the player at its start.
        var finger = prompt.Box("Finger hint", At.Square(0, x: 500, y: 130));
        finger.Plate("Track", At.Center(0, 0, 280, 22));
        // The swing of 110 plus the disc's radius of 24 comes to 134, inside the track's
        // half-width of 140.
        var hand = finger.Box("Hand", At.Square(0)).Sways(110, 0, seconds: 2f);
        hand.Patch(At.Square(48), Theme.Gold, Image.Round);
        hand.Icon(Icons.Hand, At.Square(112, 12, -45));
        finger.Add(new FingerTutorial());
        return prompt;
    }

    private static SceneObject Prompt(SceneObject screen, string text, float y)
    {
        var prompt = screen.Box("Prompt", At.Bottom(0, y, 0, 0)).Hidden();
        // Only the label pulses, not the box, so a finger hint placed in the same box keeps its
        // size.
        prompt.Text(text, At.Center(0, 0, 1200, 80), 60).SceneObject.Pulses(0.03f);
        return prompt;
    }
}
