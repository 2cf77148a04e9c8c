/*
 * Models the rifles on sale by chaining pieces from GunParts, once, when the class is first used.
 * The simpler ones are written inside the list, while Clockwork, Pulse and Dragon have methods of
 * their own for their extra shapes. The length given to Weapon.Gun equals the z of the model's
 * foremost point, so it has to change with the barrel or whatever sits on its end.
 */
using static Nightjar.Content.Dye;

namespace Nightjar.Content;

/// <summary>The player's rifles in shop order, from the plainest to the rarest.</summary>
public static class SniperRifles
{
    /// <summary>
    /// Stands above the list because static initialisers run in textual order, and a shape that ran
    /// earlier would see a default colour.
    /// </summary>
    private static readonly Color Walnut = Color.Hex(0xB06C38);

    /// <summary>
    /// The order carries meaning: RifleRack adds the rifles in this order, switches on the first,
    /// and its lists of rifles and muzzles share these indices.
    /// </summary>
    public static IReadOnlyList<Weapon> All { get; } =
    [
        Weapon.Gun("Woodsman", 0.88f, mesh => mesh
            .SportingStock(Walnut, Coal, end: 0.52f).Receiver(Gunmetal, 0.056f)
            .Tube(Gunmetal, 0.018f, 0.2f, 0.88f).Bands(Steel, 0.024f, 0.46f, 0.85f, 2)
            .Scope(Gunmetal, Brass)),
        Weapon.Gun("Ranger", 0.92f, mesh => mesh
            .SolidStock(Olive, Coal).PistolGrip(Olive).Receiver(Gunmetal).Block(Olive, 0.074f, new(0.19f, 0.045f), new(0.52f, 0.115f))
            .Magazine(Coal, 0.1f).Tube(Coal, 0.019f, 0.2f, 0.85f).Tube(Gunmetal, 0.029f, 0.84f, 0.92f)
            .Bipod(Gunmetal, 0.48f).Scope(Olive, Coal)),
        Weapon.Gun("Dune", 0.96f, mesh => mesh
            .FrameStock(Khaki, Leather).PistolGrip(Leather).Receiver(Khaki).Block(Khaki, 0.07f, new(0.19f, 0.06f), new(0.54f, 0.145f))
            .Vents(Coal, 0.07f, 0.27f, 0.48f, 4, 0.11f).Magazine(Leather, 0.17f, curve: 0.045f).Tube(Gunmetal, 0.016f, 0.5f, 0.96f)
            .Slab(Gunmetal, 0.014f, new(0.86f, 0.1f), new(0.91f, 0.1f), new(0.9f, 0.17f)).Scope(Leather, Khaki, 0.3f, 0.038f)),
        Weapon.Gun("Whisper", 0.86f, mesh => mesh
            .FrameStock(Coal, Teal).PistolGrip(Coal).Receiver(Slate).Block(Coal, 0.076f, new(0.19f, 0.05f), new(0.38f, 0.135f))
            .Magazine(Teal, 0.12f, curve: 0.015f).Tube(Slate, 0.043f, 0.36f, 0.86f)
            .Bands(Teal, 0.047f, 0.42f, 0.8f, 3).Scope(Coal, Teal, 0.36f, 0.052f)),
        Weapon.Gun("Glacier", 1f, mesh => mesh
            .SportingStock(Snow, Sky, end: 0.6f).Receiver(Sky).Magazine(Sky, 0.09f)
            .Tube(Steel, 0.02f, 0.2f, 0.92f).Bands(Snow, 0.033f, 0.62f, 0.76f, 3, 0.045f)
            .Vents(Sky, 0.072f, 0.34f, 0.5f, 3, 0.072f)
            .Turned(Sky, GunParts.Bore, new(0.018f, 0.88f), new(0.042f, 0.92f), new(0.02f, 1f), new(0, 1f))
            .Scope(Snow, Sky, 0.4f, 0.054f)),
        Weapon.Gun("Anvil", 1.1f, mesh => mesh
            .SolidStock(Gunmetal, Orange).PistolGrip(Coal).Receiver(Gunmetal, 0.085f)
            .Block(Orange, 0.092f, new(0.19f, 0.045f), new(0.62f, 0.15f))
            .Vents(Coal, 0.092f, 0.26f, 0.56f, 6).Magazine(Coal, 0.15f).Tube(Gunmetal, 0.027f, 0.6f, 1f)
            .Block(Gunmetal, 0.12f, new(0.97f, 0.065f), new(1.1f, 0.135f))
            .Vents(Orange, 0.12f, 1.01f, 1.06f, 2).Bipod(Steel, 0.58f).Scope(Gunmetal, Orange, 0.38f, 0.052f)),
        Weapon.Gun("Clockwork", 0.98f, Clockwork),
        Weapon.Gun("Pulse", 1f, Pulse),
        Weapon.Gun("Dragon", 1.05f, Dragon),
    ];

