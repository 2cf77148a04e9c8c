/*
 * Defines the small props that dress a quay, some fixed and kept in static properties, others made
 * to measure by methods that return a new `Prop` on each call. A prop pairs a drawing callback
 * with the solids that stand for it in the level, and the two are sized by hand, so a change to
 * one usually needs a change to the other. Larger props reuse smaller ones through `Put`, as the
 * hut does with the life ring. Fronts face -Z.
 */
namespace Nightjar.Content;

/// <summary>The fittings of quays and jetties.</summary>
public static class Quayside
{
    /// <summary>Stands in the water, and reaches a little above a jetty.</summary>
    public static Prop Pile { get; } = new("Pile", mesh => mesh
        .Post(new(0, -0.3f, 0), 0.17f, 1.7f, Docks.Tar.Shade(1.3f), sides: 7)
        .Post(new(0, 1.4f, 0), 0.19f, 0.08f, Paint.White, sides: 7)
        .Lathe(default, [new(0.34f, 0.02f), new(0.15f, 0.05f)], Color.Hex(0xB5DDE6), sides: 7));

    public static Prop Bollard { get; } = new("Mooring bollard", mesh =>
    {
        // The points are pairs of radius and height from the foot up. The waist is 0.16 m at a
        // height of 0.4, the lip flares to 0.28 above it, and the closing radius of 0 seals the
        // top.
        Vector2[] profile = [new(0.32f, 0), new(0.17f, 0.1f), new(0.16f, 0.4f), new(0.28f, 0.48f), new(0.22f, 0.58f), new(0, 0.6f)];
        mesh.Lathe(default, profile, Paint.Iron, sides: 8);
        mesh.Torus(new(0, 0.2f, 0), Vector3.Up, 0.2f, 0.05f, Docks.Rope, sides: 8, tubeSides: 4);
    }, Solid.Obstacle(0.5f, 0.6f, 0.5f));

    /// <summary>
    /// `Bollard.Solids` is read while this initializer runs, and static initializers run in textual
    /// order, so `Bollard` has to stay declared above. The gull's feet go 1 cm below the bollard's
    /// top of 0.6 m, which leaves no gap.
    /// </summary>
    public static Prop GullOnBollard { get; } =
        new("Gull on a bollard", mesh => mesh.Put(Bollard, default).Put(Seabirds.Perched, new(0, 0.59f, 0), turn: 60), [.. Bollard.Solids]);

    /// <summary>Flat enough to walk over.</summary>
    public static Prop RopeCoil { get; } = new("Rope coil", mesh =>
    {
        // The rings have radii of 0.18, 0.29 and 0.4 m. The step of 0.11 is twice the rope's
        // thickness of 0.055, so they touch, and the loose end starts on the outermost.
        for (var turn = 0; turn < 3; turn++)
            mesh.Torus(new(0, 0.05f, 0), Vector3.Up, 0.18f + turn * 0.11f, 0.055f, Docks.Rope, sides: 10, tubeSides: 4);
        mesh.Rod(new(0.4f, 0.05f, 0), new(0.55f, 0.05f, -0.6f), 0.05f, Docks.Rope);
    });

    /// <summary>Centred on its origin, to hang on a wall.</summary>
    public static Prop LifeRing { get; } = new("Life ring", mesh =>
    {
        mesh.Torus(default, Vector3.Forward, 0.27f, 0.08f, Paint.Orange, sides: 12, tubeSides: 5);
        // `Radial` turns about the upright axis, but the ring stands around the forward one.
        // Tipping the space by 90 degrees brings the two together, so the four white bands follow
        // the ring.
        using var upright = mesh.At(default, Quaternion.Euler(90, 0, 0));
        mesh.Radial(4, _ => mesh.Box(new(0, 0, 0.265f), new(0.13f, 0.17f, 0.17f), Paint.White));
    });

    public static Prop LifeRingPost { get; } = new("Life ring post", mesh =>
    {
        mesh.Block(default, new(0.14f, 1.6f, 0.14f), Docks.Tar).Block(new(0, 0.75f, -0.09f), new(0.8f, 0.8f, 0.05f), Paint.White, 0.02f);
        // The board spans 0.75 to 1.55 m, so 1.15 hangs the ring at its middle.
        mesh.Put(LifeRing, new(0, 1.15f, -0.18f));
    }, Solid.Obstacle(0.6f, 1.6f, 0.3f));

