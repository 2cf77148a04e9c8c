/*
 * Makes the lamps, neon signs, strings of bulbs and searchlights of the night. A lit prop has two
 * layers: a solid-looking mesh, and a halo of pools and auras that spreads its colour round it.
 * The searchlight beams have no lamp of their own and are drawn with the halo material alone.
 */
namespace Nightjar.Content;

/// <summary>What shines after dark.</summary>
public static class Lights
{
    private const float LetterHeight = 0.95f;
    private const float PoleHeight = 3.1f;
    private const float BulbSpacing = 0.7f;

    private static readonly Prop Beam = new("Searchlight", mesh =>
    {
        var light = Color.Hex(0xC9C4FF);
        using var tilted = mesh.At(default, Quaternion.Euler(20, 0, 0));
        // Four blades of light stand round one axis, so that the beam has breadth from whichever
        // side it is seen. They widen from 0.7 to 8 m and fade to nothing at the top.
        mesh.Radial(4, _ =>
            mesh.Fade(default, new(0, 190, 0), new(8, 190, 0), new(0.7f, 0, 0), light.WithAlpha(0.22f), light.WithAlpha(0f)));
    });

    /// <summary>A short post that throws a pool of light.</summary>
    public static Prop Bollard { get; } = new("Light bollard", mesh => mesh
        .Post(default, 0.13f, 0.55f, City.DarkMetal, sides: 6)
        .Post(new(0, 0.55f, 0), 0.17f, 0.26f, Paint.Lamplight, sides: 6)
        .Post(new(0, 0.81f, 0), 0.12f, 0.06f, City.DarkMetal, sides: 6),
        Solid.Obstacle(0.3f, 0.85f, 0.3f))
    {
        Halo = new("Bollard's light", mesh => mesh.Pool(default, 3f, 3f, City.Amber.WithAlpha(0.4f))),
    };

    /// <summary>Neon letters in a neon frame, on a scaffold 2.6 m high and about a metre wide for each letter.</summary>
    public static Prop Sign(string text, Color neon)
    {
        // The 0.6 m is the margin round the letters: four letters give a board 4.4 m wide. The
        // scaffold, the solid and the halo follow from this width.
        var width = text.Length * LetterHeight + 0.6f;
        return new("Neon sign", mesh =>
        {
            foreach (var x in Sketch.Posts(width - 0.6f, 2f))
            {
                mesh.Rod(new(x, 0, 0.1f), new(x, 2.4f, 0.1f), 0.06f, City.DarkMetal);
                mesh.Rod(new(x, 0, 0.7f), new(x, 2f, 0.1f), 0.04f, City.DarkMetal);
            }
            using var board = mesh.At(Vector3.Up * 1.75f);
            // Layers come forward in small steps so that none hides another: box face at -0.06,
            // neon at -0.08, dark panel at -0.1, letters at -0.13. The dark panel is 0.07 m
            // smaller all round, and the neon left showing is the frame.
            mesh.Box(default, new(width, 1.65f, 0.12f), Color.Hex(0x241E48)).Panel(new(0, 0, -0.08f), width - 0.12f, 1.53f, neon);
            mesh.Panel(new(0, 0, -0.1f), width - 0.26f, 1.39f, Color.Hex(0x241E48));
            mesh.Write(text, new(0, 0, -0.13f), LetterHeight * 0.92f, Color.Lerp(neon, Color.White, 0.4f).Glowing());
        }, Solid.Obstacle(width, 2.5f, 0.8f, at: (0, 0.3)))
        {
            Halo = new("Neon light", mesh => mesh
                .Aura(new(0, 1.75f, -0.2f), width * 1.6f, 3.5f, neon.WithAlpha(0.5f))
                .Pool(new(0, 0, -1f), width * 1.3f, 4f, neon.WithAlpha(0.4f))),
        };
    }

    /// <summary>Coloured bulbs on a cord that sags between two poles.</summary>
    public static Prop Festoon(float length)
    {
        // The lowest point and the dip add up to PoleHeight, so the cord's ends meet the poles.
        var knots = Sketch.Sag(length, BulbSpacing, lowest: PoleHeight - 0.6f, dip: 0.6f);
        // The two end knots are on the poles and get no bulb. Odd bulbs go through the first three
        // neons: 1, 3 and 5 take entries 0, 1 and 2, and 7 starts again.
        var bulbs =
            knots[1..^1].Select((knot, i) => (At: knot - Vector3.Up * 0.1f, Light: i % 2 == 0 ? Paint.Lamplight : City.Neons[i / 2 % 3]));
        return new("Festoon", mesh =>
        {
            mesh.BothSides(() => mesh.Post(new(length / 2, 0, 0), 0.06f, PoleHeight + 0.1f, City.DarkMetal, sides: 6));
            foreach (var (left, right) in knots.Zip(knots.Skip(1)))
                mesh.Rod(left, right, 0.016f, Paint.Ink);
            foreach (var (at, light) in bulbs)
                mesh.Sphere(at, 0.085f, light, sides: 6);
        })
        {
            Halo = new("Festoon's light", mesh =>
            {
                mesh.Pool(default, length, 4.5f, City.Amber.WithAlpha(0.2f));
                foreach (var (at, light) in bulbs)
                    mesh.Aura(at, 0.7f, 0.7f, light.WithAlpha(0.55f), sides: 8);
            }),
        };
    }

    /// <summary>Two beams that sweep the sky from among the towers.</summary>
    public static void Searchlights(this Level level, float z)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The sign of side sets the place, the first heading and the spin, so the beams sweep
            // in opposite directions.
            level.Piece("Searchlight", (side * 42, z), side * 70, height: 0f, build: beam =>
                beam.Spin(Beam.Mesh, degreesPerSecond: side * 14f, Halos.Material));
        }
    }
}
