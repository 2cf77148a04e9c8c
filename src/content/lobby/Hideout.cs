/*
 * Builds the scenery of a roof terrace and the town beyond it, once, when Model is first read.
 * Design creates the Scenery, has LayOutTown fill the distance and FurnishTerrace the foreground,
 * and then builds the result, which later reads share. The props are drawn by the mesh delegates
 * held in the static fields and in StringOfLights. Sunset is separate and can be read without
 * building anything.
 */
namespace Nightjar.Content;

/// <summary>A roof terrace over the old town at sunset. It is only ever seen from the south, with the player at its origin.</summary>
internal static class Hideout
{
    /// <summary>
    /// Also the base for heights passed explicitly: the rug lies at 13 and the money at 13.86, on
    /// top of the crate.
    /// </summary>
    public const float RoofHeight = 13f;

    /// <summary>
    /// The z of the balustrade. The floor runs 0.4 past it and the lights hang 0.5 inside it, so
    /// all three move together.
    /// </summary>
    private const float Edge = 4.6f;

    public static readonly Atmosphere Sunset = new()
    {
        SunElevation = 27f,
        SunAzimuth = 222f,
        LightColor = new Color(1.14f, 0.99f, 0.86f),
        ShadowColor = new Color(0.62f, 0.58f, 0.82f),
        ZenithColor = Color.Hex(0x4B4FC4),
        HorizonColor = Color.Hex(0xFFB88C),
        CloudColor = Color.Hex(0xFFC9C2),
        CloudCover = 0.4f,
        HazeStart = 15f,
        HazeEnd = 620f,
    };

    /// <summary>
    /// Static fields are set in the order written, so the props below are still null at this point.
    /// Lazy puts Design off until Model is read, when they exist; calling Design here directly
    /// would hand null props to the scenery.
    /// </summary>
    private static readonly Lazy<SceneryModel> Built = new(Design);

    private static readonly Prop Rug = new("Rug", mesh =>
    {
        // Drawn from the outside in, each disc smaller and 0.003 higher so that it shows above the
        // last. The division index / 2 is in whole numbers, giving 0, 0, 1, 1, so the radii are
        // 1.05, 0.99, 0.67 and 0.61: two narrow cream borders around broad teal and red.
        Color[] rings = [Paint.Cream, Paint.Teal, Paint.Cream, Paint.Red];
        foreach (var (index, color) in rings.Index())
            mesh.Post(default, 1.05f - index * 0.06f - index / 2 * 0.26f, 0.03f + index * 0.003f, color, sides: 40);
    });

    /// <summary>The next job: photographs pinned to a board and joined by red thread.</summary>
    private static readonly Prop PlanningBoard = new("Planning board", mesh =>
    {
        mesh.BothSides(() => mesh.Block(new(0.72f, 0, 0.04f), new(0.08f, 1.95f, 0.08f), Paint.DarkWood, 0.01f));
        mesh.Box(new(0, 1.36f, 0), new(1.56f, 1.06f, 0.07f), Paint.DarkWood, 0.015f);
        mesh.Panel(new(0, 1.36f, -0.038f), 1.44f, 0.94f, Paint.Burlap);
        // The board is seen from the south, so things nearer the viewer have a lower z: its face
        // is at -0.035, the burlap at -0.038 and the pins at -0.05.
        Vector3[] pins = [new(-0.5f, 1.76f, -0.05f), new(-0.3f, 1.3f, -0.05f), new(0.08f, 1.7f, -0.05f), new(0.48f, 1.38f, -0.05f)];
        foreach (var (index, pin) in pins.Index())
        {
            // The tilt alternates between -6 and 8 degrees, so the pictures look pinned by hand.
            DrawPhotograph(mesh, pin, tilt: index % 2 * 14 - 6);
            mesh.Sphere(pin - Vector3.Forward * 0.02f, 0.025f, Paint.Red);
            // The first pin has none before it to join, so four pins get three threads. Thread and
            // pin heads share the same offset and so meet.
            if (index > 0)
                mesh.Rod(pins[index - 1] - Vector3.Forward * 0.02f, pin - Vector3.Forward * 0.02f, 0.007f, Paint.Red);
        }
    });

    private static readonly Prop Telescope = new("Telescope", mesh =>
    {
        var mount = new Vector3(0, 1.2f, 0);
        mesh.Radial(3, _ => mesh.Rod(new(0.38f, 0, 0), mount, 0.025f, Paint.DarkWood)).Sphere(mount, 0.07f, Paint.Iron);
        mesh.Cone(new(0, 1.24f, -0.35f), new(0, 1.38f, 0.45f), 0.045f, 0.09f, Paint.Gold);
        // Lies on the line of the tube, which rises 0.14 over a length of 0.8: at z 0.37 that
        // gives about 1.365. Its radius of 0.105 is wider than the tube's 0.09, so it encloses the
        // end.
        mesh.Cylinder(new(0, 1.365f, 0.37f), new(0, 1.39f, 0.5f), 0.105f, Paint.Iron);
    });

