/*
 * Holds the knife, pistol and assault rifle as weapons that are modelled once and then shared. The
 * guns chain pieces from GunParts and pass Weapon.Gun a length equal to the front end of their
 * barrel tube, while the knife is put together directly and states its own muzzle point.
 */
using static Nightjar.Content.Dye;

namespace Nightjar.Content;

/// <summary>The weapons that are not for sale.</summary>
public static class Sidearms
{
    /// <summary>The blade leaves the fist on the thumb's side, leaning forward.</summary>
    public static Weapon Knife { get; } = new(
        Weapon.Model("Knife", mesh =>
        {
            // Tips the upright knife toward +Z. The muzzle point below is given outside this
            // frame, so it has to follow by hand if the angle changes: the tip, 0.36 up the blade,
            // lands near (0, 0.32, 0.16).
            using var lean = mesh.At(Vector3.Zero, Quaternion.Euler(30, 0, 0));
            mesh.Cylinder(new Vector3(0, -0.095f, 0), new Vector3(0, 0.08f, 0), 0.023f, Leather, sides: 6);
            mesh.Block(Brass, 0.036f, new(-0.05f, 0.075f), new(0.06f, 0.097f));
            mesh.Slab(Steel, 0.016f, new(-0.026f, 0.09f), new(0.016f, 0.09f), new(0.018f, 0.26f), new(-0.018f, 0.35f), new(-0.026f, 0.26f));
            // The bright edge is half as thick as the blade and starts inside it, at 0.01 against
            // 0.016, so the two look like one ground piece.
            mesh.Slab(Snow, 0.008f, new(0.01f, 0.09f), new(0.036f, 0.09f), new(0.038f, 0.27f), new(-0.018f, 0.36f));
        }),
        Muzzle: new Vector3(0, 0.31f, 0.17f));

    /// <summary>
    /// The 0.26 is also the end of the barrel tube. Change both together.
    /// </summary>
    public static Weapon Pistol { get; } = Weapon.Gun("Pistol", 0.26f, mesh => mesh
        .PistolGrip(Leather).Block(Steel, 0.052f, new(-0.06f, 0.07f), new(0.24f, 0.135f))
        .Block(Coal, 0.044f, new(-0.04f, 0.04f), new(0.2f, 0.08f))
        .Tube(Coal, 0.016f, 0.2f, 0.26f).Block(Coal, 0.018f, new(0.2f, 0.125f), new(0.23f, 0.155f)));

    public static Weapon AssaultRifle { get; } = Weapon.Gun("Assault rifle", 0.62f, mesh => mesh
        .Slab(Coal, 0.05f, new(-0.27f, -0.01f), new(-0.07f, 0.07f), new(-0.07f, 0.125f), new(-0.27f, 0.12f))
        .PistolGrip(Coal).Receiver(Gunmetal)
        .Magazine(Steel, 0.2f, curve: 0.06f).Block(Leather, 0.072f, new(0.19f, 0.055f), new(0.4f, 0.145f))
        .Tube(Gunmetal, 0.02f, 0.4f, 0.62f)
        .Slab(Gunmetal, 0.016f, new(0.5f, 0.1f), new(0.56f, 0.1f), new(0.55f, 0.185f)));
}
