/*
 * Draws three ships as props, each starting from a `BoatHull` and then adding fittings in a space
 * raised to deck height. Anything drawn before that raise is measured from the waterline, and
 * anything after it from the deck. The yacht and the coaster carry solids to stand on or hide
 * behind, matched by hand to the drawing, while the freighter is given none. `Cabin`, `DrawFunnel`
 * and `DrawRail` are the shared pieces.
 */
namespace Nightjar.Content;

/// <summary>Vessels large enough to stand on, with the bow to the east and the waterline at the origin.</summary>
public static class Ships
{
    /// <summary>The height in the level of the yacht's open after deck, which lies from 9 to 2 m west of her middle.</summary>
    public const float YachtDeck = Sea.Surface + YachtFreeboard;

    /// <summary>The height in the level of the coaster's deck, which is open within 5 m of her middle.</summary>
    public const float CoasterDeck = Sea.Surface + CoasterFreeboard;

    /// <summary>
    /// With the water at -1.1 this puts the yacht's deck at 0.4 in the level, and the coaster's at
    /// 1.1. The hull, its solid and the deck fittings share the figure, so what is seen and what is
    /// stood on move together.
    /// </summary>
    private const float YachtFreeboard = 1.5f;
    private const float CoasterFreeboard = 2.2f;

    /// <summary>20 by 5.4 m.</summary>
    public static Prop Yacht { get; } = new(
        "Yacht",
        DrawYacht,
        Solid.Cover(18f, YachtFreeboard, 5f, at: (-1, 0)),
        Solid.Cover(7f, 3.7f, 3.6f, at: (2, 0)),
        Solid.Obstacle(4.6f, YachtFreeboard + 0.9f, 0.5f, at: (-5.5, 2.3)));

    /// <summary>28 by 7 m.</summary>
    public static Prop Coaster { get; } = new(
        "Coaster",
        DrawCoaster,
        Solid.Cover(24f, CoasterFreeboard, 6.8f, at: (-2, 0)),
        Solid.Cover(10.2f, CoasterFreeboard + Freight.ContainerHeight, Freight.ContainerWidth, at: (0, 2)));

    /// <summary>62 by 12 m, for the distance.</summary>
    public static Prop Freighter { get; } = new("Freighter", mesh =>
    {
        new BoatHull(62f, 12f, Deck: 4.4f, Bulwark: 0.6f)
        {
            Topsides = Docks.Navy,
            Stripe = Docks.Navy,
            Planking = Docks.Rust,
            Sheer = 1.8f,
        }.Draw(mesh);
        using var deck = mesh.At(new Vector3(0, 4.4f, 0));
        mesh.Put(Freight.Stack(along: 7, across: 4, tiers: 4, seed: 5), default).Rod(new(25, 0, 0), new(25, 8, 0), 0.2f, Paint.White);
        // Four storeys of 2.5 m make a tower of 10 m. The top one is shallower but 11 m wide
        // against 8.5, so it overhangs by 1.25 m on both sides, and the funnel of 11.5 m rises
        // above it.
        for (var floor = 0; floor < 4; floor++)
            mesh.Cabin(new(-23, floor * 2.5f, 0), new(floor == 3 ? 4.5f : 6f, 2.5f, floor == 3 ? 11f : 8.5f), Paint.White, Paint.White);
        DrawFunnel(mesh, new(-28, 0, 0), radius: 1.5f, height: 11.5f);
    });

