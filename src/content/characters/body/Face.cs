/*
 * Turns a mood and a few colours into geometry on a figure's shared mesh. Figure calls AddTo once
 * the head is covered; it adds eyes, ears and brows for each side in turn, then the nose and mouth
 * unless a mask hides them. Flat features go through Painter, whose layer numbers decide what
 * covers what: 0 to 5 in the eye, 6 for the brow, 1 and 2 for the lips, 4 and 5 for the open
 * mouth. Parts that clips move get a bone of their own through a copy of the painter, which still
 * writes to the same mesh.
 */
namespace Nightjar.Content;

/// <summary>The set of a face. Slopes are positive when the inner end is lower, as in a frown; a lid of 1 would shut the eye.</summary>
public sealed record Mood(float BrowSlope, float Lid, float Smile, float Smirk = 0f, bool ShowsTeeth = false)
{
    public static Mood Friendly { get; } = new(BrowSlope: -0.08f, Lid: 0f, Smile: 0.018f);
    public static Mood Beaming { get; } = new(BrowSlope: -0.15f, Lid: 0f, Smile: 0.02f, ShowsTeeth: true);
    public static Mood Cool { get; } = new(BrowSlope: 0.22f, Lid: 0.2f, Smile: 0.008f, Smirk: 0.01f);
    public static Mood Sleepy { get; } = new(BrowSlope: -0.05f, Lid: 0.4f, Smile: 0.003f);
    public static Mood Stern { get; } = new(BrowSlope: 0.35f, Lid: 0.28f, Smile: -0.012f);
    public static Mood Wicked { get; } = new(BrowSlope: 0.5f, Lid: 0.3f, Smile: 0.014f, Smirk: 0.01f, ShowsTeeth: true);
    public static Mood Snarling { get; } = new(BrowSlope: 0.55f, Lid: 0.3f, Smile: -0.012f, Smirk: 0.005f, ShowsTeeth: true);
    /// <summary>
    /// With a Lid of 0 the slope tilts only the brows, as LidHeight then ignores it. The negative
    /// Smile sets the mouth corners 0.006 below the lip line and its middle 0.004 above.
    /// </summary>
    public static Mood Worried { get; } = new(BrowSlope: -0.15f, Lid: 0f, Smile: -0.01f);
}

/// <summary>Eyes, brows, nose, mouth and ears. Clips blink the eyes, lift the brows and open the mouth through their bones.</summary>
public sealed record Face
{
    public const float EyeHeight = 1.56f;
    public const float EyeOffset = 0.083f;

    private static readonly Vector2 EyeRadii = new(0.043f, 0.05f);
    private static readonly Color Ink = Color.Hex(0x2A1C24);

    /// <summary>Eyes and teeth glow a little, so that a face still reads in the shade of a hat.</summary>
    private static readonly Color Bright = Color.White.WithAlpha(0.45f);

    private static readonly Color Throat = Color.Hex(0x5A1A28);
    private static readonly Color Tongue = Color.Hex(0xF07878);

    public Mood Mood { get; init; } = Mood.Friendly;
    public Color Iris { get; init; } = Color.Hex(0x6B4226);
    public Color Brows { get; init; } = Dye.DarkHair;
    public float BrowWeight { get; init; } = 1f;
    public float Nose { get; init; } = 1f;
    public Color? Lipstick { get; init; }
    public bool HasLashes { get; init; }
    public bool HasEars { get; init; } = true;

    /// <summary>False under a mask: no nose and no mouth.</summary>
    public bool ShowsMuzzle { get; init; } = true;

    /// <summary>False behind dark glasses.</summary>
    public bool ShowsEyes { get; init; } = true;

    internal void AddTo(Figure figure)
    {
        foreach (var side in Rig.Sides)
        {
            if (ShowsEyes)
                AddEye(figure.OnFace, side);
            if (HasEars)
                figure.On(Bone.Head)
                    .Ellipsoid(new Vector3(side * 0.213f, 1.54f, 0), new Vector3(0.036f, 0.052f, 0.034f), figure.Look.Skin, 6);
            // Brows are added even when ShowsEyes is false, so they can still show above dark
            // glasses.
            AddBrow(figure.OnFace with { Bone = side == Rig.Left ? Bone.LeftBrow : Bone.RightBrow }, side);
        }

        if (!ShowsMuzzle)
            return;

        var flushed = figure.Look.Skin * new Color(1f, 0.88f, 0.85f);
        figure.On(Bone.Head).Ellipsoid(figure.Head.Front(0, 1.515f, 0.004f), new Vector3(0.033f, 0.028f, 0.034f) * Nose, flushed, sides: 8);
        AddLips(figure.OnFace);
        AddOpenMouth(figure.OnFace with { Bone = Bone.Mouth });
    }

