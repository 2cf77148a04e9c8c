/*
 * Supplies the vents, tanks, ducts and skylights that give a roof its clutter. Most are fixed
 * props, drawn once about an origin on the roof and given a solid for their bulk; Duct is made to
 * a length, and Glazed makes the two skylights from a colour. Only Cooler acts on a level: it
 * places the still air conditioner and lays turning fans over it, so the two must agree on where
 * the openings are.
 */
namespace Nightjar.Content;

/// <summary>The machinery that a building keeps on its roof.</summary>
public static class Machinery
{
    /// <summary>
    /// Just above the dark wells, at 1.47 m, and below the top of their rims, at 1.58. A change to
    /// the conditioner's height must be made here too.
    /// </summary>
    private const float FanHeight = 1.5f;
    private const float FanDegreesPerSecond = 260f;

    /// <summary>
    /// Blades slope from 0.04 m to 0 across their width, and reach 0.45 m, inside the rim's 0.47.
    /// </summary>
    private static readonly Prop Fan = new("Fan", mesh => mesh
        .Post(default, 0.09f, 0.06f, City.Metal, sides: 6)
        .Radial(4, _ => mesh.Quad(default, new(-0.14f, 0.04f, 0.4f), new(0.05f, 0.02f, 0.45f), new(0.2f, 0, 0.36f), City.Metal)));

    public static Prop Vent { get; } = new("Vent", mesh => mesh
        .Block(default, new(0.62f, 0.14f, 0.62f), City.DarkMetal)
        .Post(default, 0.19f, 0.6f, City.Metal.Shade(0.8f))
        .Lathe(default, [new(0.19f, 0.55f), new(0.4f, 0.58f), new(0.32f, 0.78f), new(0, 0.88f)], City.Metal, sides: 8, smooth: false),
        Solid.Obstacle(0.62f, 0.85f, 0.62f));

    /// <summary>A wooden tank on legs, 3 m across and 6 m high. It hides what stands north of it.</summary>
    public static Prop WaterTower { get; } = new("Water tower", mesh =>
    {
        // One leg and the crossed braces of one side, turned to make four. The braces end on the
        // leaning legs, which have come in to 0.97 by 2 m. The solid stops at 2.2 m, where the
        // legs do, and leaves out the tank above.
        mesh.Radial(4, _ => mesh
            .Rod(new(1.15f, 0, 1.15f), new(0.95f, 2.2f, 0.95f), 0.1f, City.DarkMetal)
            .Rod(new(1.12f, 0.3f, 1.12f), new(-0.97f, 2f, 0.97f), 0.04f, City.DarkMetal)
            .Rod(new(-1.12f, 0.3f, 1.12f), new(0.97f, 2f, 0.97f), 0.04f, City.DarkMetal));
        mesh.Post(default, 0.14f, 2.2f, City.Metal, sides: 6).Post(new(0, 2.15f, 0), 1.6f, 0.14f, City.DarkMetal, sides: 14);
        // Fourteen flat staves make the tank. At 1.36 m from the axis a side would be 0.62 m wide,
        // so 0.63 closes the joints. Changing the count or the radius means working out the width
        // again.
        mesh.Radial(14, i => mesh.Panel(new(0, 3.5f, -1.36f), 0.63f, 2.5f, Paint.Wood.Shade(0.86f + i % 3 * 0.08f)));
        // At 1.43 m the hoops clear the corners of the staves, which lie at about 1.4.
        foreach (var y in (float[])[2.6f, 3.3f, 4.2f])
            mesh.Lathe(default, [new(1.43f, y), new(1.43f, y + 0.09f)], City.DarkMetal, sides: 14);
        mesh.Lathe(default, [new(0, 4.7f), new(1.62f, 4.7f), new(0, 5.8f)], Color.Hex(0x4E9C9C), sides: 14, smooth: false);
        mesh.Bud(new(0, 5.9f, 0), 0.14f, City.Amber);
    }, Solid.Obstacle(2.5f, 2.2f, 2.5f));

    /// <summary>2.4 by 1.3 m: cover. See <see cref="Cooler"/> for one that runs.</summary>
    public static Prop AirConditioner { get; } = new("Air conditioner", mesh =>
    {
        mesh.Block(default, new(2.2f, 0.2f, 1.1f), City.DarkMetal).Block(new(0, 0.2f, 0), new(2.4f, 1.25f, 1.3f), City.Metal, bevel: 0.07f);
        mesh.BothSides(() => mesh
            .Lathe(new(0.58f, 1.45f, 0), [new(0.54f, 0), new(0.52f, 0.13f), new(0.47f, 0.13f)], City.Metal.Shade(1.15f), sides: 10)
            .Lathe(new(0.58f, 1.47f, 0), [new(0.47f, 0.11f), new(0.46f, 0), new(0, 0)], Paint.Ink, sides: 10));
        // Louvres and hatch go on both long faces, the second turned by half a circle. Spread
        // gives heights about 0, so 0.82 lifts the slats to the middle of the casing.
        mesh.Radial(2, _ =>
        {
            foreach (var y in Sketch.Spread(0.85f, 0.17f))
                mesh.Panel(new(-0.3f, 0.82f + y, -0.66f), 1.45f, 0.09f, City.DarkMetal);
            mesh.Panel(new(0.8f, 0.9f, -0.66f), 0.42f, 0.6f, City.Metal.Shade(0.78f));
            mesh.Panel(new(0.8f, 1.06f, -0.675f), 0.24f, 0.1f, City.Mint);
        });
    }, Solid.Cover(2.4f, 1.55f, 1.3f));

