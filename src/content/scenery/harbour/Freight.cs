/*
 * Builds shipping containers and other goods that stand on a quay, as props whose Solid gives
 * their size for play. Containers come in two grades: Container makes the detailed ones with ribs,
 * frame, name and doors, while Stack piles up plain ones for distant views. Both take their
 * measures from the constants here and their colours from Liveries. Static members are initialised
 * from top to bottom, so Liveries has to stay above the containers, and those above the list that
 * gathers them.
 */
namespace Nightjar.Content;

/// <summary>Containers, and what else waits on a quay to be shipped. A container lies along X with its doors to the west.</summary>
public static class Freight
{
    /// <summary>
    /// Frames, ribs, doors, stacks and the Solid all follow from these measures, but the container
    /// hanging from the gantry crane is placed by literal heights and would not.
    /// </summary>
    public const float ContainerLength = 5f;
    public const float ContainerWidth = 2.2f;

    /// <summary>As high as a ladder reaches.</summary>
    public const float ContainerHeight = 2f;

    /// <summary>
    /// Ribs are 0.22 wide, so this spacing leaves grooves of 0.16 between them.
    /// </summary>
    private const float RibSpacing = 0.38f;

    /// <summary>
    /// The container props read this while the class is being initialised; declared below them, it
    /// would still be null. The last colour has no named container and turns up only in stacks.
    /// </summary>
    private static readonly Color[] Liveries = Paint.Set(0x2F7FC4, 0xE07B39, 0x2AA198, 0xE6E0D8, 0x8A5BA8, 0x4E9A5A);

    public static Prop BlueContainer { get; } = Container(Liveries[0], "ORCA", Paint.White);
    public static Prop OrangeContainer { get; } = Container(Liveries[1], "TERN", Paint.White);
    public static Prop TealContainer { get; } = Container(Liveries[2], "KELP", Paint.White);
    public static Prop WhiteContainer { get; } = Container(Liveries[3], "FROST", Docks.Navy);
    public static Prop PlumContainer { get; } = Container(Liveries[4], "BRINE", Paint.White);

    /// <summary>
    /// Holds the same instances as the properties above. Moved ahead of them it would be filled
    /// with nulls.
    /// </summary>
    public static IReadOnlyList<Prop> Containers { get; } = [BlueContainer, OrangeContainer, TealContainer, WhiteContainer, PlumContainer];

    /// <summary>Blue, so that nobody takes it for one that blows up.</summary>
    public static Prop Drum { get; } = new("Drum", mesh =>
    {
        mesh.Post(default, 0.34f, 0.95f, Paint.Blue.Shade(0.85f), sides: 10).Post(new(0.15f, 0.95f, 0.05f), 0.06f, 0.03f, Paint.Steel, 5);
        // Each ring swells from the drum's 0.34 to 0.37 and then draws in to 0.31. The highest one
        // ends at 0.99, above the lid at 0.95, and so forms the rim.
        foreach (var y in (float[])[0.28f, 0.6f, 0.92f])
            mesh.Lathe(new(0, y, 0), [new(0.34f, 0), new(0.37f, 0.035f), new(0.31f, 0.07f)], Docks.Navy, sides: 10);
    }, Solid.Obstacle(0.7f, 1f, 0.7f));

    /// <summary>Four drums on a pallet, 1.5 m square.</summary>
    public static Prop Drums { get; } = new(
        "Drums",
        mesh => mesh.Put(Goods.Pallet, default, scale: 1.2f).Radial(4, _ => mesh.Put(Drum, new(0.36f, 0.17f, 0.36f))),
        Solid.Obstacle(1.5f, 1.15f, 1.5f));

