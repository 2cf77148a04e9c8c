/*
 * Defines the outpost's colours, its lighting and the props that furnish it, drawn by code in
 * metres from a ground at Y = 0 with fronts towards -Z. A prop pairs a name with a delegate that
 * draws into a MeshBuilder, and the net alone is given no Solid. The three tents share RidgeTent,
 * which hands its ropes to DrawGuyRope, while the ammunition stack repeats DrawAmmunitionBox.
 * CampPlan sets several of these props on its rampart, and CampLife lights the hearth.
 */
namespace Nightjar.Content;

/// <summary>The outpost on a crisp morning: its light, its colours and what its men live among.</summary>
public static class Camp
{
    /// <summary>
    /// Static initialisers run from top to bottom, and the tents below pass these colours by value
    /// as they are built. Moved beneath the tents, a colour would still be unset when RidgeTent
    /// receives it.
    /// </summary>
    public static readonly Color Canvas = Color.Hex(0xEADBB2);
    public static readonly Color Sand = Color.Hex(0xD8B56E);
    public static readonly Color Drab = Color.Hex(0x5C7058);
    public static readonly Color Rust = Color.Hex(0xD0713C);
    public static readonly Color Slate = Color.Hex(0x527DA3);
    public static readonly Color Bark = Color.Hex(0x9A6842);
    public static readonly Color Sapwood = Color.Hex(0xEBC992);
    public static readonly Color Granite = Color.Hex(0xA9AAB4);

    public static Setting Setting { get; } = new("Outpost")
    {
        Palette = new Palette { Earth = Color.Hex(0xD6B37E) },
        HasRetainingWalls = false,

        // A low sun behind the player's right shoulder: long blue shadows, and light on every face that a camera looks at.
        Atmosphere = new Atmosphere
        {
            SunElevation = 39f,
            SunAzimuth = 128f,
            LightColor = new(1.03f, 0.98f, 0.97f),
            ShadowColor = new(0.54f, 0.62f, 0.86f),
            ZenithColor = Color.Hex(0x3C8BE0),
            HorizonColor = Color.Hex(0xDDEBF5),
            CloudColor = Color.Hex(0xFFF6EE),
            CloudCover = 0.35f,
            HazeStart = 50f,
            HazeEnd = 480f,
        },
    };

    /// <summary>Ridge tents, 2.6 by 3 m, with the door in the front gable.</summary>
    public static Prop Tent { get; } = RidgeTent(Canvas, Drab);

    public static Prop RustTent { get; } = RidgeTent(Rust, Canvas);
    public static Prop BlueTent { get; } = RidgeTent(Slate, Canvas);

    /// <summary>A ring of stones under a pot. The flames are a piece of their own.</summary>
    public static Prop Hearth { get; } = new("Hearth", mesh =>
    {
        mesh.Post(default, 0.6f, 0.07f, Paint.Iron);
        // Nine stones at steps of 40 degrees close the circle, in three shades that repeat: 0.9,
        // 0.98 and 1.06.
        for (var i = 0; i < 9; i++)
            mesh.Lump(Sketch.Around(i * 40, 0.66f, 0.08f), 0.22f, Granite.Shade(0.9f + i % 3 * 0.08f), sides: 5);
        mesh.Radial(3, _ => mesh
            .Log(new(0.1f, 0.1f, 0.42f), new(0, 0.3f, -0.05f), 0.08f, Paint.DarkWood)
            .Rod(new(0, 0, -0.85f), new(0, 1.7f, 0.08f), 0.035f, Paint.DarkWood));
        // The wire hangs from where the three poles cross. A pole climbs 1.7 m while Z runs from
        // -0.85 to 0.08, so it meets the axis at 0.85 / 0.93 * 1.7 = 1.55 m. The lower end stops 1
        // cm above the middle of the pot's lid, at 0.85 + 0.24 m.
        mesh.Rod(new(0, 1.1f, 0), new(0, 1.55f, 0), 0.015f, Paint.Ink);
        mesh.Lathe(new(0, 0.85f, 0), [new(0, 0), new(0.2f, 0.06f), new(0.22f, 0.28f), new(0, 0.24f)], Paint.Iron, sides: 8);
    }, Solid.Obstacle(1.5f, 0.8f, 1.5f));

    /// <summary>A log to sit on, 1.8 m long.</summary>
    public static Prop LogSeat { get; } = new(
        "Log seat", mesh => mesh.Log(new(-0.9f, 0.21f, 0), new(0.9f, 0.21f, 0), 0.25f, Bark, sides: 8), Solid.Obstacle(1.8f, 0.45f, 0.5f));

