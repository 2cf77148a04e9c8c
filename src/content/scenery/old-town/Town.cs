/*
 * Holds the old town's setting, whose palette Landmarks also reads, and the ornaments that Squares
 * sets out. Most props pair a drawing lambda with solids that are simpler than the mesh; the
 * mosaic and the bunting have none. Larger props reuse smaller ones: the café table includes two
 * chairs, and a parasol takes over the table's mesh and solids. Because static properties are
 * initialised from top to bottom, the table has to stay above the parasols.
 */
namespace Nightjar.Content;

/// <summary>The old town by day, and the ornaments of its squares.</summary>
public static class Town
{
    public static Setting Setting { get; } = new("Old town")
    {
        // High and nearly along the streets, so that the houses leave most of the paving in the sun.
        Atmosphere = new Atmosphere { SunElevation = 52f, SunAzimuth = 208f, ShadowColor = new(0.66f, 0.68f, 0.86f) },
    };

    /// <summary>4.2 m across. Its column is cover and its basin is not.</summary>
    public static Prop Fountain { get; } = new(
        "Fountain",
        DrawFountain,
        Solid.Obstacle(4f, 0.7f, 1.7f),
        Solid.Obstacle(4f, 0.7f, 1.7f) with { Turn = 45 },
        Solid.Obstacle(4f, 0.7f, 1.7f) with { Turn = 90 },
        Solid.Obstacle(4f, 0.7f, 1.7f) with { Turn = 135 },
        Solid.Cover(1f, 2f, 1f));

    /// <summary>
    /// The back is at +Z, so an unturned chair faces -Z. The front legs stop at the seat, while the
    /// rear ones run on up to hold the back.
    /// </summary>
    public static Prop Chair { get; } = new("Chair", mesh =>
    {
        mesh.Post(new(0, 0.42f, 0), 0.24f, 0.05f, Paint.PaleWood).Box(new(0, 0.8f, 0.22f), new(0.44f, 0.2f, 0.04f), Paint.PaleWood);
        mesh.BothSides(() => mesh
            .Rod(new(0.2f, 0, -0.2f), new(0.15f, 0.42f, -0.14f), 0.025f, Paint.Iron)
            .Rod(new(0.19f, 0, 0.2f), new(0.17f, 0.8f, 0.22f), 0.025f, Paint.Iron));
    }, Solid.Obstacle(0.5f, 0.8f, 0.5f));

    /// <summary>A laid table between two chairs, 2.2 by 1 m.</summary>
    public static Prop CafeTable { get; } = new("Cafe table", mesh =>
    {
        mesh.Lathe(default, [new(0.28f, 0), new(0.04f, 0.08f), new(0.04f, 0.7f)], Paint.Iron, sides: 6);
        mesh.Post(new(0, 0.66f, 0), 0.5f, 0.1f, Paint.White, sides: 12);
        mesh.Post(new(0.05f, 0.76f, 0.2f), 0.05f, 0.24f, Paint.DarkLeaf, sides: 5);
        // One pass sets a chair and a cup, and the half turn serves the other guest. The chair's
        // solid is 0.5 m deep, so it ends at 0.85 + 0.25 = 1.1 m, half of the table's 2.2 m.
        mesh.Radial(2, _ => mesh.Put(Chair, new(0.85f, 0, 0), turn: 90).Post(new(0.28f, 0.76f, 0), 0.08f, 0.08f, Paint.Teal, sides: 6));
    }, Solid.Obstacle(2.2f, 0.8f, 1f));

    /// <summary>The same table under a parasol 2.6 m across.</summary>
    public static Prop RedParasol { get; } = Parasol(Paint.Red);

    public static Prop TealParasol { get; } = Parasol(Paint.Teal);
    public static Prop YellowParasol { get; } = Parasol(Paint.Yellow);

    public static Prop MenuBoard { get; } = new("Menu board", mesh => mesh.Radial(2, _ =>
    {
        // The two leaves lean together: 1.05 m tilted by 13 degrees moves the top about 0.24 m
        // inwards, which nearly closes the 0.26 m from the foot to the centre. The frame lasts
        // until the end of the pass, so the text and lines tilt with the board.
        using var leaf = mesh.At(new(0, 0, -0.26f), Quaternion.Euler(13, 0, 0));
        mesh.Block(default, new(0.66f, 1.05f, 0.04f), Paint.Wood).Panel(new(0, 0.6f, -0.03f), 0.54f, 0.74f, Paint.Ink);
        mesh.Write("MENU", new(0, 0.84f, -0.04f), 0.11f, Paint.Yellow);
        foreach (var y in Sketch.Spread(0.42f, 0.14f))
            mesh.Panel(new(0, 0.5f + y, -0.04f), 0.36f, 0.03f, Paint.White);
    }), Solid.Obstacle(0.66f, 1f, 0.56f));

