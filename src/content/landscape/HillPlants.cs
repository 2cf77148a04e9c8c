using Lumbra;

namespace Nightjar.Content;

/// <summary>What grows on the hills. A vertex's U is how far it sways, and its V how much of the instance's colour it takes.</summary>
internal static class HillPlants
{
    /// <summary>How far ahead plants are drawn. They shrink into the ground on the way there.</summary>
    public const float DrawDistance = 42f;

    /// <summary>
    /// A little over the most plants that a frame of the walkthroughs drew, 33,700: in the frame after a cut, the grass at the new view's
    /// feet is built at once while that of the view before still fades out.
    /// </summary>
    public const int MostDrawn = 36_864;

    /// <summary>Twice the most batches of plants that a frame of the walkthroughs drew, which stayed under 250.</summary>
    public const int MostBatchesDrawn = 1 << 9;

    /// <summary>
    /// A little over the most patches of grass that the walkthroughs drew with one kind of plant at once, 97: those in reach, those still
    /// fading out behind the view, and those that a turn brings in together.
    /// </summary>
    public const int MostPatchesDrawn = 128;

    /// <summary>Successive blades turn by this, so that no two line up.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>Roots start below the ground, since a coarse patch can lie a little lower than the height map.</summary>
    private const float RootDepth = 0.06f;

    private static readonly Color Root = new(0.62f, 0.78f, 0.84f);
    private static readonly Color Tip = new(1.42f, 1.24f, 1.15f);
    private static readonly Color Pollen = Color.Hex(0xFFC933);
    private static readonly Vector3[] Petal = [new(0, 0, -0.15f), new(-0.5f, 0.25f, 1), new(0.5f, 0.25f, 1)];
    private static readonly Vector3[] Heart = [new(0, 0.25f, 0.45f), new(0.39f, 0.25f, -0.22f), new(-0.39f, 0.25f, -0.22f)];

    public static Mesh Tuft { get; } = BuildTuft();
    public static Mesh Flowers { get; } = BuildFlowers();

    /// <summary>One record for each <see cref="HillPlant"/>, with their prototypes kept asleep under <paramref name="holder"/>.</summary>
    public static LbDetailLayerData[] Prototypes(SceneObject holder) =>
    [
        new()
        {
            prototype = Prototype(holder, Tuft),
            maxWidth = 1.25f,
            maxHeight = 1.25f,
            noiseSpread = 0.13f,
            healthyColor = HillMaterials.Turf,
            dryColor = HillMaterials.SunnyTurf,
            maxDensity = 4,
        },
        new()
        {
            prototype = Prototype(holder, Flowers),
            maxWidth = 1.15f,
            maxHeight = 1.15f,
            noiseSpread = 0.09f,
            healthyColor = Color.Hex(0xFFDCEC),
            dryColor = Color.Hex(0xFF4FA8),
            maxDensity = 1,
        },
    ];

    private static SceneObject Prototype(SceneObject holder, Mesh mesh)
    {
        var material = new Material("grass") { Cull = CullMode.None, DrawDistance = DrawDistance }
            .SetFloat(PatchMaterialCutoffAnim.CutoffProperty, 0.5f)
            .SetFloat("_DrawDistance", DrawDistance);
        var prototype = holder.AddChild(mesh.Name, active: false);
        prototype.Add(new MeshRenderer(mesh, material));
        return prototype;
    }

    private static Mesh BuildTuft()
    {
        float[] heights = [0.46f, 0.36f, 0.42f, 0.3f, 0.37f, 0.28f];
        var vertices = new List<Vertex>();
        foreach (var (blade, height) in heights.Index())
        {
            var turn = Quaternion.Euler(0, blade * GoldenAngle, 0);
            var foot = turn * new Vector3(0, -RootDepth, 0.015f + 0.012f * blade);
            var tip = foot + turn * new Vector3(0.04f, height + RootDepth, 0.1f + 0.04f * blade);
            AddBlade(vertices, foot, tip, across: turn * new Vector3(0.1f, 0, 0), Color.White, tint: 1);
        }

        return ToMesh("Grass tuft", vertices);
    }

    private static Mesh BuildFlowers()
    {
        var vertices = new List<Vertex>();
        AddFlower(vertices, new Vector3(0.16f, 0.44f, 0.05f), radius: 0.125f);
        AddFlower(vertices, new Vector3(-0.2f, 0.33f, -0.14f), radius: 0.1f);
        return ToMesh("Flowers", vertices);
    }

    private static void AddFlower(List<Vertex> vertices, Vector3 head, float radius)
    {
        const int Petals = 5;
        AddBlade(vertices, (head * 0.6f).WithY(-RootDepth), head, across: new Vector3(0.02f, 0, 0.02f), HillMaterials.Turf, tint: 0);

        var nod = Quaternion.AngleAxis(28, Vector3.Cross(Vector3.Up, head).Normalized());
        for (var petal = 0; petal < Petals; petal++)
        {
            var turn = nod * Quaternion.Euler(0, petal * 360f / Petals, 0);
            foreach (var corner in Petal)
                vertices.Add(new Vertex(head + turn * corner * radius, Vector3.Up, Color.White, Vector2.One));
        }

        foreach (var corner in Heart)
            vertices.Add(new Vertex(head + nod * corner * radius, Vector3.Up, Pollen, Vector2.UnitX));
    }

    private static void AddBlade(List<Vertex> vertices, Vector3 foot, Vector3 tip, Vector3 across, Color color, float tint)
    {
        // Leaning only a little from the vertical, a blade is lit much like the ground it stands on.
        var normal = (Vector3.Up + (tip - foot).WithY(0).Normalized() * 0.4f).Normalized();
        vertices.Add(new Vertex(foot - across, normal, color * Root, new Vector2(0, tint)));
        vertices.Add(new Vertex(tip, normal, color * Tip, new Vector2(1, tint)));
        vertices.Add(new Vertex(foot + across, normal, color * Root, new Vector2(0, tint)));
    }

    private static Mesh ToMesh(string name, List<Vertex> triangles) =>
        new Mesh(name).Set([.. triangles], [.. Enumerable.Range(0, triangles.Count)]);
}
