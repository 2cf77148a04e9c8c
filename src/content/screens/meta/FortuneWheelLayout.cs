/*
 * Builds the prize wheel and connects its parts to the FortuneWheelScreen. Build stacks the rim,
 * wedges, cells, hub and pointer in one frame, then adds the prize stand, the spin counter and the
 * button down the right side. A sector's index ties it all together: it picks the wedge, the cell
 * and the entry of the data list. After that the screen's events drive the show: Turned moves the
 * WheelFace, and PrizeWon makes it celebrate and puts the prize on the stand.
 */
namespace Nightjar.Content;

/// <summary>The wheel under its pointer, and beside it the last prize, the spins used and the spin button.</summary>
internal static class FortuneWheelLayout
{
    private const float Diameter = 590f;
    private const float RimWidth = 34f;
    /// <summary>
    /// Measured from the card's right edge, and shared by the stand, the counter and the button to
    /// keep them in one column.
    /// </summary>
    private const float SideX = -270f;
    private const float SideWidth = 440f;

    /// <summary>With the way on to its sector, a spin lasts from two and a half to five seconds.</summary>
    private const int FewestFreeFrames = 150;
    private const int MostFreeFrames = 180;

    /// <summary>
    /// Sectors take these in turn and start over after the sixth. Six sectors have no equal
    /// neighbours. With seven, the last would be Plain again, beside the first.
    /// </summary>
    private static readonly Swatch[] SectorColors = [Theme.Plain, Theme.Red, Theme.Gold, Theme.Plain, Theme.Violet, Theme.Green];

    private static readonly Sprite Pointer = IconPainter.Draw("Wheel pointer",
        IconLayer.Solid(Shape.Circle(0, 18, 26) + Shape.Polygon(-23, 6, 23, 6, 0, -44), Color.White),
        IconLayer.Flat(Shape.Circle(0, 18, 12), Theme.Red.Bottom));

    public static FortuneWheelScreen Build(SceneObject canvas, List<FortuneWheelData> sectors)
    {
        var screen = canvas.Screen("Fortune wheel", dims: true);
        var card = screen.Card("LUCKY WHEEL", At.Center(0, -44, 1320, 820)).PopsIn(0);
        var frame = card.Box("Frame", At.Left(400, -38, Diameter, Diameter)).PopsIn();
        var wheel = Wheel(frame, sectors.Count);
        // Cells must stay in the order of the data, because PrizeWon reports an index that is
        // looked up in the same list.
        var cells = sectors.Select((sector, index) => Cell(wheel, sector, Bearing(index, sectors.Count))).ToList();
        Hub(frame);
        var face = wheel.Add(new WheelFace { Pointer = HangPointer(frame) });

        var showPrize = PrizeStand(card);
        var spins = card.Well("Spins", At.BottomRight(SideX, 250, SideWidth, 84)).PopsIn();
        spins.FlatText("Spins used", At.Fill(30, 0, 150, 0), 34, Theme.SoftText, Anchor.Left);
        var spin = card.Box("Spin", At.BottomRight(SideX, 118, SideWidth, 132)).PopsIn()
            .Button("SPIN", At.Center(0, 0, SideWidth, 132), Theme.Main);
        var wheelScreen = screen.Add(new FortuneWheelScreen
        {
            spinButton = spin,
            adsImageSpinButton = spin.Face.Icon(Icons.Video, At.Left(68, 0, 92, 92)),
            hideScreenButton = card.CloseButton(),
            fortuneWheelCells = cells,
            fortuneWheelTransform = wheel.Transform.Parent!,
            minTime = FewestFreeFrames,
            maxTime = MostFreeFrames,
            fortuneWheelCounterText = spins.Text("", At.Right(-84, 0, 130, 64), 50, Theme.GoldText),
        });
        // The stand shows the invitation each time the screen opens, in place of the prize from an
        // earlier spin.
        wheelScreen.OnShowScreen += () => showPrize(Icons.Gift, "Try your luck!");
        wheelScreen.Turned += face.Follow;
        wheelScreen.PrizeWon += _ => face.Celebrate();
        wheelScreen.PrizeWon += sector => showPrize(sectors[sector].Picture, $"You won {sectors[sector].Caption()}!");
        return wheelScreen;
    }

    /// <summary>The sectors follow clockwise, and the wheel turns anticlockwise to bring each under the pointer.</summary>
    private static float Bearing(float sector, int count) => -360f * sector / count;

