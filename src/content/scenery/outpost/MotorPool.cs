/*
 * Models the vehicles and their landing pad. Both lorries come from one builder, which draws the
 * chassis and cab and calls back for the load, and the jeep shares its axle and nose routines.
 * Gloss is a setting of the mesh that holds for what is drawn after it, so the order of drawing
 * matters: wheels, skids and loads come before the shiny bodywork. Solids are plain boxes round
 * the bulk of a vehicle and leave out thin parts.
 */
namespace Nightjar.Content;

/// <summary>The gang's vehicles, which all point along +Z.</summary>
public static class MotorPool
{
    /// <summary>Where the <see cref="Rotor"/> turns on the <see cref="Helicopter"/>.</summary>
    public const float RotorHeight = 3.15f;

    /// <summary>1.9 by 3.7 m: cover.</summary>
    public static Prop Jeep { get; } = new("Jeep", DrawJeep, Solid.Cover(1.9f, 1.4f, 3.7f));

    /// <summary>2.3 by 6 m, like the tanker: cover.</summary>
    public static Prop Truck { get; } = Lorry("Truck", Camp.Drab, DrawTilt);

    /// <summary>
    /// The tank is made along X, so a quarter turn lays it along the lorry. At 0.92 of its size its
    /// underside comes to 0.93 m, just clear of the chassis top at 0.9.
    /// </summary>
    public static Prop Tanker { get; } =
        Lorry("Tanker", Camp.Slate, mesh => mesh.Put(Depot.Cistern, new(0, 1.8f, -1.05f), turn: 90, scale: 0.92f));

    /// <summary>8.5 m from nose to tail, without its rotor.</summary>
    public static Prop Helicopter { get; } = new("Helicopter", DrawHelicopter, Solid.Cover(2.2f, 2.6f, 4.2f));

    /// <summary>
    /// Drawn about its own hub, so that it can be spun apart from the body once placed at
    /// RotorHeight. The blades reach 4.3 m from the hub, and it has no solid.
    /// </summary>
    public static Prop Rotor { get; } = new("Rotor", mesh => mesh.Post(default, 0.25f, 0.16f, Paint.Steel).Radial(4, _ => mesh
        .Box(new(0, 0.06f, 2f), new(0.3f, 0.05f, 3.8f), Paint.Iron)
        .Box(new(0, 0.06f, 4.1f), new(0.3f, 0.05f, 0.4f), Paint.White)));

    /// <summary>A slab 9 m across, low enough to stand on.</summary>
    public static Prop Helipad { get; } = new("Helipad", mesh =>
    {
        mesh.Post(default, 4.5f, 0.05f, Camp.Granite.Shade(0.75f), sides: 16);
        // A flat ring between two radii at one height. It lies 1.5 cm above the slab, as does the
        // letter, so the paint doesn't flicker against the concrete.
        mesh.Lathe(new(0, 0.065f, 0), [new(4.1f, 0), new(3.85f, 0)], Paint.White, sides: 16);
        // The lamps stand at 4.6 m, just beyond the slab's edge at 4.5, and therefore on the
        // ground.
        mesh.Radial(8, _ => mesh.Put(Timberwork.Lantern, new(0, 0, 4.6f)));
        // Lettering faces -Z, and this quarter turn makes it face up.
        using var flat = mesh.At(new(0, 0.065f, 0), Quaternion.Euler(90, 0, 0));
        mesh.Write("H", default, 3.4f, Paint.White);
    });

    private static Prop Lorry(string name, Color paint, Action<MeshBuilder> drawLoad) => new(name, mesh =>
    {
        mesh.Block(new(0, 0.5f, 0), new(1.7f, 0.4f, 5.7f), Paint.Iron);
        // One axle under the bonnet and a pair close together under the load.
        foreach (var z in (float[])[2.05f, -1f, -2.1f])
            DrawAxle(mesh, z, halfTrack: 0.98f, scale: 1.4f);
        // Called before the gloss is set, so canvas stays dull; a load that should shine sets its
        // own gloss, as the cistern does.
        drawLoad(mesh);
        mesh.Gloss = 0.3f;
        mesh.Block(new(0, 0.8f, 1.45f), new(2f, 1.55f, 1.2f), paint, bevel: 0.14f);
        mesh.Block(new(0, 0.8f, 2.4f), new(1.45f, 0.8f, 1.1f), paint, bevel: 0.14f);
        // One box slightly wider than the cab shows 1 cm of glass on either side, which makes both
        // side windows at once.
        mesh.Box(new(0, 1.9f, 1.47f), new(2.02f, 0.46f, 0.75f), Paint.Glass);
        mesh.Block(new(0, 2.35f, 1.45f), new(1.5f, 0.05f, 0.8f), Paint.Cream);
        mesh.BothSides(() => mesh
            .Box(new(0.42f, 1.92f, 2.05f), new(0.74f, 0.46f, 0.03f), Paint.Glass)
            .Box(new(0.95f, 1.08f, 2.3f), new(0.48f, 0.12f, 1.15f), paint.Shade(0.8f), bevel: 0.04f));
        DrawNose(mesh, new(0, 1.2f, 2.95f), width: 2.2f);
    }, Solid.Cover(2.3f, 2.6f, 6f));

