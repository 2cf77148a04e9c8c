/*
 * Puts glasses, masks and marks on the head as garments that run on a Figure. Flat things are
 * painted through OnFace, where Lift sets the distance from the skin and the layer number sets the
 * order among paints; masks wrap the head's hull with Cover, and solid pieces are fixed to the
 * head bone. Glasses and Shades both begin with Frames, which paints the shared parts and hands
 * back the lifted painter for the rest.
 */
namespace Nightjar.Content;

/// <summary>Glasses, masks and marks on the face.</summary>
public static class FaceWear
{
    /// <summary>Clear of the eyes' own layers.</summary>
    private const float OverEyes = 0.017f;

    private static readonly Color Lens = Color.Hex(0x1E2233);

    public static Garment Glasses(Color frame) => figure =>
    {
        var paint = Frames(figure, frame);
        foreach (var side in Rig.Sides)
        {
            var rim = Painter.Ellipse(new Vector2(side * Face.EyeOffset, Face.EyeHeight), new Vector2(0.062f), 12);
            // Repeating the first point closes the ring.
            paint.Line(frame, 0, 0.011f, [.. rim, rim[0]]);
        }
    };

    public static Garment Shades(Color frame) => figure =>
    {
        // The corners below are measured from the centre of the right lens, with positive X
        // pointing outwards.
        var paint = Frames(figure, frame);
        Vector2[] shape =
        [
            new(-0.06f, 0.036f), new(0.068f, 0.042f), new(0.066f, -0.012f),
            new(0.04f, -0.045f), new(-0.025f, -0.045f), new(-0.055f, -0.012f),
        ];
        foreach (var side in Rig.Sides)
        {
            var center = new Vector2(side * Face.EyeOffset, Face.EyeHeight);
            // Multiplying X by side mirrors the corners for the left eye: 0.068 becomes -0.068.
            paint.Fill(frame, 0, [.. shape.Select(corner => center + corner * new Vector2(side, 1))]);
            // Scaled to 0.84 and one layer up, the lens leaves the frame visible as a rim.
            paint.Fill(Lens, 1, [.. shape.Select(corner => center + corner * new Vector2(side, 1) * 0.84f)]);
            // Not mirrored, so both glints slant the same way, as reflections of one light would.
            paint.Line(Dye.Steel, 2, 0.011f, center + new Vector2(-0.004f, -0.022f), center + new Vector2(0.026f, 0.022f));
        }
    };

    public static Garment Visor(Color frame, Color glow) => figure =>
    {
        // The glowing line has a lift of 0.036 to clear this 0.03 thick band; a thicker band needs
        // a higher lift.
        figure.Mesh.Cover(figure.Head, frame, new Hem(1.535f, 1.52f, 1.55f), 1.61f, thickness: 0.03f);
        (figure.OnFace with { Lift = 0.036f }).Line(glow, 0, 0.032f, new(-0.17f, 1.575f), new(0, 1.57f), new(0.17f, 1.575f));
    };

    public static Garment EyePatch => figure =>
    {
        // The patch is lifted more than its strap, 0.017 against 0.006, so it covers the strap
        // where they cross. EyeOffset is used without a side, which puts the patch on the right
        // eye.
        var paint = figure.OnFace with { Lift = OverEyes };
        paint.Dot(Dye.Coal, 1, Face.EyeOffset, Face.EyeHeight, 0.058f);
        (paint with { Lift = 0.006f })
            .Line(Dye.Coal, 0, 0.014f, new(-0.12f, 1.72f), new(Face.EyeOffset, 1.58f), new(0.175f, 1.54f), new(0.205f, 1.52f));
    };

    public static Garment Scar => figure =>
    {
        // Multiplying the skin's own colour makes the mark redder and darker on whatever skin the
        // figure has.
        var color = figure.Look.Skin * new Color(0.85f, 0.55f, 0.55f);
        figure.OnFace.Line(color, 0, 0.009f, new(-0.155f, 1.53f), new(-0.115f, 1.45f));
        // The stitches shift outwards to inwards with the cut: at 1.475 the shift is 0.055 * 0.4 =
        // 0.022, which still crosses the line.
        foreach (var y in new[] { 1.505f, 1.475f })
            figure.OnFace.Line(color, 1, 0.006f, new(-0.158f + (1.53f - y) * 0.4f, y - 0.006f),
                new(-0.13f + (1.53f - y) * 0.4f, y + 0.006f));
    };

    public static Garment Blush => figure =>
    {
        var color = figure.Look.Skin * new Color(1f, 0.8f, 0.8f);
        foreach (var side in Rig.Sides)
            figure.OnFace.Fill(color, 0, Painter.Ellipse(new Vector2(side * 0.122f, 1.488f), new Vector2(0.028f, 0.017f), 8));
    };

    /// <summary>A cloth over nose and mouth.</summary>
    public static Garment Bandana(Color color) => figure =>
    {
        figure.Mesh.Cover(figure.Head, color, 1.355f, new Hem(1.512f, 1.49f, 1.47f), thickness: 0.02f);
        // Tapers from 0.1 to a point at 1.28, below the band's lower edge at 1.355, as the hanging
        // corner of the cloth.
        figure.On(Bone.Head).Cone(new Vector3(0, 1.43f, 0.13f), new Vector3(0, 1.28f, 0.2f), 0.1f, 0f, color, sides: 4, smooth: false);
    };

    public static Garment Cigar => figure =>
    {
        // The near end is taken from the head's surface, while the tip is a fixed point. The
        // ember's 0.018 radius is larger than the cigar's 0.016, so it caps the end.
        var (lips, tip) = (figure.Head.Front(0.04f, 1.452f), new Vector3(0.11f, 1.435f, 0.32f));
        figure.On(Bone.Head).Cylinder(lips, tip, 0.016f, Dye.Leather, sides: 6).Sphere(tip, 0.018f, Dye.Orange, sides: 6);
    };

    public static Garment Earrings(Color color) => figure =>
    {
        // At 0.222 they hang just outside the head's radius of 0.215.
        foreach (var side in Rig.Sides)
            figure.On(Bone.Head).Sphere(new Vector3(side * 0.222f, 1.475f, 0.01f), 0.024f, color, sides: 6);
    };

    /// <summary>Adds the bridge and the arms, and returns the painter for the rims.</summary>
    private static Painter Frames(Figure figure, Color color)
    {
        // Bridge and arms share this height, a little above the middle of the eyes.
        const float Height = Face.EyeHeight + 0.018f;
        var paint = figure.OnFace with { Lift = OverEyes };
        foreach (var side in Rig.Sides)
            paint.Line(color, 0, 0.012f, new(side * 0.14f, Height), new(side * 0.185f, Height), new(side * 0.211f, Height));
        // Line gives back a painter, so the caller's rims keep the lift set here.
        return paint.Line(color, 0, 0.012f, new(-0.026f, Height), new(0.026f, Height));
    }
}
