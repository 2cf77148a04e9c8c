/*
 * Builds stalls, carts and a kiosk as static props, each with one box of cover roughly as large as
 * what is drawn. The three stalls share the Stall method and differ only in the colours of cloth
 * and wares; both carts share Wheel. Half turns with Radial repeat a side on the opposite one, so
 * a drawing lambda often holds just half of the object. Where the two sides differ, the parts are
 * placed one by one.
 */
namespace Nightjar.Content;

/// <summary>The old town's stalls and carts. All of them are cover.</summary>
public static class Market
{
    private const float CanopyWidth = 2.9f;
    /// <summary>
    /// Odd, so that both outer stripes have the cloth's colour and the two slopes match along the
    /// ridge. A stripe is 2.9 / 7, or about 0.41 m, wide.
    /// </summary>
    private const int CanopyStripes = 7;

    /// <summary>2.6 by 1.5 m under a red canopy.</summary>
    public static Prop FruitStall { get; } = Stall(Paint.Red, Paint.Orange, Paint.Yellow, Paint.Red);

    /// <summary>
    /// The first colour is the cloth; the rest fill the three boxes in order of rising X.
    /// </summary>
    public static Prop GreensStall { get; } = Stall(Paint.Green, Paint.Leaf, Paint.Red, Paint.Purple);
    public static Prop FlowerStall { get; } = Stall(Paint.Blue, Paint.Pink, Paint.White, Paint.Yellow);

    /// <summary>A handcart loaded with sacks, 2.6 by 1.5 m.</summary>
    public static Prop Cart { get; } = new("Cart", mesh =>
    {
        mesh.Block(new(0, 0.55f, 0), new(2f, 0.1f, 1.1f), Paint.DarkWood);
        // Draws one long side, one end and one wheel; the half turn supplies the others.
        mesh.Radial(2, _ =>
        {
            mesh.Block(new(0, 0.66f, -0.55f), new(2.06f, 0.2f, 0.06f), Paint.Teal);
            mesh.Block(new(0, 0.9f, -0.55f), new(2.06f, 0.2f, 0.06f), Paint.Teal);
            mesh.Block(new(0.98f, 0.65f, 0), new(0.06f, 0.42f, 1.04f), Paint.Teal.Shade(0.85f));
            Wheel(mesh, new(0, 0.52f, -0.68f), radius: 0.48f, Paint.Yellow);
        });
        // The handles reach X = 1.55 while the bed ends near -1.03, which is why the cart's solid
        // is centred at X = 0.25: it spans -1.05 to 1.55.
        foreach (var z in (float[])[-0.42f, 0.42f])
            mesh.Rod(new(1f, 0.6f, z), new(1.55f, 0.8f, z), 0.05f, Paint.Wood).Post(new(0.88f, 0, z), 0.05f, 0.6f, Paint.Wood, sides: 4);
        mesh.Put(Goods.Crate, new(-0.45f, 0.65f, 0), turn: 4, scale: 0.92f);
        mesh.Put(Goods.Sack, new(0.35f, 0.75f, 0.18f), scale: 1.1f).Put(Goods.Sack, new(0.62f, 0.68f, -0.2f), turn: 30, scale: 0.95f);
    }, Solid.Cover(2.6f, 1.5f, 1.5f, at: (0.25, 0)));

    /// <summary>1.7 by 1.1 m, with a giant cone on top.</summary>
    public static Prop IceCreamCart { get; } = new("Ice cream cart", mesh =>
    {
        mesh.Block(new(0, 0.3f, 0), new(1.6f, 0.95f, 0.9f), Paint.White, bevel: 0.07f);
        mesh.Block(new(0, 1.22f, 0), new(1.7f, 0.09f, 1f), Paint.Pink, bevel: 0.03f);
        // A foot for the end that has no wheels. It fills the 0.3 m between the ground and the
        // body.
        mesh.Block(new(0.65f, 0, 0), new(0.08f, 0.3f, 0.7f), Paint.Iron);
        // A half turn, not a mirror image, keeps the word readable on both long sides.
        mesh.Radial(2, _ => mesh.Write("GELATO", new(0, 1f, -0.465f), 0.2f, Paint.Pink));
        // Both wheels belong at X = -0.35. Radial(2) would carry the second one to X = 0.35, so
        // they are placed singly.
        Wheel(mesh, new(-0.35f, 0.38f, -0.5f), radius: 0.34f, Paint.Pink);
        Wheel(mesh, new(-0.35f, 0.38f, 0.5f), radius: 0.34f, Paint.Pink);
        mesh.Post(new(-0.5f, 1.31f, 0), 0.2f, 0.08f, Paint.Steel).Post(new(-0.04f, 1.31f, 0), 0.2f, 0.08f, Paint.Steel);
        mesh.Cone(new(0.5f, 1.3f, 0), new(0.5f, 1.85f, 0), 0.05f, 0.22f, Paint.PaleWood, sides: 8);
        mesh.Sphere(new(0.5f, 1.95f, 0), 0.25f, Paint.Pink, sides: 8).Sphere(new(0.5f, 2.2f, 0), 0.18f, Paint.Cream, sides: 8);
    }, Solid.Cover(1.7f, 1.4f, 1.1f));