    /// <summary>A shaded bulb on an arm that reaches towards -Z from the origin.</summary>
    public static Prop WallLamp { get; } = new("Wall lamp", mesh =>
    {
        var bulb = new Vector3(0, 0, -0.55f);
        mesh.Rod(default, new(0, 0.25f, -0.55f), 0.035f, Paint.Iron).Sphere(bulb, 0.14f, Paint.Lamplight, sides: 6);
        mesh.Lathe(bulb, [new(0.26f, 0.04f), new(0.08f, 0.2f), new(0, 0.3f)], Docks.Navy, sides: 8);
    });

    public static Prop Lamp { get; } = new("Dock lamp", mesh =>
    {
        mesh.Post(default, 0.16f, 0.6f, Docks.Navy, sides: 6);
        mesh.Post(default, 0.06f, 3.2f, Docks.Navy, sides: 6).Put(WallLamp, new(0, 3.05f, 0));
    }, Solid.Obstacle(0.3f, 3.2f, 0.3f))
    {
        // The bulb hangs at (0, 3.05, -0.55), from the lamp's position and `WallLamp`'s arm, and
        // the glow is centred 0.3 m in front of it. Move them together.
        Halo = new("Dock lamp's glow", mesh => mesh.Aura(new(0, 3f, -0.85f), 1.5f, 1.5f, Paint.Lamplight.WithAlpha(0.45f))),
    };

    /// <summary>An old anchor on a plinth 1.6 m square.</summary>
    public static Prop Anchor { get; } = new("Anchor", mesh =>
    {
        mesh.Block(default, new(1.6f, 0.35f, 1.6f), Paint.Stone, 0.07f);
        using var lean = mesh.At(new Vector3(0, 0.42f, -0.3f), Quaternion.Euler(20, 0, 0));
        mesh.Block(default, new(0.17f, 1.6f, 0.17f), Paint.Iron).Box(new(0, 1.35f, 0), new(1f, 0.17f, 0.22f), Paint.Wood, 0.04f);
        mesh.Torus(new(0, 1.75f, 0), Vector3.Forward, 0.16f, 0.05f, Paint.Iron, sides: 8, tubeSides: 4);
        mesh.BothSides(() => mesh
            .Beam(default, new(0.45f, 0.14f, 0), 0.15f, 0.17f, Paint.Iron)
            .Beam(new(0.42f, 0.11f, 0), new(0.68f, 0.48f, 0), 0.14f, 0.15f, Paint.Iron)
            .Cone(new(0.62f, 0.4f, 0), new(0.82f, 0.8f, 0), 0.2f, 0, Paint.Iron, sides: 4, smooth: false));
    }, Solid.Obstacle(1.6f, 1.2f, 1.6f));

    /// <summary>A boarded cabin 2.8 by 2.2 m with its window lit and a name over it: cover.</summary>
    public static Prop Hut(string name, Color boards) => new("Hut", mesh =>
    {
        mesh.Block(default, new(2.8f, 2.2f, 2.2f), boards);
        foreach (var y in Sketch.Spread(2f, 0.3f))
            mesh.Box(new(0, 1.05f + y, 0), new(2.83f, 0.04f, 2.23f), boards.Shade(0.82f));
        // Mirroring gives the two front or back posts and the half turn gives the other two, so
        // one block makes four corners.
        mesh.Radial(2, _ => mesh.BothSides(() => mesh.Block(new(1.36f, 0, 1.06f), new(0.16f, 2.2f, 0.16f), Paint.White)));
        // The window is built up in layers 3 cm apart, from -1.14 to -1.2, in front of the wall's
        // face at -1.1, so that no two faces coincide.
        mesh.Panel(new(-0.5f, 1.25f, -1.14f), 1.2f, 0.9f, Paint.White).Panel(new(-0.5f, 1.25f, -1.17f), 1.04f, 0.74f, Paint.Lamplight);
        mesh.Panel(new(-0.5f, 1.25f, -1.2f), 0.06f, 0.74f, Paint.White).Put(LifeRing, new(0.75f, 1.2f, -1.2f));
        // The board grows with the name: 4 letters need 1.44 m and 9 need 2.74 m, while 10 need 3
        // m and stick out past the 2.8 m wall.
        mesh.Box(new(0, 2.3f, -1.42f), new(name.Length * 0.26f + 0.4f, 0.46f, 0.08f), Docks.Navy);
        mesh.Write(name, new(0, 2.3f, -1.49f), 0.26f, Paint.White);
        using var eaves = mesh.At(new Vector3(0, 2.2f, 0));
        mesh.HippedRoof(2.5f, 1.9f, 0.7f, Docks.Zinc.Shade(0.8f)).Put(Seabirds.Perched, new(0.2f, 0.68f, 0), turn: -50);
    }, Solid.Cover(2.9f, 2.2f, 2.3f));

