/*
 * Builds the outpost's fuel stores, power supply and radio gear out of simple shapes, with smaller
 * props set into larger ones. Static initialisers run from top to bottom, and a prop that another
 * one here draws is declared above it; keep that order when adding more. Parts meant for mounting,
 * such as the tank and the dish, carry no solid of their own, so whatever holds them has to supply
 * it. Fronts with dials, lettering or louvres face -Z, and such details lie about a centimetre
 * proud so that they don't flicker against the surface behind.
 */
namespace Nightjar.Content;

/// <summary>Fuel, power and signals. Nothing here is red, which is kept for the barrel that blows up.</summary>
public static class Depot
{
    /// <summary>Where the <see cref="RadarDish"/> turns on its <see cref="RadarStand"/>.</summary>
    public const float RadarHeight = 1.7f;

    /// <summary>
    /// The lattice alone; the rod on top adds another 2 m.
    /// </summary>
    private const float MastHeight = 12f;
    /// <summary>
    /// Makes each bay 1.5 m high. The count also sets the taper and the number of painted bands.
    /// </summary>
    private const int MastBays = 8;

    public static Prop Drum { get; } = OilDrum(Camp.Slate);
    public static Prop DrabDrum { get; } = OilDrum(Camp.Drab);

    public static Prop Jerrycan { get; } = new("Jerrycan", mesh => mesh
        .Block(default, new(0.42f, 0.5f, 0.2f), Camp.Sand, bevel: 0.04f)
        .Box(new(0.04f, 0.55f, 0), new(0.24f, 0.04f, 0.06f), Paint.Iron)
        .Post(new(-0.14f, 0.5f, 0), 0.045f, 0.08f, Paint.Iron, sides: 5));

    /// <summary>On a pallet, 1.8 m square: cover.</summary>
    public static Prop Drums { get; } = new("Drums", mesh =>
    {
        // Quarter turns carry one drum position round to all four corners, and the second of them
        // gets the drab paint. Centres 0.84 m apart leave 4 cm between rims 0.8 m wide.
        mesh.Put(Goods.Pallet, default, scale: 1.4f).Radial(4, i => mesh.Put(i == 1 ? DrabDrum : Drum, new(0.42f, 0.2f, 0.42f)));
        // Rests at 1.3 m, which is the pallet's 0.2 plus the height of a drum.
        mesh.Put(Jerrycan, new(0.35f, 1.3f, 0.35f), turn: 25);
    }, Solid.Cover(1.8f, 1.4f, 1.8f));