    /// <summary>A glass roof over a lit room, 2.6 by 3.6 m. It is seen over.</summary>
    public static Prop Skylight { get; } = Glazed(Color.Hex(0xFFCF8E));

    public static Prop BlueSkylight { get; } = Glazed(Color.Hex(0x9CCBFF));

    /// <summary>A brick stack, 1.7 by 0.9 m: cover.</summary>
    public static Prop Chimney { get; } = new("Chimney", mesh =>
    {
        mesh.Block(default, new(1.6f, 1.5f, 0.8f), City.Brick.Shade(0.7f));
        mesh.Radial(2, _ => mesh.Masonry(new(0, 0, -0.415f), 1.6f, 1.5f, City.Brick.Shade(1.08f)));
        mesh.Block(new(0, 1.45f, 0), new(1.8f, 0.18f, 1f), City.Setting.Palette.Trim.Shade(0.85f), bevel: 0.04f);
        foreach (var (i, x) in Sketch.Spread(1.5f, 0.5f).Index())
        {
            var top = 0.4f + i % 2 * 0.18f;
            mesh.Lathe(new(x, 1.6f, 0), [new(0.2f, 0), new(0.17f, top)], Paint.Clay, sides: 7);
            // Runs from the rim inwards and 0.1 m down, so that the pot looks hollow.
            mesh.Lathe(new(x, 1.6f, 0), [new(0.17f, top), new(0, top - 0.1f)], Paint.Ink, sides: 7);
        }
    }, Solid.Cover(1.7f, 1.6f, 0.9f));

    /// <summary>The hut over a staircase, 3 by 2.6 m, with a lamp above its door: cover.</summary>
    public static Prop Stairhead { get; } = new("Stairhead", mesh =>
    {
        // Smaller than the brick skin by 0.02 m on each side, so the two surfaces never share a
        // plane.
        mesh.Block(default, new(2.96f, 2.5f, 2.56f), City.Brick.Shade(0.72f));
        mesh.EachSide(3f, 2.6f, length => mesh.Masonry(default, length, 2.5f, City.Brick));
        mesh.Block(new(0, 2.5f, 0), new(3.3f, 0.2f, 2.9f), City.Setting.Palette.Trim.Shade(0.85f), bevel: 0.05f);
        mesh.Patch(new(0, 2.72f, 0), 2.8f, 2.4f, City.Setting.Palette.Roofs[0]).Put(Vent, new(0.7f, 2.7f, 0.4f), scale: 0.7f);
        mesh.Block(new(0, 0, -1.32f), new(1.1f, 1.95f, 0.08f), Paint.Teal.Shade(0.8f));
        mesh.Panel(new(0, 1.45f, -1.375f), 0.6f, 0.5f, Paint.Lamplight);
        mesh.Box(new(0, 2.15f, -1.45f), new(0.4f, 0.16f, 0.3f), Paint.Lamplight);
    }, Solid.Cover(3f, 2.6f, 2.6f))
    {
        Halo = new("Door light", mesh => mesh
            .Pool(new(0, 0, -2.1f), 3.4f, 2.8f, City.Amber.WithAlpha(0.35f))
            .Aura(new(0, 1.9f, -1.62f), 2.4f, 2f, City.Amber.WithAlpha(0.45f))),
    };

    public static Prop Aerial { get; } = new("Aerial", mesh =>
    {
        mesh.Block(default, new(0.6f, 0.2f, 0.6f), City.Setting.Palette.Stone).Rod(default, new(0, 3.6f, 0), 0.05f, City.Metal);
        mesh.Rod(new(-0.8f, 3.2f, 0), new(0.8f, 3.2f, 0), 0.035f, City.Metal).Bud(new(0, 3.65f, 0), 0.1f, City.Pink);
        // The rods grow along the boom, from 0.7 m at x -0.6 to 1.3 m at x 0.6.
        foreach (var x in Sketch.Spread(1.6f, 0.4f))
            mesh.Rod(new(x, 3.2f, -0.5f - x / 4), new(x, 3.2f, 0.5f + x / 4), 0.025f, City.Metal);
        using var dish = mesh.At(new(0, 1.4f, -0.08f), Quaternion.Euler(-55, 25, 0));
        // The profile goes out to the rim and comes back a little higher, which gives the dish a
        // back and a hollow front.
        mesh.Lathe(default, [new(0, 0), new(0.4f, 0.06f), new(0.62f, 0.22f), new(0.36f, 0.1f), new(0, 0.06f)], Paint.White, sides: 10);
        mesh.Rod(default, new(0, 0.6f, 0), 0.025f, City.DarkMetal).Bud(new(0, 0.6f, 0), 0.08f, City.DarkMetal);
    }, Solid.Obstacle(0.6f, 2f, 0.6f));