    /// <summary>Cargo under a roped tarpaulin, 2.4 by 1.6 m: cover.</summary>
    public static Prop Tarpaulin { get; } = new("Tarpaulin", mesh =>
    {
        var canvas = Color.Hex(0x4B8A86);
        mesh.BothSides(() => mesh.Put(Goods.Pallet, new(0.6f, 0, 0)));
        mesh.Block(new(-0.5f, 0.14f, 0), new(1.4f, 1.6f, 1.5f), canvas, 0.18f);
        mesh.Block(new(0.6f, 0.14f, 0), new(1.2f, 1.3f, 1.4f), canvas, 0.2f);
        // The ropes are thin slabs that pass right through the load. Each is slightly larger than
        // the canvas, so only about 0.03 shows around it.
        mesh.Block(new(-0.5f, 0.12f, 0), new(0.07f, 1.65f, 1.56f), Docks.Rope, 0.02f);
        mesh.Block(new(0.65f, 0.12f, 0), new(0.07f, 1.35f, 1.46f), Docks.Rope);
        mesh.Block(new(-0.5f, 0.9f, 0), new(1.44f, 0.06f, 1.54f), Docks.Rope);
    }, Solid.Cover(2.4f, 1.7f, 1.6f));

    /// <summary>1.7 m high, and 1.2 m along its axle: cover.</summary>
    public static Prop CableReel { get; } = new("Cable reel", mesh =>
    {
        var axle = new Vector3(0, 0.85f, 0);
        // One flange is drawn at -Z, and a half turn supplies the other. Its radius equals the
        // axle's height, so the rim touches the ground. The discs step outwards by 0.01 each to
        // stay visible on its face.
        mesh.Radial(2, _ => mesh
            .Cylinder(axle with { Z = -0.58f }, axle with { Z = -0.46f }, 0.85f, Paint.PaleWood, sides: 14)
            .Disc(axle with { Z = -0.59f }, 0.3f, Paint.Wood, sides: 8)
            .Disc(axle with { Z = -0.6f }, 0.12f, Paint.Ink, sides: 8));
        // The coils are 0.2 thick but only 0.18 apart, so they overlap and leave no gaps.
        foreach (var z in Sketch.Spread(0.9f, 0.18f))
            mesh.Torus(axle with { Z = z }, Vector3.Forward, 0.55f, 0.1f, Paint.Iron, sides: 10, tubeSides: 4);
    }, Solid.Cover(1.7f, 1.7f, 1.2f));

    /// <summary>1.3 by 3 m with its load, which it carries towards -Z: cover.</summary>
    public static Prop Forklift { get; } = new("Forklift", mesh =>
    {
        mesh.Block(new(0, 0.22f, 0.45f), new(1.1f, 0.6f, 1.7f), Paint.Orange, 0.1f);
        mesh.Block(new(0, 0.4f, 1.15f), new(1.16f, 0.75f, 0.6f), Paint.Iron, 0.14f);
        mesh.Block(new(0, 0.8f, 0.55f), new(0.55f, 0.14f, 0.5f), Paint.Ink, 0.04f);
        mesh.Block(new(0, 0.85f, 0.8f), new(0.55f, 0.55f, 0.12f), Paint.Ink, 0.04f);
        mesh.Torus(new(0, 1.2f, 0), new(0, 1, 1), 0.17f, 0.03f, Paint.Ink, sides: 8, tubeSides: 4);
        mesh.Block(new(0, 1.95f, 0.35f), new(1.1f, 0.08f, 1.25f), Paint.Orange, 0.03f).Bud(new(0.3f, 2.1f, 0.75f), 0.11f, Paint.Lamplight);
        // The forks' upper face is at 0.3 + 0.05 = 0.35, and the crate rests just above it.
        mesh.Put(Goods.Crate, new(0, 0.36f, -1.1f));
        // Each wheel's centre is as high as its radius, 0.32 in front and 0.26 behind, so that
        // both pairs stand on the ground.
        mesh.BothSides(() => mesh
            .Cylinder(new(0.42f, 0.32f, -0.05f), new(0.66f, 0.32f, -0.05f), 0.32f, Paint.Ink)
            .Cylinder(new(0.42f, 0.26f, 1f), new(0.64f, 0.26f, 1f), 0.26f, Paint.Ink)
            .Rod(new(0.48f, 0.8f, -0.3f), new(0.48f, 1.95f, -0.18f), 0.05f, Paint.Iron)
            .Rod(new(0.48f, 1.1f, 1f), new(0.48f, 1.95f, 0.9f), 0.05f, Paint.Iron)
            .Block(new(0.3f, 0.1f, -0.5f), new(0.12f, 2.15f, 0.14f), Paint.Iron)
            .Block(new(0.3f, 0.3f, -1.1f), new(0.12f, 0.05f, 1.2f), Paint.Steel));
    }, Solid.Cover(1.3f, 1.8f, 3f));

