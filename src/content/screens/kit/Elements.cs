namespace Nightjar.Content;

/// <summary>The layout kit's plain pieces. Each adds a child to the element it is called on.</summary>
public static class Elements
{
    private const float Chunkiness = 0.014f;
    private const float TextOutline = 0.085f;
    private const float TextDrop = 0.07f;

    private static readonly Sprite[] InlineSprites = [Icons.Money];

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle, to group and place other elements.</summary>
        public SceneObject Box(string name, At at)
        {
            var box = parent.AddChild(name, new Vector3(at.Offset, 0));
            box.Add(new CanvasRect { AnchorMin = at.AnchorMin, AnchorMax = at.AnchorMax, Size = at.Size });
            return box;
        }

        /// <summary>A flat rounded rectangle.</summary>
        public Image Patch(At at, Color color, float radius = 0) =>
            parent.Box("Patch", at).Add(new Image { Color = color, CornerRadius = radius });

        /// <summary>A flat rounded rectangle in a swatch's gradient, which follows the colour variant.</summary>
        public Image Patch(At at, Swatch swatch, float radius = 0) => parent.Patch(at, Color.White, radius).Painted(swatch);

        public Image Ring(At at, Color color, float width, float softness = 0) =>
            parent.Box("Ring", at).Add(new Image { Color = color, CornerRadius = Image.Round, RingWidth = width, Softness = softness });

        /// <summary>A blurred disc or pill.</summary>
        public Image Glow(At at, Color color, float softness) =>
            parent.Box("Glow", at).Add(new Image { Color = color, CornerRadius = Image.Round, Softness = softness });

        public Image Icon(Sprite? sprite, At at) => parent.Box(sprite?.Name ?? "Picture", at).Add(new Image { Sprite = sprite });

        /// <summary>White outlined text, readable on anything. It shrinks to fit, and <c>&lt;sprite=0&gt;</c> is the money icon.</summary>
        public Label Text(string text, At at, float size, Color? color = null, Vector2? align = null)
        {
            var label = parent.FlatText(text, at, size, color ?? Color.White, align);
            (label.Weight, label.OutlineWidth, label.ShadowDrop, label.OutlineColor) = (Chunkiness, TextOutline, TextDrop, Theme.Ink);
            label.Wraps = false;
            return label;
        }

        /// <summary>Text without an outline that wraps, for sentences; ink-coloured unless told otherwise.</summary>
        public Label FlatText(string text, At at, float size, Color? color = null, Vector2? align = null) =>
            parent.Box("Text", at).Add(new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Theme.Ink,
                Alignment = align ?? Anchor.Center,
                Wraps = true,
                InlineSprites = InlineSprites,
            });
    }

    /// <summary>Gives the image the swatch's gradient in every colour variant.</summary>
    public static Image Painted(this Image image, Swatch swatch) => image.Painted(swatch, colors => new(colors.Top, colors.Bottom));

    internal static Image Painted(this Image image, Swatch swatch, Func<Swatch, AbUiColorController.Gradient> pick)
    {
        (image.Color, image.BottomColor) = pick(swatch);
        if (swatch.Alternate is { } alternate)
            image.SceneObject.Add(new AbUiColorController(image, [pick(swatch), pick(alternate)]));
        return image;
    }
}