    public static SceneryModel Model => Built.Value;

    private static SceneryModel Design()
    {
        // The with expression makes a changed copy and leaves Town.Setting as it was. The palette
        // is a new one, so apart from LitWindows it has the defaults of Palette and not the town's
        // values. The fixed seed is there to repeat the same town.
        var scenery = new Scenery(Town.Setting with { Palette = new Palette { LitWindows = 0.45f } }, seed: 5);
        LayOutTown(scenery);
        FurnishTerrace(scenery);
        return scenery.Build();
    }

    private static void LayOutTown(Scenery scenery)
    {
        scenery.Surround(Surfaces.Plain(scenery.Palette.Cobbles));
        scenery.Houses((-28, 24), (28, 24), floors: 2, extraFloors: 1);
        // Five rows, at z 44, 68, 92, 116 and 140. Each reaches as far to either side as it is
        // distant, so seen from the origin each fills the same 90 degrees.
        for (var z = 44; z <= 140; z += 24)
            scenery.DistantRow((-z, z), (z, z), floors: 2);
        scenery.Backdrop(Landmarks.Basilica, (-24, 130), turn: 15, scale: 1.1f);
        scenery.Backdrop(Landmarks.ClockTower, (17, 100), turn: 30);
        scenery.Hills((0, 0), Color.Hex(0x54509C), fromDegrees: -60, toDegrees: 61);
    }

    private static void FurnishTerrace(Scenery scenery)
    {
        scenery.Platform((-9, -3), (9, Edge + 0.4f), RoofHeight, Surfaces.Planks);
        scenery.Balustrade((-9, Edge), (9, Edge));
        scenery.Line(StringOfLights, (-4.6, Edge - 0.5), (4.6, Edge - 0.5));
        scenery.Place(Rug, (0, 0), height: RoofHeight);
        scenery.Place(PlanningBoard, (-2.15, 3), turn: -14);
        scenery.Place(Telescope, (1.75, 3.3), turn: 50);
        scenery.Place(Goods.Crate, (3, 2.6), turn: 20, scale: 0.75f);
        scenery.Place(PickupModels.Money, (3, 2.6), turn: -20, scale: 0.55f, height: RoofHeight + 0.86f);
        scenery.Place(Goods.Sack, (2.4, 2.1));
        scenery.Place(Goods.CrateStack, (5.6, 3.3), turn: -8);
        scenery.Place(Goods.Barrel, (-3.7, 2.2));
        scenery.Place(Plants.LemonTree, (-5.4, 3.5));
        scenery.Place(Plants.FlowerPot, (3.9, 3.7));
    }

    private static void DrawPhotograph(MeshBuilder mesh, Vector3 pin, float tilt)
    {
        // Lasts to the end of the method, so the shapes below are placed relative to the pin and
        // turn with the tilt.
        using var pinned = mesh.At(pin, Quaternion.Euler(0, 0, tilt));
        // The layers step towards the viewer, 0.006, 0.003 and 0, so that none coincide. Even the
        // rearmost, at -0.044 on the board, clears the burlap.
        mesh.Panel(new(0, -0.14f, 0.006f), 0.27f, 0.33f, Paint.White).Panel(new(0, -0.125f, 0.003f), 0.22f, 0.23f, Paint.Water);
        // A head and shoulders: the half disc's centre is at -0.24, exactly the picture's lower
        // edge.
        mesh.Disc(new(0, -0.1f, 0), 0.055f, Paint.Ink).Disc(new(0, -0.24f, 0), 0.085f, Paint.Ink, degrees: 180);
    }

    private static Prop StringOfLights(float length) => new("String of lights", mesh =>
    {
        const int Bulbs = 17;
        const float PoleHeight = 3.55f;
        const float Sag = 0.62f;
        mesh.BothSides(() => mesh.Post(new(length / 2, 0, 0), 0.06f, PoleHeight + 0.1f, Paint.DarkWood));
        // Seventeen bulbs divide the wire into 18 pieces. The loop starts at 0 to draw the piece
        // from the first pole, where no bulb hangs, and its last turn reaches point 18 at the
        // other pole.
        for (var bulb = 0; bulb <= Bulbs; bulb++)
        {
            mesh.Rod(Along(bulb), Along(bulb + 1), 0.012f, Paint.Ink);
            if (bulb > 0)
                mesh.Sphere(Along(bulb) - Vector3.Up * 0.07f, 0.06f, Paint.Lamplight);
        }

        Vector3 Along(int bulb)
        {
            // Runs from -1 at one pole to 1 at the other, and the 2f keeps the division from being
            // done in whole numbers. The square makes a parabola: at the poles the wire is 3.55
            // high, and at bulb 9, where side is 0, it hangs at 2.93.
            var side = 2f * bulb / (Bulbs + 1) - 1f;
            return new Vector3(side * length / 2, PoleHeight - Sag * (1 - side * side), 0);
        }
    });
}