    /// <summary>A tank on saddles, 4.6 by 2.2 m: cover.</summary>
    public static Prop FuelTank { get; } = new("Fuel tank", mesh =>
    {
        // The round ends add a radius each: 2 * (1.25 + 1.05) = 4.6 long. The belly is at 1.45 -
        // 1.05 = 0.4, below the tops of the saddles at 0.9, so the tank sits down into them.
        mesh.Capsule(new(-1.25f, 1.45f, 0), new(1.25f, 1.45f, 0), 1.05f, Paint.White, sides: 14);
        mesh.Post(new(0, 2.45f, 0), 0.3f, 0.22f, Docks.Zinc);
        mesh.Box(new(0, 1.45f, -1.03f), new(1.9f, 0.62f, 0.1f), Docks.Navy).Write("FUEL", new(0, 1.45f, -1.1f), 0.38f, Paint.White);
        mesh.BothSides(() => mesh
            .Taper(new(1.15f, 0, 0), new(0.45f, 2f), new(1.15f, 0.9f, 0), new(0.3f, 1.6f), Docks.Zinc)
            .Cylinder(new(1.08f, 1.45f, 0), new(1.22f, 1.45f, 0), 1.08f, Paint.Orange, sides: 14));
    }, Solid.Cover(4.6f, 2.5f, 2.2f));

    /// <summary>An open case of banknotes on a crate, about 1 m high.</summary>
    public static Prop Payment { get; } = new("Payment", mesh =>
    {
        mesh.Put(Goods.Crate, default, scale: 0.75f).Block(new(0, 0.75f, 0), new(0.7f, 0.09f, 0.5f), Paint.Steel, 0.02f);
        mesh.Block(new(0, 0.8f, 0.25f), new(0.7f, 0.48f, 0.06f), Paint.Steel, 0.02f).Panel(new(0, 1.05f, 0.21f), 0.6f, 0.38f, Paint.Ink);
        foreach (var x in Sketch.Spread(0.63f, 0.21f))
        {
            // The bundles get lower towards the east: 0.2 high at x = -0.21, 0.16 in the middle
            // and 0.12 at 0.21.
            mesh.Block(new(x, 0.84f, 0), new(0.18f, 0.16f - x * 0.2f, 0.4f), Paint.Green);
            mesh.Panel(new(x, 0.9f, -0.21f), 0.05f, 0.11f, Paint.Cream);
        }
    }, Solid.Obstacle(0.75f, 0.85f, 0.75f));

    /// <summary>A block of plain containers for the distance, each pile of a height of its own.</summary>
    public static Prop Stack(int along, int across, int tiers, int seed) => new("Container stack", mesh =>
    {
        // The stream is made anew from the seed whenever the prop is drawn, so the same arguments
        // give the same stack. Heights and colours share it, so the order of the loops is part of
        // the result.
        var random = new RandomStream(seed);
        // The pitch is a container's size plus a gap: 5 + 0.2 along and 2.2 + 0.1 across. A change
        // to the constants has to be matched here.
        foreach (var x in Sketch.Spread(along * 5.2f, 5.2f))
        {
            foreach (var z in Sketch.Spread(across * 2.3f, 2.3f))
            {
                // Counting down lets the height be drawn once, as the loop starts. A start at tier
                // 2 gives three containers, with feet at 4, 2 and 0. The lower bound is held at 0,
                // so that low stacks still have a container on the ground.
                for (var tier = random.Range(Math.Max(0, tiers - 3), tiers); tier >= 0; tier--)
                    DrawPlainContainer(mesh, new(x, tier * ContainerHeight, z), random.Pick(Liveries));
            }
        }
    });

