/*
 * Holds the icons as sprites, each composed once from shapes when the class is initialised. Most
 * go through Draw, which stacks solid and flat layers in the order given, so a later layer covers
 * an earlier one; Sign is the short way to a single white layer, and Rays computes its colour
 * point by point. Colours and shapes used by several icons stand first, because the initialisers
 * below read them. All finds the finished sprites by reflection.
 */
using static Nightjar.Content.IconLayer;
using static Nightjar.Content.IconPainter;
using static Nightjar.Content.Shape;

namespace Nightjar.Content;

/// <summary>The game's icons: white signs for buttons, and things in their own colours.</summary>
public static class Icons
{
    /// <summary>
    /// Static initialisers run in the order of the text. A colour or shape moved below an icon that
    /// uses it would still be unset when that icon reads it.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Ink = Theme.Ink;
    private static readonly Color Gold = Color.Hex(0xFFCE2E);
    private static readonly Color Orange = Color.Hex(0xFF8A2A);
    private static readonly Color Red = Color.Hex(0xFF4A55);
    private static readonly Color Green = Color.Hex(0x62DB4B);
    private static readonly Color DarkGreen = Color.Hex(0x2A9C3C);
    private static readonly Color Blue = Color.Hex(0x45B5FF);
    private static readonly Color Violet = Color.Hex(0xB46BFF);
    private static readonly Color Steel = Color.Hex(0xC3CFE8);
    private static readonly Color Slate = Color.Hex(0x56638F);
    private static readonly Color Wood = Color.Hex(0xC9823F);

    /// <summary>
    /// The hole is cut from everything joined before it. It spans x -34 to -16 and the shaft starts
    /// at -15, so only the bow is pierced.
    /// </summary>
    private static readonly Shape KeyShape =
        (Circle(-22, 0, 23) + Box(16, 0, 62, 14, 5) + Box(39, -11, 11, 24, 3) + Box(22, -9, 10, 20, 3) - Circle(-25, 0, 9)).Turned(-40);

    private static readonly Shape Speaker = Polygon(-38, 11, -22, 11, -2, 30, -2, -30, -22, -11, -38, -11).Grown(4);
    /// <summary>
    /// Centred near the origin so that it can be reused: Check takes it whole, Tasks at about a
    /// quarter of its size.
    /// </summary>
    private static readonly Shape Tick = Line(19, -31, 0, -10, -22, 32, 25);
    private static readonly Shape Dollar = Line(4.5f, 7, 8, -3, 9, -7, 5, -4, 1, 4, -1, 7, -5, 3, -9, -7, -8) + Line(3.5f, 0, 14, 0, -14);

    /// <summary>
    /// Takes the public properties of type Sprite, so a new icon joins by being declared. This
    /// property has another type and does not list itself.
    /// </summary>
    public static IEnumerable<Sprite> All => typeof(Icons).GetProperties()
        .Where(property => property.PropertyType == typeof(Sprite))
        .Select(property => (Sprite)property.GetValue(null)!);

    public static Sprite Play { get; } = Sign("Play", Polygon(-20, 31, 32, 0, -20, -31).Grown(8));
    public static Sprite Close { get; } = Sign("Close", Line(19, -26, -26, 26, 26) + Line(19, -26, 26, 26, -26));
    public static Sprite Check { get; } = Draw("Check", Solid(Tick, Green));
    /// <summary>
    /// Around applies to the tooth alone and sets eight of them 45 degrees apart, reaching 44 from
    /// the centre.
    /// </summary>
    public static Sprite Gear { get; } = Sign("Gear", Circle(0, 0, 33) + Box(0, 32, 19, 24, 5).Around(8) - Circle(0, 0, 14));
    /// <summary>
    /// The bracket is mirrored before the slash is added; mirrored too, the slash would lose its
    /// left half.
    /// </summary>
    public static Sprite Code { get; } = Sign("Code", Line(11, 22, 20, 40, 0, 22, -20).Mirrored() + Line(10, 7, 30, -7, -30));

    /// <summary>
    /// The door reaches below the walls, so it is open at the bottom and its lower round corners do
    /// not show.
    /// </summary>
    public static Sprite Home { get; } =
        Sign("Home", Polygon(0, 38, 40, 2, 28, 2, 28, -34, -28, -34, -28, 2, -40, 2).Grown(4) - Box(0, -28, 19, 38, 7));

