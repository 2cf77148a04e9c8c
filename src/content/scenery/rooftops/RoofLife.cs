/*
 * Builds the furnishings of the roofs as Prop values: a name, a lambda that draws the mesh, and
 * for the larger pieces a Solid that blocks or gives cover. Fixed designs are static properties
 * shared by those who place them, while Washing makes a new Prop for the length it is given. Sizes
 * are in metres, and what has a front faces -Z. Washing moves the mesh to a peg and leaves the
 * cloth to DrawSheet; BeddedBush is the one method here that places things in a Level.
 */
namespace Nightjar.Content;

/// <summary>What the tenants have carried up the stairs.</summary>
public static class RoofLife
{
    /// <summary>
    /// Height of the line. The sheets hang from it and the solid of the washing ends at it, though
    /// the end posts stand 0.1 higher.
    /// </summary>
    private const float LineHeight = 1.85f;

    /// <summary>
    /// Neighbouring sheets take consecutive entries. The repeated white stands at 0 and 3, so two
    /// sheets side by side differ, also where the index wraps from 5 to 0.
    /// </summary>
    private static readonly Color[] Linen = Paint.Set(0xF6F0FA, 0x9CCBF2, 0xF7B3D2, 0xF6F0FA, 0xA8E6CF, 0xC9B2F5);

    /// <summary>
    /// The soil disc reaches a radius of 1.12, past the 1.1 at the rim's inner foot, so no gap
    /// shows between them. No solid is given.
    /// </summary>
    private static readonly Prop Bed = new("Bush bed", mesh => mesh
        .Lathe(default, [new(1.3f, 0), new(1.28f, 0.12f), new(1.12f, 0.12f), new(1.1f, 0.03f)], Paint.Wood, sides: 8, smooth: false)
        .Lathe(default, [new(1.12f, 0.03f), new(0, 0.03f)], Paint.DarkLeaf.Shade(0.8f), sides: 8));

    /// <summary>
    /// PigeonLoft reads this in its lambda. Static initializers run from top to bottom, so it must
    /// stay above the loft to be set whenever that lambda runs.
    /// </summary>
    public static Prop Pigeon { get; } = new("Pigeon", mesh => mesh
        .Capsule(new(0, 0.12f, 0.06f), new(0, 0.16f, -0.06f), 0.09f, City.Metal, sides: 6)
        .Sphere(new(0, 0.29f, -0.12f), 0.065f, Paint.Teal.Shade(0.8f), sides: 6)
        .Bud(new(0, 0.28f, -0.2f), 0.03f, Paint.Orange)
        .Beam(new(0, 0.14f, 0.1f), new(0, 0.12f, 0.28f), 0.1f, 0.03f, City.DarkMetal));

    /// <summary>2.4 by 1.4 m: cover.</summary>
    public static Prop PigeonLoft { get; } = new("Pigeon loft", mesh =>
    {
        mesh.Block(default, new(2.2f, 0.5f, 1.1f), Paint.DarkWood);
        mesh.Block(new(0, 0.5f, 0), new(2.3f, 1.1f, 1.2f), Color.Hex(0x7FBFC4), bevel: 0.04f);
        // The shelf is 0.06 thick about a height of 0.7, so the pigeon on it stands at 0.73.
        mesh.Box(new(0, 0.7f, -0.7f), new(2.3f, 0.06f, 0.3f), Paint.White).Put(Pigeon, new(0.4f, 0.73f, -0.72f), turn: 70);
        foreach (var x in Sketch.Spread(2.1f, 0.52f))
            mesh.Arch(new(x, 0.75f, -0.615f), 0.32f, 0.5f, City.Amber);
        // Strips 0.26 wide at steps of 0.26 close into one roof. Each narrows from 1.5 deep at 1.6
        // to 0.08 at 2, which makes the ridge on which the two pigeons sit, sunk by 0.02.
        foreach (var (i, x) in Sketch.Spread(2.6f, 0.26f).Index())
            mesh.Taper(new(x, 1.6f, 0), new(0.26f, 1.5f), new(x, 2f, 0), new(0.26f, 0.08f), City.Brick.Shade(1f + i % 2 * 0.14f));
        mesh.Put(Pigeon, new(-0.6f, 1.98f, 0), turn: -50).Put(Pigeon, new(0.1f, 1.98f, 0), turn: 110);
    }, Solid.Cover(2.4f, 1.8f, 1.4f));

