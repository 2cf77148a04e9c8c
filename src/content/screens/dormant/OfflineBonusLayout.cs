/*
 * Lays out the card that greets a returning player and hands its two buttons and the empty reward
 * text to an OfflineBonusScreen.
 */
namespace Nightjar.Content;

/// <summary>The greeting of a player who comes back: what was earned meanwhile, and the button that triples it.</summary>
internal static class OfflineBonusLayout
{
    private const float CardWidth = 860f;

    public static OfflineBonusScreen Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Offline bonus", dims: true);
        var card = screen.Card("WELCOME BACK", At.Center(0, -20, CardWidth, 660)).PopsIn(0);
        // Added before the money icon and centred on the same point, so the rays lie behind it.
        card.Sunburst(At.Square(380, y: 150), Color.White.WithAlpha(0.35f));
        card.Icon(Icons.Money, At.Square(190, y: 150)).PopsIn();
        card.FlatText("While you were away, your crew earned", At.Center(0, 20, CardWidth - 120, 50), 36, Color.White);
        // The radius is half the height, which makes the ends full half circles.
        var reward = card.Well("Reward", At.Center(0, -80, 520, 112), radius: 56).PopsIn(0.08f);
        return screen.Add(new OfflineBonusScreen
        {
            getRewardButton = card.Button("CLAIM ×3", At.Bottom(0, 104, 520, 124), Theme.Main, Icons.Gift).PopsIn(),
            hideScreenButton = card.CloseButton(),
            rewardMoneyText = reward.Text("", At.Fill(40, 0, 40, 0), 72, Theme.GoldText),
        });
    }
}
