/*
 * Builds the cabins, tower and stacks of the camp from logs, and offers the log and the tin roof
 * as extensions of MeshBuilder that the other scenery here draws with too. Both return the mesh,
 * so calls can be chained. Buildings are drawn as one part that is then repeated by turns or
 * mirroring, with whatever belongs on one side added afterwards. Fronts face -Z. Shades and
 * offsets that look random are worked out from the index of a log or layer, so a prop looks the
 * same at every drawing.
 */
namespace Nightjar.Content;

/// <summary>What the outpost has built from logs.</summary>
public static class Timberwork
{
    /// <summary>The floor of a <see cref="Watchtower"/>.</summary>
    public const float TowerHeight = 3.6f;

    /// <summary>
    /// The rise from one log to the next. It is less than the thickness of the logs laid to it, so
    /// they bed into one another and leave no gaps.
    /// </summary>
    private const float Course = 0.32f;
    /// <summary>
    /// Seven courses put the eaves at 2.24 m; the roof, gables and chimney are measured from there.
    /// </summary>
    private const int CabinCourses = 7;

    public static Prop Lantern { get; } = new("Lantern", mesh => mesh
        .Post(default, 0.1f, 0.04f, Paint.Iron, sides: 6)
        .Post(new(0, 0.04f, 0), 0.085f, 0.2f, Paint.Lamplight, sides: 6)
        .Lathe(new(0, 0.24f, 0), [new(0, 0), new(0.13f, 0), new(0, 0.12f)], Paint.Iron, sides: 6));

    /// <summary>Log cabins, 5.4 by 4.2 m, with the door under the front eave.</summary>
    public static Prop Cabin { get; } = LogCabin(Camp.Slate, "STORES");

    public static Prop Bunkhouse { get; } = LogCabin(Camp.Rust, "BUNKS");
    public static Prop Headquarters { get; } = LogCabin(Camp.Drab, "COMMAND");

    /// <summary>3 m square. Its rail is open, so that whoever stands up there can be seen and shot.</summary>
    public static Prop Watchtower { get; } = new(
        "Watchtower",
        DrawWatchtower,
        Solid.Obstacle(3f, 2f, 3f),
        new Solid(new(0, TowerHeight - 0.15f, 0), new(3.2f, 0.3f, 3.2f), BlocksSight: true));

    /// <summary>Felled trunks, 4 by 1.9 m: cover.</summary>
    public static Prop LogStack { get; } = new("Log stack", mesh =>
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // Three logs, then two, then one. Rows are centred, so a log lies over the hollow
            // between two below: z is -0.62, 0 and 0.62 in the first layer and -0.31 and 0.31 in
            // the second.
            foreach (var (i, z) in Sketch.Spread((3 - layer) * 0.62f, 0.62f).Index())
            {
                var bark = Color.Lerp(Paint.DarkWood, Paint.PaleWood, (i * 2 + layer) % 3 * 0.33f);
                // Slides logs 0.14 m either way along their length, so the sawn ends don't line
                // up. Layers rise by 0.52 m, less than a log's 0.64, because each sinks into the
                // hollow beneath.
                var middle = new Vector3(((i + layer) % 3 - 1) * 0.14f, 0.3f + layer * 0.52f, z);
                mesh.Log(middle - Vector3.Right * 1.9f, middle + Vector3.Right * 1.9f, 0.32f, bark, sides: 8);
                // The stub of a branch, at a different place along each log of a layer.
                mesh.Log(
                    middle + Vector3.Right * (i - 1.2f + layer), middle + new Vector3(i - 1.1f + layer, 0.3f, -0.28f), 0.09f, bark,
                    sides: 5);
            }
        }