    private static void Clockwork(MeshBuilder mesh)
    {
        // Counts bars, not teeth. A bar runs right through the hub and sticks out at both ends, so
        // four of them make eight teeth.
        const int Teeth = 4;
        mesh.SportingStock(Wine, Brass, end: 0.44f).Receiver(Brass).Tube(Leather, 0.023f, 0.2f, 0.85f).Bands(Brass, 0.031f, 0.5f, 0.74f, 3);
        // The flare begins at the barrel's own radius, opens to 0.07 at z 0.98 and then turns back
        // to the axis at 0.92, which leaves a hollow funnel 0.06 deep.
        mesh.Turned(Brass, GunParts.Bore, new(0.023f, 0.82f), new(0.034f, 0.92f), new(0.07f, 0.98f), new(0.06f, 0.98f), new(0, 0.92f));
        mesh.Capsule(new Vector3(0, 0.02f, 0.4f), new Vector3(0, 0.035f, 0.6f), 0.033f, Teal, sides: 8).Scope(Brass, Leather, 0.58f, 0.04f);
        // One wheel sits in the receiver and a smaller one in the butt.
        foreach (var (hub, radius) in new[] { (new Vector3(0, 0.085f, 0.13f), 0.05f), (new Vector3(0, 0.02f, -0.24f), 0.042f) })
        {
            // The axle is 0.096 wide, more than the teeth at 0.088, and these in turn are wider
            // than the receiver and the stock, so the wheels show on both sides.
            mesh.Cylinder(hub - Vector3.Right * 0.048f, hub + Vector3.Right * 0.048f, radius * 0.75f, Gold, sides: 8);
            for (var tooth = 0; tooth < Teeth; tooth++)
            {
                // Half a turn is shared out, since a bar looks the same after 180 degrees: the
                // angles are 0, 45, 90 and 135.
                using (mesh.At(hub, Quaternion.Euler(tooth * 180f / Teeth, 0, 0)))
                    mesh.Box(Vector3.Zero, new Vector3(0.088f, radius * 2.1f, radius * 0.36f), Gold);
            }
        }
    }

    private static void Pulse(MeshBuilder mesh)
    {
        mesh.SolidStock(Snow, Violet).PistolGrip(Violet).Receiver(Snow, 0.08f).Magazine(Neon, 0.08f).Scope(Violet, Neon, 0.32f);
        // The body is 0.084 wide, a little more than the receiver's 0.08, and the vents below have
        // to be given the same width to show.
        mesh.Slab(Snow, 0.084f, new(0.19f, 0.04f), new(0.4f, 0.04f), new(0.47f, 0.1f), new(0.42f, 0.15f), new(0.19f, 0.15f));
        mesh.Vents(Neon, 0.084f, 0.24f, 0.38f, 3).Tube(Neon, 0.013f, 0.4f, 0.96f).Bands(Violet, 0.036f, 0.52f, 0.8f, 4);
        // This rail and the next mirror each other about the bore at 0.1, from 0.035 to 0.068
        // away. The glowing tube shows in the gap between them, and the bands, with a radius of
        // 0.036, just touch both rails.
        mesh.Slab(Snow, 0.04f, new(0.4f, 0.135f), new(1f, 0.135f), new(0.9f, 0.168f), new(0.44f, 0.168f));
        mesh.Slab(Snow, 0.04f, new(0.38f, 0.065f), new(1f, 0.065f), new(0.9f, 0.032f), new(0.42f, 0.032f));
    }

    private static void Dragon(MeshBuilder mesh)
    {
        mesh.SportingStock(Red, Gold, end: 0.5f).Receiver(Gold, 0.078f).Tube(Gold, 0.027f, 0.2f, 0.9f)
            .Bands(Red, 0.033f, 0.54f, 0.74f, 3).Scope(Gold, Red, 0.38f, 0.05f);
        // The outline of the head. Its notch at (0.92, 0.09) is the corner of the open mouth, with
        // the lower jaw ending at 1.02 and the upper one at 1.05, which is the length given in the
        // list.
        mesh.Slab(Gold, 0.08f, new(0.82f, 0.06f), new(0.9f, 0.035f), new(1.02f, 0.04f), new(0.92f, 0.09f), new(1.05f, 0.115f),
            new(1.04f, 0.15f),
            new(0.96f, 0.15f), new(0.91f, 0.185f), new(0.82f, 0.15f));
        // The fang's two upper corners lie inside the upper jaw, and its point hangs into the
        // mouth.
        mesh.Slab(Snow, 0.06f, new(1f, 0.11f), new(1.02f, 0.075f), new(1.035f, 0.115f));
        mesh.Slab(Gold, 0.02f, new(-0.33f, -0.06f), new(-0.3f, -0.15f), new(-0.25f, -0.08f), new(-0.2f, -0.11f), new(-0.15f, -0.01f));
        // The spines are rooted at 0.12, below the barrel's top at 0.127, and their tips lean back
        // toward the shooter. The first stands at 0.42, clear of the scope, which ends at 0.32.
        foreach (var z in new[] { 0.42f, 0.57f, 0.67f })
            mesh.Slab(Red, 0.014f, new(z, 0.12f), new(z + 0.08f, 0.12f), new(z - 0.01f, 0.19f));
        foreach (var side in Rig.Sides)
        {
            // The eyes are centred just inside the head's half width of 0.04, so that they bulge
            // from its sides.
            mesh.Sphere(new Vector3(side * 0.038f, 0.145f, 0.915f), 0.017f, Neon, sides: 6);
            // The horns start inside the head and sweep outward, up and back, narrowing to a
            // point.
            mesh.Cone(new Vector3(side * 0.025f, 0.16f, 0.87f), new Vector3(side * 0.07f, 0.24f, 0.77f), 0.02f, 0f, Snow, sides: 5);
        }
    }
}
