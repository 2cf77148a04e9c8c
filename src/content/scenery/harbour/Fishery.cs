/*
 * Builds the fish market's furniture and the fishermen's gear as props, most with a Solid that
 * gives their size for play. DrawBox, an iced tray with two fish, is shared by the stalls, the
 * auction table and the piles of boxes, and DrawPot makes one lobster pot. Both open a frame at
 * the foot they are given, which closes on return, so callers can place them one after another.
 * Variation comes from indices and not from chance, so a prop looks the same each time it is
 * drawn.
 */
namespace Nightjar.Content;

/// <summary>The fish market, and the fishermen's gear.</summary>
public static class Fishery
{
    private static readonly Color Ice = Color.Hex(0xD6EEF8);
    private static readonly Color Net = Color.Hex(0x2E8B7C);
    /// <summary>
    /// DrawBox picks from these by remainder, so colours can be added without touching its callers.
    /// </summary>
    private static readonly Color[] Catches = Paint.Set(0x5E8FC0, 0xF08A78, 0x7FA8A8);

    /// <summary>2.6 by 1.5 m: cover.</summary>
    public static Prop BlueStall { get; } = Stall(Paint.Blue, "FISH");

    public static Prop TealStall { get; } = Stall(Paint.Teal, "CRABS");
    public static Prop CoralStall { get; } = Stall(Color.Hex(0xF07F5A), "OYSTERS");

    /// <summary>A low table of the day's catch, 3.4 by 1.3 m.</summary>
    public static Prop AuctionTable { get; } = new("Auction table", mesh =>
    {
        mesh.Block(new(0, 0.62f, 0), new(3.4f, 0.1f, 1.3f), Paint.Steel, 0.03f);
        // The far half is the near half turned about, legs and trays included. Adding the side's
        // index to the tray's shifts the catch by one colour, so that the halves differ.
        mesh.Radial(2, side =>
        {
            mesh.BothSides(() => mesh.Block(new(1.5f, 0, 0.5f), new(0.1f, 0.62f, 0.1f), Paint.Iron));
            foreach (var (i, x) in Sketch.Spread(3.2f, 0.8f).Index())
                DrawBox(mesh, new(x, 0.72f, -0.32f), i + side);
        });
    }, Solid.Obstacle(3.4f, 0.9f, 1.3f));

    /// <summary>Piles of boxes, 1.6 by 1.2 m: cover.</summary>
    public static Prop FishBoxes { get; } = new("Fish boxes", mesh =>
    {
        // The numbers are boxes per pile, and the index gives the place in a two by two grid: the
        // remainder chooses the side in X, the quotient the row in Z. Pile 1 stands at (0.4, -0.3)
        // with 4 boxes, 0.88 high.
        foreach (var (pile, boxes) in ((int[])[6, 4, 7, 6]).Index())
        {
            using var place = mesh.At(new Vector3((pile % 2 - 0.5f) * 0.8f, 0, (pile / 2 - 0.5f) * 0.6f));
            for (var i = 0; i < boxes; i++)
            {
                var plastic = (i + pile) % 3 == 0 ? Paint.White : Paint.Blue;
                // The twist runs from -4 to 4 degrees: box 1 of pile 1 gets (7 + 3) % 9 - 4 = -3.
                // The frame closes after each box, so twists don't add up and the tray on top
                // stands straight.
                using (mesh.At(Vector3.Up * (i * 0.22f), turn: (i * 7 + pile * 3) % 9 - 4))
                    mesh.Taper(default, new(0.66f, 0.48f), new(0, 0.22f, 0), new(0.76f, 0.57f), plastic);
            }

            DrawBox(mesh, Vector3.Up * (boxes * 0.22f), pile);
        }
    }, Solid.Cover(1.6f, 1.6f, 1.2f));

    /// <summary>Hooped traps piled three high, 2.1 by 1 m: cover.</summary>
    public static Prop LobsterPots { get; } = new("Lobster pots", mesh =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier is one pot of 0.7 narrower than the one below: 2.1, 1.4, then 0.7. The
            // step of 0.54 in height just clears a hoop of 0.52.
            foreach (var x in Sketch.Spread((3 - tier) * 0.7f, 0.7f))
                DrawPot(mesh, new(x, tier * 0.54f, 0));
        }

