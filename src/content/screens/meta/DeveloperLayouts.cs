/*
 * Builds two tools for developers: a card of four cheat buttons, and a small panel of debug text.
 * Each method attaches its screen component and returns it. The cheat buttons share one column
 * through Row, while the debug panel stands straight on the canvas without a card.
 */
namespace Nightjar.Content;

/// <summary>The cheat screen and the debug text.</summary>
internal static class DeveloperLayouts
{
    private const float RowPitch = 136f;

    public static CheatScreen BuildCheats(SceneObject canvas)
    {
        var screen = canvas.Screen("Cheats", dims: true);
        var card = screen.Card("CHEATS", At.Center(0, -20, 860, 690), Theme.Violet).PopsIn(0);
        return screen.Add(new CheatScreen
        {
            getMoneyButton = Row(card, 0, "Get money", Theme.Gold, Icons.Money),
            goToMidGameButton = Row(card, 1, "Skip the tutorials", Theme.Plain, Icons.Hand),
            goToLateGameButton = Row(card, 2, "Complete the level", Theme.Plain, Icons.Flag),
            resetPlayerDataButton = Row(card, 3, "Erase all progress", Theme.Red, Icons.Skull),
            hideScreenButton = card.CloseButton(),
        });
    }

    /// <summary>It is switched off until the debug mode switches it on.</summary>
    public static DebugScreen BuildDebugText(SceneObject canvas)
    {
        var panel = canvas.Patch(At.TopLeft(570, -84, 290, 136), Theme.Ink.WithAlpha(0.7f), 16).SceneObject.Hidden();
        return panel.Add(new DebugScreen { levelText = panel.FlatText("", At.Fill(18, 8, 8, 8), 23, Color.White, Anchor.Left) });
    }

    /// <summary>
    /// Row numbers start at 0 and go downwards. Buttons of 112 at a pitch of 136 leave 24 units
    /// between them, so row 3 lies at -168 - 408 = -576.
    /// </summary>
    private static ActionButton Row(SceneObject card, int row, string caption, Swatch swatch, Sprite icon) =>
        card.Button(caption, At.Top(0, -168 - row * RowPitch, 720, 112), swatch, icon).PopsIn();
}
