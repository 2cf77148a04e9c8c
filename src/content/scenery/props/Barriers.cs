/*
 * Builds walls, hedges and balustrades to the length a caller asks for. Each public method returns
 * a new Prop on every call, with a Solid that grows with the length. Sketch.Spread divides the run
 * into evenly spaced places, and the width of tiles, coping stones and hedge sections is worked
 * out from the number of places, so that they fill the run without gaps. GardenWall and Balustrade
 * share Pier for their posts.
 */
namespace Nightjar.Content;

/// <summary>Boundaries made to length, for <see cref="Scenery.Line"/>. Each runs along X, centred on the origin.</summary>
public static class Barriers
{
    /// <summary>Plastered, tiled and 1.7 m high: cover.</summary>
    public static Prop GardenWall(float length) => new("Garden wall", mesh =>
    {
        mesh.Block(default, new(length, 1.5f, 0.4f), Paint.Cream).Block(default, new(length, 0.5f, 0.48f), Paint.Stone.Shade(0.8f));
        // The plinth is 0.48 deep, so its face is at 0.24. Masonry at 0.25 stays just clear of it,
        // and Radial repeats it on the other side.
        mesh.Radial(2, _ => mesh.Masonry(new(0, 0, -0.25f), length, 0.5f, Paint.Stone));
        var tiles = Sketch.Spread(length, 0.4f);
        foreach (var (i, x) in tiles.Index())
        {
            var (width, clay) = (length / tiles.Length, Paint.Clay.Shade(i % 2 == 0 ? 1.06f : 0.95f));
            mesh.Taper(new(x, 1.5f, 0), new(width, 0.62f), new(x, 1.7f, 0), new(width * 0.85f, 0.14f), clay);
        }

        foreach (var x in Sketch.Posts(length, 4f))
            Pier(mesh, x, width: 0.66f, height: 1.78f);
    }, Solid.Cover(length + 0.6f, 1.7f, 0.6f));

    /// <summary>Knee-high stone: it stops feet and hides nothing.</summary>
    public static Prop LowWall(float length) => new("Low wall", mesh =>
    {
        mesh.Block(default, new(length + 0.4f, 0.62f, 0.44f), Paint.Stone.Shade(0.8f));
        mesh.Radial(2, _ => mesh.Masonry(new(0, 0, -0.235f), length + 0.4f, 0.62f, Paint.Stone));
        var stones = Sketch.Spread(length + 0.58f, 1.5f);
        foreach (var x in stones)
        {
            var size = new Vector2((length + 0.58f) / stones.Length, 0.58f);
            mesh.Taper(new(x, 0.62f, 0), size, new(x, 0.78f, 0), size - new Vector2(0.07f), Paint.PaleStone);
        }
    }, Solid.Obstacle(length + 0.5f, 0.8f, 0.56f));

    /// <summary>Clipped square, dark and set in a stone trough, so that nobody takes it for a bush to hide in: cover.</summary>
    public static Prop Hedge(float length) => new("Hedge", mesh =>
    {
        mesh.Block(default, new(length + 0.1f, 0.36f, 1.04f), Paint.PaleStone, bevel: 0.05f);
        // Seeded by length, so hedges of one length look the same each time they are built. The
        // cast drops the rest: 4.21 and 4.25 both give 42.
        var random = new RandomStream((long)(length * 10));
        var sections = Sketch.Spread(length - 0.2f, 1.2f);
        foreach (var (i, x) in sections.Index())
        {
            // The extra 0.16 makes neighbours overlap, and the alternating height and depth keep
            // their faces from coinciding there.
            var size = new Vector3((length - 0.2f) / sections.Length + 0.16f, 1.22f + i % 2 * 0.04f, 0.84f + i % 2 * 0.05f);
            mesh.Block(new(x, 0.28f, 0), size, Paint.DarkLeaf.Shade(random.Range(1.08f, 1.18f)), bevel: 0.14f);
            for (var sprig = 0; sprig < 5; sprig++)
            {
                var isOnTop = sprig < 3;
                var y = isOnTop ? 0.28f + size.Y : random.Range(0.6f, 1.3f);
                // Sprigs 3 and 4 get -0.5 and 0.5 times the depth, so one sits on each face.
                var z = isOnTop ? random.Range(-0.26f, 0.26f) : (sprig - 3.5f) * size.Z;
                mesh.Bud(new(x + random.Range(-0.45f, 0.45f), y, z), 0.11f, Paint.DarkLeaf.Shade(1.4f));
            }
        }
    }, Solid.Cover(length, 1.55f, 1f));

    /// <summary>Turned stone posts under a rail, 0.9 m high, for the edge of a terrace.</summary>
    public static Prop Balustrade(float length) => new("Balustrade", mesh =>
    {
        mesh.Block(default, new(length, 0.14f, 0.34f), Paint.Stone);
        // The rail starts at 0.7, just where the turned posts end: 0.14 + 0.56. Move one and the
        // other must follow.
        mesh.Block(new(0, 0.7f, 0), new(length, 0.14f, 0.32f), Paint.PaleStone, 0.03f);
        foreach (var x in Sketch.Spread(length, 0.42f))
            mesh.Lathe(new(x, 0.14f, 0), [new(0.06f, 0), new(0.12f, 0.17f), new(0.05f, 0.56f)], Paint.PaleStone, sides: 5);
        foreach (var x in Sketch.Posts(length, 4.2f))
            Pier(mesh, x, width: 0.42f, height: 0.86f);
    }, Solid.Obstacle(length + 0.4f, 0.9f, 0.42f));

    /// <summary>
    /// The height is that of the shaft alone. The cap adds 0.2, so the garden wall's 1.78 ends at
    /// 1.98.
    /// </summary>
    private static void Pier(MeshBuilder mesh, float x, float width, float height)
    {
        mesh.Block(new(x, 0, 0), new(width, height, width), Paint.Stone);
        mesh.Block(new(x, height, 0), new(width + 0.12f, 0.08f, width + 0.12f), Paint.PaleStone);
        mesh.Taper(new(x, height + 0.08f, 0), new(width + 0.04f), new(x, height + 0.2f, 0), new(width * 0.3f), Paint.PaleStone);
    }
}
