/*
 * Builds small craft and a buoy as shared props, each a name and a routine that draws into a
 * MeshBuilder. The boats take their shape from BoatHull, and fittings are then placed by hand in
 * the same space, with X forward and Y up from the waterline. Dinghy, Trawler and DrawSloop hold
 * what the variants have in common and take only a colour. The fittings' positions are literals
 * worked out from the hull's Length, Beam and Deck, so a change to those has to be carried through
 * to them.
 */
namespace Nightjar.Content;

/// <summary>Small craft, with the bow to the east and the waterline at the origin.</summary>
public static class Boats
{
    /// <summary>3.4 by 1.4 m.</summary>
    public static Prop BlueDinghy { get; } = Dinghy(Paint.Blue);

    public static Prop OrangeDinghy { get; } = Dinghy(Paint.Orange);

    /// <summary>8.5 by 3 m.</summary>
    public static Prop TealTrawler { get; } = Trawler(Paint.Teal.Shade(0.85f));

    public static Prop NavyTrawler { get; } = Trawler(Docks.Navy.Shade(1.2f));

    /// <summary>6.5 by 2.2 m, with the sail stowed on the boom.</summary>
    public static Prop Sloop { get; } = new("Sloop", mesh =>
    {
        DrawSloop(mesh, Docks.Navy);
        // The bundle lies just over the boom, which DrawSloop puts at 1.6, and thickens from 0.1
        // at the aft end to 0.18 by the mast.
        mesh.Capsule(new(-2.2f, 1.72f, 0), new(0.5f, 1.78f, 0), 0.1f, Paint.Blue, sides: 6, toRadius: 0.18f);
    });

    public static Prop SloopUnderSail { get; } = new("Sloop under sail", mesh =>
    {
        DrawSloop(mesh, Paint.Teal);
        // Both sails have their free corner pulled to +Z, 0.5 here and 0.6 on the jib, so that
        // they look filled from the same side. The boom itself stays on the centre line.
        mesh.Sheet([new(0.5f, 1.7f, 0), new(0.55f, 6.4f, 0), new(-2.4f, 1.7f, 0.5f)], Paint.Cream.Glowing(0.4f));
        mesh.Sheet([new(3.1f, 1.1f, 0), new(0.7f, 6f, 0), new(0.7f, 1.4f, 0.6f)], Paint.Orange.Glowing(0.4f));
    });

    /// <summary>5.4 by 2 m, in varnished wood.</summary>
    public static Prop Speedboat { get; } = new("Speedboat", mesh =>
    {
        new BoatHull(5.4f, 2f, Deck: 0.55f, Bulwark: 0.1f)
        {
            Topsides = Paint.Wood,
            Stripe = Paint.DarkWood,
            Bottom = Paint.White,
            Sheer = 0.1f,
        }.Draw(mesh);
        // The patches lie at 0.57, 0.02 above the deck at 0.55, so that they don't flicker against
        // the planking.
        mesh.Patch(new(-0.8f, 0.57f, 0), 2.3f, 1.4f, Docks.Tar).Patch(new(1.4f, 0.57f, 0), 1.7f, 0.14f, Paint.White);
        foreach (var x in (float[])[-0.4f, -1.5f])
        {
            mesh.Block(new(x, 0.55f, 0), new(0.55f, 0.14f, 1.3f), Paint.Teal, 0.05f);
            // The bow is to the east, so the backrest goes 0.3 to the west of its seat.
            mesh.Block(new(x - 0.3f, 0.55f, 0), new(0.16f, 0.42f, 1.3f), Paint.White, 0.05f);
        }

        mesh.Taper(new(0.55f, 0.55f, 0), new(0.4f, 1.6f), new(0.3f, 1.05f, 0), new(0.05f, 1.4f), Paint.Water);
        // The stern is at -5.4 / 2 = -2.7, so a motor from -3.05 to -2.55 straddles it.
        mesh.Block(new(-2.8f, 0.3f, 0), new(0.5f, 0.7f, 0.45f), Paint.Ink, 0.1f);
    });

    public static Prop Buoy { get; } = new("Buoy", mesh =>
    {
        // Profile points are radius and height. The first is under water, and the last has radius
        // 0, which closes the top.
        mesh.Lathe(default, [new(0.5f, -0.2f), new(0.65f, 0.15f), new(0.5f, 0.35f), new(0, 0.4f)], Paint.Green, sides: 10);
        mesh.Radial(3, _ => mesh.Rod(new(0, 0.3f, 0.42f), new(0, 1.4f, 0.1f), 0.05f, Paint.Green));
        mesh.Post(new(0, 0.85f, 0), 0.3f, 0.2f, Paint.White).Sphere(new(0, 1.5f, 0), 0.17f, Color.Hex(0xA8FFB8).Glowing(), sides: 6);
    });