    /// <summary>A round column of posters, 1.3 m across: cover.</summary>
    public static Prop PosterColumn { get; } = new("Poster column", mesh =>
    {
        var iron = Paint.Teal.Shade(0.6f);
        mesh.Post(default, 0.68f, 0.35f, iron).Lathe(default, [new(0.6f, 0.35f), new(0.6f, 2f)], Paint.Cream, smooth: false, sides: 8);
        Vector2[] cap = [new(0.6f, 1.95f), new(0.78f, 2.05f), new(0.5f, 2.3f), new(0.12f, 2.42f), new(0, 2.7f)];
        mesh.Lathe(default, cap, iron, sides: 8, smooth: false);
        Color[] posters = [Paint.Red, Paint.Blue, Paint.Orange, Paint.Purple];
        // One poster for each of the eight flat faces, the four colours going round twice. The
        // faces lie 0.6 * cos(22.5°), about 0.554 m, from the axis, so at 0.57 the posters sit
        // just outside them.
        mesh.Radial(8, i => mesh
            .Panel(new(0, 1.2f, -0.57f), 0.4f, 1.2f, posters[i % posters.Length])
            .Disc(new(0, 1.42f, -0.585f), 0.14f, Paint.Cream, sides: 6)
            .Panel(new(0, 0.9f, -0.585f), 0.28f, 0.08f, Paint.White));
    }, Solid.Cover(1.2f, 2.1f, 1.2f));

    /// <summary>A bronze bird on a plinth 1.5 m square: cover.</summary>
    public static Prop Monument { get; } = new("Monument", mesh =>
    {
        var bronze = Color.Hex(0x5FB5A0);
        // The pale block rises to 1.5 m and the cap starts at 1.45, so the two overlap. The solid
        // stops at 1.7 m, which leaves most of the bird above the cover.
        mesh.Block(default, new(1.6f, 0.3f, 1.6f), Paint.Stone, 0.05f).Block(new(0, 0.3f, 0), new(1.2f, 1.2f, 1.2f), Paint.PaleStone);
        mesh.Block(new(0, 1.45f, 0), new(1.42f, 0.18f, 1.42f), Paint.Stone, 0.05f).Panel(new(0, 0.9f, -0.615f), 0.66f, 0.4f, Paint.Gold);
        mesh.Sphere(new(0, 1.8f, 0), 0.26f, bronze, sides: 8).Capsule(new(0, 2.15f, 0.1f), new(0, 2.5f, -0.15f), 0.22f, bronze, 8, 0.15f);
        mesh.Cone(new(0, 2.52f, -0.25f), new(0, 2.48f, -0.48f), 0.07f, 0, Paint.Gold, sides: 5);
        mesh.Frond(new(0, 2.1f, 0.2f), new(0, 1.9f, 0.8f), 0.35f, 0.05f, bronze);
        mesh.BothSides(() => mesh.Frond(new(0.1f, 2.3f, 0), new(1f, 2.65f, 0.2f), 0.55f, 0.12f, bronze));
    }, Solid.Cover(1.5f, 1.7f, 1.5f));

    /// <summary>A compass rose set into the paving, 4.6 m across. It stops nobody.</summary>
    public static Prop Mosaic { get; } = new("Mosaic", mesh =>
    {
        // Raises the rings just off the paving, and the star by twice as much, since surfaces at
        // the same height would flicker through one another.
        const float Lift = 0.014f;
        mesh.Lathe(default, [new(2.3f, Lift), new(2.1f, Lift)], Paint.Clay, sides: 24);
        mesh.Lathe(default, [new(2.1f, Lift), new(0, Lift)], Paint.PaleStone, sides: 24);
        mesh.Radial(8, i =>
        {
            // Even passes draw the four long points and odd ones the four short points between
            // them.
            var (middle, tip) = (new Vector3(0, Lift * 2, 0), new Vector3(0, Lift * 2, i % 2 == 0 ? 1.95f : 1.35f));
            // A point is split down its middle into two tones. Its shoulders lie 22.5 degrees to
            // either side, half of the 45 degree step, so neighbours share them. Both triangles
            // list their corners in the same turning direction; swapping two would make one face
            // downwards.
            mesh.Triangle(middle, Sketch.Around(-22.5f, 0.6f, middle.Y), tip, Color.Hex(0x6FA9B8));
            mesh.Triangle(middle, tip, Sketch.Around(22.5f, 0.6f, middle.Y), Color.Hex(0xE0A878));
        });
    });