    /// <summary>A trestle with a chart, a wireless set and a lantern, 2 by 1 m.</summary>
    public static Prop MapTable { get; } = new("Map table", mesh =>
    {
        mesh.Block(new(0, 0.78f, 0), new(2f, 0.08f, 1f), Paint.PaleWood, bevel: 0.02f);
        // The table top ends at 0.86 m. The chart lies 1 cm above it and the land and water 1 cm
        // higher again, since flat patches at one height would flicker through each other.
        mesh.Patch(new(-0.25f, 0.87f, 0), 1.1f, 0.75f, Paint.White);
        mesh.Patch(new(-0.45f, 0.88f, 0.08f), 0.5f, 0.4f, Paint.Leaf).Patch(new(0, 0.88f, -0.1f), 0.3f, 0.36f, Paint.Water);
        mesh.Block(new(0.65f, 0.86f, 0.2f), new(0.55f, 0.38f, 0.34f), Drab, bevel: 0.03f);
        mesh.Disc(new(0.55f, 1.07f, 0.02f), 0.09f, Paint.Lamplight);
        mesh.Rod(new(0.85f, 1.2f, 0.25f), new(0.9f, 2f, 0.25f), 0.015f, Paint.Ink).Put(Timberwork.Lantern, new(0.7f, 0.86f, -0.28f));
        // The two beams of a trestle cross at X = 0.8 and 0.72. That gap equals their thickness of
        // 0.08, so they touch side by side instead of running through each other.
        mesh.BothSides(() => mesh
            .Beam(new(0.8f, 0, -0.42f), new(0.8f, 0.78f, 0.36f), 0.08f, 0.08f, Paint.Wood)
            .Beam(new(0.72f, 0, 0.42f), new(0.72f, 0.78f, -0.36f), 0.08f, 0.08f, Paint.Wood));
    }, Solid.Obstacle(2f, 0.9f, 1f));

    /// <summary>Ammunition boxes, 2.2 by 1.3 m: cover.</summary>
    public static Prop Munitions { get; } = new("Munitions", mesh =>
    {
        // Two boxes on the ground and two on top. The layers are 0.55 m apart for boxes 0.54 m
        // high, so a taller box needs wider steps here and for the fifth one at 1.1 m.
        Vector3[] feet = [new(0, 0, -0.33f), new(0.05f, 0, 0.33f), new(0, 0.55f, 0.3f), new(-0.05f, 0.55f, -0.33f)];
        foreach (var (i, foot) in feet.Index())
            DrawAmmunitionBox(mesh, foot, turn: i * 2 - 3, Drab.Shade(1f + i % 3 * 0.08f));
        DrawAmmunitionBox(mesh, new(0, 1.1f, 0), turn: 12, Sand);
    }, Solid.Cover(2.2f, 1.6f, 1.3f));

    /// <summary>Netting on four poles, 5.6 by 4.6 m and high enough for a jeep. It hides what is under it from the camera.</summary>
    public static Prop CamouflageNet { get; } = new("Camouflage net", DrawNet);

    /// <summary>The gang's pennant, 5.5 m up.</summary>
    public static Prop Flagpole { get; } = new("Flagpole", mesh =>
    {
        const int Folds = 5;
        mesh.Lump(default, 0.45f, Granite, sides: 6);
        mesh.Post(default, 0.06f, 5.5f, Paint.White, sides: 6).Bud(new(0, 5.58f, 0), 0.12f, Paint.Gold);
        for (var fold = 0; fold < Folds; fold++)
            mesh.Sheet([Hem(fold, -1), Hem(fold, 1), Hem(fold + 1, 1), Hem(fold + 1, -1)], fold == 1 ? Paint.Gold : Paint.Red);

        // The half-height shrinks from 0.55 m at the pole to 0 at the fifth fold, which brings the
        // pennant to a point 2.25 m out. Without the cast, integer division would keep it at full
        // height until that last fold. Odd folds step 0.18 m aside to make the cloth ripple.
        static Vector3 Hem(int fold, int side) => new(fold * 0.45f, 4.85f + side * 0.55f * (1f - (float)fold / Folds), fold % 2 * 0.18f);
    }, Solid.Obstacle(0.6f, 2f, 0.6f));

    /// <summary>Shirts and blankets between two poles.</summary>
    public static Prop WashingLine(float length) => new("Washing line", mesh =>
    {
        Color[] washing = [Paint.White, Slate, Canvas, Rust];
        mesh.BothSides(() => mesh.Post(new(length / 2, 0, 0), 0.05f, 1.9f, Bark, sides: 5));
        mesh.Rod(new(-length / 2, 1.8f, 0), new(length / 2, 1.8f, 0), 0.015f, Paint.Cream);
        foreach (var (i, x) in Sketch.Spread(length - 0.4f, 0.75f).Index())
        {
            // Hems alternate between 1.05 and 1.27 m, so long and short pieces take turns below
            // the line at 1.8 m.
            var hem = 1.05f + i % 2 * 0.22f;
            mesh.Sheet(
                [new(x - 0.3f, hem, -0.2f), new(x - 0.3f, 1.8f, 0), new(x + 0.3f, 1.8f, 0), new(x + 0.3f, hem, -0.14f)], washing[i % 4]);
        }
    }, Solid.Obstacle(length, 1.8f, 0.2f));