    /// <summary>Lit by growing lamps, 2.8 by 3.6 m: cover.</summary>
    public static Prop Greenhouse { get; } = new("Greenhouse", mesh =>
    {
        var glass = Color.Hex(0x8FE0C8).Glowing(0.75f);
        mesh.Block(default, new(2.8f, 0.5f, 3.6f), City.Brick, bevel: 0.04f).Box(new(0, 2.2f, 0), new(0.12f, 0.1f, 3.6f), Paint.White);
        // The gable's outline, pulled along Z. Its eaves at 1.5 and ridge at 2.2 are repeated by
        // the white bars and rods, so change them together.
        mesh.Extrude([new(-1.3f, 0.5f), new(-1.3f, 1.5f), new(0, 2.2f), new(1.3f, 1.5f), new(1.3f, 0.5f)], -1.7f, 1.7f, glass);
        mesh.BothSides(() =>
        {
            mesh.Box(new(1.3f, 1.5f, 0), new(0.1f, 0.1f, 3.5f), Paint.White);
            mesh.Block(new(0.42f, 0.5f, -1.7f), new(0.07f, 1.45f, 0.07f), Paint.White);
            // Leaves seen through the front, 0.015 before the glass so that the two don't flicker.
            // With a radius of 0.4 they span 0.46 to 1.26, between the door post and the wall.
            mesh.Disc(new(0.86f, 0.5f, -1.715f), 0.4f, Paint.DarkLeaf.Glowing(0.7f), sides: 5, degrees: 180f);
            foreach (var z in Sketch.Posts(3.4f, 0.85f))
            {
                mesh.Rod(new(1.3f, 0.5f, z), new(1.3f, 1.5f, z), 0.05f, Paint.White);
                mesh.Rod(new(1.3f, 1.5f, z), new(0, 2.2f, z), 0.05f, Paint.White);
            }
        });
    }, Solid.Cover(2.8f, 2f, 3.6f))
    {
        // The pool of light is 5.6 by 6.6 against a house of 2.8 by 3.6, so it shows about 1.4 m
        // beyond the walls.
        Halo = new("Growing light", mesh => mesh.Pool(default, 5.6f, 6.6f, City.Mint.WithAlpha(0.4f))),
    };

    /// <summary>Cabbages and pumpkins in a box of 2.6 by 1.2 m. It is seen over.</summary>
    public static Prop VegetableBed { get; } = new("Vegetable bed", mesh =>
    {
        // The soil lies 0.01 above the top of the block, or the two would flicker, and leaves a
        // wooden rim of 0.12 all round.
        mesh.Block(default, new(2.6f, 0.42f, 1.2f), Paint.Wood, bevel: 0.04f).Patch(new(0, 0.43f, 0), 2.36f, 0.96f, Paint.Soil);
        foreach (var (i, x) in Sketch.Spread(2.3f, 0.58f).Index())
        {
            mesh.Lump(new(x, 0.55f, 0.22f), 0.27f, Paint.Leaf, sides: 6);
            mesh.Lump(new(x, 0.52f, -0.24f), 0.2f, i % 2 == 0 ? Paint.Orange : Paint.Purple, sides: 6);
        }
    }, Solid.Obstacle(2.6f, 0.7f, 1.2f));

    public static Prop Lounger { get; } = new("Lounger", mesh =>
    {
        mesh.Block(new(0, 0, -0.1f), new(0.66f, 0.24f, 1.5f), Paint.DarkWood);
        // Slats as wide as their step touch and read as one striped canvas. The sloping back
        // starts at z 0.3, inside the seat's end at 0.325, so the bend stays closed.
        foreach (var (i, x) in Sketch.Spread(0.75f, 0.15f).Index())
        {
            var canvas = i % 2 == 0 ? Paint.Blue : Paint.White;
            mesh.Box(new(x, 0.3f, -0.3f), new(0.15f, 0.1f, 1.25f), canvas);
            mesh.Beam(new(x, 0.3f, 0.3f), new(x, 0.8f, 0.85f), 0.15f, 0.1f, canvas);
        }
    }, Solid.Obstacle(0.8f, 0.7f, 1.8f));