    private static SceneObject Wheel(SceneObject frame, int count)
    {
        // The discs go from large to small, each hiding the middle of the one before. The wheel's
        // radius is 295, the gold reaches 329 and the inner ink 300, so 29 units of gold show
        // between two dark rings.
        frame.Glow(At.Fill(-RimWidth, 0, -RimWidth, -2 * RimWidth), Theme.Ink.WithAlpha(0.45f), 30);
        frame.Patch(At.Fill(-RimWidth - Theme.OutlineWidth), Theme.Ink, Image.Round);
        frame.Patch(At.Fill(-RimWidth), Theme.Gold, Image.Round);
        frame.Patch(At.Fill(-Theme.OutlineWidth), Theme.Ink, Image.Round);

        // The screen is given the outer box to turn, which Build finds as the parent of the inner
        // one. The inner box carries the WheelFace and all that is painted on the wheel, so it can
        // move on its own within the turning. Keep the two nested directly.
        var wheel = frame.Box("Wheel", At.Fill()).Box("Face", At.Fill());
        for (var sector = 0; sector < count; sector++)
        {
            // Each wedge is a whole disc of which only 1 / count is filled. It starts half a
            // sector early, so that the sector's bearing runs through its middle: of six, sector 1
            // is centred on -60 degrees and its wedge spans -30 to -90.
            var wedge = wheel.Patch(At.Fill(), Color.White, Image.Round);
            var swatch = SectorColors[sector % SectorColors.Length];
            (wedge.Color, wedge.BottomColor, wedge.Fill, wedge.FillAmount) = (swatch.Top, swatch.Lip, FillMethod.Radial, 1f / count);
            wedge.SceneObject.Turned(Bearing(sector - 0.5f, count));
        }

        // The dividers need a loop of their own after the wedges. Drawn in the first loop, a line
        // would be half covered by the next wedge.
        for (var sector = 0; sector < count; sector++)
            Spoke(wheel, Bearing(sector + 0.5f, count)).Patch(At.Center(0, Diameter / 4, Theme.OutlineWidth, Diameter / 2), Theme.Ink);
        // Pegs sit at a radius of 315, within the gold rim. The half step leaves the top of the
        // wheel between two pegs.
        for (var peg = 0; peg < WheelFace.Pegs; peg++)
        {
            var spoke = Spoke(wheel, Bearing(peg + 0.5f, WheelFace.Pegs));
            var socket = spoke.Patch(At.Square(22, y: Diameter / 2 + 20), Theme.Gold.Lip, Image.Round);
            socket.SceneObject.Patch(At.Fill(3), Color.White, Image.Round);
        }

        return wheel;
    }

    /// <summary>
    /// The box is as large as the wheel and turns about the same centre, so whatever is placed
    /// straight up from the middle ends up at the given bearing.
    /// </summary>
    private static SceneObject Spoke(SceneObject wheel, float bearing) => wheel.Box("Spoke", At.Fill()).Turned(bearing);

    private static FortuneWheelCell Cell(SceneObject wheel, FortuneWheelData sector, float bearing)
    {
        var spoke = Spoke(wheel, bearing);
        // An item's picture takes the outer part of the sector. Other prizes get a smaller one
        // further in, which leaves room for the number above it.
        return spoke.Add(new FortuneWheelCell
        {
            rewardImage = spoke.Icon(null, sector.IsItem ? At.Center(0, 200, 210, 150) : At.Center(0, 156, 124, 104)),
            numberRewardText = spoke.Text("", At.Center(0, 236, 190, 60), 54),
        });
    }

    /// <summary>
    /// The hub belongs to the frame and not to the wheel, so it stays still while the wheel turns.
    /// </summary>
    private static void Hub(SceneObject frame)
    {
        frame.Patch(At.Square(112), Theme.Ink, Image.Round);
        frame.Patch(At.Square(102), Theme.Paper, Image.Round);
        frame.Icon(Icons.Star, At.Square(76));
    }

    /// <summary>Returns the hinge, which lies in the pointer's eye.</summary>
    private static Transform HangPointer(SceneObject frame)
    {
        // 39 is RimWidth plus the outline, which puts the hinge on the rim's outer edge. The
        // picture hangs 19 lower to bring its eye onto the hinge, so turning the hinge swings the
        // tip.
        var hinge = frame.Box("Hinge", At.Top(0, 39, 0, 0));
        hinge.Icon(Pointer, At.Square(104, y: -19));
        return hinge.Transform;
    }

    /// <summary>Returns what puts a picture and a line on show.</summary>
    private static Action<Sprite, string> PrizeStand(SceneObject card)
    {
        var stand = card.Box("Prize", At.TopRight(SideX, -304, SideWidth, 396)).PopsIn();
        stand.Tile(Tiles.Golden);
        stand.Sunburst(At.Square(330, y: 28), Color.White);
        var picture = stand.Icon(null, At.Center(0, 28, 340, 230));
        var line = stand.Text("", At.Bottom(0, 46, 400, 56), 44);
        return (sprite, text) =>
        {
            (picture.Sprite, line.Text) = (sprite, text);
            // Starting from nothing lets the picture grow in afresh at each call, even when the
            // sprite is the same as before.
            picture.Transform.LocalScale = Vector3.Zero;
            picture.Transform.TweenScale(Vector3.One, 0.4f).WithEase(Ease.OutBack);
        };
    }
}