    /// <summary>A tilted panel, 2.4 by 1.4 m. It is seen over.</summary>
    public static Prop SolarPanel { get; } = new("Solar panel", mesh =>
    {
        mesh.BothSides(() => mesh.Block(new(1f, 0, 0.5f), new(0.08f, 0.7f, 0.08f), City.DarkMetal));
        // Lifts the edge at +Z. Where the legs stand, at z 0.5, the panel is 0.7 m up, which is
        // their height; another tilt needs other legs.
        using var tilted = mesh.At(new(0, 0.48f, 0), Quaternion.Euler(-26, 0, 0));
        mesh.Box(default, new(2.4f, 0.07f, 1.5f), City.Metal);
        foreach (var x in Sketch.Spread(2.3f, 0.46f))
        {
            // Cells brighten from one corner to the other, from about 0.81 to 1.19 of the colour,
            // like a sheen on glass.
            foreach (var z in Sketch.Spread(1.4f, 0.46f))
                mesh.Patch(new(x, 0.045f, z), 0.42f, 0.42f, Color.Hex(0x3446A8).Shade(1f + (x + z) * 0.14f));
        }
    }, Solid.Obstacle(2.4f, 0.8f, 1.4f));

    /// <summary>A chest-high air duct that dives into the roof at each end: cover.</summary>
    public static Prop Duct(float length) => new("Duct", mesh =>
    {
        mesh.Block(new(0, 0.35f, 0), new(length, 1f, 0.9f), City.Metal.Shade(0.92f), bevel: 0.14f);
        // The feet stop 0.07 m short of the duct's ends and carry it down to the roof, which makes
        // it seem to dive in.
        mesh.BothSides(() => mesh.Block(new(length / 2 - 0.5f, 0, 0), new(0.86f, 0.5f, 0.8f), City.Metal.Shade(0.7f)));
        foreach (var x in Sketch.Posts(length - 1f, 1.1f))
        {
            mesh.Block(new(x, 0.3f, 0), new(0.1f, 1.1f, 1f), City.Metal.Shade(0.72f), bevel: 0.04f);
            mesh.Block(new(x, 0, 0), new(0.08f, 0.3f, 0.7f), City.DarkMetal);
        }
    }, Solid.Cover(length, 1.4f, 0.95f));

    /// <summary>An air conditioner whose fans turn.</summary>
    public static void Cooler(this Level level, Spot at, float turn = 0f)
    {
        level.Place(AirConditioner, at, turn);
        // Takes the same spot and turn as the conditioner. The fans are a piece of their own
        // because they spin and the casing does not; their 0.58 m is that of the rims.
        level.Piece("Fans", at, turn, fans =>
        {
            foreach (var x in (float[])[-0.58f, 0.58f])
                fans.AddChild(Fan.Name, new Vector3(x, FanHeight, 0)).Spin(Fan.Mesh, FanDegreesPerSecond);
        });
    }

    private static Prop Glazed(Color light) => new("Skylight", mesh =>
    {
        const float Eaves = 0.3f;
        const float Ridge = 0.85f;
        mesh.Block(default, new(2.6f, Eaves, 3.6f), City.Setting.Palette.Stone);
        mesh.Box(new(0, Ridge, 0), new(0.14f, 0.1f, 3.4f), City.DarkMetal);
        mesh.Radial(2, side =>
        {
            // Multiplying the light by itself deepens its colour, since the weaker channels sink
            // most. The deep shade goes to the eaves and the plain one to the ridge, and the
            // second slope is 12% darker there, so that the two can be told apart.
            var (low, high) = (light.Shade(1f - side * 0.12f).Glowing(), (light * light).Shade(0.9f).Glowing());
            mesh.Fade(new(1.15f, Eaves, -1.65f), new(0, Ridge, -1.65f), new(0, Ridge, 1.65f), new(1.15f, Eaves, 1.65f), high, low);
            mesh.Triangle(new(-1.15f, Eaves, -1.65f), new(0, Ridge, -1.65f), new(1.15f, Eaves, -1.65f), high);
            // The bars start 0.03 m outside the glass, so that they stand proud of it.
            foreach (var z in Sketch.Posts(3.3f, 0.82f))
                mesh.Rod(new(1.18f, Eaves, z), new(0, Ridge, z), 0.055f, City.DarkMetal);
        });
    }, Solid.Obstacle(2.6f, 0.85f, 3.6f))
    {
        Halo = new("Skylight's light", mesh => mesh.Pool(default, 5.4f, 6.6f, (light * light).WithAlpha(0.55f))),
    };
}
