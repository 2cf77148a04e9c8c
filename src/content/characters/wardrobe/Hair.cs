/*
 * Builds hair and beards as garments that run on a Figure. Short, Sides and Swept lay a cover on
 * the head between a hairline and a top edge, and styles such as Quiff, Afro and Bun add to one of
 * them with +, which runs the base first. The added volume comes from two helpers, Lock for a
 * turned ellipsoid and Spike for a cone that grows out of the scalp. These pieces are fixed to the
 * head bone and so move with it.
 */
namespace Nightjar.Content;

/// <summary>Hair and beards.</summary>
public static class Hair
{
    /// <summary>
    /// Below the crown, so that hair ending here does not come through a hat.
    /// </summary>
    private const float UnderHat = 1.7f;

    /// <summary>
    /// Heights from the forehead round to the nape, with a dip to 1.55 before the ear.
    /// </summary>
    private static readonly Hem Hairline = new(1.715f, 1.715f, 1.69f, 1.55f, 1.6f, 1.52f, 1.46f, 1.44f, 1.44f);
    /// <summary>
    /// Uses the same order as Hairline. Its peak of 1.575 stands where the hairline dips to 1.55,
    /// so beard and hair overlap by 0.025; keep that overlap when changing either.
    /// </summary>
    private static readonly Hem BeardLine = new(1.412f, 1.44f, 1.49f, 1.575f, 1.5f, 1.3f, 1.3f, 1.3f, 1.3f);

    /// <summary>
    /// The skull's top is at 1.58 + 0.215 = 1.795, so a cover up to 1.8 closes over the crown.
    /// </summary>
    public static Garment Short(Color color) => figure => figure.Mesh.Cover(figure.Head, color, Hairline, Rig.Height, thickness: 0.022f);

    /// <summary>Only the back and sides, which is what shows below a hat.</summary>
    public static Garment Sides(Color color) =>
        figure => figure.Mesh.Cover(figure.Head, color, Hairline, UnderHat, thickness: 0.014f, gap: 45f);

    /// <summary>What is left round a bald crown.</summary>
    public static Garment Tufts(Color color) => figure =>
    {
        // The wide gap leaves out the front, where the hairline at 1.715 would be above this top
        // edge of 1.65.
        figure.Mesh.Cover(figure.Head, color, Hairline, 1.65f, thickness: 0.022f, gap: 90f);
        foreach (var side in Rig.Sides)
            Lock(figure, color, new(side * 0.205f, 1.635f, 0.01f), new(0.055f, 0.06f, 0.11f), new(0, 0, side * 25));
    };

    public static Garment Quiff(Color color) => Short(color) + (figure =>
    {
        Lock(figure, color, new(0.02f, 1.775f, 0.13f), new(0.13f, 0.065f, 0.115f), new(-22, 0, 10));
        Lock(figure, color, new(-0.09f, 1.76f, 0.12f), new(0.08f, 0.05f, 0.09f), new(-10, 0, 30));
    });

    public static Garment Spikes(Color color) => Short(color) + (figure =>
    {
        (float, float)[] roots = [(0, 1.74f), (45, 1.75f), (-45, 1.75f), (0, 1.8f), (110, 1.76f), (-110, 1.76f), (180, 1.75f)];
        // Angle 0 is the face and 180 the back; pairs of opposite sign keep the spikes even on
        // both sides.
        foreach (var (angle, y) in roots)
            Spike(figure, color, angle, y, radius: 0.08f, length: 0.15f);
    });

    public static Garment Mohawk(Color color) => figure =>
    {
        // No base of short hair, so the scalp stays bare beside the crest. Angles of 0 and 180
        // keep the roots on the middle line, from the forehead over the crown and down the back.
        foreach (var (angle, y) in new[] { (0f, 1.73f), (0f, 1.782f), (0f, 1.8f), (180f, 1.78f), (180f, 1.72f), (180f, 1.63f) })
            Spike(figure, color, angle, y, radius: 0.06f, length: 0.2f);
    };

    /// <summary>
    /// Set back by 0.06, the ball reaches forward to 0.2, short of the front of the face at about
    /// 0.225.
    /// </summary>
    public static Garment Afro(Color color) => Sides(color) + (figure =>
        figure.On(Bone.Head).Ellipsoid(new Vector3(0, 1.74f, -0.06f), new Vector3(0.29f, 0.22f, 0.26f), color, sides: 14));

    public static Garment Bob(Color color, float length = 1.4f) => Swept(color) + Fall(color, length);

