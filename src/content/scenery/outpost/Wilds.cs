/*
 * Builds the low-poly trees, rocks and undergrowth that Woods strews over the hills. Each prop
 * pairs a draw function, which adds shapes to a MeshBuilder, with a Solid where it should block
 * the way; the far trees and the small plants pass none. Fir and Larch share one conifer routine
 * and their far versions another, so within a pair only the needle colour differs.
 */
namespace Nightjar.Content;

/// <summary>What grows and lies on the hills. All of it reaches below its origin, to stand on a slope.</summary>
public static class Wilds
{
    private static readonly Color Needles = Color.Hex(0x2C7A5E);
    private static readonly Color AutumnNeedles = Color.Hex(0xE5A23C);
    /// <summary>
    /// Fir and Larch read this while they are constructed, and static initialisers run in textual
    /// order, so it must stay above them. It covers the stem, not the wider boughs.
    /// </summary>
    private static readonly Solid Trunk = Solid.Obstacle(0.6f, 2.4f, 0.6f);

    /// <summary>6 m high.</summary>
    public static Prop Fir { get; } = new("Fir", mesh => DrawConifer(mesh, Needles), Trunk);

    public static Prop Larch { get; } = new("Larch", mesh => DrawConifer(mesh, AutumnNeedles), Trunk);

    /// <summary>The same trees in a sixth of the triangles, for woods that are only seen from afar.</summary>
    public static Prop FarFir { get; } = new("Far fir", mesh => DrawFarConifer(mesh, Needles));

    public static Prop FarLarch { get; } = new("Far larch", mesh => DrawFarConifer(mesh, AutumnNeedles));

    /// <summary>2.3 by 1.8 m: cover.</summary>
    public static Prop Boulder { get; } = new("Boulder", mesh => mesh
        .Lump(new(0, 0.45f, 0), new Vector3(1.3f, 1.25f, 1.05f), Camp.Granite, sides: 8)
        .Lump(new(1f, 0.1f, -0.55f), 0.5f, Camp.Granite.Shade(0.9f), sides: 6)
        .Lump(new(-1.1f, 0.05f, -0.6f), 0.3f, Camp.Granite.Shade(1.05f), sides: 5), Solid.Cover(2.3f, 1.5f, 1.8f));

    /// <summary>
    /// The sapwood begins where the bark ends, at radius 0.33 and height 0.5, which closes the top.
    /// The ring lies 0.01 m higher so as not to flicker against it.
    /// </summary>
    public static Prop Stump { get; } = new("Stump", mesh => mesh
        .Lathe(default, [new(0.55f, -0.1f), new(0.36f, 0.18f), new(0.33f, 0.5f)], Camp.Bark, sides: 7, smooth: false)
        .Lathe(default, [new(0.33f, 0.5f), new(0, 0.5f)], Camp.Sapwood, sides: 7)
        .Lathe(default, [new(0.2f, 0.51f), new(0.16f, 0.51f)], Paint.Wood, sides: 7), Solid.Obstacle(0.7f, 0.5f, 0.7f));

    /// <summary>Dark and ankle-high, so that nobody takes it for a bush to hide in.</summary>
    public static Prop Fern { get; } = new("Fern", mesh => mesh.Radial(6, i =>
        mesh.Frond(default, new(0, 0.25f + i % 2 * 0.2f, 0.8f), width: 0.32f, arch: 0.25f, Needles.Shade(1.15f))));

    public static Prop Toadstools { get; } = new("Toadstools", mesh => mesh.Radial(3, i =>
    {
        using var one = mesh.At(new(0, 0, 0.22f), turn: 0, scale: 1f - i * 0.22f);
        mesh.Post(default, 0.05f, 0.25f, Paint.Cream, sides: 4);
        mesh.Lathe(new(0, 0.22f, 0), [new(0.2f, 0), new(0.13f, 0.1f), new(0, 0.14f)], Camp.Rust, 6);
    }));

    public static Prop Pebbles { get; } = new("Pebbles", mesh => mesh.Radial(3, i =>
        mesh.Lump(new(0, 0.03f, 0.25f + i * 0.1f), 0.22f - i * 0.05f, Camp.Granite, sides: 5)));

    private static void DrawConifer(MeshBuilder mesh, Color needles)
    {
        const int Tips = 7;
        mesh.Lathe(default, [new(0.34f, -0.5f), new(0.18f, 1.6f)], Paint.DarkWood, sides: 5);
        for (var tier = 0; tier < 5; tier++)
        {
            var (radius, color) = (1.75f - tier * 0.29f, needles.Shade(0.86f + tier * 0.08f));
            // The notch is 180 / 7 = 25.7 degrees from the tip, half the step between tips, so a
            // triangle and its mirror image make one point of the star.
            var (peak, notch, tip) = (Vector3.Up * 1.65f, Sketch.Around(180f / Tips, radius * 0.72f, 0.2f), Vector3.Forward * radius);
            // Tips are 51.4 degrees apart, so 25 more per tier sets them nearly above the notches
            // below. The last peak is at 1 + 4 * 0.86 + 1.65 = 6.09 m.
            using var bough = mesh.At(Vector3.Up * (1f + tier * 0.86f), turn: tier * 25);
            mesh.Radial(Tips, _ => mesh.BothSides(() => mesh.Triangle(peak, tip, notch, color)));
            mesh.Lathe(default, [new(0, 0.35f), new(radius * 0.72f, 0.2f)], color.Shade(0.7f), Tips);
        }
    }

    private static void DrawFarConifer(MeshBuilder mesh, Color needles)
    {
        // The root goes down 1.5 m, against 0.5 m on the near tree, since far terrain can lie
        // lower than its true height.
        mesh.Lathe(default, [new(0.4f, -1.5f), new(0, 3f)], Paint.DarkWood, sides: 3);
        for (var tier = 0; tier < 3; tier++)
            mesh.Lathe(
                Vector3.Up * (0.7f + tier * 1.45f), [new(1.7f - tier * 0.42f, 0), new(0, 2.6f)], needles.Shade(0.9f + tier * 0.13f), 6,
                smooth: false);
    }
}
