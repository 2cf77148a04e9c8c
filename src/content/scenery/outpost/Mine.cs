/*
 * Draws the mine's mouth and what is hauled out of it. The entrance is a front only: dark paint
 * stands for the tunnel and one solid fills the crag. The cart and the rails share one measure, so
 * wheels and track fit, but the cart runs along Z and the rails along X, so one must be turned to
 * stand it on the other.
 */
namespace Nightjar.Content;

/// <summary>The old gold mine that the gang has opened again.</summary>
public static class Mine
{
    /// <summary>
    /// From the middle of the track to each rail, so the rails lie 0.84 m apart.
    /// </summary>
    private const float Gauge = 0.42f;

    /// <summary>A timbered tunnel mouth at the origin, in a crag 14 m wide that lies behind it.</summary>
    public static Prop Entrance { get; } = new("Mine entrance", mesh =>
    {
        mesh.Lump(new(0, 2.5f, 5.2f), new Vector3(6f, 6f, 4.4f), Camp.Granite.Shade(0.95f), sides: 10);
        mesh.Lump(new(0.2f, 4.2f, 1.7f), new Vector3(2.8f, 1.5f, 1.7f), Camp.Granite.Shade(1.05f));
        mesh.Lump(new(-3.7f, 1.2f, 1.7f), new Vector3(2.2f, 3.2f, 2f), Camp.Granite);
        mesh.Lump(new(3.8f, 1f, 1.6f), new Vector3(2.3f, 3f, 2f), Camp.Granite);
        mesh.Lump(new(-6.2f, 0.4f, 3f), 2.2f, Camp.Granite.Shade(0.9f)).Lump(new(6.4f, 0.4f, 3.2f), 2f, Camp.Granite.Shade(0.92f));
        mesh.Put(Wilds.Fir, new(-2.5f, 6.6f, 5f), scale: 0.6f).Put(Wilds.Larch, new(2.2f, 6.8f, 5.5f), scale: 0.5f);
        // The darkness of the tunnel is a black block behind the timbers. The solid begins at z =
        // 0.3, so the posts stand just in front of it.
        mesh.Block(new(0, 0, 1f), new(3.2f, 2.9f, 1.8f), Paint.Ink);
        mesh.BothSides(() => mesh
            .Block(new(1.55f, 0, 0), new(0.4f, 2.8f, 0.5f), Paint.Wood, bevel: 0.04f)
            .Beam(new(1.45f, 2f, -0.05f), new(0.7f, 2.8f, -0.05f), 0.3f, 0.2f, Camp.Bark)
            .Put(Timberwork.Lantern, new(1.55f, 1.9f, -0.4f), scale: 1.4f));
        mesh.Box(new(0, 2.95f, 0), new(4.2f, 0.45f, 0.6f), Paint.Wood, bevel: 0.05f);
        mesh.Write("GOLD MINE", new(0, 2.95f, -0.31f), 0.3f, Paint.Cream);
    }, Solid.Cover(12f, 6f, 7f, at: (0, 3.8)));

    public static Prop OreHeap { get; } = new("Ore heap", mesh =>
    {
        var radii = new Vector3(1.4f, 0.85f, 0.95f);
        mesh.Lump(default, radii, Camp.Granite.Shade(0.72f));
        // Set after the rock is drawn, so that only the gold shines.
        mesh.Gloss = 1f;
        // Scattered on a shape slightly smaller than the heap, so the nuggets sit half sunk in it.
        mesh.Buds(default, radii * 0.92f, count: 12, size: 0.17f, Paint.Gold);
    }, Solid.Obstacle(2.4f, 0.8f, 1.6f));

    /// <summary>Full of gold ore, 1.1 by 1.6 m, running along Z: cover.</summary>
    public static Prop OreCart { get; } = new("Ore cart", mesh =>
    {
        mesh.Taper(new(0, 0.35f, 0), new(0.8f, 1.2f), new(0, 1.1f, 0), new(1.05f, 1.55f), Camp.Rust.Shade(0.85f));
        // The heap is longest along X, so it is turned to lie along the cart. At this scale it
        // reaches 0.67 m fore and aft and 0.46 m sideways, inside the rim.
        mesh.Box(new(0, 1.1f, 0), new(1.14f, 0.1f, 1.64f), Paint.Iron, bevel: 0.03f).Put(OreHeap, new(0, 1.1f, 0), turn: 90, scale: 0.48f);
        // A half turn of a mirrored pair gives four wheels. Their undersides come to 0.11 m,
        // exactly the top of the rails, so a cart placed at ground level stands on the track.
        mesh.Radial(2, _ =>
            mesh.BothSides(() => mesh.Cylinder(new(Gauge - 0.05f, 0.32f, 0.42f), new(Gauge + 0.08f, 0.32f, 0.42f), 0.21f, Paint.Ink, 8)));
    }, Solid.Cover(1.1f, 1.4f, 1.6f));

    /// <summary>Low enough to walk over.</summary>
    public static Prop Rails(float length) => new("Rails", mesh =>
    {
        foreach (var x in Sketch.Spread(length, 0.6f))
            mesh.Block(new(x, 0, 0), new(0.22f, 0.05f, 1.25f), Paint.DarkWood);
        mesh.Radial(2, _ => mesh.Block(new(0, 0.05f, Gauge), new(length, 0.06f, 0.07f), Paint.Steel));
    });
}
