namespace Nightjar.Content;

/// <summary>The layout kit's panels, buttons and bars. Each adds a child to the element it is called on.</summary>
public static class Widgets
{
    private const float LipDepth = 11f;
    private const float ButtonRadius = 32f;
    private const float CardRadius = 52f;

    extension(SceneObject parent)
    {
        /// <summary>A raised, outlined slab that casts a shadow.</summary>
        public SceneObject Panel(string name, At at, Swatch swatch, float radius = ButtonRadius)
        {
            var panel = parent.Box(name, at);
            panel.Patch(At.Fill(0, 14, 0, -16), Theme.Ink.WithAlpha(0.35f), radius).Softness = 22;
            panel.Patch(At.Fill(-Theme.OutlineWidth), Theme.Ink, radius + Theme.OutlineWidth);
            panel.Patch(At.Fill(), Color.White, radius).Painted(swatch, colors => new(colors.Lip, colors.Lip));
            var face = panel.Patch(At.Fill(0, 0, 0, LipDepth), swatch, radius);
            face.SceneObject.Add(new Image
            {
                Color = Color.White.WithAlpha(0.55f),
                BottomColor = Color.White.WithAlpha(0f),
                CornerRadius = radius,
                RingWidth = 4,
            });
            return panel;
        }

        /// <summary>A dark hollow in a card.</summary>
        public SceneObject Well(string name, At at, float radius = ButtonRadius)
        {
            var well = parent.Box(name, at);
            well.Patch(At.Fill(0, 0, 0, -4), Color.White.WithAlpha(0.22f), radius);
            well.Patch(At.Fill(), Theme.Well, radius);
            return well;
        }

        /// <summary>A dark outlined pill that stands on its own, for a figure over the game.</summary>
        public SceneObject Plate(string name, At at)
        {
            var plate = parent.Box(name, at);
            plate.Patch(At.Fill(-Theme.OutlineWidth), Theme.Ink, Image.Round);
            plate.Patch(At.Fill(), Theme.Well, Image.Round);
            return plate;
        }

        /// <summary>A dialogue's panel, with its title on a banner across the top edge. Leave the top 80 units free.</summary>
        public SceneObject Card(string title, At at, Swatch? banner = null)
        {
            var card = parent.Panel("Card", at, Theme.Card, CardRadius);
            card.Add(new Image { Color = Color.Clear, BlocksPointer = true });
            card.Banner(title, At.Top(0, 4, MathF.Min(at.Size.X - 290, 760), 124), banner ?? Theme.Gold);
            return card;
        }

        /// <summary>A title on a ribbon with folded ends.</summary>
        public Label Banner(string title, At at, Swatch swatch)
        {
            var banner = parent.Box("Banner", at);
            var tail = new Swatch(swatch.Bottom.Shade(0.92f), swatch.Lip, swatch.Lip.Shade(0.8f));
            banner.Panel("Tail", At.Left(4, -20, 110, at.Size.Y * 0.76f), tail, radius: 16).Turned(8);
            banner.Panel("Tail", At.Right(-4, -20, 110, at.Size.Y * 0.76f), tail, radius: 16).Turned(-8);
            return banner.Panel("Ribbon", At.Fill(), swatch, radius: 26).Text(title, At.Fill(36, 0, 36, LipDepth), at.Size.Y * 0.54f);
        }

        /// <summary>A button with a caption, an icon or both. Its <c>Caption</c> is there to change the text.</summary>
        public ActionButton Button(string caption, At at, Swatch swatch, Sprite? icon = null)
        {
            var button = parent.BlankButton(caption, at, swatch);
            var height = at.Size.Y - LipDepth;
            var iconRoom = icon == null ? 0 : height * 0.82f;
            if (icon != null)
                button.Face.Icon(icon, At.Left(18 + iconRoom / 2, 0, iconRoom, iconRoom));
            button.Face.Text(caption, At.Fill(24 + iconRoom, 0, 28, 0), height * 0.5f);
            return button;
        }

        public ActionButton IconButton(Sprite icon, At at, Swatch swatch)
        {
            var button = parent.BlankButton(icon.Name, at, swatch);
            button.Face.Icon(icon, At.Fill(at.Size.Y * 0.1f));
            return button;
        }

        /// <summary>The red cross on a card's top right corner.</summary>
        public ActionButton CloseButton() => parent.IconButton(Icons.Close, At.TopRight(-22, -22, 96, 100), Theme.Red);

        /// <summary>A button with nothing on it yet: build on its <c>Face</c>. Without a swatch it has no slab either.</summary>
        public ActionButton BlankButton(string name, At at, Swatch? swatch)
        {
            var root = parent.Box(name, at);
            var radius = MathF.Min(ButtonRadius, at.Size.Y > 0 ? at.Size.Y * 0.28f : ButtonRadius);
            var body = swatch == null ? root.Box(Motions.ButtonBody, At.Fill()) : root.Panel(Motions.ButtonBody, At.Fill(), swatch, radius);
            var face = body.Box("Face", At.Fill(0, 0, 0, swatch == null ? 0 : LipDepth));
            if (swatch != null)
                face.Patch(At.Band(0.52f, 0.92f) with { Size = new Vector2(-20, 0) }, Color.White.WithAlpha(0.17f), radius * 0.7f);

            root.Add(new Button());
            root.Add(new Animator { Controller = Motions.Button, UsesUnscaledTime = true });
            return root.Add(new ActionButton());
        }

        /// <summary>Returns the fill, whose <see cref="Image.FillAmount"/> is the progress.</summary>
        public Image ProgressBar(At at, Swatch swatch)
        {
            var fill = parent.Plate("Progress bar", at).Patch(At.Fill(4), swatch, Image.Round);
            (fill.Fill, fill.FillAmount) = (FillMethod.Horizontal, 0);
            return fill;
        }

        /// <summary>Slowly turning rays, behind a prize.</summary>
        public Image Sunburst(At at, Color color)
        {
            var rays = parent.Icon(Icons.Rays, at);
            rays.Color = color;
            rays.SceneObject.Add(new Rotate { eulerAngles = -Vector3.UnitZ, speed = 14 });
            return rays;
        }
    }

    extension(ActionButton button)
    {
        /// <summary>The top of the slab, which bounces with it.</summary>
        public SceneObject Face => button.Transform.FindDescendant("Face")!.SceneObject;

        public Label Caption => button.Face.FindInChildren<Label>(includeInactive: true)!;
    }
}
