/*
 * Dresses a figure with garments that are delegates, run later on a Figure and joined with + where
 * one builds on another. They work in three ways: Cover wraps a band round a hull of the body,
 * OnChest and OnBack paint flat lines and dots, and On(bone) places solid shapes. The whole number
 * after a paint's colour is its layer, and it settles what shows where paints overlap: a tie on 4
 * lies over lapels on 3 and a shirt on 1. Cover's thickness does the same for wrapped cloth.
 */
namespace Nightjar.Content;

/// <summary>What turns a plain top and trousers into a suit, a uniform or a dress.</summary>
public static class Clothes
{
    private const float Neckline = 1.33f;

    /// <summary>An open collar over a shirt, and the jacket's skirt round the hips.</summary>
    public static Garment Jacket(Color shirt, Color lapels) => figure =>
    {
        // Takes the colour of the top already worn, so that skirt and top read as one jacket. The
        // hem runs from front to back: 0.88 at the front and 0.79 behind cut the jacket away at
        // the front.
        figure.Mesh.Cover(figure.Torso, figure.Look.Top, new Hem(0.88f, 0.8f, 0.79f, 0.79f, 0.79f, 0.79f, 0.79f), 0.91f, thickness: 0.012f);
        // The shirt narrows from 0.17 to 0.01 and so forms the V of the opening; the button at
        // 0.98 sits just below its point at 1.03.
        figure.OnChest.Line(shirt, 1, (0.17f, 0.01f), new(0, Neckline), new(0, 1.03f)).Dot(lapels, 2, 0, 0.98f, 0.015f);
        foreach (var side in Rig.Sides)
            figure.OnChest.Line(lapels, 3, (0.06f, 0.012f), new(side * 0.1f, Neckline - 0.015f), new(side * 0.008f, 1.03f));
    };

    /// <summary>
    /// Two lines meet at 1.13, both 0.06 wide there so that no step shows: the first widens down
    /// from the knot, the second closes to a point.
    /// </summary>
    public static Garment Tie(Color color) => figure =>
        figure.OnChest.Line(color, 4, (0.026f, 0.06f), new(0, Neckline), new(0, 1.13f))
            .Line(color, 4, (0.06f, 0f), new(0, 1.13f), new(0, 1.09f));

    public static Garment BowTie(Color color) => figure =>
    {
        var knot = figure.Torso.Front(0, 1.3f, 0.025f);
        // Two cones start at the same knot and widen outwards; four flat sides make them look like
        // folded cloth.
        foreach (var side in Rig.Sides)
            figure.On(Bone.Chest).Cone(knot, knot + Vector3.Right * side * 0.075f, 0.01f, 0.04f, color, sides: 4, smooth: false);
    };

    public static Garment Buttons(Color color) => figure =>
    {
        foreach (var y in new[] { 0.98f, 1.09f, 1.2f })
            figure.OnChest.Dot(color, 1, 0, y, 0.015f);
    };

    public static Garment Stripes(Color color) => figure =>
    {
        // Stripes start 0.11 apart and are 0.052 high, which leaves 0.058 of the top between them.
        // At 0.004 they are thin enough to stay beneath a waistcoat or belt.
        foreach (var y in new[] { 0.97f, 1.08f, 1.19f })
            figure.Mesh.Cover(figure.Torso, color, y, y + 0.052f, thickness: 0.004f);
    };

    public static Garment Spots(Color color) => figure =>
    {
        foreach (var (x, y) in new[] { (-0.12f, 1.22f), (0.1f, 1.16f), (-0.04f, 1.08f), (0.12f, 1f), (-0.12f, 0.97f) })
        {
            figure.OnChest.Dot(color, 0, x, y, 0.033f);
            figure.OnBack.Dot(color, 0, x, y, 0.033f);
        }
    };

    /// <summary>Lines down the chest and back: braces, a harness or glowing seams.</summary>
    public static Garment Straps(Color color, float width = 0.04f) => figure =>
    {
        foreach (var side in Rig.Sides)
        {
            // Layer 2 puts the straps over a shirt front and under lapels and tie.
            foreach (var paint in new[] { figure.OnChest, figure.OnBack })
                paint.Line(color, 2, width, new(side * 0.125f, 1.328f), new(side * 0.09f, Anatomy.Waistline));
        }
    };

