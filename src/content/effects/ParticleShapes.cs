namespace Nightjar.Content;

/// <summary>The white meshes that effects are made of, each about a metre across. The flat ones lie in the XY plane.</summary>
internal static class ParticleShapes
{
    private const int RoundSides = 32;

    /// <summary>A lump of smoke or dust.</summary>
    public static Mesh Puff { get; } = new MeshBuilder()
        .Sphere(Vector3.Zero, 0.42f, Color.White, sides: 12)
        .Sphere(new(0.26f, 0.08f, 0.05f), 0.28f, Color.White, sides: 8)
        .Sphere(new(-0.2f, -0.1f, 0.18f), 0.27f, Color.White, sides: 8)
        .ToMesh("Puff");

    /// <summary>A glossy teardrop, its tail towards -Z.</summary>
    public static Mesh Drop { get; } = AlongZ("Drop", [new(0, -1f), new(0.3f, -0.3f), new(0.45f, 0.1f), new(0.33f, 0.38f), new(0, 0.5f)]);

    /// <summary>A tongue of flame from the origin along +Z.</summary>
    public static Mesh Tongue { get; } = AlongZ("Tongue", [new(0, 0), new(0.09f, 0.12f), new(0.13f, 0.32f), new(0.06f, 0.68f), new(0, 1f)]);

    public static Mesh Shard { get; } = new MeshBuilder()
        .Extrude([new(-0.5f, -0.3f), new(-0.2f, 0.45f), new(0.5f, 0.25f), new(0.3f, -0.4f)], -0.1f, 0.1f, Color.White)
        .ToMesh("Shard");

    public static Mesh Leaf { get; } = new MeshBuilder()
        .Quad(new(0, -0.5f, 0), new(-0.28f, -0.15f, 0.1f), new(-0.2f, 0.2f, 0.08f), new(0, 0.55f, 0), Color.White)
        .Quad(new(0, 0.55f, 0), new(0.2f, 0.2f, 0.08f), new(0.28f, -0.15f, 0.1f), new(0, -0.5f, 0), Color.White.Shade(0.86f))
        .ToMesh("Leaf");

    /// <summary>A four-pointed twinkle.</summary>
    public static Mesh Twinkle { get; } = Star("Twinkle", [0.5f, 0.17f, 0.12f, 0.17f], repeats: 4);

    /// <summary>The jagged star of an impact.</summary>
    public static Mesh Bang { get; } = Star("Bang", [0.5f, 0.2f, 0.34f, 0.19f, 0.44f, 0.22f], repeats: 3);

    /// <summary>A soft spot of light.</summary>
    public static Mesh Glow { get; } = Bands("Glow", [new(0, 0, 1f), new(0.12f, 0, 0.75f), new(0.3f, 0, 0.22f), new(0.5f, 0, 0)]);

    /// <summary>Sharp on the outside and fading inwards.</summary>
    public static Mesh Ring { get; } = Bands("Ring", [new(0.35f, 0, 0), new(0.45f, 0, 0.45f), new(0.47f, 0, 1f), new(0.5f, 0, 1f)]);

    /// <summary>An open tube from the origin along +Z that fades as it goes.</summary>
    public static Mesh Shaft { get; } = Bands("Shaft", [new(0.5f, 0, 1f), new(0.5f, 0.25f, 0.45f), new(0.5f, 1.2f, 0)]);

    private static Mesh AlongZ(string name, ReadOnlySpan<Vector2> profile)
    {
        var mesh = new MeshBuilder { Gloss = 0.5f };
        using (mesh.At(Vector3.Zero, Quaternion.Euler(90, 0, 0)))
            mesh.Lathe(Vector3.Zero, profile, Color.White, sides: 8);
        return mesh.ToMesh(name);
    }

    private static Mesh Star(string name, ReadOnlySpan<float> radii, int repeats)
    {
        var mesh = new MeshBuilder();
        var corners = radii.Length * repeats;
        for (var i = 0; i < corners; i++)
        {
            var (from, to) = (Spoke(i, corners) * radii[i % radii.Length], Spoke(i + 1, corners) * radii[(i + 1) % radii.Length]);
            mesh.Triangle(Vector3.Zero, from, to, Color.White);
        }

        return mesh.ToMesh(name);
    }

    /// <summary>Joins circles about Z, each given as its radius, its Z and its opacity.</summary>
    private static Mesh Bands(string name, ReadOnlySpan<Vector3> circles)
    {
        const int Row = RoundSides + 1;
        var mesh = new MeshBuilder();
        foreach (var circle in circles)
        {
            for (var side = 0; side < Row; side++)
            {
                var position = Spoke(side, RoundSides) * circle.X + Vector3.Forward * circle.Y;
                var corner = mesh.AddVertex(position, -Vector3.Forward, Color.White.WithAlpha(circle.Z));
                if (side == 0 || corner < Row)
                    continue;

                mesh.AddTriangle(corner - Row - 1, corner - 1, corner);
                mesh.AddTriangle(corner - Row - 1, corner, corner - Row);
            }
        }

        return mesh.ToMesh(name);
    }

    private static Vector3 Spoke(int index, int count) => Quaternion.Euler(0, 0, -360f * index / count) * Vector3.Up;
}