    private static Prop RidgeTent(Color cloth, Color trim) => new("Tent", mesh =>
    {
        const float End = 1.5f;
        var (ridge, eave, peg) = (new Vector3(0, 1.95f, 0), new Vector3(1.2f, 0.7f, 0), new Vector3(1.75f, 0, 0));
        // The solid body stays just inside the cloth, with its ridge at 1.88 m under the roof's
        // 1.95 m, so that it does not show through.
        mesh.Extrude([new(-1.15f, 0), new(-1.1f, 0.72f), new(0, 1.88f), new(1.1f, 0.72f), new(1.15f, 0)], -End, End, cloth.Shade(0.9f));
        mesh.Triangle(new(-0.55f, 0, -End - 0.01f), new(0, 1.6f, -End - 0.01f), new(0.55f, 0, -End - 0.01f), Paint.Ink);
        mesh.Log(ridge with { Z = -End - 0.3f }, ridge with { Z = End + 0.3f }, 0.06f, Bark);
        mesh.BothSides(() =>
        {
            mesh.Sheet([new(0, 1.62f, -End - 0.02f), new(0.85f, 0.5f, -End - 0.22f), new(0.52f, 0, -End - 0.04f)], trim);
            // Strips are as wide as their spacing, 0.66 m, and so join without gaps. Five of them
            // cover 3.3 m, 15 cm past either gable.
            foreach (var (i, z) in Sketch.Spread(End * 2 + 0.3f, 0.66f).Index())
            {
                // A weight of 1.12 carries the roof's slope on past the eave, to X = 1.34 and Y =
                // 0.55, for the trim. This needs a Lerp that does not clamp its weight.
                var (near, far, hem) = (Vector3.Forward * (z - 0.33f), Vector3.Forward * (z + 0.33f), Vector3.Lerp(ridge, eave, 1.12f));
                mesh.Sheet([eave + near, ridge + near, ridge + far, eave + far], cloth.Shade(1.02f - i % 2 * 0.07f));
                mesh.Sheet([hem + near, eave + near, eave + far, hem + far], trim);
                if (i % 2 == 0)
                    DrawGuyRope(mesh, hem with { Z = z }, peg with { Z = z });
            }
        });
    }, Solid.Cover(2.6f, 1.8f, 3.1f));

    /// <summary>
    /// Hem and peg share one Z, so the rope runs square to the ridge. Pegs stand 1.75 m out, beyond
    /// the tent's solid, which ends at 1.3 m.
    /// </summary>
    private static void DrawGuyRope(MeshBuilder mesh, Vector3 hem, Vector3 peg) =>
        mesh.Rod(hem, peg, 0.014f, Paint.Cream).Post(peg, 0.04f, 0.18f, Paint.DarkWood, sides: 4);

    private static void DrawAmmunitionBox(MeshBuilder mesh, Vector3 foot, float turn, Color color)
    {
        // Until this is disposed at the end of the method, coordinates count from the box's own
        // foot and turn with it.
        using var box = mesh.At(foot, turn);
        mesh.Block(default, new(2.05f, 0.54f, 0.6f), color, bevel: 0.04f).Write("AMMO", new(0, 0.27f, -0.31f), 0.2f, Paint.Cream);
        mesh.BothSides(() => mesh.Block(new(0.72f, 0, 0), new(0.12f, 0.56f, 0.64f), color.Shade(0.68f)));
    }

    private static void DrawNet(MeshBuilder mesh)
    {
        const int Meshes = 10;
        // A constant seed gives the same net whenever it is drawn. Changing Meshes, or the order
        // of the draws below, rearranges the rags.
        var random = new RandomStream(Meshes);
        Color[] rags = [Drab, Drab.Shade(1.25f), Sand.Shade(0.85f), Drab.Shade(0.8f)];
        mesh.Radial(2, _ => mesh.BothSides(() => mesh.Post(new(2.24f, 0, 1.84f), 0.07f, 3f, Bark, sides: 5)));
        for (var row = 0; row < Meshes; row++)
        {
            for (var column = 0; column < Meshes; column++)
            {
                var (a, b, c, d) = (Knot(column, row), Knot(column, row + 1), Knot(column + 1, row + 1), Knot(column + 1, row));
                mesh.Sheet([a, b, c], random.Pick(rags));
                // The first triangle of a cell is always drawn, the second three times in four,
                // which leaves ragged holes.
                if (random.Chance(0.75f))
                    mesh.Sheet([a, c, d], random.Pick(rags));
            }
        }

        // The net peaks over each pole and sags between them.
        static Vector3 Knot(int column, int row)
        {
            var (x, z) = (column * 2f / Meshes - 1f, row * 2f / Meshes - 1f);
            // Taking absolute values folds the four quarters onto one pole at 0.8, which is 2.24
            // by 1.84 m once scaled. With ten meshes, knots 1 and 9 fall exactly there and reach
            // 2.95 m, while the centre sags to about 2.31 m. Another count may miss the poles and
            // flatten the peaks.
            var fromPole = new Vector2(MathF.Abs(x) - 0.8f, MathF.Abs(z) - 0.8f).Length();
            return new Vector3(x * 2.8f, 2.95f - 0.6f * MathF.Sqrt(fromPole), z * 2.3f);
        }
    }
}