    private static void DrawPlainContainer(MeshBuilder mesh, Vector3 foot, Color livery)
    {
        using var place = mesh.At(foot);
        // The 0.06 taken off the height leaves a dark seam between one tier and the next.
        mesh.Block(default, new(ContainerLength, ContainerHeight - 0.06f, ContainerWidth), livery);
        foreach (var x in Sketch.Spread(ContainerLength - 0.3f, 0.8f))
            mesh.Radial(2, _ => mesh.Panel(new(x, 1f, -ContainerWidth / 2 - 0.04f), 0.3f, 1.6f, livery.Shade(0.84f)));
    }

    private static Prop Container(Color livery, string line, Color ink) => new("Container", mesh =>
    {
        var (frame, side, end) = (livery.Shade(0.8f), ContainerWidth / 2, ContainerLength / 2);
        var cornerPost = new Vector3(0.18f, ContainerHeight + 0.01f, 0.18f);
        mesh.Block(default, new(ContainerLength - 0.12f, ContainerHeight - 0.04f, ContainerWidth - 0.14f), livery.Shade(0.88f));
        // The body is 0.14 narrower than the container and the ribs only 0.06, so they stand out
        // by 0.04 on either side.
        foreach (var x in Sketch.Spread(ContainerLength - 0.4f, RibSpacing))
            mesh.Block(new(x, 0.1f, 0), new(0.22f, ContainerHeight - 0.11f, ContainerWidth - 0.06f), livery);
        // One long side and one end are drawn, and the half turn repeats them opposite. Name and
        // doors therefore appear twice, with doors at both ends.
        mesh.Radial(2, _ =>
        {
            foreach (var y in (float[])[0f, ContainerHeight - 0.14f])
            {
                mesh.Block(new(0, y, 0.06f - side), new(ContainerLength - 0.3f, 0.14f, 0.12f), frame);
                mesh.Block(new(end - 0.06f, y, 0), new(0.12f, 0.14f, side * 2 - 0.3f), frame);
            }

            // Mirrored in X and then turned with the rest, one post becomes four.
            mesh.BothSides(() => mesh.Block(new(end - 0.08f, 0, 0.08f - side), cornerPost, frame.Shade(0.85f)));
            // The plate grows with the name: 4 letters make it 4 * 0.5 + 0.3 = 2.3 wide, 5 make it
            // 2.8. It lies 0.03 outside the ribs, and the letters another 0.03 outside it.
            mesh.Panel(new(0, 1.1f, -side), line.Length * 0.5f + 0.3f, 0.84f, livery).Write(line, new(0, 1.1f, -side - 0.03f), 0.5f, ink);
            // The doors are drawn facing -Z, and the quarter turn points them west. The offset of
            // 0.06 is half of the 0.12 taken off the body's length, so they start on its end face.
            using (mesh.At(new(0.06f - end, 0, 0), turn: 90))
                DrawDoors(mesh, livery);
        });
    }, Solid.Cover(ContainerLength, ContainerHeight, ContainerWidth));

    /// <summary>
    /// Draws one leaf with its two bars and handle, and mirrors it. The leaf runs from 0.03 to
    /// 0.91, which leaves a gap of 0.06 in the middle. Leaf, bars and handle lie at growing
    /// distances from the wall, so that none hides the next.
    /// </summary>
    private static void DrawDoors(MeshBuilder mesh, Color livery) => mesh.BothSides(() => mesh
        .Panel(new(0.47f, 1f, -0.02f), 0.88f, 1.66f, livery)
        .Rod(new(0.2f, 0.1f, -0.05f), new(0.2f, 1.9f, -0.05f), 0.03f, Paint.Steel)
        .Rod(new(0.65f, 0.1f, -0.05f), new(0.65f, 1.9f, -0.05f), 0.03f, Paint.Steel)
        .Panel(new(0.32f, 0.8f, -0.08f), 0.26f, 0.06f, Paint.Steel));
}
