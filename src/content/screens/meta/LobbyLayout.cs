/*
 * Builds the lobby and hands its buttons and texts to a LobbyScreen. Feature makes the three
 * buttons on the left, each in a slot of its own, and Mission makes the wide card on the right,
 * which is itself a button. WheelTimer and TasksTimer then extend two of the features: both get a
 * plate from Countdown, placed in the button's slot, and attach their timer to the button. A
 * feature therefore has to exist before its timer is built.
 */
using static Nightjar.Content.IconLayer;

namespace Nightjar.Content;

/// <summary>The lobby: the side features down the left, the next level on the right, and between them the hideout shows through.</summary>
internal static class LobbyLayout
{
    private const float FeatureSpacing = 250f;

    private static readonly Sprite Alert = IconPainter.Draw("Alert",
        Solid(Shape.Circle(0, 0, 42), Theme.Red.Bottom), Flat(Shape.Line(14, 0, 22, 0, -2) + Shape.Circle(0, -23, 8), Color.White));

    public static LobbyScreen Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Lobby");
        var (mission, levelText) = Mission(screen);
        // Three nested objects keep the entrance, the steady pulse and the button's own animator
        // apart, each on its own transform.
        var play = screen.Box("Play", At.BottomRight(-320, 170, 520, 170)).PopsIn().Box("Pulse", At.Fill()).Pulses(0.025f)
            .Button("PLAY", At.Center(0, 0, 520, 170), Theme.Main, Icons.Play);
        var shop = Feature(screen, "SHOP", Icons.Cart, Theme.Plain, row: 1);
        var wheel = Feature(screen, "WHEEL", Icons.Wheel, Theme.Violet, row: 0);
        var tasks = Feature(screen, "TASKS", Icons.Tasks, Theme.Red, row: -1);
        var magic = screen.Box("Free money", At.TopRight(-230, -240, 340, 112)).PopsIn().VideoMoneyButton(At.Center(0, 0, 340, 112));
        return screen.Add(new LobbyScreen
        {
            playButton = play,
            yellowPlayButton = mission,
            levelText = levelText,
            showShopScreenButton = shop,
            showFortuneWheelButton = wheel,
            showTaskInfoScreenButton = tasks,
            fortuneWheelTimer = WheelTimer(wheel),
            dailyTasksTimer = TasksTimer(tasks),
            watchMagicAdButton = magic,
            magicRewardText = magic.Caption,
        });
    }

    /// <summary>
    /// Returns the level label along with the button, because the screen sets that text separately.
    /// </summary>
    private static (ActionButton Button, Label Level) Mission(SceneObject screen)
    {
        var card = screen.BlankButton("Mission", At.BottomRight(-320, 380, 520, 180), Theme.Paper).PopsIn();
        card.Face.Icon(Icons.Target, At.Left(92, 0, 132, 132));
        card.Face.FlatText("NEXT MISSION", At.Fill(176, 18, 24, 104), 30, Theme.Card.Bottom);
        return (card, card.Face.Text("Level 1", At.Fill(176, 56, 24, 14), 76, Theme.GoldText));
    }

    private static ActionButton Feature(SceneObject screen, string caption, Sprite icon, Swatch swatch, int row)
    {
        // Rows count upwards from the middle one: 1, 0 and -1 give heights of 220, -30 and -280.
        // The slot around the button is needed by Countdown, which places its plate there.
        var slot = screen.Box(caption, At.Left(160, row * FeatureSpacing - 30, 200, 200)).PopsIn();
        var button = slot.BlankButton(caption, At.Square(200), swatch);
        button.Face.Icon(icon, At.Square(132, y: 22));
        button.Face.Text(caption, At.Bottom(0, 28, 180, 44), 38);
        return button;
    }

    /// <summary>Beside the button, not on it, so that it stays bright when the button is greyed out.</summary>
    private static (SceneObject Panel, Label Text) Countdown(ActionButton button)
    {
        // The parent must be the slot that Feature made, since the plate is placed from that
        // slot's right edge. Its centre lies 140 beyond the edge and it is 236 wide, so it begins
        // 22 units clear of the button.
        var plate = button.Transform.Parent!.SceneObject.Plate("Countdown", At.Right(140, 0, 236, 60));
        plate.Icon(Icons.Clock, At.Left(26, 0, 72, 72));
        return (plate, plate.Text("00:00:00", At.Fill(68, 0, 14, 0), 32));
    }

    /// <summary>
    /// The timer sits on the button and not on the plate, so hiding the plate does not switch the
    /// timer off with it.
    /// </summary>
    private static FortuneWheelTimer WheelTimer(ActionButton button)
    {
        var (panel, text) = Countdown(button);
        return button.SceneObject.Add(
            new FortuneWheelTimer { timerPanelForFortuneWheel = panel, fortuneWheelTimerText = text, showFortuneWheelButton = button });
    }

    private static DailyTasksTimer TasksTimer(ActionButton button)
    {
        var (panel, text) = Countdown(button);
        var sign = button.Face.Icon(Alert, At.TopRight(-6, -6, 76, 76));
        // Only the image is switched off. Its object stays active with its pulse, and the timer
        // holds the image to show it.
        sign.Enabled = false;
        sign.SceneObject.Pulses(0.14f);
        return button.SceneObject.Add(
            new DailyTasksTimer { timerPanel = panel, timerText = text, dailyTasksScreenButton = button, _signImage = sign });
    }
}