    /// <summary>
    /// The arrowhead is joined after the gap is cut from the ring, or the cut would take part of
    /// it.
    /// </summary>
    public static Sprite Retry { get; } =
        Sign("Retry", Circle(0, -2, 30).Stroked(16) - Polygon(0, -2, 60, -8, 60, 48) + Polygon(39, 41, 39, 12, 10, 12).Grown(3));

    /// <summary>
    /// The outer brackets matter: &amp; binds more loosely than +, so without them the fan that
    /// trims the two rings to arcs would trim the speaker as well.
    /// </summary>
    public static Sprite Sound { get; } =
        Sign("Sound", Speaker + ((Circle(0, 0, 20).Stroked(8) + Circle(0, 0, 39).Stroked(8)) & Polygon(2, 0, 60, 56, 60, -56)));

    public static Sprite Vibration { get; } = Draw("Vibration",
        Solid(Box(0, 0, 44, 80, 10) + Line(6, 35, 22, 43, 11, 35, 0, 43, -11, 35, -22).Mirrored(), White),
        Flat(Box(0, 4, 30, 54, 3), Blue), Flat(Circle(0, -30, 3.5f), Ink));

    /// <summary>
    /// Four film holes on the right become eight when mirrored.
    /// </summary>
    public static Sprite Video { get; } = Draw("Video",
        Solid(Box(0, 0, 88, 70, 13), White), Flat(Box(0, 0, 74, 40, 4), Violet),
        Flat((Box(10, 27, 11, 6, 2) + Box(29, 27, 11, 6, 2) + Box(10, -26, 11, 6, 2) + Box(29, -26, 11, 6, 2)).Mirrored(), Ink),
        Flat(Polygon(-7, 11, 12, 0, -7, -11).Grown(2.5f), White));

    /// <summary>
    /// Turning is about the origin, so the dollar is moved to the note's centre first and then
    /// turned by the same 14 degrees as the front note.
    /// </summary>
    public static Sprite Money { get; } = Draw("Money",
        Solid(Box(0, -9, 82, 48, 7).Turned(4), DarkGreen), Solid(Box(0, 7, 82, 50, 7).Turned(14), Green),
        Flat(Box(0, 7, 68, 36, 5).Stroked(2.5f).Turned(14), DarkGreen), Flat(Circle(0, 7, 18).Turned(14), DarkGreen),
        Flat(Dollar.Moved(0, 7).Turned(14), White));

    public static Sprite Key { get; } = Draw("Key", Solid(KeyShape, Gold));

    /// <summary>The hollow that a missing key leaves.</summary>
    public static Sprite KeySlot { get; } = Draw("Key slot", Flat(KeyShape.Grown(3), Steel.WithAlpha(0.9f)), Flat(KeyShape, Ink));

    /// <summary>
    /// The tip is the overlap of two circles, 24 wide at its base at y 14 and closing near y 46;
    /// the box removes the half below. Each part is turned alike, which keeps them in line.
    /// </summary>
    public static Sprite Bullet { get; } = Draw("Bullet",
        Solid((Circle(-36, 14, 48) & Circle(36, 14, 48) & Box(0, 36, 40, 44)).Turned(-30), Orange),
        Solid(Box(0, -12, 28, 52, 4).Turned(-30), Gold), Solid(Box(0, -40, 32, 8, 3).Turned(-30), Gold),
        Flat(Line(4, -6, 5, -6, -26).Turned(-30), White.WithAlpha(0.75f)));

    public static Sprite Cart { get; } = Draw("Cart",
        Solid(Line(8, -42, 34, -30, 34, -17, -18, 30, -18), Steel), Solid(Polygon(-24, 23, 40, 23, 32, -4, -17, -4).Grown(4), Orange),
        Flat(Line(4, -5, 17, -3, 2) + Line(4, 8, 17, 8, 2) + Line(4, 21, 17, 19, 2), White.WithAlpha(0.8f)),
        Solid(Circle(-11, -34, 8) + Circle(25, -34, 8), White));

    /// <summary>
    /// The loop is tilted and raised before it is mirrored, so the bow's halves match. The lid
    /// covers the top of the box's ribbon and therefore gets a strip of its own.
    /// </summary>
    public static Sprite Gift { get; } = Draw("Gift",
        Solid(Box(17, 0, 26, 17, 8).Turned(28).Moved(0, 24).Mirrored(), Gold), Solid(Box(0, -18, 66, 48, 6), Red),
        Flat(Box(0, -18, 15, 48), Gold), Solid(Box(0, 13, 80, 20, 5), Red), Flat(Box(0, 13, 17, 20), Gold));