    /// <summary>Hangs round the back and sides, down to <paramref name="length"/>.</summary>
    public static Garment Fall(Color color, float length = 1.4f) => figure =>
    {
        // The lower three rings follow length while the upper two stay put. At 1.4 the heights are
        // 1.4, 1.405, 1.47, 1.6 and 1.69. Keep length below 1.53, or the third ring would no
        // longer be under the fourth.
        var fall = Hull.On(
            Bone.Head,
            new(length, 0.1f, 0.1f, -0.05f),
            new(length + 0.005f, 0.22f, 0.19f, -0.04f),
            new(length + 0.07f, 0.255f, 0.225f, -0.025f),
            new(1.6f, 0.25f, 0.23f, -0.008f),
            new(1.69f, 0.212f, 0.206f));
        // A darker panel inside the fall gives it depth behind the neck; it follows length as
        // well.
        figure.On(Bone.Head).Box(new Vector3(0, length + 0.1f, -0.07f), new Vector3(0.4f, 0.19f, 0.02f), color.Shade(0.75f));
        figure.Mesh.Cover(fall, color, fall.Bottom, fall.Top, gap: 60f);
        // Centre and half height both depend on length so that the top stays at 1.72 and the
        // bottom is 0.02 below length. For 1.4 the centre is 1.55 and the half height 0.17.
        foreach (var side in Rig.Sides)
            Lock(figure, color, new(side * 0.2f, (length + 1.7f) / 2f, 0.075f), new(0.042f, (1.74f - length) / 2f, 0.07f), default);
    };

    public static Garment Ponytail(Color color) => Swept(color) + (figure =>
    {
        Lock(figure, color, new(0, 1.82f, -0.18f), new(0.095f, 0.09f, 0.11f), default, sides: 10);
        // Spans about 1.43 to 1.87, so it overlaps the ball above and the two read as one tail.
        Lock(figure, color, new(0, 1.65f, -0.3f), new(0.095f, 0.22f, 0.085f), new(6, 0, 0));
    });

    public static Garment Bun(Color color) =>
        Swept(color) + (figure => Lock(figure, color, new(0, 1.84f, -0.09f), new(0.1f), default, sides: 12));

    public static Garment Beard(Color color, float thickness = 0.026f) => figure =>
        figure.Mesh.Cover(figure.Head, color, figure.Head.Bottom, BeardLine, thickness);

    public static Garment Goatee(Color color) => figure =>
        Lock(figure, color, figure.Head.Front(0, 1.378f), new(0.04f, 0.045f, 0.03f), new(-15, 0, 0));

    /// <summary>The ends curl up by <paramref name="curl"/> degrees, or droop for a negative one.</summary>
    public static Garment Moustache(Color color, float curl = -15f) => figure =>
    {
        // Turns about Y and Z change sign with the side; without that, one end would rise while
        // the other drooped.
        foreach (var side in Rig.Sides)
            Lock(figure, color, figure.Head.Front(side * 0.046f, 1.486f, 0.012f), new(0.056f, 0.02f, 0.02f), new(0, side * 14, side * curl),
                6);
    };

    private static Garment Swept(Color color) => figure =>
    {
        // The slant and the two unequal locks make the fringe fall to one side, so nothing here is
        // mirrored.
        var fringe = new Hem(1.7f, 1.685f, 1.65f, 1.56f, 1.58f, 1.52f, 1.46f, 1.44f, 1.44f) { Slant = 0.06f };
        figure.Mesh.Cover(figure.Head, color, fringe, Rig.Height, thickness: 0.028f);
        Lock(figure, color, new(-0.07f, 1.72f, 0.145f), new(0.135f, 0.06f, 0.07f), new(0, -22, 28));
        Lock(figure, color, new(0.125f, 1.71f, 0.125f), new(0.09f, 0.048f, 0.06f), new(0, 38, -42));
    };

    private static void Lock(Figure figure, Color color, Vector3 center, Vector3 radii, Vector3 turn, int sides = 8)
    {
        // The placement lasts until the using ends, so the ellipsoid is drawn about zero and later
        // shapes are not turned with it.
        using (figure.On(Bone.Head).At(center, Quaternion.Euler(turn)))
            figure.Mesh.Ellipsoid(Vector3.Zero, radii, color, sides);
    }

    private static void Spike(Figure figure, Color color, float angle, float y, float radius, float length)
    {
        // Starts 0.02 under the surface, so that the base of the cone shows no gap on the curved
        // head.
        var root = figure.Head.Point(angle, y, -0.02f);
        // Adding half of up tips sideways spikes upwards, by about 27 degrees where the normal is
        // level. Normalizing afterwards makes length the true length of the spike.
        var direction = (figure.Head.Normal(angle, y) + Vector3.Up * 0.5f).Normalized();
        figure.On(Bone.Head).Cone(root, root + direction * length, radius, 0f, color, sides: 6);
    }
}
