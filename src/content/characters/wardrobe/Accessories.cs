/*
 * Makes garments that are worn over the clothes: each member returns a Garment, a delegate that
 * adds shapes or paint to the Figure it is given when it is run. Where two are joined by +, the
 * left one runs first. Positions are in the figure's rest pose, and the bone chosen with On
 * decides what a shape moves with.
 */
namespace Nightjar.Content;

/// <summary>Things strapped on or hung about the body.</summary>
public static class Accessories
{
    /// <summary>
    /// The flap is drawn straight on the mesh and relies on the chest chosen for the pack just
    /// before. The pack is 0.16 deep, so its back face is 0.08 behind the middle; the flap, centred
    /// at 0.085, straddles that face and shows.
    /// </summary>
    public static Garment Backpack(Color color, Color flap) => Clothes.Straps(color.Shade(0.8f)) + (figure =>
    {
        var middle = figure.Torso.Back(0, 1.13f, 0.06f);
        figure.On(Bone.Chest).Box(middle, new Vector3(0.29f, 0.33f, 0.16f), color, bevel: 0.045f);
        figure.Mesh.Box(middle + new Vector3(0, -0.05f, -0.085f), new Vector3(0.19f, 0.13f, 0.04f), flap);
    });

    /// <summary>
    /// The bag goes on the hips, so it follows them rather than the turning chest.
    /// </summary>
    public static Garment Satchel(Color color) => Clothes.Sash(color) + (figure =>
        figure.On(Bone.Hips).Box(figure.Torso.Point(135f, 0.86f, 0.04f), new Vector3(0.17f, 0.18f, 0.15f), color, bevel: 0.03f));

    public static Garment Chain(Color color) => figure =>
    {
        figure.OnChest.Line(color, 5, 0.022f, new(-0.095f, 1.33f), new(-0.075f, 1.24f), new(0, 1.18f), new(0.075f, 1.24f),
            new(0.095f, 1.33f));
        // The pendant's top, at 1.15 + 0.048, reaches above the chain's lowest point of 1.18, so
        // the two meet.
        figure.On(Bone.Chest).Ellipsoid(figure.Torso.Front(0, 1.15f, 0.015f), new Vector3(0.048f, 0.048f, 0.018f), color, sides: 8);
    };

    public static Garment ShoulderPads(Color color) => figure =>
    {
        foreach (var side in Rig.Sides)
        {
            // The build scales the pad but not its place, which is 0.015 outside and 0.03 above
            // the shoulder joint.
            var radii = new Vector3(0.105f, 0.07f, 0.105f) * figure.Look.Build.Limbs;
            figure.On(Rig.OnSide(Bone.RightUpperArm, side)).Ellipsoid(new Vector3(side * 0.26f, 1.29f, 0), radii, color, sides: 8);
        }
    };

    /// <summary>Coils round chest and arms, for as long as the clip keeps the wearer tied.</summary>
    public static Garment Rope => figure =>
    {
        const float Thickness = 0.03f;
        // The coils lie round the height of the Bonds joint, 1.1. The middle one slants the other
        // way and is darker, which keeps the three apart to the eye.
        foreach (var (y, slant) in new[] { (1.05f, 2f), (1.1f, -3f), (1.15f, 3f) })
        {
            using (figure.On(Bone.Bonds).At(new Vector3(0, y, -0.012f), Quaternion.Euler(0, 0, slant), new Vector3(1, 1, 0.62f)))
                figure.Mesh.Torus(Vector3.Zero, Vector3.Up, 0.325f, Thickness, Dye.Khaki.Shade(slant < 0f ? 0.8f : 0.95f), sides: 14,
                    tubeSides: 4);
        }
    };

    public static Garment Sword(Color sheath, Color hilt) => figure =>
    {
        // The three points lie nearly on one line behind the back. The hilt is 0.2 long, so the
        // guard, its first tenth, is 0.02 thick.
        var (tip, guard, pommel) = (new Vector3(-0.25f, 0.78f, -0.2f), new Vector3(0.2f, 1.36f, -0.19f), new Vector3(0.32f, 1.52f, -0.19f));
        figure.On(Bone.Chest).Cylinder(tip, guard, 0.028f, sheath, sides: 6).Cylinder(guard, pommel, 0.024f, hilt, sides: 6);
        figure.Mesh.Cylinder(guard, Vector3.Lerp(guard, pommel, 0.1f), 0.06f, Dye.Gold, sides: 6);
    };
}
