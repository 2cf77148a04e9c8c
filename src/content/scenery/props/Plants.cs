/*
 * Builds trees, potted plants and ground flowers out of lathed stems, lumps of foliage and
 * scattered buds. Broadleaf draws both the shade tree and the blossom tree, and Shrub both
 * lavender and roses, so each pair differs only in name and colour. What blocks the way is set
 * apart from what is drawn: broad crowns spread far past a narrow Solid, while shrubs, daisies and
 * tufts have none.
 */
namespace Nightjar.Content;

/// <summary>Trees, shrubs and flowers. A crown hides what stands just north of it, so keep trees to the sides of a playing area.</summary>
public static class Plants
{
    /// <summary>
    /// Tree, BlossomTree and Palm take this as they are constructed. Static initialisers run from
    /// top to bottom, so it must stay above them.
    /// </summary>
    private static readonly Solid Trunk = Solid.Obstacle(0.45f, 2.4f, 0.45f);

    /// <summary>A broad shade tree, 5.3 m high.</summary>
    public static Prop Tree { get; } = new("Tree", mesh => Broadleaf(mesh, Paint.Leaf), Trunk);

    public static Prop BlossomTree { get; } = new("Blossom tree", mesh => Broadleaf(mesh, Color.Hex(0xE98FBE)), Trunk);

    /// <summary>A slim dark column, 6 m high.</summary>
    public static Prop Cypress { get; } = new("Cypress", mesh =>
    {
        mesh.Post(default, 0.14f, 0.8f, Paint.DarkWood, sides: 5);
        for (var tier = 0; tier < 4; tier++)
        {
            var radius = 0.76f - tier * 0.14f;
            // Lumps rise by 1.15 m, less than their size of 1.2, so they merge into one column
            // while the radius falls from 0.76 to 0.34.
            mesh.Lump(new(0, 1.6f + tier * 1.15f, 0), new Vector3(radius, 1.2f, radius), Paint.DarkLeaf.Shade(1f + tier * 0.05f));
        }
    }, Solid.Cover(1f, 4f, 1f));

    public static Prop Palm { get; } = new("Palm", mesh =>
    {
        var top = Vector3.Zero;
        for (var ring = 0; ring < 6; ring++)
        {
            mesh.Lathe(top, [new(0.15f, 0), new(0.23f, 0.85f), new(0, 0.9f)], Paint.Wood.Shade(1f - ring % 2 * 0.12f), sides: 5);
            // The sideways step grows with each ring, which bends the trunk. A ring is 0.9 high
            // but climbs only 0.82, so no gap opens. After six, top is (0.375, 4.92, 0), where the
            // fronds start.
            top += new Vector3(ring * 0.025f, 0.82f, 0);
        }

        for (var i = 0; i < 11; i++)
        {
            // Eleven steps of 33 degrees make 363, about a full circle. Even fronds are long and
            // droop, odd ones are shorter and rise.
            var tip = i % 2 == 0 ? Sketch.Around(i * 33, 2.3f, -0.8f) : Sketch.Around(i * 33, 1.9f, 0.4f);
            mesh.Frond(top, top + tip, 0.8f, 0.75f, Paint.Leaf.Shade(0.92f + i % 2 * 0.16f));
        }
    }, Trunk);

    /// <summary>A small fruit tree in a painted tub, 2.4 m high.</summary>
    public static Prop LemonTree { get; } = new("Lemon tree", mesh =>
    {
        mesh.Taper(default, new(0.6f), new(0, 0.55f, 0), new(0.76f), Paint.Blue);
        mesh.Block(new(0, 0.5f, 0), new(0.84f, 0.1f, 0.84f), Paint.White);
        mesh.Patch(new(0, 0.61f, 0), 0.66f, 0.66f, Paint.Soil).Rod(new(0, 0.6f, 0), new(0, 1.5f, 0), 0.07f, Paint.DarkWood);
        mesh.Lump(new(0, 1.85f, 0), 0.66f, Paint.DarkLeaf.Shade(1.2f));
        mesh.Buds(new(0, 1.8f, 0), new(0.62f, 0.58f, 0.62f), 10, 0.1f, Paint.Yellow);
    }, Solid.Obstacle(0.8f, 1f, 0.8f));

