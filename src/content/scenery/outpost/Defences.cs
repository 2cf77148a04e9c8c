/*
 * Pairs the drawing of each barrier with the solid that stands for it in play. Pieces of fixed
 * size are static props made once, while those cut to a length come from methods that build a new
 * prop at every call. There the one length sets both the drawing and the solid, so the two must be
 * changed together. The booms share one drawing routine and differ in angle and solid; the
 * palisades share another and differ in height alone.
 */
namespace Nightjar.Content;

/// <summary>The outpost's boundaries. Those made to length run along X, centred on the origin.</summary>
public static class Defences
{
    /// <summary>
    /// Sets the arm, its rest and the solid of the shut boom, and Hillside.Yard breaks its southern
    /// rail by half of this on either side of the track. A change here therefore moves the ends of
    /// that rail too.
    /// </summary>
    public const float BoomWidth = 4.4f;

    /// <summary>
    /// The length aimed at; Sandbags stretches or shrinks it so that a whole number of bags fills
    /// the wall.
    /// </summary>
    private const float BagLength = 0.75f;
    private const float BagHeight = 0.27f;

    private static readonly Color Hessian = Color.Hex(0x9A9670);

    /// <summary>A pole across a track.</summary>
    public static Prop ShutBoom { get; } = new("Boom", mesh => DrawBoom(mesh, raised: 0f), Solid.Obstacle(BoomWidth, 1f, 0.3f));

    /// <summary>
    /// With the arm up, only the hinge block is solid: half a metre square at the west end, x =
    /// -2.2, which leaves the track open.
    /// </summary>
    public static Prop OpenBoom { get; } =
        new("Boom", mesh => DrawBoom(mesh, raised: 68f), Solid.Obstacle(0.5f, 1f, 0.5f, at: (-BoomWidth / 2, 0)));

    /// <summary>Barred doors 4 m wide, to stand in a fence where a track runs under it.</summary>
    public static Prop Gate { get; } = new("Gate", mesh =>
    {
        // Planks 0.36 m wide stand about 0.38 m apart, so a dark line shows between neighbours.
        // The shade steps through 0.82, 0.87 and 0.92 and then starts again.
        foreach (var (i, x) in Sketch.Spread(3.8f, 0.38f).Index())
            mesh.Block(new(x, 0.05f, 0), new(0.36f, 2.4f, 0.5f), Paint.PaleWood.Shade(0.82f + i % 3 * 0.05f));
        mesh.BothSides(() => mesh
            .Log(new(2.1f, 0, 0), new(2.1f, 3.4f, 0), 0.27f, Camp.Bark, sides: 8)
            .Beam(new(0.1f, 0.5f, 0), new(1.8f, 2f, 0), 0.58f, 0.16f, Paint.DarkWood));
        mesh.Log(new(-2.6f, 3f, 0), new(2.6f, 3f, 0), 0.2f, Camp.Bark).Box(new(0, 1.25f, 0), new(3.8f, 0.18f, 0.64f), Paint.Iron);
    }, Solid.Cover(4.6f, 2.5f, 0.6f));

    /// <summary>Three girders welded into a star.</summary>
    public static Prop TankTrap { get; } = new("Tank trap", mesh => mesh.Radial(3, _ =>
        mesh.Beam(new(0.1f, 0, -0.6f), new(0.1f, 1.05f, 0.55f), 0.14f, 0.14f, Camp.Rust.Shade(0.75f))), Solid.Obstacle(1.1f, 1f, 1.1f));

    public static Prop WarningSign { get; } = new("Warning sign", mesh =>
    {
        mesh.Post(default, 0.06f, 1.3f, Camp.Bark, sides: 5);
        // The frame lasts until the drawing ends, so the board and its words tilt together about
        // the top of the post. The words lie at z = -0.04, just clear of the board's face at
        // -0.03.
        using var board = mesh.At(new(0, 1.3f, -0.08f), Quaternion.Euler(18, 0, 3));
        mesh.Box(default, new(1.3f, 0.85f, 0.06f), Paint.White, bevel: 0.02f);
        mesh.Write("KEEP", new(0, 0.18f, -0.04f), 0.25f, Paint.Red).Write("OUT", new(0, -0.18f, -0.04f), 0.25f, Paint.Red);
    }, Solid.Obstacle(0.3f, 1.5f, 0.3f));

    /// <summary>Sharpened trunks, 2.5 m high, for the sides of a yard: cover.</summary>
    public static Prop Palisade(float length) => Stakes(length, height: 2.5f);

    /// <summary>The same cut down to 1.6 m, which the camera sees over.</summary>
    public static Prop LowPalisade(float length) => Stakes(length, height: 1.6f);

    /// <summary>Mesh under a barbed strand, 1.9 m high and seen through.</summary>
    public static Prop Wire(float length) => new("Wire fence", mesh =>
    {
        const float Bottom = 0.15f;
        const float Top = 1.5f;
        foreach (var x in Sketch.Posts(length, 2.4f))
            mesh.Block(new(x, 0, 0), new(0.3f, 0.2f, 0.3f), Camp.Granite).Log(new(x, 0, 0), new(x, 1.9f, 0), 0.09f, Paint.DarkWood);
        // The strand above Top, at 1.78 m, is the barbed one, and the comparison with Top gives it
        // about half the thickness of the others.
        foreach (var y in (float[])[Bottom, Top, Top + 0.28f])
            mesh.Rod(new(-length / 2, y, 0), new(length / 2, y, 0), y > Top ? 0.018f : 0.035f, Paint.Iron);
        // Half a metre is taken off because a strip reaches 0.45 m to either side of its centre;
        // without that the mesh would stick out past the end posts.
        foreach (var x in Sketch.Spread(length - 0.5f, 0.42f))
        {
            using var cross = mesh.At(Vector3.Right * x);
            // A strip 5 cm wide leans from bottom left to top right, and its twin on the other
            // side leans back across it, which makes one X of the mesh.
            mesh.BothSides(() =>
                mesh.Sheet([new(-0.45f, Bottom, 0), new(0.4f, Top, 0), new(0.45f, Top, 0), new(-0.4f, Bottom, 0)], Paint.Steel));
        }
    }, Solid.Obstacle(length + 0.2f, 1.9f, 0.3f));