    /// <summary>A tank about its own centre, 4.3 m long, for saddles or for a lorry.</summary>
    public static Prop Cistern { get; } = new("Cistern", mesh =>
    {
        mesh.Gloss = 0.4f;
        // A lathe turns its outline about Y, so a quarter turn about Z lays the tank along X. The
        // block ends the frame early, since the filler cap and the boards below are placed
        // upright.
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)))
        {
            mesh.Lathe(
                default, [new(0, -2.15f), new(0.6f, -2.05f), new(0.95f, -1.75f), new(0.95f, 1.75f), new(0.6f, 2.05f), new(0, 2.15f)],
                Paint.White);
            // These are the near edges of bands 0.3 m wide, so -1.45 and 1.15 put them evenly
            // about the middle: -1.45 to -1.15 and 1.15 to 1.45.
            foreach (var along in (float[])[-1.45f, 1.15f])
                mesh.Lathe(new(0, along, 0), [new(0.97f, 0), new(0.97f, 0.3f)], Camp.Slate);
        }

        mesh.Post(new(0, 0.85f, 0), 0.34f, 0.22f, Camp.Slate).Torus(new(0, 1.14f, 0), Vector3.Up, 0.18f, 0.035f, Paint.Iron);
        // The second board is the first given a half turn, which keeps its lettering readable; a
        // mirror image would reverse it.
        mesh.Radial(2, _ => mesh
            .Box(new(0, 0.08f, -0.92f), new(1.8f, 0.56f, 0.12f), Camp.Rust)
            .Write("FUEL", new(0, 0.08f, -0.99f), 0.36f, Paint.White));
    });

    /// <summary>Lying along X on two saddles, 4.4 by 2 m: cover.</summary>
    public static Prop FuelTank { get; } = new("Fuel tank", mesh =>
    {
        mesh.BothSides(() => mesh.Taper(new(1.2f, 0, 0), new(0.6f, 2f), new(1.2f, 0.75f, 0), new(0.4f, 1.6f), Camp.Granite));
        // The tank's underside comes to 0.3 m, well below the saddle tops at 0.75, so it sits in
        // them rather than on them. Its top at 2.2 m gives the solid its height.
        mesh.Put(Cistern, new(0, 1.25f, 0));
        mesh.Capsule(new(2.1f, 1f, 0), new(2.3f, 1f, 0), 0.09f, Paint.Iron, 6);
        // Starts where the pipe above ends, and the round ends of the two capsules form the elbow.
        mesh.Capsule(new(2.3f, 1f, 0), new(2.3f, 0, 0), 0.09f, Paint.Iron, 6);
    }, Solid.Cover(4.4f, 2.2f, 2f));

    public static Prop Pump { get; } = new("Fuel pump", mesh =>
    {
        mesh.Block(default, new(1f, 0.15f, 0.8f), Camp.Granite, 0.04f);
        mesh.Block(new(0, 0.15f, 0), new(0.7f, 1.4f, 0.5f), Camp.Sand, bevel: 0.1f);
        // The body's face is at z = -0.25, the dial lies at -0.26 and the letters at -0.27.
        mesh.Panel(new(0, 1.2f, -0.26f), 0.46f, 0.34f, Paint.White).Write("GAS", new(0, 1.2f, -0.27f), 0.13f, Paint.Ink);
        mesh.Panel(new(0, 0.6f, -0.26f), 0.46f, 0.5f, Camp.Drab).Sphere(new(0, 1.72f, 0), 0.2f, Paint.Lamplight, sides: 8);
        mesh.Torus(new(0.42f, 0.85f, 0), Vector3.Forward, 0.26f, 0.04f, Paint.Ink);
    }, Solid.Obstacle(1f, 1.6f, 0.8f));

    /// <summary>1.9 by 1.1 m: cover.</summary>
    public static Prop Generator { get; } = new("Generator", mesh =>
    {
        mesh.Block(default, new(1.9f, 0.2f, 1.1f), Paint.Iron).Block(new(0, 0.2f, 0), new(1.75f, 1.15f, 1f), Camp.Sand, bevel: 0.1f);
        // The offsets run evenly about zero, so 0.78 is the middle of the louvre and not its foot.
        foreach (var y in Sketch.Spread(0.7f, 0.14f))
            mesh.Panel(new(-0.35f, 0.78f + y, -0.51f), 0.75f, 0.07f, Paint.Ink);
        mesh.Panel(new(0.45f, 0.85f, -0.51f), 0.5f, 0.55f, Paint.Iron).Disc(new(0.45f, 0.95f, -0.52f), 0.11f, Paint.Lamplight);
        mesh.Post(new(-0.55f, 1.35f, 0.2f), 0.08f, 0.55f, Paint.Iron, sides: 6);
        mesh.Block(new(0.3f, 1.35f, 0), new(0.7f, 0.06f, 0.6f), Camp.Drab);
    }, Solid.Cover(1.9f, 1.4f, 1.1f));

    /// <summary>
    /// Its origin is the foot of the bracket, the point it turns about, and it faces -Z. It has no
    /// solid, as it sits out of reach on a stand or mast.
    /// </summary>
    public static Prop RadarDish { get; } = new("Radar dish", mesh =>
    {
        mesh.Block(default, new(0.3f, 0.5f, 0.3f), Paint.Steel);
        using var tilted = mesh.At(new(0, 0.5f, -0.1f), Quaternion.Euler(-55, 0, 0));
        // The outline runs out along the back to the rim at 1.05 m and returns along the hollow,
        // so the bowl has thickness and can be seen from both sides.
        mesh.Lathe(
            default, [new(0, -0.05f), new(0.6f, 0.05f), new(1.05f, 0.32f), new(0.6f, 0.13f), new(0, 0.05f)], Paint.White, smooth: false);
        mesh.Radial(3, _ => mesh.Rod(new(0, 0.28f, 0.95f), new(0, 0.95f, 0), 0.025f, Paint.Iron)).Bud(new(0, 0.95f, 0), 0.13f, Camp.Rust);
    });

    /// <summary>A lattice 12 m high on a base 2 m square.</summary>
    public static Prop RadioMast { get; } = new("Radio mast", mesh =>
    {
        mesh.Block(default, new(2.2f, 0.25f, 2.2f), Camp.Granite, bevel: 0.05f);
        for (var bay = 0; bay < MastBays; bay++)
        {
            var (low, high, paint) = (MastCorner(bay), MastCorner(bay + 1), bay % 2 == 0 ? Paint.White : Camp.Rust);
            // Each quarter turn draws one leg, one diagonal and the strut along the top of the
            // bay. Negating X gives the neighbouring corner on the same face, so four turns close
            // all four faces without drawing a leg twice.
            mesh.Radial(4, _ => mesh
                .Rod(low, high, 0.07f, paint)
                .Rod(low, high with { X = -high.X }, 0.04f, paint)
                .Rod(high, high with { X = -high.X }, 0.04f, paint));
        }

        mesh.Rod(new(0, MastHeight, 0), new(0, MastHeight + 2f, 0), 0.04f, Paint.Iron);
        mesh.Bud(new(0, MastHeight + 2f, 0), 0.2f, Paint.Orange.Glowing());
        mesh.Put(RadarDish, new(0, 8f, -0.5f), scale: 0.7f).Put(RadarDish, new(0.5f, 5.5f, 0), turn: -70, scale: 0.55f);
    }, Solid.Obstacle(2.2f, 3f, 2.2f));

    /// <summary>1.6 m square: cover.</summary>
    public static Prop RadarStand { get; } = new("Radar stand", mesh =>
    {
        // The post fills what is left between the cabinet's top at 1.3 m and RadarHeight, so a
        // dish placed at that height meets it.
        mesh.Block(default, new(1.6f, 1.3f, 1.6f), Camp.Drab, bevel: 0.12f).Post(new(0, 1.3f, 0), 0.3f, RadarHeight - 1.3f, Paint.Iron);
        mesh.Radial(4, _ => mesh.Panel(new(0, 0.7f, -0.81f), 1f, 0.6f, Paint.Iron).Disc(new(0.28f, 0.8f, -0.82f), 0.08f, Paint.Lamplight));
    }, Solid.Cover(1.6f, 1.5f, 1.6f));

    /// <summary>
    /// The corner at +X and -Z at the foot of a bay; a bay equal to MastBays gives the top. The
    /// half width narrows from 0.9 m at the ground through 0.525 at bay 4, 6 m up, to 0.15 at 12 m.
    /// Without the cast the division would be between integers and give 0 for every bay below the
    /// top.
    /// </summary>
    private static Vector3 MastCorner(int bay) =>
        new Vector3(1, 0, -1) * float.Lerp(0.9f, 0.15f, (float)bay / MastBays) + Vector3.Up * (bay * MastHeight / MastBays);

    private static Prop OilDrum(Color paint) => new("Oil drum", mesh =>
    {
        mesh.Post(default, 0.38f, 1.08f, paint, sides: 10).Post(new(0.17f, 1.08f, 0), 0.06f, 0.03f, Paint.Steel, sides: 5);
        // The band is 1 cm wider than the drum and has the same ten sides, so its facets lie flat
        // along the drum's.
        mesh.Lathe(default, [new(0.39f, 0.4f), new(0.39f, 0.68f)], Paint.Cream, sides: 10);
        // The rim rises to 1.11 m and turns inwards, 3 cm above the lid, so the lid looks sunken.
        mesh.Lathe(default, [new(0.4f, 1.03f), new(0.4f, 1.11f), new(0.33f, 1.11f)], paint.Shade(0.75f), sides: 10);
    }, Solid.Obstacle(0.76f, 1.1f, 0.76f));
}
