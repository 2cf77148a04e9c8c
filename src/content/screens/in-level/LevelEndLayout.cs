/*
 * Builds the two cards that close a level, each on a dimmed screen that keeps the pointer from the
 * game beneath. The order of calls matters twice over: later siblings lie over earlier ones, and
 * each PopsIn joins the end of the screen's opening sequence, its delay counted from the one
 * before. The behaviour is added last and receives the labels and buttons. The winning card also
 * carries the multiplier bar, whose component shares its factor label with the video button.
 */
namespace Nightjar.Content;

/// <summary>The cards that end a level, won or lost.</summary>
internal static class LevelEndLayout
{
    private const float CardWidth = 920f;

    public static LevelCompleteScreen Complete(SceneObject canvas)
    {
        var screen = canvas.Screen("Level complete", dims: true);
        screen.Sunburst(At.Square(1500, y: 120), Theme.GoldText.WithAlpha(0.45f)).PopsIn(0);
        var stars = screen.Box("Stars", At.Square(0, y: 404));

        var card = screen.Card("Complete!", At.Center(0, -90, CardWidth, 730)).PopsIn(0);
        var level = card.Text("Level 1", At.Top(0, -116, 600, 60), 48, Theme.SoftText);
        var reward = card.Well("Reward", At.Top(0, -218, 520, 112), radius: 56).PopsIn(0.08f);
        reward.Icon(Icons.Money, At.Left(64, 4, 150, 150));

        // When no video is on offer, or it has been watched, this shows where the multiplier was.
        var praise = card.Text("Well done!", At.Top(0, -420, 700, 100), 76, Theme.GoldText);
        // Stands over the praise, which has nearly the same centre. PopsIn is also what adds the
        // UIScale that is fetched below for multiplyRewardContent, so it can't be dropped.
        var multiplier = card.Well("Multiplier", At.Top(0, -424, CardWidth - 90, 260), radius: 40).PopsIn();
        var video = multiplier.Button("Claim", At.Bottom(0, 72, 460, 108), Theme.Gold, Icons.Video);
        // Taking 110 off the width and moving the centre 55 left keeps the caption's left edge in
        // place and frees 110 on the right for the factor.
        video.Caption.SceneObject.Get<CanvasRect>().Size -= new Vector2(110, 0);
        video.Caption.Transform.LocalPosition -= new Vector3(55, 0, 0);
        var home = card.IconButton(Icons.Home, At.Bottom(-300, 94, 132, 124), Theme.Plain).PopsIn();
        var next = card.Button("Next level", At.Bottom(84, 94, 564, 124), Theme.Main, Icons.Play).PopsIn();
        // The box was made before the card but is filled only now, so the stars pop in after the
        // buttons. By the delays given here the last button starts at 0.23 s, the stars at 0.33,
        // 0.43 and 0.57, and the praise with the last star.
        Stars(stars);
        praise.PopsIn(0);

        return screen.Add(new LevelCompleteScreen
        {
            levelText = level,
            rewardMoneyText = reward.Text("100", At.Fill(140, 0, 60, 0), 80, Theme.GoldText),
            multiplyRewardContent = multiplier.Get<UIScale>(),
            scaleWithReward = MultiplierBar(multiplier, factorText: video.Face.Text("×2", At.Right(-86, 0, 110, 80), 60)),
            getMultiplyReward = video,
            mainMenuButton = home,
            getRewardAndGoToNextLevelButton = next,
        });
    }

    public static LevelFailedScreen Failed(SceneObject canvas)
    {
        var screen = canvas.Screen("Level failed", dims: true);
        screen.Glow(At.Square(900), Theme.Red.Bottom.WithAlpha(0.3f), softness: 700);
        var card = screen.Card("Failed", At.Center(0, -30, CardWidth, 660), Theme.Red).PopsIn(0);
        var level = card.Text("Level 1", At.Top(0, -116, 600, 60), 48, Theme.SoftText);
        var well = card.Well("Reason", At.Top(0, -310, CardWidth - 90, 280), radius: 40);
        well.Icon(Icons.Skull, At.Left(150, 0, 220, 220)).PopsIn(0.1f).SceneObject.Turned(8);

        // Initialisers run in the order written, so the home button pops in before the restart
        // button; swapping those two lines swaps them on screen.
        return screen.Add(new LevelFailedScreen
        {
            levelText = level,
            reasonText = well.FlatText("", At.Fill(290, 24, 36, 24), 44, Color.White, Anchor.Left),
            reasons = new()
            {
                [LevelFailReasons.PlayerBusted] = "You were spotted. Keep out of the guards' view cones.",
                [LevelFailReasons.VictimKilled] = "You hit a hostage. Shoot only the marked targets.",
                [LevelFailReasons.OutOfAmmo] = "You ran out of bullets. Pick up spares on the way.",
            },
            mainMenuButton = card.IconButton(Icons.Home, At.Bottom(-300, 104, 132, 124), Theme.Plain).PopsIn(),
            restartButton = card.Button("Try again", At.Bottom(84, 104, 564, 124), Theme.Main, Icons.Retry).PopsIn(),
        });
    }

    private static void Stars(SceneObject row)
    {
        row.Icon(Icons.Star, At.Square(180, -200, -20)).PopsIn(0.1f).SceneObject.Turned(16);
        row.Icon(Icons.Star, At.Square(180, 200, -20)).PopsIn(0.1f).SceneObject.Turned(-16);
        // Comes last so that it lies over the side stars, whose inner edges at 110 reach under its
        // own at 120.
        row.Icon(Icons.Star, At.Square(240, 0, 14)).PopsIn(0.14f);
    }

    private static ScaleWithReward MultiplierBar(SceneObject parent, Label factorText)
    {
        var bar = parent.Box("Bar", At.Top(0, -76, ScaleWithReward.endPosition, 72));
        bar.Patch(At.Fill(-Theme.OutlineWidth), Theme.Ink, 20);
        foreach (var zone in ScaleWithReward.Zones)
        {
            var swatch = zone.Factor switch { 4 => Theme.Red, 3 => Theme.Gold, _ => Theme.Green };
            // Zones are measured along the bar from its left end. One from 0 to 100 would give a
            // cell centred on 50 and 97 wide, the missing 3 showing as an ink gap.
            var cell = bar.Patch(At.Left((zone.Min + zone.Max) / 2, 0, zone.Max - zone.Min - 3, 72), swatch, 14);
            cell.SceneObject.Text(zone.Caption, At.Fill(), 28 + 6 * zone.Factor);
        }

        var arrow = bar.Icon(Icons.Marker, At.On(Anchor.TopLeft, 0, 14, 62, 62));
        return bar.Add(new ScaleWithReward { _rectTransform = arrow.SceneObject.Get<CanvasRect>(), factorText = factorText });
    }
}