    /// <summary>Posts with a slack chain between them, 0.8 m high and seen through.</summary>
    public static Prop Chain(float length) => new("Chain", mesh =>
    {
        var posts = Sketch.Posts(length, 1.8f);
        foreach (var x in posts)
            mesh.Post(new(x, 0, 0), 0.08f, 0.75f, Paint.White, sides: 6).Bud(new(x, 0.8f, 0), 0.13f, Docks.Navy);
        // Pairs each post with its neighbour: posts a, b and c give (a, b) and (b, c), and a
        // single post gives no chain. For posts 1.8 m apart `half` is 0.9, and the mirrored rods
        // climb from 0.42 m at the middle to 0.68 m at the posts.
        foreach (var (left, right) in posts.Zip(posts.Skip(1)))
        {
            using var middle = mesh.At(new Vector3((left + right) / 2, 0.42f, 0));
            var half = (right - left) / 2;
            mesh.BothSides(() => mesh
                .Rod(default, new(half / 2, 0.06f, 0), 0.035f, Paint.Iron)
                .Rod(new(half / 2, 0.06f, 0), new(half, 0.26f, 0), 0.035f, Paint.Iron));
        }
    }, Solid.Obstacle(length, 0.8f, 0.2f));

    /// <summary>Ribbed sheets between posts, 1.7 m high: cover.</summary>
    public static Prop Hoarding(float length) => new("Hoarding", mesh =>
    {
        mesh.Block(default, new(length, 1.62f, 0.08f), Docks.Zinc.Shade(0.85f));
        // The rail starts 2 cm below the top of the sheet, which closes the seam, and ends at the
        // solid's height of 1.7 m.
        mesh.Block(new(0, 1.6f, 0), new(length, 0.1f, 0.24f), Docks.Navy);
        foreach (var x in Sketch.Spread(length, 0.4f))
            mesh.Block(new(x, 0, 0), new(0.2f, 1.6f, 0.16f), Docks.Zinc.Shade(1.1f));
        foreach (var x in Sketch.Posts(length, 2.6f))
            mesh.Block(new(x, 0, 0), new(0.22f, 1.8f, 0.3f), Docks.Navy);
    }, Solid.Cover(length, 1.7f, 0.3f));

    /// <summary>Tyres and timber fenders, to hang on a quay wall whose top is at the origin.</summary>
    public static Prop Fenders(float length) => new("Fenders", mesh =>
    {
        // The band follows `Sea.Surface`: at -1.1 it spans -1.26 to -0.84 and so straddles the
        // waterline. The tyres and timbers below use fixed heights and would not follow a change
        // of water level.
        mesh.Panel(new(0, Sea.Surface + 0.05f, -0.05f), length, 0.42f, Color.Hex(0x4F6F62));
        foreach (var x in Sketch.Spread(length, 4f))
        {
            mesh.Torus(new(x - 0.8f, -0.5f, -0.15f), Vector3.Forward, 0.26f, 0.11f, Paint.Ink, sides: 10, tubeSides: 4);
            mesh.Rod(new(x - 0.8f, -0.3f, -0.2f), new(x - 0.8f, 0.05f, -0.08f), 0.03f, Docks.Rope);
            mesh.Block(new(x + 1.2f, -1.4f, -0.16f), new(0.26f, 1.5f, 0.24f), Docks.Tar);
        }
    });
}
