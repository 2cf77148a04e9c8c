/*
 * Lays out two screens for upgrades. Build makes the shop's card and calls Row once for each
 * upgrade, giving the UpgradeScreen the buttons and their data; BuildTutorial makes a separate
 * hint card with a button of its own. Both only place parts and pass references on, so texts that
 * depend on an upgrade start empty.
 */
namespace Nightjar.Content;

/// <summary>The upgrade shop, a row for each upgrade, and the hint that would lead a player to it.</summary>
internal static class UpgradeLayout
{
    private const float CardWidth = 1500f;
    private const float RowWidth = CardWidth - 80;
    private const float RowHeight = 116f;
    /// <summary>
    /// Leaves a gap of 12 between rows, as each is 116 high.
    /// </summary>
    private const float RowPitch = 128f;
    /// <summary>From the top of the card, below its banner.</summary>
    private const float FirstRowY = -166f;
    private const float ButtonWidth = 300f;
    private const float ButtonHeight = 104f;
    private const float HintWidth = 960f;

    /// <summary>
    /// Buttons and data keep the same order, so an index means the same upgrade in both lists. The
    /// card's height is fixed: five rows, centred from -166 to -678, fit in its 790, and a sixth at
    /// -806 would fall below it.
    /// </summary>
    public static UpgradeScreen Build(SceneObject canvas, List<UpgradeData> upgrades)
    {
        var screen = canvas.Screen("Upgrades", dims: true);
        var card = screen.Card("UPGRADES", At.Center(0, -52, CardWidth, 790)).PopsIn(0);
        return screen.Add(new UpgradeScreen
        {
            upgradeButtons = [.. upgrades.Select((_, index) => Row(card, y: FirstRowY - index * RowPitch))],
            upgradeDatas = upgrades,
            hideScreenButton = card.CloseButton(),
        });
    }

    public static UpgradeTutorialScreen BuildTutorial(SceneObject canvas)
    {
        var screen = canvas.Screen("Upgrade hint");

        // At the top, where it covers none of the lobby's buttons.
        var card = screen.Panel("Card", At.Top(0, -120, HintWidth, 160), Theme.Paper, radius: 40).PopsIn(0.15f);
        // Centred 22 from the card's left edge, so 53 of its 150 stick out past it.
        var medal = card.Panel("Medal", At.Left(22, 4, 150, 156), Theme.Plain, radius: 75);
        medal.Icon(Icons.Arrow, At.Square(100, y: 5)).SceneObject.Pulses(0.06f);
        card.FlatText("Grow stronger", At.Fill(128, 20, 330, 78), 48, align: Anchor.Left).Weight = 0.012f;
        card.FlatText("Spend your cash on upgrades", At.Fill(128, 78, 330, 28), 32, Color.Hex(0x3D4A85), Anchor.Left);
        var done = card.Button("GOT IT", At.Right(-160, 4, 270, 112), Theme.Main);
        return screen.Add(new UpgradeTutorialScreen { completeTutorialButton = done });
    }

    /// <summary>The picture and name on the left, the level and its bar in the middle, and the price on the button.</summary>
    private static UpgradeButton Row(SceneObject card, float y)
    {
        var row = card.Well("Upgrade", At.Top(0, y, RowWidth, RowHeight)).PopsIn(0.04f);
        var picture = row.Panel("Picture", At.Left(68, 4, 96, 96), Theme.Paper, radius: 26).Icon(null, At.Fill(12, 8, 12, 18));
        var name = row.Text("", At.Fill(140, 10, 640, 56), 40, align: Anchor.Left);
        var description = row.FlatText("", At.Fill(140, 60, 640, 12), 28, Theme.SoftText, Anchor.Left);
        var counter = row.Text("", At.Right(-510, 22, 300, 40), 32, Theme.GoldText);
        var progress = row.ProgressBar(At.Right(-510, -24, 300, 32), Theme.Green);

        // Made before the UpgradeButton because the two labels are put on its face. It spans 24 to
        // 324 from the row's right edge, and the level bar ends 36 further in.
        var buy = row.BlankButton("Buy", At.Right(-24 - ButtonWidth / 2, 0, ButtonWidth, ButtonHeight), Theme.Main);
        return row.Add(new UpgradeButton
        {
            upgradeButton = buy,
            upgradeNameText = name,
            upgradeDescriptionText = description,
            upgradeCounterText = counter,
            buyText = buy.Face.Text("BUY", At.Top(0, -22, ButtonWidth - 40, 36), 30),
            buyPriceText = buy.Face.Text("", At.Bottom(0, 26, ButtonWidth - 40, 48), 40, Theme.GoldText),
            upgradeProgressBarFill = progress,
            upgradeImage = picture,
        });
    }
}