        // Mirroring gives a pair of stakes and the half turn gives the pair on the far side, so
        // four hold the stack.
        mesh.Radial(2, _ => mesh.BothSides(() => mesh.Log(new(1.2f, 0, 0.95f), new(1.2f, 1.1f, 1f), 0.07f, Paint.DarkWood)));
    }, Solid.Cover(4f, 1.6f, 1.9f));

    /// <summary>Split wood under a tin roof, 2.2 by 1 m: cover.</summary>
    public static Prop Firewood { get; } = new("Firewood", mesh =>
    {
        for (var layer = 0; layer < 4; layer++)
        {
            // Every other layer is one log shorter, six and then five, so its logs lie over the
            // joints below. Odd logs stick out 6 cm further at the front.
            foreach (var (i, x) in Sketch.Spread(1.92f - layer % 2 * Course, Course).Index())
                mesh.Log(new(x, 0.16f + layer * 0.28f, -0.42f - i % 2 * 0.06f), new(x, 0.16f + layer * 0.28f, 0.42f), 0.17f, BarkOf(i));
        }

        mesh.BothSides(() => mesh.Block(new(1.04f, 0, 0), new(0.1f, 1.42f, 0.7f), Paint.DarkWood));
        mesh.TinSlope(new(0, 1.32f, -0.45f), new(0, 1.55f, 0.55f), 2.4f, Camp.Rust);
    }, Solid.Cover(2.2f, 1.5f, 1f));

    /// <summary>A log on a bench, half way through the blade: 3.4 by 1.1 m.</summary>
    public static Prop SawBench { get; } = new("Saw bench", mesh =>
    {
        mesh.Block(new(0, 0.62f, 0), new(3.4f, 0.12f, 1f), Camp.Drab, bevel: 0.03f);
        // Ends at x = 0.1, while the blade's edge reaches back to -0.05, so the blade stands in
        // the cut.
        mesh.Log(new(-1.8f, 0.98f, 0), new(0.1f, 0.98f, 0), 0.26f, Camp.Bark, 8);
        mesh.Radial(2, _ => mesh.BothSides(() => mesh.Block(new(1.45f, 0, 0.36f), new(0.14f, 0.62f, 0.14f), Paint.Iron)));
        mesh.Block(new(0.6f, 0, 0), new(0.9f, 0.6f, 0.7f), Camp.Rust, bevel: 0.05f);
        mesh.Block(new(1.3f, 0.74f, 0.25f), new(1f, 0.1f, 0.3f), Camp.Sapwood);
        // A cylinder and a ring of teeth are made about Y; the quarter turn stands them upright in
        // line with the log. The frame lasts to the end, so parts of the bench have to be drawn
        // before it.
        using var axle = mesh.At(new(0.5f, 0.8f, 0), Quaternion.Euler(90, 0, 0));
        mesh.Cylinder(new(0, -0.02f, 0), new(0, 0.02f, 0), 0.55f, Paint.Steel, sides: 12);
        // Twelve teeth rooted at 0.5 m, inside the disc's edge at 0.55, so no gap shows between
        // them.
        mesh.Radial(12, _ => mesh.Sheet([new(-0.12f, 0, 0.5f), new(0.12f, 0, 0.7f), new(0.12f, 0, 0.5f)], Paint.White));
    }, Solid.Obstacle(3.4f, 1f, 1.1f));

    /// <summary>The side of a raised deck: logs laid on one another behind posts.</summary>
    public static Prop Cribbing(float length, float height) => new("Cribbing", mesh =>
    {
        mesh.Panel(new(0, height / 2, 0.14f), length, height, Paint.Soil);
        // Offsets are centred, so half the height is added and 0.1 taken off. The courses then
        // fill from 5 cm below ground to 0.15 m below the top, where the capping beam begins.
        foreach (var (i, y) in Sketch.Spread(height - 0.1f, Course).Index())
            mesh.Log(new(-length / 2, height / 2 + y - 0.1f, 0.13f), new(length / 2, height / 2 + y - 0.1f, 0.13f), 0.17f, BarkOf(i));
        mesh.Box(new(0, height - 0.06f, 0.1f), new(length + 0.1f, 0.18f, 0.34f), Paint.Wood);
        foreach (var x in Sketch.Posts(length, 3.7f))
            mesh.Log(new(x, -0.1f, 0.02f), new(x, height - 0.02f, 0.02f), 0.17f, Paint.DarkWood);
    });

    /// <summary>Neighbouring logs differ a little.</summary>
    public static Color BarkOf(int log) => Camp.Bark.Shade(0.92f + log * 3 % 5 * 0.055f);

    extension(MeshBuilder mesh)
    {
        /// <summary>A round timber with pale sawn ends.</summary>
        public MeshBuilder Log(Vector3 from, Vector3 to, float radius, Color bark, int sides = 6)
        {
            // A lathe works upwards from its origin, so the log is made standing, as long as the
            // two points are apart, in a frame that carries Y onto the line between them. The
            // outline takes three calls so that the bark and the two sawn ends can differ in
            // colour.
            var length = Vector3.Distance(from, to);
            using var along = mesh.At(from, Quaternion.FromTo(Vector3.Up, to - from));
            return mesh.Lathe(default, [new(radius, 0), new(radius, length)], bark, sides)
                .Lathe(default, [new(0, 0), new(radius, 0)], Camp.Sapwood, sides)
                .Lathe(default, [new(radius, length), new(0, length)], Camp.Sapwood, sides);
        }

        /// <summary>One slope of ribbed sheets, as wide along X as given.</summary>
        public MeshBuilder TinSlope(Vector3 eave, Vector3 ridge, float width, Color tin)
        {
            // The spacing is only aimed at: the width is shared out among the sheets found, so
            // they meet edge to edge and fill the roof exactly. Each carries a raised rib along
            // its middle, and the shades go 0.94, 1.04, 0.99.
            var sheets = Sketch.Spread(width, 0.6f);
            foreach (var (i, x) in sheets.Index())
            {
                var (aside, rib) = (Vector3.Right * x, new Vector3(x, 0.05f, 0));
                mesh.Beam(eave + aside, ridge + aside, width / sheets.Length, 0.07f, tin.Shade(0.94f + i * 2 % 3 * 0.05f));
                mesh.Rod(eave + rib, ridge + rib, 0.045f, tin.Shade(1.16f));
            }

            return mesh;
        }
    }

    /// <summary>
    /// The roof colour is also used for the door and shutters, which is what tells the cabins apart
    /// besides their signs.
    /// </summary>
    private static Prop LogCabin(Color roof, string sign) => new("Cabin", mesh =>
    {
        const float Eaves = CabinCourses * Course;
        // A dark core up to the middle of the wall logs, so nothing shows through between them.
        mesh.Block(default, new(4.8f, Eaves + 0.1f, 3.6f), Paint.Soil);
        // Draws the front wall, one gable end and one roof slope; the half turn supplies the other
        // three.
        mesh.Radial(2, _ =>
        {
            for (var course = 0; course < CabinCourses; course++)
            {
                var y = (course + 0.5f) * Course;
                mesh.Log(new(-2.8f, y, -1.8f), new(2.8f, y, -1.8f), 0.18f, BarkOf(course));
                // End logs lie half a course higher than those of the long walls and both run 0.4
                // m past the corner, so they cross like notched logs. Adding 2 to the index keeps
                // their shades from matching the neighbouring course.
                mesh.Log(new(2.4f, y + Course / 2, -2.2f), new(2.4f, y + Course / 2, 2.2f), 0.18f, BarkOf(course + 2));
            }

            mesh.Triangle(new(2.45f, Eaves, -1.9f), new(2.45f, Eaves + 1.1f, 0), new(2.45f, Eaves, 1.9f), Paint.PaleWood);
            mesh.TinSlope(new(0, Eaves + 0.02f, -2.2f), new(0, Eaves + 1.2f, 0), 5.8f, roof);
            // Windows are drawn facing -Z, so the frame is turned to set this one in the gable
            // end. The depth of 2.58 is the log line at 2.4 plus a log's radius.
            using (mesh.At(Vector3.Zero, turn: 90))
                DrawWindow(mesh, new(0, 1.4f, -2.58f), roof);
        });
        // Covers the line where the two slopes meet.
        mesh.Log(new(-3f, Eaves + 1.25f, 0), new(3f, Eaves + 1.25f, 0), 0.13f, Camp.Bark);
        mesh.Block(new(1.6f, Eaves, 0.8f), new(0.65f, 1.6f, 0.65f), Camp.Granite, bevel: 0.06f);
        mesh.Post(new(1.6f, Eaves + 1.6f, 0.8f), 0.17f, 0.25f, Paint.Iron);
        // Kept out of the repeated part above, or the back wall would have a door and a sign as
        // well.
        DrawFront(mesh, roof, sign);
    }, Solid.Cover(5.4f, 3f, 4.2f));

    private static void DrawFront(MeshBuilder mesh, Color paint, string sign)
    {
        mesh.Block(new(0, 0, -1.95f), new(1.2f, 1.85f, 0.14f), Camp.Sapwood);
        mesh.Block(new(0, 0, -2.25f), new(1.4f, 0.14f, 0.5f), Camp.Granite, 0.04f);
        foreach (var (i, x) in Sketch.Spread(0.96f, 0.24f).Index())
            mesh.Panel(new(x, 0.93f, -2.03f), 0.22f, 1.6f, paint.Shade(0.8f + i % 2 * 0.08f));
        mesh.Bud(new(0.33f, 0.95f, -2.06f), 0.06f, Paint.Gold).Put(Lantern, new(0.76f, 1.45f, -2.12f));
        // The board grows with the text: six letters make it 1.74 m wide and seven 1.98.
        mesh.Box(new(0, 2.42f, -2.26f), new(sign.Length * 0.24f + 0.3f, 0.44f, 0.06f), Paint.DarkWood);
        mesh.Write(sign, new(0, 2.42f, -2.3f), 0.24f, Paint.Cream);
        mesh.BothSides(() => DrawWindow(mesh, new(1.6f, 1.3f, -1.98f), paint));
    }

    /// <summary>
    /// Draws a window facing -Z about its centre; for another wall the caller turns the mesh first.
    /// </summary>
    private static void DrawWindow(MeshBuilder mesh, Vector3 center, Color shutters)
    {
        using var window = mesh.At(center);
        mesh.Box(default, new(0.8f, 0.8f, 0.1f), Paint.Cream);
        // Panes 0.28 m wide centred at 0.17 leave 6 cm of the cream board bare between them, which
        // serves as the glazing bars. The upper panes are lighter, like glass that catches the
        // sky.
        mesh.BothSides(() => mesh
            .Panel(new(0.17f, 0.17f, -0.06f), 0.28f, 0.28f, Paint.Glass.Shade(1.25f))
            .Panel(new(0.17f, -0.17f, -0.06f), 0.28f, 0.28f, Paint.Glass)
            .Box(new(0.54f, 0, 0), new(0.26f, 0.8f, 0.06f), shutters));
    }

    /// <summary>
    /// The prop has two solids to match this: a block 2 m high round the legs and a slab at the
    /// floor, which also blocks sight.
    /// </summary>
    private static void DrawWatchtower(MeshBuilder mesh)
    {
        const float Roof = TowerHeight + 2.7f;
        mesh.Radial(4, side =>
        {
            // The legs start 0.3 m below ground and lean in by 0.2 m on the way up, so uneven
            // ground leaves no gap under them.
            mesh.Log(new(1.45f, -0.3f, -1.45f), new(1.25f, TowerHeight, -1.25f), 0.17f, Camp.Bark);
            mesh.Log(new(1.4f, TowerHeight, -1.4f), new(1.4f, Roof, -1.4f), 0.09f, Camp.Bark);
            mesh.BothSides(() => mesh.Rod(new(-1.4f, 0.4f, -1.42f), new(1.27f, TowerHeight - 0.4f, -1.3f), 0.08f, Paint.Wood));
            mesh.Log(new(-1.75f, TowerHeight - 0.2f, -1.4f), new(1.75f, TowerHeight - 0.2f, -1.4f), 0.14f, BarkOf(side));
            mesh.Box(new(0, TowerHeight + 0.72f, -1.45f), new(2.9f, 0.09f, 0.1f), Paint.PaleWood);
            // Slats 0.1 m wide stand about half a metre apart, which keeps the rail open to view.
            foreach (var x in Sketch.Spread(2.7f, 0.54f))
                mesh.Block(new(x, TowerHeight, -1.45f), new(0.1f, 0.7f, 0.05f), Paint.Wood);
        });
        foreach (var (i, z) in Sketch.Spread(3.1f, 0.44f).Index())
            mesh.Block(new(0, TowerHeight - 0.1f, z), new(3.1f, 0.1f, 0.42f), Paint.PaleWood.Shade(0.9f + i % 2 * 0.06f));
        // Ladder rungs on the side at +Z. The offsets are centred on zero, so half the tower's
        // height is added to run them from the ground to the floor.
        foreach (var y in Sketch.Spread(TowerHeight, 0.4f))
            mesh.Box(new(0, TowerHeight / 2 + y, 1.62f), new(0.6f, 0.06f, 0.06f), Paint.PaleWood);
        mesh.BothSides(() => mesh.Rod(new(0.3f, 0, 1.62f), new(0.3f, TowerHeight, 1.62f), 0.05f, Paint.Wood));
        mesh.Radial(2, _ => mesh.TinSlope(new(0, Roof - 0.1f, -1.8f), new(0, Roof + 0.7f, 0), 3.6f, Camp.Rust));
        mesh.Put(Lantern, new(1.15f, Roof - 0.5f, -1.4f));
    }
}
