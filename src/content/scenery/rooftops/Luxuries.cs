/*
 * Furnishes a rich rooftop with a two-storey penthouse, a pool, a bar and a loudspeaker. Fronts
 * face -Z, so details on them are drawn at ever smaller Z to lie before the surface behind.
 * DrawPenthouse stacks the floors, has DrawGlazing fill all their sides, and then hangs the
 * balcony. Sizes named as constants are shared by what is drawn and by the solids that stop
 * people, and must serve both.
 */
namespace Nightjar.Content;

/// <summary>How the gang's bosses live.</summary>
public static class Luxuries
{
    private const float PenthouseWidth = 16f;
    private const float PenthouseDepth = 7f;
    private const float BalconyWidth = 8f;
    /// <summary>
    /// How far the balcony stands out before the front wall. Its floor and railing have solids of
    /// their own, set from this: the floor's top is level with Sites.BalconyHeight and blocks
    /// sight, while the railing lets it through.
    /// </summary>
    private const float BalconyReach = 2f;
    private const float PoolHeight = 0.85f;

    private static readonly Color Marble = Color.Hex(0xE6DCEC);
    private static readonly Color Water = Color.Hex(0x3FD8F0).Glowing(0.9f);

    private static readonly Prop Flamingo = new("Flamingo float", mesh =>
    {
        var pink = Paint.Pink.Shade(1.1f).Glowing(0.4f);
        mesh.Torus(new(0, 0.12f, 0), Vector3.Up, 0.5f, 0.2f, pink).Cone(new(0.55f, 0.2f, 0), new(0.95f, 0.55f, 0), 0.2f, 0.02f, pink);
        mesh.Capsule(new(-0.55f, 0.2f, 0), new(-0.42f, 0.7f, 0), 0.13f, pink);
        mesh.Capsule(new(-0.42f, 0.7f, 0), new(-0.56f, 1.1f, 0), 0.12f, pink);
        mesh.Sphere(new(-0.64f, 1.14f, 0), 0.19f, pink).Cone(new(-0.78f, 1.12f, 0), new(-1.02f, 0.94f, 0), 0.1f, 0.02f, Paint.Ink);
        mesh.Sphere(new(-0.68f, 1.2f, -0.16f), 0.035f, Paint.Ink, sides: 6);
    });

    /// <summary>Its front wall stands on the origin, and its balcony juts out before it.</summary>
    public static Prop Penthouse { get; } = new(
        "Penthouse",
        DrawPenthouse,
        Solid.Cover(PenthouseWidth, Sites.BalconyHeight * 2, PenthouseDepth, at: (0, PenthouseDepth / 2)),
        new Solid(new(0, Sites.BalconyHeight - 0.15f, -BalconyReach / 2), new(BalconyWidth, 0.3f, BalconyReach), BlocksSight: true),
        new Solid(new(0, Sites.BalconyHeight + 0.4f, -BalconyReach), new(BalconyWidth, 0.8f, 0.1f), BlocksSight: false))
    {
        Halo = new("Penthouse's light", mesh => mesh.Pool(default, PenthouseWidth * 1.3f, 12f, City.Amber.WithAlpha(0.4f))),
    };