    /// <summary>A deckhouse with a row of lit windows all round and an overhanging roof.</summary>
    public static MeshBuilder Cabin(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color wall, Color roof)
    {
        using var place = mesh.At(foot);
        mesh.Block(default, size, wall, 0.08f).Block(Vector3.Up * size.Y, new(size.X + 0.35f, 0.12f, size.Z + 0.35f), roof, 0.04f);
        // The sides are drawn before `place` is disposed on return, so they use the cabin's space,
        // while the caller gets the builder back in its own.
        return mesh.EachSide(size.X, size.Z, length =>
        {
            // Windows scale with the cabin's height, not its length: at 2.5 m the spacing asked
            // for is 1.05, the frame 0.825 and the pane 0.675, centred 1.75 m up. Taking 0.3 m off
            // the length keeps them away from the corners.
            foreach (var x in Sketch.Spread(length - 0.3f, size.Y * 0.42f))
            {
                var pane = new Vector3(x, size.Y * 0.7f, -0.03f);
                mesh.Panel(pane, size.Y * 0.33f, size.Y * 0.33f, Docks.Navy);
                mesh.Panel(pane with { Z = pane.Z - 0.03f }, size.Y * 0.27f, size.Y * 0.27f, Paint.Lamplight);
            }
        });
    }

    private static void DrawYacht(MeshBuilder mesh)
    {
        var teak = Color.Hex(0xBFA58A);
        new BoatHull(20f, 5.4f, YachtFreeboard, Bulwark: 0.12f)
        {
            Bottom = Docks.Navy,
            Stripe = Paint.White,
            Planking = teak,
            Sheer = 0.7f,
        }.Draw(mesh);
        mesh.Write("SEA QUEEN", new(-4.2f, 1.38f, -2.74f), 0.26f, Docks.Navy);
        // Each cylinder runs right through the hull and shows at both ends, so one makes a pair of
        // portholes.
        foreach (var x in Sketch.Spread(7f, 1.2f))
            mesh.Cylinder(new(x - 2.5f, 0.75f, -2.54f), new(x - 2.5f, 0.75f, 2.54f), 0.16f, Docks.Navy);

        using var deck = mesh.At(new Vector3(0, YachtFreeboard, 0));
        foreach (var z in Sketch.Spread(4f, 0.3f))
            mesh.Patch(new(-5.7f, 0.015f, z), 8.4f, 0.03f, teak.Shade(0.78f));
        mesh.Extrude([new(-1.5f, 0), new(-1.5f, 2.2f), new(3.6f, 2.2f), new(6.6f, 0)], -1.8f, 1.8f, Paint.White, 0.12f);
        // This dark block is the window band. It is 4 cm wider than the deckhouse on both sides,
        // and its front corners lie about 4 cm ahead of the sloping face, so it shows through the
        // white. A change to the deckhouse's slope must be carried over here.
        mesh.Extrude([new(-1f, 0.95f), new(-0.6f, 1.75f), new(4.25f, 1.75f), new(5.35f, 0.95f)], -1.84f, 1.84f, Docks.Navy);
        mesh.Box(new(-1.5f, 1f, -0.3f), new(0.06f, 1.8f, 2f), Paint.Lamplight);
        mesh.Block(new(0, 2.2f, 0), new(7f, 0.16f, 4.2f), Paint.White, 0.06f);
        mesh.Extrude([new(-0.5f, 2.3f), new(-0.2f, 3.1f), new(1.8f, 3.1f), new(3f, 2.3f)], -1.4f, 1.4f, Paint.Glass, 0.08f);
        mesh.Beam(new(-1.2f, 2.3f, 0), new(-2f, 4f, 0), 2.6f, 0.3f, Paint.White).Sphere(new(-2f, 4.3f, 0), 0.38f, Paint.White, sides: 8);
        mesh.Block(new(-5.5f, 0, 1.75f), new(4.6f, 0.45f, 0.8f), Paint.Teal, 0.1f);
        mesh.Block(new(-5.5f, 0, 2.15f), new(4.6f, 0.9f, 0.25f), Paint.White, 0.1f);
        mesh.Put(Plants.LemonTree, new(-2.3f, 0, 1.2f), scale: 0.7f).Put(Quayside.LifeRing, new(-1f, 0.5f, -1.9f));
        mesh.Put(Fishery.Festoon(7.4f), new(-5.6f, -0.5f, 2.2f));
        mesh.Rod(new(-9.8f, 0, 0), new(-10.4f, 1.9f, 0), 0.03f, Paint.Steel);
        mesh.Sheet([new(-10.2f, 1.3f, 0), new(-10.4f, 1.9f, 0), new(-11.3f, 1.4f, 0.2f)], Paint.Purple);
        DrawRail(mesh, new(-5f, 0.1f, -2.35f), length: 8f);
    }