    private static Prop Dinghy(Color paint) => new("Dinghy", mesh =>
    {
        // Only the stripe and the benches take the paint. Inside the rails the hull is 1.4 - 2 *
        // (0.07 + 0.028) = 1.2 wide amidships, which leaves room for benches of 1.12.
        new BoatHull(3.4f, 1.4f, Deck: 0.16f, Bulwark: 0.32f) { Stripe = paint, Planking = Docks.Timber, Sheer = 0.16f }.Draw(mesh);
        foreach (var x in (float[])[-1.3f, -0.4f, 0.5f])
            mesh.Box(new(x, 0.38f, 0), new(0.3f, 0.05f, 1.12f), paint);
        mesh.Rod(new(-1f, 0.45f, 0.3f), new(0.9f, 0.45f, 0.1f), 0.03f, Paint.PaleWood);
        mesh.Box(new(-1.15f, 0.45f, 0.32f), new(0.5f, 0.03f, 0.16f), Paint.PaleWood);
    });

    private static Prop Trawler(Color paint) => new("Trawler", mesh =>
    {
        new BoatHull(8.5f, 3f, Deck: 0.8f, Bulwark: 0.35f)
        {
            Topsides = paint,
            Stripe = Paint.White,
            Planking = Docks.Timber,
            Sheer = 0.6f,
        }.Draw(mesh);
        // From here to the end of the routine heights count from the deck, so this 0.8 must match
        // the hull's Deck. The masthead at 4 is thus 4.8 above the water.
        using var deck = mesh.At(new Vector3(0, 0.8f, 0));
        mesh.Cabin(new(1.2f, 0, 0), new(2f, 1.8f, 1.7f), Paint.White, paint).Put(Quayside.LifeRing, new(1.2f, 0.55f, -0.93f), scale: 0.9f);
        mesh.Post(new(0.8f, 1.8f, 0.3f), 0.16f, 0.7f, Paint.Orange).Put(Seabirds.Perched, new(1.7f, 1.92f, -0.3f), turn: 40);
        var (masthead, boom) = (new Vector3(-0.3f, 4f, 0), new Vector3(-3.4f, 2.5f, 0));
        mesh.Rod(masthead with { Y = 0 }, masthead, 0.08f, Paint.PaleWood).Rod(new(-0.3f, 1f, 0), boom, 0.06f, Paint.PaleWood);
        // The forward stay ends at 0.9, close to the rail, which climbs to 0.35 + 0.6 = 0.95 above
        // the deck at the stem.
        mesh.Rod(masthead, boom, 0.02f, Paint.Ink).Rod(masthead, new(4f, 0.9f, 0), 0.02f, Paint.Ink).Bud(masthead, 0.15f, Paint.Lamplight);
        mesh.Put(Fishery.NetPile, new(-3.1f, 0, 0)).Put(Fishery.FishBoxes, new(-1.4f, 0, 0.2f), scale: 0.65f);
        mesh.Put(Quayside.RopeCoil, new(2.9f, 0, 0), scale: 0.8f);
        foreach (var x in (float[])[-2.4f, -0.9f, 0.6f])
        {
            // Half the beam is 1.5, so the fenders hang with their centres 0.06 outside it, from
            // 0.35 below the deck up to its level.
            foreach (var z in (float[])[-1.56f, 1.56f])
                mesh.Capsule(new(x, -0.35f, z), new(x, 0, z), 0.14f, Paint.Orange, sides: 6);
        }
    });

    private static void DrawSloop(MeshBuilder mesh, Color stripe)
    {
        new BoatHull(6.5f, 2.2f, Deck: 0.65f, Bulwark: 0.08f) { Stripe = stripe, Bottom = stripe, Sheer = 0.2f }.Draw(mesh);
        mesh.Block(new(0.1f, 0.6f, 0), new(2.3f, 0.55f, 1.3f), Paint.White, 0.16f);
        // The glass is 0.03 wider than the cabin and so shows as a strip of window on either side.
        mesh.Box(new(0.1f, 0.88f, 0), new(1.5f, 0.16f, 1.33f), Paint.Glass);
        mesh.Block(new(-2f, 0.6f, 0), new(1.6f, 0.18f, 1.3f), Paint.White, 0.05f).Patch(new(-2f, 0.79f, 0), 1.3f, 0.9f, stripe);
        var masthead = new Vector3(0.6f, 6.5f, 0);
        // The mast starts at 1, inside the cabin, whose roof is at 0.6 + 0.55 = 1.15, so its foot
        // is hidden.
        mesh.Rod(masthead with { Y = 1f }, masthead, 0.06f, Paint.White).Rod(new(0.6f, 1.6f, 0), new(-2.4f, 1.6f, 0), 0.05f, Paint.White);
        mesh.Rod(masthead, new(3.2f, 0.9f, 0), 0.015f, Paint.Steel).Rod(masthead, new(-3.2f, 0.75f, 0), 0.015f, Paint.Steel);
    }
}