    /// <summary>A string of pennants hung 4.4 to 5.2 m up, to go from one house to another with <see cref="Scenery.Line"/>.</summary>
    public static Prop Bunting(float length) => new("Bunting", mesh =>
    {
        Color[] colors = [Paint.Red, Paint.Yellow, Paint.Teal, Paint.White, Paint.Blue];
        var knots = Sketch.Sag(length, 0.75f, lowest: 4.4f, dip: 0.8f);
        // Pairs each knot with the next, so a string of n knots has n - 1 spans.
        foreach (var (i, (left, right)) in knots.Zip(knots.Skip(1)).Index())
        {
            var cord = Vector3.Up * 0.025f;
            mesh.Sheet([left, left + cord, right + cord, right], Paint.White);
            // A pennant covers the first half of its span, and its tip hangs 0.42 m below the
            // middle of that half, at a quarter of the span. The other half stays bare as a gap.
            var tip = Vector3.Lerp(left, right, 0.25f) - new Vector3(0, 0.42f, 0.08f);
            mesh.Sheet([left, Vector3.Lerp(left, right, 0.5f), tip], colors[i % colors.Length]);
        }
    });

    /// <summary>
    /// Copies the table's solids as soon as it is called, during static initialisation, so
    /// CafeTable must already exist: were it declared below the parasols, it would still be null
    /// here. The canopy adds no solid.
    /// </summary>
    private static Prop Parasol(Color cloth) => new("Parasol", mesh =>
    {
        var peak = new Vector3(0, 2.75f, 0);
        mesh.Append(CafeTable.Mesh).Rod(new(0, 0.7f, 0), peak, 0.035f, Paint.White).Bud(peak, 0.08f, Paint.White);
        // Ten wedges of 36 degrees, each reaching 18 degrees to either side, close the circle. The
        // number must be even, or two wedges of one colour would meet.
        mesh.Radial(10, i =>
        {
            var (left, right, hem) = (Sketch.Around(-18, 1.3f, 2.3f), Sketch.Around(18, 1.3f, 2.3f), new Vector3(0, -0.14f, 0));
            var color = i % 2 == 0 ? cloth : Paint.White;
            mesh.Sheet([peak, left, right], color).Quad(left, left + hem, right + hem, right, color);
        });
    }, [.. CafeTable.Solids]);

    /// <summary>
    /// Builds the fountain from the ground up, mostly as profiles of radius and height turned about
    /// the axis. The basin has eight sides, which the four crossed obstacle boxes of the prop
    /// follow: an octagon 4 m across has sides of 4 * tan(22.5°), about 1.66 m, close to their 1.7
    /// m.
    /// </summary>
    private static void DrawFountain(MeshBuilder mesh)
    {
        var (water, foam) = (Paint.Water.Glowing(0.3f), Color.Hex(0xD8F6FF).Glowing(0.6f));
        mesh.Lathe(default, [new(2.15f, 0), new(2.15f, 0.12f), new(2f, 0.16f), new(2f, 0.5f)], Paint.Stone, sides: 8, smooth: false);
        Vector2[] rim = [new(2f, 0.5f), new(2.14f, 0.52f), new(2.1f, 0.66f), new(1.75f, 0.66f), new(1.7f, 0.4f)];
        mesh.Lathe(default, rim, Paint.PaleStone, sides: 8, smooth: false);
        // The water is a little wider than the opening at its level, so its edge is hidden inside
        // the rim.
        mesh.Lathe(default, [new(1.75f, 0.45f), new(0, 0.45f)], water, sides: 8);
        // A ring of foam 0.01 m above the water, from 1.24 to 1.3 m out, where the jets come down
        // at 1.27.
        mesh.Lathe(default, [new(1.3f, 0.46f), new(1.24f, 0.46f)], foam, 16);
        Vector2[] bowl = [new(0.6f, 0.4f), new(0.5f, 0.8f), new(0.3f, 1.15f), new(0.9f, 1.5f), new(0.95f, 1.62f), new(0.8f, 1.62f)];
        mesh.Lathe(default, bowl, Paint.PaleStone);
        mesh.Lathe(default, [new(0.82f, 1.6f), new(0, 1.6f)], water);
        mesh.Lathe(default, [new(0.24f, 1.6f), new(0.12f, 2f), new(0.3f, 2.2f), new(0, 2.25f)], Paint.PaleStone, sides: 8);
        mesh.Capsule(new(0, 2.25f, 0), new(0, 2.55f, 0), 0.05f, foam, sides: 6, toRadius: 0.11f);
        // Two straight rods suggest the curve of a falling jet: from the upper bowl out over its
        // lip, then steeply down to the basin, where a bud of foam covers the end.
        mesh.Radial(6, _ => mesh
            .Rod(new(0, 1.6f, 0.9f), new(0, 1.3f, 1.14f), 0.04f, foam)
            .Rod(new(0, 1.3f, 1.14f), new(0, 0.45f, 1.27f), 0.04f, foam)
            .Bud(new(0, 0.47f, 1.27f), 0.15f, foam));
    }
}