    private static void DrawTilt(MeshBuilder mesh)
    {
        mesh.Block(new(0, 0.95f, -1.05f), new(2.25f, 0.6f, 3.8f), Camp.Drab, bevel: 0.05f);
        mesh.Block(new(0, 1.3f, -1.05f), new(2.15f, 1.35f, 3.7f), Camp.Canvas, bevel: 0.28f);
        // Hoops are spread about zero and then moved back by 1.05 m to the middle of the bed. They
        // stand 2 cm proud of the canvas, so they show as ribs.
        foreach (var z in Sketch.Spread(3.6f, 0.9f))
            mesh.Block(new(0, 1.3f, z - 1.05f), new(2.19f, 1.37f, 0.1f), Camp.Sand.Shade(0.85f), bevel: 0.04f);
        // The opening is a dark shape 1 cm behind the canvas, whose rear face is at z = -2.9.
        mesh.Arch(new(0, 1.56f, -2.91f), 1.3f, 0.8f, Paint.Ink).Put(Goods.Crate, new(0.2f, 1.5f, -2.72f), scale: 0.5f);
        mesh.BothSides(() => mesh.Box(new(0.85f, 1.15f, -2.96f), new(0.22f, 0.14f, 0.05f), Paint.Orange.Glowing(0.6f)));
    }

    private static void DrawJeep(MeshBuilder mesh)
    {
        DrawAxle(mesh, 1.1f, halfTrack: 0.8f, scale: 1.2f);
        DrawAxle(mesh, -1.05f, halfTrack: 0.8f, scale: 1.2f);
        mesh.Put(CarModel.Wheel, new(0.25f, 0.9f, -1.8f), turn: 90).Put(Depot.Jerrycan, new(-0.45f, 0.6f, -1.78f));
        mesh.Gloss = 0.3f;
        mesh.Block(new(0, 0.4f, -0.55f), new(1.6f, 0.6f, 2.3f), Camp.Sand, bevel: 0.07f);
        // The body is a solid block with its top at 1 m; a dark patch 1 cm above that makes it
        // look open, and the seats stand against it.
        mesh.Patch(new(0, 1.01f, -0.6f), 1.35f, 1.95f, Paint.Iron);
        mesh.Block(new(0, 0.45f, 1.1f), new(1.25f, 0.68f, 1.25f), Camp.Sand, bevel: 0.1f).Patch(new(0, 1.14f, 1.1f), 0.3f, 1f, Camp.Drab);
        mesh.Box(new(0, 1.38f, 0.48f), new(1.5f, 0.6f, 0.06f), Camp.Drab);
        // Thicker than its frame by 2 cm, so the glass shows on the front and the back.
        mesh.Box(new(0, 1.4f, 0.48f), new(1.32f, 0.42f, 0.08f), Paint.Glass.Shade(1.4f));
        mesh.Block(new(0, 1.66f, -0.05f), new(1.55f, 0.12f, 1.25f), Camp.Drab, bevel: 0.05f);
        mesh.Put(Goods.Crate, new(0.2f, 0.9f, -1.2f), turn: 8, scale: 0.6f);
        mesh.BothSides(() => mesh
            .Block(new(0.36f, 0.95f, -0.45f), new(0.55f, 0.5f, 0.18f), Paint.DarkWood, bevel: 0.05f)
            .Rod(new(0.72f, 1f, -0.75f), new(0.72f, 1.68f, -0.6f), 0.045f, Paint.Iron)
            .Box(new(0.78f, 0.93f, 1.12f), new(0.4f, 0.1f, 1.05f), Camp.Sand.Shade(0.85f), bevel: 0.03f));
        DrawNose(mesh, new(0, 0.85f, 1.73f), width: 1.7f);
    }

