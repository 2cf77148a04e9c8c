namespace Nightjar.Content;

/// <summary>The outlined tiles that prizes and wares stand on.</summary>
internal static class Tiles
{
    public const float Radius = 26f;

    /// <summary>How far up from a tile's foot its footer reaches.</summary>
    public const float FooterTop = FooterLift + FooterHeight;

    private const float FooterLift = 8f;
    private const float FooterHeight = 48f;

    private const int BackdropPixels = 48;

    /// <summary>The ground for a prize on show.</summary>
    public static Sprite Golden { get; } = Backdrop("Golden", 0xFFF6B0, 0xFFA81F);

    /// <summary>A ground that is light in the middle, for a tile.</summary>
    public static Sprite Backdrop(string name, uint middle, uint edge) => IconPainter.Paint(name, BackdropPixels, point =>
        Color.Lerp(Color.Hex(middle), Color.Hex(edge), Scalar.SmoothStep(0, 66, (point - new Vector2(0, 8)).Length())));

    extension(SceneObject parent)
    {
        /// <summary>Fills the element with an outlined ground, and returns the image that takes its backdrop.</summary>
        public Image Tile(Sprite? backdrop = null)
        {
            parent.Patch(At.Fill(-Theme.OutlineWidth), Theme.Ink, Radius + Theme.OutlineWidth);
            return parent.Box("Ground", At.Fill()).Add(new Image { Sprite = backdrop, KeepsAspect = false, CornerRadius = Radius });
        }

        /// <summary>A dark strip across the foot of a tile, with a text on it.</summary>
        public Label Footer(string text, Color color)
        {
            var at = new At(Anchor.BottomLeft, Anchor.BottomRight, new(0, FooterLift + FooterHeight / 2), new(-16, FooterHeight));
            var strip = parent.Patch(at, Theme.Ink, 20);
            return strip.SceneObject.Text(text, At.Fill(12, 0, 12, 0), 32, color);
        }

        /// <summary>The button that offers money for a video. The screen writes the amount into its caption.</summary>
        public ActionButton VideoMoneyButton(At at)
        {
            var button = parent.Button("+ 0", at, Theme.Gold, Icons.Video);
            var iconSize = at.Size.Y * 0.7f;
            button.Caption.SceneObject.Get<CanvasRect>().Size -= new Vector2(iconSize, 0);
            button.Caption.Transform.LocalPosition -= Vector3.Right * iconSize / 2;
            button.Face.Icon(Icons.Money, At.Right(-18 - iconSize / 2, 0, iconSize, iconSize));
            return button;
        }
    }

    /// <summary>The amount of a money prize, or the name of an item.</summary>
    public static string Caption(this PrizeData prize) => prize.IsItem ? prize.ItemData[0].Title : Utility.FormatMoney(prize.MoneyReward);
}