    /// <summary>A tank of lit water with a glass front, 8 by 3.4 m.</summary>
    public static Prop Pool { get; } = new("Pool", mesh =>
    {
        mesh.Block(default, new(8f, PoolHeight, 3.4f), Water).Block(default, new(8.2f, 0.14f, 3.6f), Marble);
        var deep = Paint.Blue.Glowing();
        // Covers the tank's front from the top of the plinth to the brim, 0.02 m before the water
        // block, shading from deep blue below to the water's colour above.
        mesh.Fade(new(-4, 0.14f, -1.72f), new(-4, PoolHeight, -1.72f), new(4, PoolHeight, -1.72f), new(4, 0.14f, -1.72f), deep, Water);
        foreach (var (i, x) in Sketch.Spread(7.6f, 0.5f).Index())
        {
            // Sines of the index scatter the glints without a random stream, so the pool looks the
            // same each time it is built. They stay within 1.3 m of the middle, and the tank
            // reaches 1.7.
            mesh.Patch(new(x, PoolHeight + 0.02f, MathF.Sin(i * 2.4f) * 1.3f), 0.7f, 0.14f, Paint.White.Glowing());
            // Bubbles keep between 0.24 and 0.72 m, inside the glass, which runs from 0.14 to
            // 0.85.
            mesh.Disc(new(x, 0.48f + MathF.Sin(i * 4.1f) * 0.24f, -1.74f), 0.03f + i % 3 * 0.012f, Color.Hex(0xC4F4FF).Glowing(), sides: 8);
        }

        mesh.BothSides(() => mesh.Block(new(4.1f, 0, 0), new(0.3f, PoolHeight + 0.1f, 3.7f), Marble, bevel: 0.04f));
        mesh.Put(Flamingo, new(0.4f, PoolHeight, -0.4f), turn: 12);
        mesh.Torus(new(-2.6f, PoolHeight + 0.08f, 0), Vector3.Up, 0.42f, 0.16f, Paint.Yellow);
        mesh.Sphere(new(2.9f, PoolHeight + 0.22f, 0.3f), 0.3f, Paint.White);
    }, Solid.Obstacle(8.4f, PoolHeight, 3.6f))
    {
        Halo = new("Pool's light", mesh => mesh
            .Pool(default, 14f, 10f, Water.WithAlpha(0.5f))
            .Aura(new(0, 0.8f, -1.9f), 10f, 2.4f, Water.WithAlpha(0.3f))),
    };

    /// <summary>A counter 4.4 m long with bottles and stools.</summary>
    public static Prop Bar { get; } = new("Bar", mesh =>
    {
        mesh.Block(default, new(4.2f, 1f, 0.7f), Color.Hex(0x3A2C6E)).Block(new(0, 1f, 0), new(4.4f, 0.1f, 0.95f), Marble, bevel: 0.03f);
        mesh.Panel(new(0, 0.9f, -0.37f), 4.2f, 0.06f, City.Pink).Panel(new(0, 0.14f, -0.37f), 4.2f, 0.06f, City.Blue);
        // Numbered before the filter, so that a dropped bottle leaves a gap on the counter:
        // numbers 2 and 6 are missing, and the others keep their places and colours.
        foreach (var (i, x) in Sketch.Spread(3.8f, 0.42f).Index().Where(bottle => bottle.Index % 4 != 2))
        {
            Vector2[] bottle = [new(0.07f, 0), new(0.07f, 0.2f), new(0.025f, 0.28f), new(0.025f, 0.38f + i % 2 * 0.06f)];
            mesh.Lathe(new(x, 1.1f, 0.1f), bottle, City.Neons[i % City.Neons.Count].Shade(0.8f), sides: 6);
        }

        // The stools reach out to z -1.02. The bar's solid is set forward by 0.3 m and ends at
        // -1.1, so it takes them in along with the counter.
        foreach (var x in Sketch.Spread(4f, 1f))
            mesh.Post(new(x, 0, -0.8f), 0.04f, 0.62f, Paint.Gold, sides: 6).Post(new(x, 0.62f, -0.8f), 0.22f, 0.11f, Paint.Teal, sides: 10);
    }, Solid.Obstacle(4.4f, 1.1f, 1.6f, at: (0, -0.3)))
    {
        Halo = new("Bar's light", mesh => mesh.Aura(new(0, 0.7f, -0.5f), 5.6f, 1.4f, City.Pink.WithAlpha(0.35f))),
    };

    public static Prop Loudspeaker { get; } = new("Loudspeaker", mesh =>
    {
        mesh.Block(default, new(0.9f, 1.7f, 0.7f), Paint.Ink, bevel: 0.05f);
        foreach (var (y, radius) in ((float, float)[])[(0.52f, 0.34f), (1.25f, 0.24f)])
        {
            mesh.Disc(new(0, y, -0.36f), radius, City.Violet);
            // Smaller than the violet disc by 0.05 m and a little before it, which leaves a
            // glowing rim.
            mesh.Disc(new(0, y, -0.375f), radius - 0.05f, City.DarkMetal);
            mesh.Sphere(new(0, y, -0.35f), radius / 3, Paint.Ink);
        }
    }, Solid.Cover(0.9f, 1.7f, 0.7f));

