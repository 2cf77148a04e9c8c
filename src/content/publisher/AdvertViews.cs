/*
 * Builds the object trees of the two adverts and hands their parts to the views that fill and move
 * them. Each view sits on the canvas, while its content is a child that starts hidden; the view
 * can therefore go on refreshing and bring the content back. Texts and pictures are left empty
 * here, because the view sets them whenever an advert appears.
 */
namespace Nightjar.Content;

/// <summary>The layout of the adverts, each on a canvas of its own above the game's screens.</summary>
internal static class AdvertViews
{
    /// <summary>
    /// The full-screen advert must keep the higher order, so that it covers the banner too.
    /// </summary>
    private const int BannerOrder = 900;
    private const int FullScreenOrder = 1000;

    public static SceneObject Banner(GameData gameData)
    {
        var canvas = NewCanvas("Banner advert", BannerOrder);
        var strip = canvas.Box("Strip", At.Bottom(0, 24, 720, 48)).Hidden();
        // The bottom margin of -20 pushes the lower edge past the strip, further than the radius
        // of 18, so that only the upper corners look round. The backdrop repeats this 3 units
        // further in, which leaves an ink rim.
        strip.Patch(At.Fill(0, 0, 0, -20), Theme.Ink, radius: 18);
        canvas.Add(new BannerView
        {
            GameData = gameData,
            Content = strip,
            LoadingScreen = Scene.Current.Find<LoadingScreen>(includeInactive: true),
            Backdrop = strip.Patch(At.Fill(3, 3, 3, -20), Color.White, radius: 15),
            Picture = strip.Icon(null, At.Left(122, -2, 84, 44)),
            Title = strip.Text("", At.Left(280, -2, 220, 40), 28, align: Anchor.Left),
            Offer = strip.Text("", At.Right(-170, -2, 300, 40), 26, Theme.GoldText, Anchor.Right),
        });
        AdTag(strip, At.Left(42, -2, 52, 28));
        return canvas;
    }

    public static void FullScreen(GameData gameData)
    {
        var canvas = NewCanvas("Full-screen advert", FullScreenOrder);
        var page = canvas.Box("Page", At.Fill()).Hidden();
        var backdrop = page.Patch(At.Fill(-2), Color.White);
        // Without this, presses beside the buttons could reach the screens underneath.
        backdrop.BlocksPointer = true;

        var stage = page.Box("Stage", At.Square(760, x: -430, y: 50));
        var rays = stage.Icon(Icons.Rays, At.Square(1700));
        rays.Color = Color.White.WithAlpha(0.3f);
        stage.Glow(At.Square(520), Color.White.WithAlpha(0.4f), softness: 260);

        var copy = page.Box("Copy", At.Center(440, 70, 820, 520));
        // The notice has to stay a direct child of this plate, since the view hides the plate
        // through the notice's parent. The done button is placed at the same spot and takes over
        // when the countdown ends.
        var waiting = page.Plate("Waiting", At.Bottom(0, 130, 900, 108));
        var countdown = waiting.Ring(At.Left(58, 0, 84, 84), Theme.GoldText, width: 10);
        countdown.Fill = FillMethod.Radial;
        AdTag(page, At.TopLeft(100, -76, 110, 60));

        canvas.Add(new FullScreenAdvertView
        {
            GameData = gameData,
            Content = page,
            Backdrop = backdrop,
            Rays = rays,
            Picture = stage.Icon(null, At.Fill()),
            Kind = copy.Banner("", At.Top(0, -40, 520, 100), Theme.Gold),
            Title = copy.Text("", At.Center(0, 60, 820, 170), 140),
            Slogan = copy.Text("", At.Center(0, -70, 820, 80), 56, Theme.SoftText),
            Offer = copy.Text("", At.Bottom(0, 50, 820, 90), 62, Theme.GoldText),
            Countdown = countdown,
            SecondsLeft = waiting.Text("", At.Left(58, 0, 60, 60), 44),
            Notice = waiting.Text("", At.Fill(120, 0, 44, 0), 42),
            CloseButton = page.IconButton(Icons.Close, At.TopRight(-96, -90, 96, 100), Theme.Red),
            DoneButton = page.Button("Continue", At.Bottom(0, 130, 540, 128), Theme.Main, Icons.Play),
        });
    }

    private static SceneObject NewCanvas(string name, int order) =>
        new SceneObject(name) { SurvivesSceneChanges = true }.Add(new ScreenCanvas { SortOrder = order }).SceneObject;

    /// <summary>
    /// Corner radius and letter size follow the tag's height: 28 gives 7 and about 17, 60 gives 15
    /// and about 37.
    /// </summary>
    private static void AdTag(SceneObject parent, At at) =>
        parent.Patch(at, Theme.Ink.WithAlpha(0.6f), radius: at.Size.Y / 4).SceneObject
            .FlatText("AD", At.Fill(), at.Size.Y * 0.62f, Color.White);
}