    /// <summary>Two poles on posts, 0.9 m high: for pasture and for the edge of a deck.</summary>
    public static Prop Rail(float length) => new("Rail", mesh =>
    {
        foreach (var x in Sketch.Posts(length, 2.2f))
            mesh.Log(new(x, 0, 0), new(x, 0.95f, 0), 0.11f, Paint.DarkWood);
        foreach (var y in (float[])[0.38f, 0.76f])
            mesh.Log(new(-length / 2, y, 0), new(length / 2, y, 0), 0.07f, Camp.Bark.Shade(1.15f));
    }, Solid.Obstacle(length + 0.2f, 0.9f, 0.26f));

    /// <summary>Chest-high: cover.</summary>
    public static Prop Sandbags(float length) => new("Sandbags", mesh =>
    {
        var count = Sketch.Spread(length, BagLength).Length;
        // The true bag length, so that the row ends flush with the solid: four bags over 3.2 m are
        // 0.8 m each.
        var bag = length / count;
        for (var layer = 0; layer < 5; layer++)
        {
            // Odd layers are one bag shorter and still centred, so their joints fall over the
            // middles of the bags below. With four bags of 0.75 m the even layers start at x =
            // -1.125 and the odd ones, of three, at -0.75.
            foreach (var (i, x) in Sketch.Spread(length - layer % 2 * bag, bag).Index())
            {
                // Turns the bags by -4, 0 or 4 degrees in rotation, so that the wall looks laid by
                // hand yet comes out the same each time.
                using var lying = mesh.At(new(x, layer * BagHeight, 0), turn: (i + layer) % 3 * 4 - 4);
                // Bags are a little longer and taller than their spacing, which closes the gaps.
                // The depth shrinks from 0.72 to 0.52 m, and the fifth layer tops out at 1.39 m,
                // just under the solid's 1.4.
                var size = new Vector3(bag + 0.03f, BagHeight + 0.04f, 0.72f - layer * 0.05f);
                mesh.Block(default, size, Hessian.Shade(0.92f + (i * 2 + layer) % 3 * 0.08f), bevel: 0.1f);
            }
        }
    }, Solid.Cover(length, 1.4f, 0.7f));

    private static Prop Stakes(float length, float height) => new("Palisade", mesh =>
    {
        // Trunks 0.44 m thick stand about 0.38 m apart, so they overlap and leave no gap to see
        // through.
        const float Radius = 0.22f;
        // Seeded from the length in tenths of a metre, so a palisade of a given length looks the
        // same at every drawing. Another draw from the stream, or a new order of draws, would
        // change the look of them all.
        var random = new RandomStream((long)(length * 10));
        foreach (var x in Sketch.Spread(length, 0.38f))
        {
            // The foot is sunk 0.1 m and the point rises 0.4 m above the shoulder, so the tips end
            // within 0.15 m of the stated height: from 2.35 to 2.65 m for a height of 2.5.
            var (foot, shoulder) = (new Vector3(x, -0.1f, 0), height - random.Range(0.15f, 0.45f));
            mesh.Lathe(foot, [new(Radius, 0), new(Radius, shoulder)], Camp.Bark.Shade(random.Range(0.85f, 1.15f)), sides: 6);
            mesh.Lathe(foot, [new(Radius, shoulder), new(0, shoulder + 0.4f)], Camp.Sapwood, sides: 6, smooth: false);
        }

        foreach (var y in (float[])[height * 0.2f, height * 0.58f])
            mesh.Box(new(0, y, 0), new(length, 0.12f, Radius * 2 + 0.08f), Paint.DarkWood);
    }, Solid.Cover(length, height, 0.5f));

    /// <summary>
    /// Raised is the arm's angle in degrees, with 0 lying level across the track.
    /// </summary>
    private static void DrawBoom(MeshBuilder mesh, float raised)
    {
        const int Stripes = 8;
        var hinge = new Vector3(-BoomWidth / 2, 0.85f, 0);
        mesh.Block(hinge.WithY(0), new(0.45f, 1.05f, 0.45f), Camp.Sand, bevel: 0.05f);
        // The rest for the free end: its top at 0.8 m just meets the underside of the level arm.
        mesh.Block(new(BoomWidth / 2, 0, 0), new(0.2f, 0.8f, 0.3f), Paint.Iron);
        // From here on the drawing is in the arm's own frame, with the hinge at its origin. The
        // two posts have to come before this line, or they would swing up with the arm.
        using var arm = mesh.At(hinge, Quaternion.Euler(0, 0, raised));
        // The counterweight, on the short side of the hinge.
        mesh.Box(new(-0.45f, 0, 0), new(0.45f, 0.34f, 0.3f), Paint.Iron, bevel: 0.04f);
        // Eight stripes of 0.55 m, centred from 0.275 to 4.125, fill the arm exactly from hinge to
        // tip, white first and red last.
        for (var i = 0; i < Stripes; i++)
            mesh.Box(
                new((i + 0.5f) * BoomWidth / Stripes, 0, 0), new(BoomWidth / Stripes, 0.15f, 0.13f), i % 2 == 0 ? Paint.White : Paint.Red);
    }
}
