/*
 * Draws two kinds of footbridge to the length and width asked for: loose boards on cross-beams,
 * and a metal catwalk with railings. Both take their spacing from Sketch, so a longer bridge gets
 * more parts rather than stretched ones.
 */
namespace Nightjar.Content;

/// <summary>Ways across a gap. Each runs along X, with its deck at the height of its origin.</summary>
public static class Bridges
{
    /// <summary>
    /// Added at both ends, so that the boards rest on the roofs. A board is shifted by 0.15 m one
    /// way or the other, which leaves at least 0.35 m of it.
    /// </summary>
    private const float Overlap = 0.5f;

    public static Prop Planks(float length, float width) => new("Planks", mesh =>
    {
        var boards = Sketch.Spread(width, 0.5f);
        foreach (var (i, z) in boards.Index())
        {
            var size = new Vector3(length + Overlap * 2 + i % 3 * 0.25f, 0.1f, width / boards.Length - 0.05f);
            mesh.Box(new(i % 2 * 0.3f - 0.15f, -0.02f, z), size, Paint.PaleWood.Shade(0.84f + i % 3 * 0.08f), bevel: 0.02f);
        }

        foreach (var x in Sketch.Spread(length, 1.8f))
        {
            mesh.Box(new(x, -0.12f, 0), new(0.22f, 0.1f, width + 0.4f), Paint.DarkWood);
            foreach (var z in boards)
                mesh.Patch(new(x, 0.036f, z), 0.06f, 0.06f, City.DarkMetal);
        }
    });

    public static Prop Catwalk(float length, float width) => new("Catwalk", mesh =>
    {
        var paint = Color.Hex(0x3E9AA6);
        foreach (var x in Sketch.Spread(length, 0.35f))
            mesh.Box(new(x, -0.03f, 0), new(0.27f, 0.06f, width), City.Metal.Shade(0.78f));
        mesh.Radial(2, _ =>
        {
            using var edge = mesh.At(new Vector3(0, 0, width / 2));
            mesh.Box(new(0, -0.1f, 0), new(length, 0.34f, 0.14f), paint).Box(new(0, 0.95f, 0), new(length, 0.08f, 0.08f), paint);
            var posts = Sketch.Posts(length - 0.1f, 1.4f);
            foreach (var x in posts)
                mesh.Block(new(x, 0, 0), new(0.09f, 1f, 0.1f), paint).Bud(new(x, 1.08f, 0), 0.1f, Paint.Lamplight);
            // Braces zigzag between neighbouring posts: even bays climb from 0 to 0.9 m and odd
            // ones come down again, so their ends meet at the posts.
            foreach (var (i, (left, right)) in posts.Zip(posts.Skip(1)).Index())
                mesh.Rod(new(left, i % 2 * 0.9f, 0), new(right, 0.9f - i % 2 * 0.9f, 0), 0.03f, paint);
        });
    });
}
