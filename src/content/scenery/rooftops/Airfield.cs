/*
 * Models what stands on a rooftop landing pad, and hangs an airship in the sky. A prop is built
 * from a name and a callback that draws into a mesh builder, at times with a solid or a halo of
 * light. The helicopter leaves its cabin to DrawCabin, while its blades are a separate prop,
 * modelled about their own hub, so that they can turn apart from the hull. Airship spins the Blimp
 * mesh about a distant centre.
 */
namespace Nightjar.Content;

/// <summary>The Don's way out of town.</summary>
public static class Airfield
{
    /// <summary>
    /// Top of the mast, which Helicopter draws from 2.9 m up: here 0.45 m of it. A rotor placed at
    /// this height meets its end.
    /// </summary>
    public const float RotorHeight = 3.35f;

    private const float PadRadius = 6.6f;
    /// <summary>
    /// Read by the lamps and by their halo alike, so that the pools of light stay under the lamps.
    /// </summary>
    private const int PadLights = 14;

    /// <summary>Side on, with its nose to the west: cover.</summary>
    public static Prop Helicopter { get; } = new("Helicopter", mesh =>
    {
        var (hull, glass) = (Color.Hex(0xEDE8F6), Color.Hex(0x2F4E9C));
        // Gloss stays set on the builder until it is put back to 0 below. Cabin, tail and gold
        // parts must be drawn between the two; the rest is matt.
        mesh.Gloss = 1;
        DrawCabin(mesh, hull, glass);
        mesh.Cone(new(1.5f, 1.8f, 0), new(5.4f, 2.25f, 0), 0.6f, 0.16f, hull, sides: 12);
        mesh.Capsule(new(-0.2f, 2.65f, 0), new(1.2f, 2.55f, 0), 0.4f, Paint.Gold);
        Vector2[] fin = [new(4.9f, 2.2f), new(5.6f, 3.4f), new(6f, 3.4f), new(5.6f, 2.1f), new(5.7f, 1.5f), new(5.4f, 1.5f)];
        mesh.Extrude(fin, -0.05f, 0.05f, Paint.Gold);
        mesh.Gloss = 0;
        mesh.Post(new(0, 2.9f, 0), 0.1f, RotorHeight - 2.9f, City.DarkMetal).Sphere(new(5.8f, 3.5f, 0), 0.11f, City.Pink, sides: 8);
        mesh.Box(new(0.55f, 1.55f, -0.92f), new(1.1f, 1.3f, 0.36f), City.DarkMetal, bevel: 0.12f);
        mesh.Panel(new(0.55f, 1.55f, -1.115f), 0.84f, 1.04f, City.Amber);
        mesh.Block(new(0.6f, 1.03f, -1.1f), new(0.55f, 0.6f, 0.06f), Paint.DarkWood, bevel: 0.02f);
        mesh.Beam(new(5.1f, 1.9f, -0.24f), new(5.7f, 2.7f, -0.24f), 0.04f, 0.14f, City.DarkMetal);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Capsule(new(-1.6f, 0.09f, side), new(1.5f, 0.09f, side), 0.07f, City.DarkMetal, sides: 6);
            mesh.Rod(new(-1.6f, 0.09f, side), new(-1.95f, 0.3f, side), 0.07f, City.DarkMetal);
            mesh.BothSides(() => mesh.Rod(new(0.9f, 0.09f, side), new(0.8f, 0.8f, side * 0.6f), 0.06f, City.DarkMetal));
        }
    }, Solid.Cover(4.4f, 2.7f, 2.2f));

    /// <summary>
    /// The blades run from 0.1 to 4.1 m from the hub and their white tips on to 4.5 m.
    /// </summary>
    public static Prop Rotor { get; } = new("Rotor", mesh => mesh
        .Sphere(default, 0.2f, Paint.Gold, sides: 8)
        .Radial(4, _ => mesh
            .Box(new(0, 0, 2.1f), new(0.3f, 0.06f, 4f), City.DarkMetal)
            .Box(new(0, 0, 4.3f), new(0.3f, 0.06f, 0.4f), Paint.White)));

    /// <summary>A ring of lights round a painted H. It stops nobody.</summary>
    public static Prop Pad { get; } = new("Helipad", mesh =>
    {
        mesh.Post(default, PadRadius, 0.02f, Color.Hex(0x3E4878), sides: 28);
        mesh.Lathe(default, [new(PadRadius - 0.6f, 0.035f), new(PadRadius - 0.95f, 0.035f)], Paint.Yellow.Glowing(0.5f), sides: 28);
        mesh.Radial(PadLights, _ => mesh.Sphere(new(0, 0.08f, PadRadius), 0.13f, City.Mint, sides: 8));
        // Letters are written upright, so the frame is tipped to lay the H flat, just above the
        // deck. It lasts to the end of the callback: anything drawn after it would be tipped too.
        using var flat = mesh.At(Vector3.Up * 0.035f, Quaternion.Euler(90, 0, 0));
        mesh.Write("H", default, 5.5f, Paint.White);
    })
    {
        Halo = new("Pad lights", mesh => mesh
            .Pool(Vector3.Up * 0.02f, PadRadius * 2, PadRadius * 2, City.Blue.WithAlpha(0.35f))
            .Radial(PadLights, _ => mesh.Pool(new(0, 0.02f, PadRadius), 1.8f, 1.8f, City.Mint.WithAlpha(0.5f)))),
    };

    public static Prop Windsock { get; } = new("Windsock", mesh =>
    {
        mesh.Post(default, 0.06f, 3.6f, City.Metal, sides: 6).Bud(new(0, 3.7f, 0), 0.12f, City.Amber);
        for (var band = 0; band < 5; band++)
        {
            var cloth = (band % 2 == 0 ? Paint.Orange : Paint.White).Glowing(0.4f);
            // A band ends with the radius and at the point where the next begins: band 0 narrows
            // from 0.28 to 0.245, and band 1 starts at 0.245. The droop grows with the square of
            // the distance.
            mesh.Cone(Along(band), Along(band + 1), 0.28f - band * 0.035f, 0.245f - band * 0.035f, cloth, sides: 8);
        }

        static Vector3 Along(int band) => new(0.08f + band * 0.32f, 3.25f - band * band * 0.016f, 0);
    }, Solid.Obstacle(0.2f, 3.6f, 0.2f));

    /// <summary>Far out from its origin, so that turning about that takes it round the sky.</summary>
    private static Prop Blimp { get; } = new("Airship", mesh =>
    {
        var envelope = Color.Hex(0xB9A8E0).Glowing(0.3f);
        using var aloft = mesh.At(new Vector3(0, 27f, -24f));
        mesh.Ellipsoid(default, new(11f, 3.6f, 3.6f), envelope, sides: 16);
        mesh.Box(new(-1f, -3.9f, 0), new(4.4f, 1.3f, 1.6f), City.DarkMetal, 0.3f);
        mesh.Box(new(-1f, -4f, 0), new(3.4f, 0.4f, 1.7f), Paint.Lamplight);
        Vector2[] tail = [new(6.5f, 0), new(9.6f, 3.8f), new(11.4f, 3.8f), new(11f, 0), new(11.4f, -3.8f), new(9.6f, -3.8f)];
        mesh.Extrude(tail, -0.15f, 0.15f, Paint.Purple);
        // The second board is the first turned by half a circle, not mirrored, so the word reads
        // properly from both sides.
        mesh.Radial(2, _ => mesh.Box(new(0, 0, -3.3f), new(10f, 2.6f, 0.8f), Paint.Ink).Write("SODA", new(0, 0, -3.85f), 1.9f, City.Pink));
    });

    /// <summary>An airship that circles slowly over the far end of the avenue.</summary>
    public static void Airship(this Level level, float site) =>
        level.Piece("Airship", (0, site + 16), turn: -70f, height: 0f, build: center => center.Spin(Blimp.Mesh, degreesPerSecond: 1.2f));

    /// <summary>Turned about its length, with a nose of glass behind a gold band.</summary>
    private static void DrawCabin(MeshBuilder mesh, Color hull, Color glass)
    {
        // The quarter turn lays the lathe's upward axis towards the west: a profile point at
        // height 2.25 becomes the tip of the nose at x -2.25. The three shells share their end
        // points and have 20 sides, so no gap shows between them.
        using var noseWest = mesh.At(Vector3.Up * 1.6f, Quaternion.Euler(0, 0, 90));
        mesh.Lathe(default, [new(0, -2.3f), new(0.6f, -1.9f), new(0.98f, -1.2f), new(1.1f, -0.3f), new(1.1f, 0.4f)], hull, sides: 20);
        mesh.Lathe(default, [new(1.1f, 0.4f), new(1.08f, 0.6f)], Paint.Gold, sides: 20);
        mesh.Lathe(default, [new(1.08f, 0.6f), new(0.98f, 1.2f), new(0.75f, 1.75f), new(0.42f, 2.12f), new(0, 2.25f)], glass, sides: 20);
        mesh.Torus(Vector3.Up * 1.3f, Vector3.Up, 0.94f, 0.04f, hull, sides: 20, tubeSides: 4);
    }
}