    /// <summary>
    /// Scaled before moved, or the offsets would shrink too. The third line has a dot in place of a
    /// tick.
    /// </summary>
    public static Sprite Tasks { get; } = Draw("Tasks",
        Solid(Box(0, -3, 72, 82, 9), Wood), Flat(Box(0, -4, 56, 64, 4), White), Solid(Box(0, 37, 32, 15, 6), Steel),
        Flat(Tick.Scaled(0.24f).Moved(-14, 12) + Tick.Scaled(0.24f).Moved(-14, -6), DarkGreen),
        Flat(Line(5, 2, 12, 20, 12) + Line(5, 2, -6, 20, -6) + Line(5, 2, -24, 20, -24) + Circle(-14, -24, 4), Slate));

    /// <summary>
    /// The four wedges are about 46 degrees wide and stand 90 apart, so the white disc shows
    /// between them as four more sectors.
    /// </summary>
    public static Sprite Wheel { get; } = Draw("Wheel",
        Solid(Circle(0, 0, 44), Gold), Solid(Circle(0, 0, 34), White), Flat(Wedge(0), Red), Flat(Wedge(90), Blue), Flat(Wedge(180), Green),
        Flat(Wedge(270), Violet), Solid(Circle(0, 0, 7), Gold), Solid(Polygon(-7, 44, 7, 44, 0, 31).Grown(2), Red));

    /// <summary>
    /// The shackle is a closed loop; the body, painted later, hides its lower part.
    /// </summary>
    public static Sprite Lock { get; } = Draw("Lock",
        Solid(Box(0, 12, 40, 54, 20).Stroked(11), Steel), Solid(Box(0, -17, 70, 52, 11), Gold),
        Flat(Circle(0, -11, 8) + Line(7, 0, -12, 0, -28), Ink));

    public static Sprite Clock { get; } = Draw("Clock",
        Solid(Circle(0, 0, 43), Blue), Solid(Circle(0, 0, 32), White), Flat(Line(7, 0, 21, 0, 0, 14, -10), Ink));

    /// <summary>
    /// Red shows again between the centre, which ends at 9, and the white ring, which runs from
    /// 20.5 to 31.5.
    /// </summary>
    public static Sprite Target { get; } = Draw("Target",
        Solid(Circle(0, 0, 43), Red), Flat(Circle(0, 0, 26).Stroked(11), White), Flat(Circle(0, 0, 9), White));

    public static Sprite Crosshair { get; } = Draw("Crosshair",
        Solid(Circle(0, 0, 31).Stroked(9) + Line(9, 0, 20, 0, 41).Around(4), White), Solid(Circle(0, 0, 6), Red));

    public static Sprite Skull { get; } = Draw("Skull",
        Solid(Box(0, 10, 78, 66, 32) + Box(0, -24, 46, 34, 9), White),
        Flat((Circle(17, 5, 11.5f) + Line(4, 7, -28, 7, -40)).Mirrored() + Polygon(0, -7, 5, -17, -5, -17).Grown(1), Ink));

    /// <summary>
    /// Written as Shape.Star because plain Star here means the sprite below.
    /// </summary>
    public static Sprite Blast { get; } = Draw("Blast",
        Solid(Shape.Star(9, 45, 27).Grown(1), Red), Flat(Shape.Star(9, 33, 20), Orange), Flat(Shape.Star(7, 20, 11).Grown(1), Gold));

    /// <summary>
    /// Painted at 320 pixels a side instead of the default 224.
    /// </summary>
    public static Sprite Star { get; } = Draw("Star", 320,
        Solid(Shape.Star(5, 40, 21).Grown(6).Moved(0, -2), Gold), Flat(Line(5, -25, 8, -12, 10), White.WithAlpha(0.8f)));

    public static Sprite Flag { get; } = Draw("Flag",
        Solid(Polygon(-24, 38, 38, 38, 24, 19, 38, 0, -24, 0).Grown(2), Green), Solid(Line(9, -30, 41, -30, -40), Steel));