    /// <summary>2.2 by 0.9 m, with its seat at the height of a sitting figure's.</summary>
    public static Prop Sofa { get; } = new("Sofa", mesh =>
    {
        var velvet = Color.Hex(0x8E5FD0);
        mesh.Block(default, new(2f, 0.28f, 0.8f), velvet.Shade(0.7f));
        mesh.Block(new(0, 0.2f, 0.34f), new(2f, 0.72f, 0.24f), velvet, bevel: 0.09f);
        // Drawn for one side and repeated on the other. A cushion spans 0.01 to 0.89, which leaves
        // a seam of 0.02 in the middle, and its top at 0.45 is the seat.
        mesh.BothSides(() => mesh
            .Block(new(0.45f, 0.26f, -0.08f), new(0.88f, 0.19f, 0.7f), velvet.Shade(1.15f), bevel: 0.06f)
            .Block(new(1f, 0.05f, 0), new(0.24f, 0.6f, 0.9f), velvet, bevel: 0.08f));
    }, Solid.Obstacle(2.2f, 0.9f, 0.9f));

    /// <summary>Sheets hung down to the knee: cover.</summary>
    public static Prop Washing(float length) => new("Washing", mesh =>
    {
        mesh.Rod(new(-length / 2, LineHeight, 0), new(length / 2, LineHeight, 0), 0.02f, Paint.White);
        mesh.BothSides(() => mesh
            .Block(new(length / 2, 0, 0), new(0.34f, 0.16f, 0.34f), City.Setting.Palette.Stone, bevel: 0.03f)
            .Post(new(length / 2, 0, 0), 0.055f, LineHeight + 0.1f, City.DarkMetal, sides: 6)
            .Box(new(length / 2, LineHeight, 0), new(0.08f, 0.08f, 0.7f), City.DarkMetal));
        // The row is 0.2 shorter than the line, to keep the cloth off the posts.
        var sheets = Sketch.Spread(length - 0.2f, 1.45f);
        foreach (var (i, x) in sheets.Index())
        {
            // Puts the origin at the peg until the end of this pass, so that DrawSheet can measure
            // down from zero and the next sheet starts from the middle again.
            using var pegged = mesh.At(new Vector3(x, LineHeight, 0));
            // Four sheets on a line of 6 m are 5.8 / 4 - 0.1 = 1.35 wide, with 0.1 between them.
            // Drops run 1.4, 1.5, 1.6 and repeat. The length shifts the first colour: 6 m starts
            // at entry 0, 6.5 m at entry 1.
            DrawSheet(
                mesh, (length - 0.2f) / sheets.Length - 0.1f, drop: 1.4f + i % 3 * 0.1f, Linen[(i + (int)(length * 2)) % Linen.Length]);
        }
    }, Solid.Cover(length, LineHeight, 0.45f));

    /// <summary>A bush to hide in, with something to grow in.</summary>
    public static void BeddedBush(this Level level, Spot at)
    {
        level.Place(Bed, at);
        level.Bush(at);
    }

    /// <summary>
    /// Hangs a pleated sheet from the origin. The top edge is straight, while the hem zigzags.
    /// </summary>
    private static void DrawSheet(MeshBuilder mesh, float width, float drop, Color linen)
    {
        var folds = Sketch.Posts(width, width / 5);
        // Pairs each post with the next, so that six posts give five strips.
        foreach (var (i, (left, right)) in folds.Zip(folds.Skip(1)).Index())
        {
            // The right hem uses i + 1, the number under which the next strip takes its left hem.
            // Both get the same point, and no crack opens.
            var (leftHem, rightHem) = (Hem(left, i), Hem(right, i + 1));
            var (leftBand, rightBand) =
                (Vector3.Lerp(Vector3.Right * left, leftHem, 0.82f), Vector3.Lerp(Vector3.Right * right, rightHem, 0.82f));
            mesh.Sheet([leftBand, Vector3.Right * left, Vector3.Right * right, rightBand], linen.Glowing(0.25f));
            // The lowest 18 percent is a border. Cubing deepens a colour but spares white: a
            // channel of 0.5 falls to 0.125, one of 1 stays.
            mesh.Sheet([leftHem, leftBand, rightBand, rightHem], (linen * linen * linen).Shade(0.9f).Glowing(0.25f));
        }

        mesh.BothSides(() => mesh.Box(new(width * 0.4f, 0.02f, 0), new(0.05f, 0.16f, 0.07f), Paint.Orange));

        // For a drop of 1.5, even posts end at y -1.5 and z -0.3, odd ones at -1.45 and -0.13, so
        // the cloth swings out towards -Z.
        Vector3 Hem(float x, int fold) => new(x, -drop + fold % 2 * 0.05f, -0.3f + fold % 2 * 0.17f);
    }
}
