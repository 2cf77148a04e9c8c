using static Nightjar.Content.IconLayer;
using static Nightjar.Content.Shape;

namespace Nightjar.Content;

/// <summary>The loading screen: a nightjar crossing the moon in a scope's sights, over a sleeping town.</summary>
internal static class TitleLayout
{
    private const float TownHalfWidth = 1950f;
    private const int StarCount = 90;

    private static readonly Color Moonlight = Color.Hex(0xFFF1BE);
    private static readonly Sprite Emblem = DrawEmblem();

    public static LoadingScreen Build(SceneObject canvas)
    {
        var screen = canvas.Box("Loading", At.Fill()).Hidden();
        NightScene(screen);
        screen.Glow(At.Square(520, y: 215), Moonlight.WithAlpha(0.3f), softness: 420);
        screen.Icon(Emblem, At.Square(540, y: 215)).SceneObject.Pulses(0.012f, seconds: 3f);
        screen.Text("NIGHTJAR", At.Centre(0, -125, 1400, 200), 190).Weight = 0.03f;
        screen.Text("Sneak in. Line up. One shot.", At.Centre(0, -255, 1200, 60), 44, Theme.GoldText);

        var progress = screen.Box("Progress", At.Bottom(0, 130, 760, 44));
        var fill = progress.ProgressBar(At.Fill(), Theme.Gold);
        progress.Text("%", At.Centre(52, 0, 50, 50), 38, align: Anchor.Left);
        var error = screen.Panel("Error", At.Bottom(0, 140, 1400, 160), Theme.Paper).Hidden();
        error.Icon(Icons.Blast, At.Left(84, 4, 110, 110));

        return screen.Add(new LoadingScreen
        {
            loadingProcessText = progress.Text("0", At.Centre(-38, 0, 120, 50), 38, align: Anchor.Right),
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

        var random = new RandomStream(7);
        for (var star = 0; star < StarCount; star++)
        {
            var (place, size) = (new Vector2(random.Range(0f, 1f), random.Range(0.35f, 1f)), random.Range(3f, 8f));
            screen.Patch(At.On(place, 0, 0, size, size), Color.White.WithAlpha(place.Y * 0.8f), Image.Round);
        }

        Skyline(screen, random, Color.Hex(0x4A3596), lowest: 230, highest: 430, windowAlpha: 0.22f);
        Skyline(screen, random, Color.Hex(0x1B1A52), lowest: 130, highest: 330, windowAlpha: 0.9f);
    }

    private static void Skyline(SceneObject screen, RandomStream random, Color color, float lowest, float highest, float windowAlpha)
    {
        for (var left = -TownHalfWidth; left < TownHalfWidth;)
        {
            // The town dips in the middle, to leave room for the title.
            var width = random.Range(110f, 200f);
            var height = random.Range(lowest, highest) * Scalar.Lerp(0.6f, 1.35f, MathF.Abs(left) / 1000);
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
        var columns = (int)(size.X / Pitch) - 1;
        for (var down = Pitch; down < size.Y; down += Pitch * 1.25f)
        {
            for (var column = 0; column < columns; column++)
            {
                if (random.Range(0f, 1f) < 0.3f)
                    house.Patch(At.Top((column - (columns - 1) / 2f) * Pitch, -down, 16, 22), light, radius: 3);
            }
        }
    }

    private static Sprite DrawEmblem()
    {
        var wing = Blob(0, 9, 8, 9, 17, 19, 32, 15, 49, -1, 49, -1, 49, -1, 30, 5, 19, 4, 10, -6, 0, -6).Mirrored();
        var tail = Polygon(-2.5f, -6, 2.5f, -6, 6.5f, -29, 0, -26.5f, -6.5f, -29).Grown(1);
        var body = Line(11, 0, 10, 0, -4) + Circle(0, 13, 6) + Polygon(-2.4f, 17.5f, 2.4f, 17.5f, 0, 23) + tail;
        var flashes = (Line(2.6f, 33, 10.2f, 31.5f, 7) + Line(2.2f, 4.2f, -24.5f, 4.6f, -26.5f)).Mirrored();
        var craters = Circle(17, -19, 5.5f) + Circle(-21, -14, 3.5f) + Circle(-10, 25, 4) + Circle(25, -6, 2.5f) + Circle(-13, -25, 2.2f);

        static Shape Banking(Shape shape) => shape.Turned(-22);
        return IconPainter.Draw("Nightjar", 768,
            Solid(Circle(0, 0, 42) + Box(0, 42, 5, 11, 1.5f).Around(4), Theme.Red.Bottom),
            Solid(Circle(0, 0, 35), Moonlight),
            Flat(craters, Color.Hex(0xF0D58C)),
            Flat(Banking((wing + body).Grown(1.3f)), Moonlight),
            Flat(Banking(wing + body), Theme.Ink),
            Flat(Banking(flashes), Color.White),
            Flat(Banking(Circle(3, 14, 1.3f).Mirrored()), Theme.GoldText));
    }
}
