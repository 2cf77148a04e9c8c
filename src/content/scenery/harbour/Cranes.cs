/*
 * Models two cranes as props, a large gantry and a small jib, both with a load hanging out over
 * -Z. Parts that come in pairs are drawn once, at positive X, and mirrored by BothSides, while
 * Radial repeats parts by turning them about the vertical axis. The loads are props from Freight
 * and Goods, hung at heights that must agree with the ropes and the gear above them.
 */
namespace Nightjar.Content;

/// <summary>Cranes, which reach out towards -Z.</summary>
public static class Cranes
{
    /// <summary>
    /// The legs end and the boom runs at this height, and the cab and the cross-beams are placed
    /// from it. The apex, the hoist's lower end and the load have heights of their own.
    /// </summary>
    private const float GantryDeck = 17f;

    /// <summary>A ship-to-shore crane 28 m high, with a container in its grip.</summary>
    public static Prop Gantry { get; } = new("Gantry crane", mesh =>
    {
        var (steel, apex) = (Color.Hex(0xE2683C), new Vector3(0.9f, 28f, -3f));
        mesh.BothSides(() =>
        {
            foreach (var z in (float[])[-4f, 4f])
                mesh.Block(new(4.5f, 0, z), new(0.9f, GantryDeck, 0.9f), steel).Block(new(4.5f, 0, z), new(3f, 1f, 1.2f), Paint.Iron);
            mesh.Beam(new(4.5f, 7, -4), new(4.5f, 7, 4), 0.7f, 0.8f, steel);
            mesh.Beam(new(4.5f, 7, 4), new(4.5f, GantryDeck, -4), 0.4f, 0.4f, steel);
            mesh.Beam(new(4.5f, GantryDeck, -4), apex, 0.6f, 0.6f, steel).Beam(new(4.5f, GantryDeck, 4), apex, 0.4f, 0.4f, steel);
            mesh.Beam(new(1.1f, GantryDeck, -24), new(1.1f, GantryDeck, 11), 0.6f, 1.3f, Paint.White);
            foreach (var z in (float[])[-22f, -13f, 10f])
                mesh.Rod(apex, new(1.1f, GantryDeck, z), 0.14f, Paint.White);
            mesh.Rod(new(0.8f, GantryDeck, -15), new(1.8f, 12.2f, -15), 0.08f, Paint.Ink);
        });
        // The beams are centred on X, so a half turn carries the pair at Z = 4 to Z = -4.
        mesh.Radial(2, _ => mesh
            .Box(new(0, GantryDeck - 0.4f, 4), new(10.2f, 1.2f, 1f), steel)
            .Box(new(0, 7, 4), new(9f, 0.8f, 0.7f), steel));
        mesh.Block(new(0, GantryDeck + 0.6f, 6.5f), new(4.5f, 2.8f, 6f), Paint.White, 0.2f);
        // The apex stands 0.9 to one side because it is mirrored. The single lamp has to go back
        // to X = 0.
        mesh.Bud(apex with { X = 0, Y = 28.6f }, 0.5f, Paint.Lamplight);
        mesh.Block(new(0, GantryDeck - 2.6f, -11), new(2f, 2f, 2.2f), Docks.Navy);
        mesh.Panel(new(0, GantryDeck - 1.5f, -12.2f), 1.6f, 1f, Paint.Lamplight);
        // The container hangs at 10 and is 2 high, so its roof meets the underside of the spreader
        // at 12.
        mesh.Block(new(0, 12, -15), new(5f, 0.3f, 1.6f), Paint.Yellow).Put(Freight.TealContainer, new(0, 10, -15));
    });

    /// <summary>A quayside crane on a base 2.2 m square, with a sling of crates 5.5 m out: cover.</summary>
    public static Prop Jib { get; } = new("Jib crane", mesh =>
    {
        var (paint, tip) = (Color.Hex(0xE9A03B), new Vector3(0, 6.6f, -5.5f));
        mesh.Block(default, new(2.2f, 0.4f, 2.2f), Docks.Zinc, 0.08f);
        mesh.Taper(new(0, 0.4f, 0), new(1.6f), new(0, 1.6f, 0), new(1.1f), Docks.Navy);
        mesh.Post(new(0, 1.6f, 0), 0.85f, 0.2f, Paint.Iron, sides: 12).Block(new(0, 1.8f, 0.1f), new(1.7f, 1.4f, 2f), paint, 0.12f);
        mesh.Block(new(0, 3.2f, 0.05f), new(1.85f, 0.1f, 2.2f), Paint.White, 0.04f);
        mesh.Block(new(0, 1.85f, 1.3f), new(1.5f, 0.8f, 0.6f), Paint.Iron, 0.08f);
        // One box is wider than the cab and the other deeper, each by 0.04, so that glass shows on
        // all four sides.
        mesh.Box(new(0, 2.7f, 0.1f), new(1.74f, 0.55f, 1.3f), Paint.Glass).Box(new(0, 2.7f, 0.1f), new(1.2f, 0.55f, 2.04f), Paint.Glass);
        var (root, mast) = (new Vector3(0.55f, 2f, -0.9f), new Vector3(0, 4.6f, 0.7f));
        mesh.BothSides(() =>
        {
            mesh.Beam(root, tip with { X = 0.1f }, 0.14f, 0.18f, paint).Rod(new(0.6f, 3.2f, 0.3f), mast, 0.06f, paint);
            // Each rod runs from one chord to the other, one seventh further out. Mirrored, the
            // rods cross in every bay. The last ends at 6/7, which leaves the tip clear.
            for (var step = 0; step < 6; step++)
                mesh.Rod(Vector3.Lerp(root, tip, step / 7f), Vector3.Lerp(root with { X = -root.X }, tip, (step + 1) / 7f), 0.04f, paint);
        });
        var hook = tip with { Y = 3.6f };
        mesh.Rod(mast, tip, 0.03f, Paint.Ink).Rod(tip, hook, 0.03f, Paint.Ink).Bud(hook, 0.18f, Paint.Iron).Bud(tip, 0.24f, Paint.Iron);
        // The load's frame is 2 below the hook (3.6 - 1.6), which is why the slings meet at (0, 2,
        // 0). The turn swings pallet, crate and slings together.
        using var load = mesh.At(hook with { Y = 1.6f }, turn: 25);
        mesh.Put(Goods.Pallet, default).Put(Goods.Crate, new(0, 0.14f, 0), scale: 0.9f);
        mesh.Radial(4, _ => mesh.Rod(new(0.6f, 0.1f, 0.56f), new(0, 2f, 0), 0.025f, Docks.Rope));
    }, Solid.Cover(2.2f, 3.2f, 2.2f));
}
