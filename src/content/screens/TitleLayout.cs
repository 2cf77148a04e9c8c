/*
 * Builds the loading screen and the emblem on it. Build lays the night scene down first, then the
 * glow, emblem, title and progress bar over it, and hands the parts that change to a
 * LoadingScreen. NightScene draws stars and two rows of houses from one random stream; Skyline
 * places the houses and Windows lights them. DrawEmblem runs once, when the class is initialised.
 */
using static Nightjar.Content.IconLayer;
using static Nightjar.Content.Shape;

namespace Nightjar.Content;

/// <summary>The loading screen: a nightjar crossing the moon in a scope's sights, over a sleeping town.</summary>
internal static class TitleLayout
{
    private const float TownHalfWidth = 1950f;
    private const int StarCount = 90;

    private static readonly Color Moonlight = Color.Hex(0xFFF1BE);

    /// <summary>
    /// Initialisers run in the order of the text, so this must stay below Moonlight, which
    /// DrawEmblem reads.
    /// </summary>
    public static Sprite Emblem { get; } = DrawEmblem();

    public static LoadingScreen Build(SceneObject canvas)
    {
        var screen = canvas.Box("Loading", At.Fill()).Hidden();
        NightScene(screen);
        screen.Glow(At.Square(520, y: 235), Moonlight.WithAlpha(0.3f), softness: 420);
        screen.Icon(Emblem, At.Square(520, y: 235)).SceneObject.Pulses(0.012f, seconds: 3f);
        screen.Text("NIGHTJAR", At.Center(0, -130, 1400, 200), 190).Weight = 0.03f;
        screen.Text("Sneak in. Line up. One shot.", At.Center(0, -268, 1200, 60), 44, Theme.GoldText);

        var progress = screen.Box("Progress", At.Bottom(0, 130, 760, 44));
        var fill = progress.ProgressBar(At.Fill(), Theme.Gold);
        // The number's box ends at x 22 and this one starts at 27, so the number grows leftwards
        // and the sign stays put.
        progress.Text("%", At.Center(52, 0, 50, 50), 38, align: Anchor.Left);
        var error = screen.Panel("Error", At.Bottom(0, 140, 1400, 160), Theme.Paper).Hidden();
        error.Icon(Icons.Blast, At.Left(84, 4, 110, 110));

        return screen.Add(new LoadingScreen
        {
            loadingProcessText = progress.Text("0", At.Center(-38, 0, 120, 50), 38, align: Anchor.Right),
            progressPanel = progress,
            progressBarFill = fill,
            errorPanel = error,
            errorText = error.FlatText("", At.Fill(164, 18, 40, 28), 36, align: Anchor.Left),
        });
    }

    private static void NightScene(SceneObject screen)
    {
        var sky = screen.Patch(At.Fill(-2), Color.Hex(0x121A54));
        (sky.BottomColor, sky.BlocksPointer) = (Color.Hex(0x8A52CC), true);

        // The fixed seed gives the same night each time. Stars and houses share the stream, so a
        // change to StarCount also rebuilds the town.
        var random = new RandomStream(7);
        for (var star = 0; star < StarCount; star++)
        {
            var (place, size) = (new Vector2(random.Value(), random.Range(0.35f, 1f)), random.Range(3f, 8f));
            screen.Patch(At.On(place, 0, 0, size, size), Color.White.WithAlpha(place.Y * 0.8f), Image.Round);
        }

        Skyline(screen, random, Color.Hex(0x4A3596), lowest: 230, highest: 430, windowAlpha: 0.22f);
        Skyline(screen, random, Color.Hex(0x1B1A52), lowest: 170, highest: 330, windowAlpha: 0.9f);
    }

    private static void Skyline(SceneObject screen, RandomStream random, Color color, float lowest, float highest, float windowAlpha)
    {
        for (var left = -TownHalfWidth; left < TownHalfWidth;)
        {
            // The town dips in the middle, to leave room for the title.
            var width = random.Range(110f, 200f);
            // The factor is 0.7 at the middle and 1.35 at 1000 from it.
            var height = random.Range(lowest, highest) * Scalar.Lerp(0.7f, 1.35f, MathF.Abs(left) / 1000);
            // Each house reaches 1 past its plot on both sides, so neighbours overlap without a
            // seam, and 20 below the screen's edge, which hides its lower round corners.
            var house = screen.Patch(At.Bottom(left + width / 2, height / 2 - 10, width + 2, height + 20), color, radius: 8).SceneObject;
            house.Patch(At.Top(random.Range(-30f, 30f), 10, random.Range(8f, 60f), 40), color, radius: 4);
            if (MathF.Abs(left + width / 2) > 480)
                Windows(house, random, new Vector2(width, height), Theme.GoldText.WithAlpha(windowAlpha));
            left += width;
        }
    }

    private static void Windows(SceneObject house, RandomStream random, Vector2 size, Color light)
    {
        const float Pitch = 38f;
        // A width of 110 gives one column and 200 gives four, at -57, -19, 19 and 57 from the
        // middle of the house.
        var columns = (int)(size.X / Pitch) - 1;
        for (var down = Pitch; down < size.Y; down += Pitch * 1.25f)
        {
            for (var column = 0; column < columns; column++)
            {
                if (random.Chance(0.3f))
                    house.Patch(At.Top((column - (columns - 1) / 2f) * Pitch, -down, 16, 22), light, radius: 3);
            }
        }
    }

    private static Sprite DrawEmblem()
    {
        // Seen from the side, wings up, with the white wing spots and the long tail of its kind.
        var nearWing = Blob(9, -4, 10, 8, 2, 21, -14, 31, -33, 36, -33, 36, -33, 36, -17, 20, -11, 8, -9, -6);
        var farWing = Blob(4, -2, 16, 2, 20, 15, 16, 29, 7, 41, 7, 41, 7, 41, 8, 24, 2, 10);
        var body = Blob(27, -4, 24, 3, 14, 2, 4, 0, -12, -6, -41, -13, -41, -13, -37, -22, -37, -22, -12, -14, 2, -16, 16, -12)
            + Polygon(24, -1, 32, -4, 24, -6);
        var spots = Line(3, -15.5f, 27, -17, 24.5f) + Line(2.6f, 13.5f, 26.5f, 11, 26.5f) + Line(2.6f, -34.5f, -19, -31.5f, -18);
        var craters = Circle(14, -24, 4.5f) + Circle(-23, 4, 4.5f) + Circle(-2, 27, 3) + Circle(26, 8, 2.5f) + Circle(-6, -26, 2.2f);

        // Later layers cover earlier ones: the moon leaves a red ring 7 wide, and the far wing
        // lies behind the body.
        return IconPainter.Draw("Nightjar", 768,
            Solid(Circle(0, 0, 42) + Box(0, 42, 5, 11, 1.5f).Around(4), Theme.Red.Bottom),
            Solid(Circle(0, 0, 35), Moonlight),
            Flat(craters, Color.Hex(0xF0D58C)),
            Flat(OnTheMoon(farWing), Color.Hex(0x3B3F86)),
            Flat(OnTheMoon(nearWing + body), Theme.Ink),
            Flat(OnTheMoon(spots), Color.White),
            Flat(OnTheMoon(Circle(20, -2.5f, 2)), Theme.GoldText));

        // Scales before it moves, so the shift stays whole: the near wing's tip goes from (-33,
        // 36) to (-23.4, 24.8), just inside the moon's radius of 35.
        static Shape OnTheMoon(Shape shape) => shape.Scaled(0.8f).Moved(3, -4);
    }
}