    /// <summary>A newspaper stand, 2 by 1.6 m.</summary>
    public static Prop Kiosk { get; } = new("Kiosk", mesh =>
    {
        var green = Paint.Green.Shade(0.8f);
        mesh.Block(default, new(2f, 2.15f, 1.6f), green, bevel: 0.08f).Panel(new(0, 1.38f, -0.815f), 1.6f, 0.75f, Paint.Ink);
        mesh.Box(new(0, 0.98f, -0.9f), new(1.8f, 0.06f, 0.3f), Paint.PaleWood).Write("NEWS", new(0, 1.92f, -0.82f), 0.2f, Paint.Cream);
        mesh.Radial(4, side =>
        {
            // Even passes face the long sides, 0.8 m from the centre, and odd ones the ends, 1 m
            // from it. The extra 0.02 m keeps the papers clear of the wall.
            var z = side % 2 == 0 ? -0.82f : -1.02f;
            foreach (var (i, x) in Sketch.Spread(1.3f, 0.42f).Index())
            {
                // On the front the papers hang below the counter, from 0.34 to 0.82 m, because the
                // window takes up the space above it. Elsewhere they hang at eye level.
                var center = new Vector3(x, side == 0 ? 0.58f : 1.3f, z);
                mesh.Panel(center, 0.34f, 0.48f, Paint.White);
                mesh.Panel(center + new Vector3(0, 0.07f, -0.015f), 0.26f, 0.24f, Paint.Blossoms[i]);
            }
        });
        mesh.Block(new(0, 2.12f, 0), new(2.3f, 0.1f, 1.9f), Paint.Cream);
        mesh.Taper(new(0, 2.22f, 0), new(2.2f, 1.8f), new(0, 2.6f, 0), new(0.7f, 0.3f), green);
        mesh.BothSides(() => mesh.Bud(new(0.3f, 2.68f, 0), 0.1f, Paint.Gold));
    }, Solid.Cover(2f, 2.2f, 1.7f));

    /// <summary>
    /// Needs a ware for each of the three boxes: wares is indexed by the box's place, so too few
    /// colours would throw when the mesh is drawn.
    /// </summary>
    private static Prop Stall(Color cloth, params Color[] wares) => new("Stall", mesh =>
    {
        mesh.Block(default, new(2.4f, 0.8f, 1.3f), Paint.Wood).Block(new(0, 0.8f, 0), new(2.6f, 0.07f, 1.5f), Paint.PaleWood);
        mesh.Block(new(0, 0.87f, 0.55f), new(2.36f, 0.75f, 0.3f), Paint.Wood);
        foreach (var (i, x) in Sketch.Spread(2.4f, 0.8f).Index())
        {
            mesh.Panel(new(x, 0.5f, -0.67f), 0.72f, 0.58f, i == 1 ? Paint.Cream : cloth);
            using (mesh.At(new(x, 0.92f, -0.42f), Quaternion.Euler(-12, 0, 0)))
                mesh.Append(Goods.FruitBox(wares[i]).Mesh);
        }

        mesh.BothSides(() => mesh
            .Block(new(1.22f, 0, -0.3f), new(0.09f, 2.08f, 0.09f), Paint.DarkWood)
            .Block(new(1.22f, 0, 0.66f), new(0.09f, 2.08f, 0.09f), Paint.DarkWood));
        // The origin moves 0.2 m back, to the line of the ridge, so that a half turn about it
        // yields the second slope.
        using (mesh.At(new Vector3(0, 2.05f, 0.2f)))
            mesh.Radial(2, _ => DrawCanopySlope(mesh, cloth));
    }, Solid.Cover(2.6f, 1.8f, 1.5f));

    /// <summary>
    /// Draws one slope, falling 0.32 m over 0.66 m from the ridge. After the half turn stripe i
    /// meets stripe 6 - i, which has the same parity and so the same colour: 0 meets 6, and 1 meets
    /// 5.
    /// </summary>
    private static void DrawCanopySlope(MeshBuilder mesh, Color cloth)
    {
        foreach (var (i, x) in Sketch.Spread(CanopyWidth, CanopyWidth / CanopyStripes).Index())
            mesh.AwningStripe(new(x, 0.32f, 0), new(0, -0.32f, -0.66f), CanopyWidth / CanopyStripes, i % 2 == 0 ? cloth : Paint.White);
    }

    /// <summary>
    /// The hub's height should be about the radius plus the 0.05 m tyre, or the wheel floats or
    /// sinks: the handcart uses 0.52 for a radius of 0.48.
    /// </summary>
    private static void Wheel(MeshBuilder mesh, Vector3 hub, float radius, Color spokes)
    {
        mesh.Torus(hub, Vector3.Forward, radius, 0.05f, Paint.DarkWood, sides: 12, tubeSides: 4).Bud(hub, 0.11f, Paint.Iron);
        // Three rods run right through the hub at 0, 60 and 120 degrees and so make six spokes.
        for (var i = 0; i < 3; i++)
        {
            var reach = Quaternion.Euler(0, 0, i * 60) * Vector3.Up * radius;
            mesh.Rod(hub - reach, hub + reach, 0.035f, spokes);
        }
    }
}