        mesh.Sphere(new(0.75f, 0.85f, -0.42f), 0.17f, Paint.Orange, sides: 7);
        mesh.Sphere(new(-0.45f, 1.25f, -0.45f), 0.15f, Paint.White, sides: 7);
    }, Solid.Cover(2.1f, 1.6f, 1f));

    /// <summary>A net hung to dry, 3.2 m long. It is seen through.</summary>
    public static Prop NetRack { get; } = new("Net rack", mesh =>
    {
        const float Top = 1.8f;
        mesh.Rod(new(-1.65f, Top, 0), new(1.65f, Top, 0), 0.06f, Docks.Timber);
        // Only strands slanting one way are drawn. Their mirror images cross them and make the
        // diamonds of the net.
        mesh.BothSides(() =>
        {
            // The two legs cross at a height of about 1.76, so the rail at 1.8 lies in the fork.
            mesh.Rod(new(1.5f, 0, -0.45f), new(1.5f, 2f, 0.06f), 0.06f, Docks.Tar);
            mesh.Rod(new(1.5f, 0, 0.45f), new(1.5f, 2f, -0.06f), 0.06f, Docks.Tar);
            foreach (var x in Sketch.Posts(4f, 0.28f))
            {
                // These are the fractions of a strand at which it enters and leaves the net, which
                // spans -1.4 to 1.4. The strand at x = -1.4 starts at 0.5, on the net's west edge
                // and 0.7 below the rail, and runs to the foot. Strands must start within 2.1 of
                // the middle, or nothing of them is left.
                var (from, to) = (Math.Max(0f, (-0.7f - x) / 1.4f), Math.Min(1f, (2.1f - x) / 1.4f));
                mesh.Rod(Knot(x, from), Knot(x, to), 0.018f, Net);
            }
        });
        foreach (var (i, x) in Sketch.Posts(2.8f, 0.47f).Index())
            mesh.Bud(new(x, 0.36f, -0.4f), 0.11f, i % 2 == 0 ? Paint.Orange : Paint.White);

        // A strand moves 1.4 sideways as it falls 1.4, and leans 0.4 towards -Z on the way. The
        // value of down runs from 0 at the rail to 1 at the foot.
        static Vector3 Knot(float x, float down) => new(x - 0.7f + down * 1.4f, Top - down * 1.4f, -0.4f * down);
    }, Solid.Obstacle(3.2f, 1.8f, 0.9f));

    /// <summary>A heap of net and floats, 1.6 m across.</summary>
    public static Prop NetPile { get; } = new("Net pile", mesh =>
    {
        var (center, radii) = (new Vector3(0, 0.08f, 0), new Vector3(0.8f, 0.4f, 0.65f));
        mesh.Ellipsoid(center, radii, Docks.Rust, sides: 8).Ellipsoid(new(0.45f, 0.05f, -0.35f), radii * 0.6f, Docks.Navy, sides: 7);
        // The floats use the same centre and radii as the large mound, so they sit on its surface.
        mesh.Buds(center, radii, 7, 0.1f, Paint.Cream);
        mesh.Torus(new(0, 0.3f, 0), new(0.2f, 1, 0), 0.58f, 0.035f, Docks.Rope, sides: 10, tubeSides: 4);
    }, Solid.Obstacle(1.5f, 0.5f, 1.2f));

    /// <summary>A string of bulbs hung 3 to 3.6 m up between two poles, for <see cref="Scenery.Line"/>.</summary>
    public static Prop Festoon(float length) => new("Festoon", mesh =>
    {
        // Unlike the fixed props here, every call makes a new one for the length asked. The wire's
        // height runs from 3 to 3.6, just under the tops of the posts at 3.7.
        var knots = Sketch.Sag(length, 0.9f, lowest: 3f, dip: 0.6f);
        mesh.BothSides(() => mesh.Post(new(length / 2, 0, 0), 0.07f, 3.7f, Docks.Tar, sides: 6));
        // Pairing each knot with the next gives one span fewer than there are knots. A bulb hangs
        // at the middle of each, 0.08 below the wire.
        foreach (var (left, right) in knots.Zip(knots.Skip(1)))
            mesh.Rod(left, right, 0.014f, Paint.Iron).Sphere((left + right) / 2 - Vector3.Up * 0.08f, 0.085f, Paint.Lamplight, sides: 5);
    });

    private static Prop Stall(Color cloth, string wares) => new("Fish stall", mesh =>
    {
        mesh.Block(default, new(2.5f, 0.75f, 1.3f), Paint.White, 0.04f);
        mesh.Block(new(0, 0.75f, 0), new(2.6f, 0.07f, 1.45f), Paint.Steel, 0.02f);
        mesh.Panel(new(0, 0.4f, -0.67f), 2.3f, 0.5f, cloth.Shade(0.8f)).Write(wares, new(0, 0.4f, -0.7f), 0.28f, Paint.White);
        foreach (var (i, x) in Sketch.Spread(2.4f, 0.8f).Index())
        {
            // The length of the word picks the first colour, so "FISH" begins with 4 % 3 = 1 and
            // "CRABS" with 5 % 3 = 2. The row behind is one colour on.
            DrawBox(mesh, new(x, 0.82f, -0.4f), i + wares.Length);
            DrawBox(mesh, new(x, 0.82f, 0.25f), i + wares.Length + 1);
            mesh.Sphere(new(x, 1.85f, 0.05f), 0.09f, Paint.Lamplight, sides: 5);
        }

        mesh.BothSides(() => mesh
            .Block(new(1.22f, 0, 0.68f), new(0.08f, 2.3f, 0.08f), Docks.Tar)
            .Rod(new(1.22f, 1.5f, 0.68f), new(1.22f, 2f, 0), 0.035f, Docks.Tar));
        // Seven stripes of 2.7 / 7 = 0.386 fill the width. The step of 0.385 is a shade less, so
        // that rounding does not cost the seventh. An odd number puts the cloth's colour at both
        // edges.
        foreach (var (i, x) in Sketch.Spread(2.7f, 0.385f).Index())
            mesh.AwningStripe(new(x, 2.35f, 0.85f), new(0, -0.3f, -0.95f), 2.7f / 7, i % 2 == 0 ? cloth : Paint.White);
    }, Solid.Cover(2.6f, 1.8f, 1.5f));

    /// <summary>
    /// The foot is the underside of the tray. The kind may be any number from 0 up; a negative one
    /// would give a negative index and throw.
    /// </summary>
    private static void DrawBox(MeshBuilder mesh, Vector3 foot, int kind)
    {
        using var place = mesh.At(foot);
        mesh.Block(default, new(0.74f, 0.13f, 0.56f), Docks.Navy).Patch(new(0, 0.14f, 0), 0.66f, 0.48f, Ice);
        var scales = Catches[kind % Catches.Length];
        foreach (var z in Sketch.Spread(0.46f, 0.23f))
        {
            // The two fish lie head to tail, each turned about its own middle, 180 degrees apart
            // and 8 off the tray's axis.
            using var fish = mesh.At(new(0, 0.17f, z), turn: z > 0 ? 8 : 188);
            mesh.Ellipsoid(new(-0.06f, 0, 0), new(0.23f, 0.05f, 0.09f), scales, sides: 6);
            mesh.Triangle(new(0.13f, 0.01f, 0), new(0.3f, 0.01f, 0.09f), new(0.3f, 0.01f, -0.09f), scales.Shade(0.8f));
        }
    }

    private static void DrawPot(MeshBuilder mesh, Vector3 foot)
    {
        using var place = mesh.At(foot);
        Vector2[] hoop = [new(-0.32f, 0), new(-0.32f, 0.3f), new(-0.16f, 0.52f), new(0.16f, 0.52f), new(0.32f, 0.3f), new(0.32f, 0)];
        foreach (var z in Sketch.Posts(0.84f, 0.42f))
            mesh.Extrude(hoop, z - 0.04f, z + 0.04f, Paint.PaleWood);
        // The net has the hoops' outline shrunk to 0.9 and 0.94, so that the hoops stand proud of
        // it. They have to be drawn before this frame opens. Depth is not scaled, so the entrance
        // at -0.47 stays clear of the front hoop, which ends at -0.46.
        using var netting = mesh.At(default, scale: new Vector3(0.9f, 0.94f, 1f));
        mesh.Extrude(hoop, -0.44f, 0.44f, Net).Arch(new(0, 0.06f, -0.47f), 0.52f, 0.42f, Net.Shade(0.8f));
        mesh.Disc(new(0, 0.25f, -0.49f), 0.11f, Paint.Ink, 6);
    }
}