    /// <summary>
    /// The hub's height is the wheel's radius at the given scale, so the tyres touch the ground at
    /// any size. HalfTrack runs from the centre line to each wheel.
    /// </summary>
    private static void DrawAxle(MeshBuilder mesh, float z, float halfTrack, float scale) =>
        mesh.BothSides(() => mesh.Put(CarModel.Wheel, new(halfTrack, CarModel.WheelRadius * scale, z), scale: scale));

    private static void DrawNose(MeshBuilder mesh, Vector3 grille, float width)
    {
        // The nose is drawn facing -Z like the other fronts and turned round to face +Z, so within
        // this frame a smaller z is further forward. The grille point has to lie on the front face
        // of the bonnet.
        using var front = mesh.At(grille, turn: 180);
        mesh.Box(new(0, -0.42f, -0.04f), new(width, 0.16f, 0.16f), Paint.Iron, bevel: 0.03f);
        foreach (var x in Sketch.Spread(0.6f, 0.12f))
            mesh.Panel(new(x, 0, -0.01f), 0.06f, 0.38f, Paint.Ink);
        // Lamps keep their place in proportion to the width: 0.59 m from the middle on a lorry,
        // 0.46 on the jeep.
        mesh.BothSides(() =>
            mesh.Cylinder(new(width * 0.27f, 0.05f, 0.1f), new(width * 0.27f, 0.05f, -0.04f), 0.13f, Paint.Lamplight, sides: 8));
    }

    /// <summary>
    /// The solid given with this drawing is 4.2 m long and covers the cabin only, so the tail boom,
    /// which runs back past z = -6, doesn't block anyone.
    /// </summary>
    private static void DrawHelicopter(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh
            .Capsule(new(1f, 0.12f, -1.4f), new(1f, 0.12f, 1.4f), 0.07f, Paint.Iron, sides: 6)
            .Capsule(new(1f, 0.12f, 1.4f), new(1f, 0.32f, 1.8f), 0.07f, Paint.Iron, sides: 6)
            .Rod(new(1f, 0.12f, 0.8f), new(0.6f, 0.85f, 0.7f), 0.06f, Paint.Iron)
            .Rod(new(1f, 0.12f, -0.8f), new(0.6f, 0.85f, -0.7f), 0.06f, Paint.Iron));
        // Ends exactly at RotorHeight, where the rotor is to be placed.
        mesh.Post(new(0, 2.6f, 0), 0.1f, RotorHeight - 2.6f, Paint.Iron);
        mesh.Gloss = 0.8f;
        mesh.Ellipsoid(new(0, 1.5f, 0), new(1.1f, 1.02f, 2.15f), Paint.White, sides: 20);
        // Lower and slightly wider than the white hull, so it shows through below and gives the
        // body two colours without a seam to model.
        mesh.Ellipsoid(new(0, 1.08f, 0), new(1.16f, 0.62f, 2.2f), Camp.Rust, sides: 20);
        // Reaches z = 2.35, beyond the hull's 2.15, so the glass forms the nose.
        mesh.Ellipsoid(new(0, 1.68f, 1.15f), new(1.02f, 0.86f, 1.2f), Paint.Glass.Shade(1.2f), sides: 20);
        mesh.Box(new(0, 1.82f, -0.5f), new(2.2f, 0.5f, 0.75f), Paint.Glass, bevel: 0.1f);
        mesh.Capsule(new(0, 2.45f, 0.1f), new(0, 2.4f, -1.2f), 0.42f, Camp.Rust);
        mesh.Cylinder(new(0, 2.45f, -1.4f), new(0, 2.5f, -1.9f), 0.2f, Paint.Iron);
        mesh.Cone(new(0, 1.65f, -1.6f), new(0, 2.05f, -6f), 0.52f, 0.15f, Paint.White);
        mesh.Box(new(0, 1.95f, -4.8f), new(1.7f, 0.07f, 0.45f), Camp.Rust, 0.03f);
        mesh.Taper(new(0, 1.7f, -5.8f), new(0.14f, 0.8f), new(0, 3.2f, -6.3f), new(0.08f, 0.4f), Camp.Rust);
        // The tail rotor, a single blade set 0.18 m to the side so that it clears the fin.
        mesh.Beam(new(0.18f, 1.7f, -6.4f), new(0.18f, 2.9f, -5.6f), 0.04f, 0.14f, Paint.Iron);
    }
}