    private void AddEye(Painter skin, int side)
    {
        var center = new Vector2(side * EyeOffset, EyeHeight);
        var pupil = center + new Vector2(-side * 0.006f, 0.002f);

        // Flattens the part of an ellipse above the lid onto the lid line. Multiplying X by the
        // side gives the distance from the middle of the face, so both eyes slope as mirror
        // images. The margin lets the ink stand 0.009 above the lid, which leaves a dark rim
        // there.
        Vector2[] UnderLid(Vector2 at, Vector2 radii, int corners, float margin = 0f) =>
        [
            .. Painter.Ellipse(at, radii, corners).Select(point => point with
            {
                Y = MathF.Min(point.Y, LidHeight(point.X * side) + margin),
            }),
        ];

        // The line of the shut eye lies underneath, and shows when the eye is squeezed away.
        skin.Line(Ink, 0, 0.011f, center + new Vector2(-0.039f, 0.001f), center + new Vector2(-0.016f, -0.011f),
            center + new Vector2(0.016f, -0.011f), center + new Vector2(0.039f, 0.001f));

        // Both eyes follow one bone and blink together, while the line beneath keeps the hull's
        // own weights and stays in place.
        var paint = skin with { Bone = Bone.Eyes };
        paint.Fill(Ink, 1, UnderLid(center + new Vector2(0, 0.003f), EyeRadii + new Vector2(0.004f, 0.006f), 14, margin: 0.009f));
        paint.Fill(Bright, 2, UnderLid(center, EyeRadii, 14));
        paint.Fill(Iris, 3, UnderLid(pupil, new Vector2(0.031f, 0.041f), 12));
        paint.Fill(Ink, 4, UnderLid(pupil, new Vector2(0.021f, 0.028f), 10));
        // The highlight sits at +0.011 on both eyes, unmirrored, as if lit from one direction.
        // Under a lowered lid it moves down: for Stern the lid is at 1.582, so the dot drops from
        // 1.576 to 1.568.
        paint.Dot(Bright, 5, pupil.X + 0.011f, MathF.Min(pupil.Y + 0.014f, LidHeight(EyeOffset) - 0.014f), 0.01f);
        if (HasLashes)
            paint.Line(Ink, 1, (0.022f, 0.002f), center + new Vector2(side * 0.03f, 0.024f), center + new Vector2(side * 0.066f, 0.046f));
    }

    /// <summary>
    /// Lid is the share of the eye's height that is covered: Sleepy's 0.4 gives 1.56 + 0.05 * 0.2 =
    /// 1.57, which is 0.04 below the top of an eye 0.1 high. Exactly 0 returns the rig's height
    /// instead of a lid line.
    /// </summary>
    private float LidHeight(float fromMiddle) =>
        Mood.Lid == 0f ? Rig.Height : EyeHeight + EyeRadii.Y * (1f - 2f * Mood.Lid) + (fromMiddle - EyeOffset) * Mood.BrowSlope * 0.8f;

    private void AddBrow(Painter paint, int side)
    {
        var height = 1.645f - Mood.Lid * 0.09f;
        // Tilts the brow about the eye's centre, so a slope lowers one end and raises the other.
        // Mirroring reverses the winding for one side, which Painter.Join corrects.
        Vector2 At(float x, float arch) => new(side * x, height + arch + (x - EyeOffset) * Mood.BrowSlope);
        paint.Line(Brows, 6, (0.024f * BrowWeight, 0.013f * BrowWeight), At(0.036f, 0), At(0.068f, 0.007f), At(0.102f, 0.006f),
            At(0.134f, -0.006f));
    }

    private void AddLips(Painter paint)
    {
        var height = Rig.PositionOf(Bone.Mouth).Y - 0.008f;
        // Runs from corner to corner in seven points, x going from -1 to 1. Smile bends the curve,
        // Smirk raises one corner and lowers the other, and drop fades to nothing at the corners,
        // so curves of equal width meet there.
        Vector2[] Curve(float halfWidth, float drop) =>
        [
            .. Enumerable.Range(-3, 7).Select(step => step / 3f).Select(x =>
                new Vector2(x * halfWidth, height + (x * x - 0.4f) * Mood.Smile + x * Mood.Smirk - drop * MathF.Sqrt(1f - x * x))),
        ];

        if (Mood.ShowsTeeth)
        {
            // The lower edge is walked backwards without its end points, which the upper edge
            // already holds, to close the outline.
            paint.Fill(Lipstick ?? Ink, 1, [.. Curve(0.068f, -0.012f), .. Curve(0.068f, 0.026f)[1..^1].Reverse()]);
            paint.Fill(Bright, 2, [.. Curve(0.058f, -0.006f), .. Curve(0.058f, 0.019f)[1..^1].Reverse()]);
            return;
        }

        if (Lipstick is { } lipstick)
            paint.Fill(lipstick, 1, [.. Curve(0.042f, -0.012f), .. Curve(0.042f, 0.018f)[1..^1].Reverse()]);
        paint.Line(Throat, 2, Lipstick == null ? 0.009f : 0.004f, Curve(0.048f, 0f));
    }

    private static void AddOpenMouth(Painter paint)
    {
        var center = new Vector2(0, Rig.PositionOf(Bone.Mouth).Y);
        var upperLip = center.Y + 0.01f;
        // The top is cut level 0.01 above the mouth bone, just clear of the teeth, whose strip
        // reaches 0.0065 above it.
        paint.Fill(Throat, 4,
            [.. Painter.Ellipse(center, new Vector2(0.062f, 0.056f), 14).Select(at => at with { Y = MathF.Min(at.Y, upperLip) })]);
        paint.Fill(Tongue, 5, Painter.Ellipse(center - new Vector2(0, 0.036f), new Vector2(0.028f, 0.015f), 8));
        paint.Line(Bright, 5, 0.013f, center - new Vector2(0.046f, 0), center + new Vector2(0.046f, 0));
    }
}