    public static Prop FlowerPot { get; } = new("Flower pot", mesh =>
    {
        mesh.Lathe(default, [new(0.18f, 0), new(0.28f, 0.38f), new(0.32f, 0.4f), new(0.3f, 0.48f), new(0, 0.44f)], Paint.Clay, sides: 7);
        mesh.Lump(new(0, 0.62f, 0), 0.3f, Paint.Leaf, sides: 6).Buds(new(0, 0.64f, 0), new(0.25f), 5, 0.085f, Paint.Red);
    }, Solid.Obstacle(0.55f, 0.8f, 0.55f));

    /// <summary>A low stone bed of flowers, 2.2 by 0.9 m.</summary>
    public static Prop Planter { get; } = new("Planter", mesh =>
    {
        mesh.Block(default, new(2.1f, 0.42f, 0.8f), Paint.Stone).Block(new(0, 0.4f, 0), new(2.2f, 0.12f, 0.9f), Paint.PaleStone, 0.03f);
        mesh.Patch(new(0, 0.53f, 0), 1.96f, 0.66f, Paint.Soil);
        // Blossoms is indexed by clump without wrapping, so it needs at least as many colours as
        // Spread gives places. Mind this when the bed grows or the spacing shrinks.
        foreach (var (i, x) in Sketch.Spread(1.9f, 0.48f).Index())
            mesh.Lump(new(x, 0.62f, 0), 0.32f, Paint.Leaf, sides: 6).Buds(new(x, 0.66f, 0), new(0.26f), 5, 0.08f, Paint.Blossoms[i]);
    }, Solid.Obstacle(2.2f, 0.8f, 0.9f));

    public static Prop Lavender { get; } = Shrub("Lavender", Paint.Purple);
    public static Prop Roses { get; } = Shrub("Roses", Paint.Pink);

    public static Prop Daisies { get; } = new("Daisies", mesh => mesh.Radial(3, i =>
        mesh.Patch(new(0, 0.06f, 0.1f + i * 0.05f), 0.09f, 0.09f, i == 0 ? Paint.Yellow : Paint.White)));

    public static Prop Tuft(Color grass) => new("Tuft", mesh => mesh.Radial(3, _ =>
        mesh.Sheet([new(-0.05f, 0, 0.02f), new(0.05f, 0, 0.02f), new(0, 0.2f, 0.15f)], grass.Shade(1.12f))));

    /// <summary>Ankle-high: it stops nobody.</summary>
    private static Prop Shrub(string name, Color blossom) => new(name, mesh => mesh
        .Lump(new(0, 0.12f, 0), 0.42f, Paint.DarkLeaf.Shade(1.15f), sides: 6)
        .Buds(new(0, 0.2f, 0), new(0.36f), count: 7, size: 0.1f, blossom));

    private static void Broadleaf(MeshBuilder mesh, Color leaf)
    {
        // The trunk ends at 3 m, inside the main lump, which hides its open top.
        mesh.Lathe(default, [new(0.32f, 0), new(0.19f, 0.4f), new(0.15f, 3f)], Paint.DarkWood, sides: 6);
        mesh.Lump(new(0, 4.15f, 0), 1.4f, leaf.Shade(1.08f));
        for (var i = 0; i < 3; i++)
        {
            // Boughs point to 20, 140 and 260 degrees, each 0.14 m higher than the last, so that
            // the crown is not quite regular.
            var bough = Sketch.Around(20 + i * 120, 0.95f, 3.3f + i * 0.14f);
            mesh.Rod(new(0, 1.9f, 0), bough, 0.1f, Paint.DarkWood).Lump(bough, 1.02f, leaf.Shade(0.92f + i * 0.05f), sides: 7);
        }
    }
}