    private static void DrawPenthouse(MeshBuilder mesh)
    {
        // Moves the house back by half its depth, so that its front wall stands on the origin. The
        // block closes before the balcony, which is measured from that wall.
        using (mesh.At(new Vector3(0, 0, PenthouseDepth / 2)))
        {
            for (var floor = 0; floor < 2; floor++)
            {
                using var storey = mesh.At(Vector3.Up * (floor * Sites.BalconyHeight));
                mesh.Block(default, new(PenthouseWidth, Sites.BalconyHeight, PenthouseDepth), Color.Hex(0x564A8C));
                var slab = new Vector3(PenthouseWidth + 0.6f, 0.3f, PenthouseDepth + 0.6f);
                // The slab's top comes 0.02 m above the floor line, so the lower one shows as a
                // ledge between the storeys and the upper one closes the roof.
                mesh.Block(Vector3.Up * (Sites.BalconyHeight - 0.28f), slab, Marble, bevel: 0.05f);
                mesh.EachSide(PenthouseWidth, PenthouseDepth, length => DrawGlazing(mesh, length));
            }
        }

        // From here the origin is the outer edge of the balcony at floor level, so the railing
        // stands at z 0 and the house wall at z 2.
        using var balcony = mesh.At(new Vector3(0, Sites.BalconyHeight, -BalconyReach));
        // Runs from 0.05 m outside the railing to 0.05 m inside the wall, so no crack shows where
        // it joins the house.
        mesh.Box(new(0, -0.15f, BalconyReach / 2), new(BalconyWidth, 0.3f, BalconyReach + 0.1f), Marble, bevel: 0.05f);
        mesh.Panel(new(0, -0.15f, -0.065f), BalconyWidth - 0.3f, 0.07f, City.Violet);
        mesh.Box(new(0, 0.7f, 0), new(BalconyWidth, 0.05f, 0.06f), Paint.Gold);
        foreach (var x in Sketch.Posts(BalconyWidth - 0.1f, 0.9f))
            mesh.Rod(new(x, 0, 0), new(x, 0.7f, 0), 0.022f, Paint.Gold);
        mesh.BothSides(() => mesh
            .Box(new(BalconyWidth / 2, 0.7f, BalconyReach / 2), new(0.06f, 0.05f, BalconyReach), Paint.Gold)
            .Put(Plants.LemonTree, new(BalconyWidth / 2 - 0.7f, 0, 1.2f), scale: 0.8f));
    }

    /// <summary>Tall lit windows between curtains, each with a lamp hanging in it.</summary>
    private static void DrawGlazing(MeshBuilder mesh, float length)
    {
        var (low, high, curtain) = (Color.Hex(0xE8A070).Glowing(), Color.Hex(0xFFE2B0).Glowing(), Color.Hex(0x6A4A9E).Glowing(0.7f));
        foreach (var x in Sketch.Spread(length - 0.6f, 3f))
        {
            // Stands the bay just off the wall. The frame is dropped at the end of each turn, so
            // the shifts do not add up.
            using var bay = mesh.At(new Vector3(x, 0, -0.03f));
            // These heights are fixed, with the frames going up to 2.85 m, and do not follow
            // Sites.BalconyHeight.
            mesh.Fade(new(-1.25f, 0.15f, 0), new(-1.25f, 2.75f, 0), new(1.25f, 2.75f, 0), new(1.25f, 0.15f, 0), low, high);
            mesh.Panel(new(0, 2.5f, -0.02f), 0.025f, 0.5f, City.DarkMetal);
            mesh.Disc(new(0, 2.1f, -0.03f), 0.24f, Paint.White.Glowing(), sides: 8, degrees: 180f);
            // One half of the curtains and frame, mirrored. The lower drape lies 0.01 m before the
            // upper one where they overlap.
            mesh.BothSides(() => mesh
                .Triangle(new(0.55f, 2.75f, -0.02f), new(1.25f, 2.75f, -0.02f), new(1.25f, 0.7f, -0.02f), curtain)
                .Triangle(new(0.95f, 0.15f, -0.03f), new(1.25f, 1.3f, -0.03f), new(1.25f, 0.15f, -0.03f), curtain)
                .Block(new(1.27f, 0, -0.04f), new(0.09f, 2.85f, 0.12f), Marble)
                .Block(new(0.45f, 0.15f, -0.04f), new(0.04f, 2.6f, 0.04f), City.DarkMetal));
        }
    }
}