    /// <summary>
    /// The pupils are placed singly, not mirrored: at 12 and -8 both sit 2 to the right of their
    /// eyes, so the bush looks sideways.
    /// </summary>
    public static Sprite Bush { get; } = Draw("Bush",
        Solid(Circle(0, 11, 27) + Circle(23, -9, 22).Mirrored() + Box(0, -18, 56, 28, 8), Green),
        Solid(Box(10, -2, 13, 16, 6.5f).Mirrored(), White), Flat(Circle(12, -2, 3.5f) + Circle(-8, -2, 3.5f), Ink));

    public static Sprite Case { get; } = Draw("Case",
        Solid(Box(0, 22, 32, 24, 8).Stroked(7), Steel), Solid(Box(0, -7, 88, 56, 9), Orange), Flat(Box(0, -2, 88, 4), Ink),
        Solid(Box(24, -3, 11, 16, 3).Mirrored(), Steel));

    /// <summary>
    /// Only the right half of the outline counts, since mirroring replaces the left. The corners at
    /// negative x just carry the shape across the middle, so no seam appears there.
    /// </summary>
    public static Sprite Shirt { get; } = Draw("Shirt",
        Solid(Polygon(-18, 34, 18, 34, 42, 17, 33, 0, 22, 6, 22, -36, -22, -36).Mirrored().Grown(3) - Circle(0, 39, 13), Blue));

    /// <summary>
    /// The parts are drawn level and then turned by the same angle, which is simpler to adjust than
    /// slanted points.
    /// </summary>
    public static Sprite Rifle { get; } = Draw("Rifle",
        Solid((Line(6, 0, 3, 52, 3) + Box(0, 9, 6, 14)).Turned(35), Steel), Solid(Box(0, 18, 36, 10, 4).Turned(35), Slate),
        Solid(Polygon(-50, 3, 22, 4, 22, -3, -10, -5, -17, -16, -24, -8, -48, -17).Grown(2).Turned(35), Wood));

    /// <summary>A mouse with its left button lit.</summary>
    public static Sprite Mouse { get; } = Draw("Mouse",
        Solid(Box(0, 0, 60, 86, 29), White), Flat(Box(0, 0, 60, 86, 29) & Box(-20, 28, 40, 48), Orange),
        Flat(Box(0, 4, 60, 3.5f) + Box(0, 24, 3.5f, 40), Ink), Solid(Line(7, 0, 28, 0, 18), Steel));

    /// <summary>A hand that points up.</summary>
    public static Sprite Hand { get; } = Draw("Hand",
        Solid(Line(16, -10, 37, -10, -8) + Box(8, -16, 52, 42, 15) + Line(14, 4, 9, 4, 0) + Line(14, 16, 6, 16, 0) + Line(13, 28, 1, 28, -8)
            + Line(15, -33, -5, -14, -27), White),
        Flat(Line(2.5f, -2, 10, -2, -3) + Line(2.5f, 10.5f, 10, 10.5f, -3) + Line(2.5f, 22.5f, 6, 22.5f, -5), Ink),
        Solid(Box(8, -39, 44, 11, 4), Blue));

    /// <summary>A white arrow that points up, to be tinted.</summary>
    public static Sprite Arrow { get; } = Sign("Arrow", Polygon(0, 38, 34, 0, 13, 0, 13, -36, -13, -36, -13, 0, -34, 0).Grown(5));

    /// <summary>A white wedge that points down, to be tinted.</summary>
    public static Sprite Marker { get; } = Sign("Marker", Polygon(-28, 26, 28, 26, 0, -32).Grown(9));

    /// <summary>White rays that fade outwards, to be tinted.</summary>
    public static Sprite Rays { get; } = Paint("Rays", 384, point =>
    {
        // The sine is positive in twelve spans of 15 degrees, which become the rays, with gaps as
        // wide between them. The narrow step softens their edges.
        var inRay = Scalar.SmoothStep(-0.1f, 0.1f, MathF.Sin(12 * MathF.Atan2(point.Y, point.X)));
        // The limits are reversed on purpose: alpha is full up to 8 from the centre and gone at
        // 53, just before the picture's edge at 54.
        return White.WithAlpha(inRay * Scalar.SmoothStep(53, 8, point.Length()));
    });

    private static Sprite Sign(string name, Shape shape) => Draw(name, Solid(shape, White));

    /// <summary>
    /// The triangle is longer than the radius, so the circle gives the wedge its curved end. At 0
    /// it points up, and at 90 to the left.
    /// </summary>
    private static Shape Wedge(float degrees) => (Circle(0, 0, 34) & Polygon(0, 0, -21, 50, 21, 50)).Turned(degrees);
}