    /// <summary>A strap from one shoulder to the other hip.</summary>
    public static Garment Sash(Color color) => figure =>
    {
        // Layer 6 keeps the sash above the chain, which is on 5.
        foreach (var paint in new[] { figure.OnChest, figure.OnBack })
            paint.Line(color, 6, 0.055f, new(-0.125f, 1.315f), new(0.145f, 0.92f));
    };

    public static Garment Belt(Color color, Color buckle) => figure =>
    {
        figure.Mesh.Cover(figure.Torso, color, 0.87f, 0.93f, thickness: 0.018f);
        // The buckle is centred on the belt's middle, (0.87 + 0.93) / 2 = 0.9, and lifted by the
        // belt's own thickness. Change them together.
        figure.On(Bone.Hips).Box(figure.Torso.Front(0, 0.9f, 0.018f), new Vector3(0.08f, 0.066f, 0.02f), buckle);
    };

    public static Garment Waistcoat(Color color) => figure =>
        figure.Mesh.Cover(figure.Torso, color, 0.88f, 1.345f, thickness: 0.016f, gap: 22f);

    public static Garment Armour(Color color, Color pouches) => figure =>
    {
        figure.Mesh.Cover(figure.Torso, color, 0.96f, new Hem(1.27f, 1.32f, 1.2f, 1.32f, 1.3f), thickness: 0.028f);
        // Pouches sit between the spine joint at 0.95 and the chest joint at 1.1, so they ride on
        // the spine. Lifted 0.035 and 0.05 deep, they reach in to 0.01, which sinks them into the
        // 0.028 plate without a gap.
        foreach (var x in new[] { -0.105f, 0f, 0.105f })
            figure.On(Bone.Spine).Box(figure.Torso.Front(x, 1.04f, 0.035f), new Vector3(0.085f, 0.11f, 0.05f), pouches);
    };

    public static Garment Bib(Color color) => figure => figure.OnChest.Line(color, 1, (0.22f, 0.28f), new(0, 1.22f), new(0, 0.88f));

    public static Garment Skirt(Color color, float hem = 0.52f, float flare = 0.09f) => figure =>
        figure.Mesh.Cover(Anatomy.Skirt(figure.Look.Build, hem, flare), color);

    public static Garment Boots(Color color) => figure =>
    {
        foreach (var side in Rig.Sides)
            figure.Mesh.Cover(figure.Leg(side), color, 0.1f, 0.27f, thickness: 0.012f);
    };

    /// <summary>A roll round the neck: a polo neck, a scarf or, when thick, a fur collar.</summary>
    public static Garment Collar(Color color, float thickness = 0.04f) => figure =>
        figure.On(Bone.Chest).Torus(new Vector3(0, 1.345f, 0), new Vector3(0, 1, 0.2f), 0.06f + thickness * 1.5f, thickness, color, 12, 6);

    /// <summary>
    /// A thickness of 0.05 also widens the ring, to 0.06 + 0.075 = 0.135.
    /// </summary>
    public static Garment Scarf(Color color) => Collar(color, 0.05f) + (figure =>
        figure.On(Bone.Chest).Beam(figure.Torso.Front(0.07f, 1.32f, 0.03f), figure.Torso.Front(0.1f, 1.1f, 0.025f), 0.08f, 0.025f, color));

    public static Garment Cape(Color color) => figure =>
    {
        // Rings go from hem to neck. The first has no width and closes the bottom a hair below the
        // second; the last number moves each ring back, from -0.07 at the neck to -0.27 near the
        // hem, so the cloth hangs clear of the legs.
        var cloth = Hull.On(Bone.Chest, new(0.62f, 0, 0, -0.25f), new(0.621f, 0.33f, 0.06f, -0.27f), new(1.22f, 0.25f, 0.07f, -0.13f),
            new(1.35f, 0.14f, 0.05f, -0.07f));
        figure.Mesh.Cover(cloth with { Sides = 10, Squareness = 3f }, color);
    };
}