    private static void DrawCoaster(MeshBuilder mesh)
    {
        var paint = Color.Hex(0x2F6F68);
        new BoatHull(28f, 7f, CoasterFreeboard, Bulwark: 0.15f)
        {
            Topsides = paint,
            Stripe = paint.Shade(0.75f),
            Planking = Docks.Zinc,
            Sheer = 1.3f,
        }.Draw(mesh);
        mesh.Write("MARIGOLD", new(-1f, 2.08f, -3.54f), 0.32f, Paint.White);
        foreach (var x in Sketch.Spread(8f, 2f))
            mesh.Torus(new(x - 1f, 1.15f, -3.38f), Vector3.Forward, 0.3f, 0.12f, Paint.Ink, sides: 10, tubeSides: 4);

        using var deck = mesh.At(new Vector3(0, CoasterFreeboard, 0));
        mesh.Cabin(new(-8.5f, 0, 0), new(6f, 2.4f, 4.8f), Paint.White, paint);
        // The lower cabin's roof ends at 2.52 m, so the upper cabin and the funnel, both set at
        // 2.5, sink 2 cm into it and leave no gap.
        mesh.Cabin(new(-7.8f, 2.5f, 0), new(3.6f, 2.2f, 5.2f), Paint.White, paint);
        DrawFunnel(mesh, new(-10.6f, 2.5f, 0), radius: 0.7f, height: 3.6f);
        mesh.Put(Freight.TealContainer, new(-2.6f, 0, 2f));
        mesh.Put(Freight.BlueContainer, new(2.6f, 0, 2f)).Put(Freight.WhiteContainer, new(0.4f, 2f, 2f));
        mesh.Put(Freight.Tarpaulin, new(7f, 0, 0)).Put(Quayside.LifeRing, new(-6.3f, 0.8f, -2.5f));
        mesh.Rod(new(9.5f, 0, 0), new(9.5f, 7f, 0), 0.14f, Paint.Cream).Rod(new(9.5f, 1.5f, 0), new(4.5f, 5.5f, 0), 0.1f, Paint.Cream);
        // The stay joins the masthead to the tip of the derrick, so its ends repeat the points
        // used by the two rods above.
        mesh.Rod(new(9.5f, 7f, 0), new(4.5f, 5.5f, 0), 0.03f, Paint.Ink).Bud(new(9.5f, 7.1f, 0), 0.25f, Paint.Lamplight);
        DrawRail(mesh, new(-2f, 0.1f, -3.3f), length: 11f);
    }

    /// <summary>
    /// The dark top runs from 85 to 102 percent of the height and is 5 percent wider, so it
    /// encloses the orange one: for 3.6 m, from 3.06 to about 3.67 m.
    /// </summary>
    private static void DrawFunnel(MeshBuilder mesh, Vector3 foot, float radius, float height) => mesh
        .Post(foot, radius, height, Paint.Orange, sides: 10)
        .Post(foot + Vector3.Up * (height * 0.85f), radius * 1.05f, height * 0.17f, Paint.Ink, sides: 10);

    private static void DrawRail(MeshBuilder mesh, Vector3 middle, float length)
    {
        using var place = mesh.At(middle);
        mesh.Rod(new(-length / 2, 0.55f, 0), new(length / 2, 0.55f, 0), 0.025f, Paint.White);
        // Callers put `middle` 0.1 m above the deck, so posts that start at -0.1 reach down to it.
        foreach (var x in Sketch.Posts(length, 1.3f))
            mesh.Rod(new(x, -0.1f, 0), new(x, 0.55f, 0), 0.02f, Paint.White);
    }
}
