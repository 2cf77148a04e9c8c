using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>Fills what the opaque scene left empty. The clouds are flat cut-outs, cheap to draw and sharp even in a scope.</summary>
internal sealed class Sky(Gpu gpu, Painter painter)
{
    private const int MostClouds = 44;
    private const int PuffSides = 28;
    private const int CloudSeed = 11;

    /// <summary>Steps of this angle spread any number of clouds evenly around the horizon.</summary>
    private const float GoldenAngle = 137.508f;

    private static readonly Color Shaded = Color.Black;
    private static readonly Color Lit = Color.White;

    private readonly Mesh _box = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("Sky");
    private readonly Material _air = new("sky");
    private readonly Material _vapour = new("clouds");
    private (float Cover, Mesh Mesh)? _clouds;

    public void Draw(Atmosphere atmosphere)
    {
        if (_clouds?.Cover != atmosphere.CloudCover)
            _clouds = (atmosphere.CloudCover, BuildClouds(atmosphere.CloudCover));

        gpu.SetBlend(BlendMode.Opaque);
        gpu.SetCull(CullMode.None);
        gpu.SetDepth(DepthFunction.Lequal, writes: false);
        painter.Draw(new DrawItem(_box, _air.SetFloat("_Stars", atmosphere.Stars).SetKeyword("STARS", atmosphere.Stars > 0f)));
        painter.Draw(new DrawItem(_clouds.Value.Mesh, _vapour.SetColor(Shaders.BaseColor, atmosphere.CloudColor)));
    }

    private static Mesh BuildClouds(float cover)
    {
        var random = new RandomStream(CloudSeed);
        var mesh = new MeshBuilder();
        var clouds = Enumerable.Range(0, (int)(cover * MostClouds))
            .Select(index => (Azimuth: index * GoldenAngle, Elevation: 2.5f + 30f * MathF.Pow(random.Value(), 2f)))
            .OrderBy(cloud => cloud.Elevation);
        foreach (var (azimuth, elevation) in clouds)
        {
            // Higher clouds are nearer, and so larger.
            var facing = Quaternion.Euler(-elevation, azimuth, 0f);
            using (mesh.At(facing * Vector3.Forward, facing, new Vector3(random.Range(0.07f, 0.12f) + elevation * 0.003f)))
                AddCloud(mesh, random);
        }

        return mesh.ToMesh("Clouds");
    }

    /// <summary>A row of puffs from X = -1 to 1, tallest in the middle: first all in shade, then their lit parts over them.</summary>
    private static void AddCloud(MeshBuilder mesh, RandomStream random)
    {
        var puffs = new (Vector2 Center, float Radius)[random.Range(5, 8)];
        for (var i = 0; i < puffs.Length; i++)
        {
            var x = float.Lerp(-1f, 1f, i / (puffs.Length - 1f));
            var radius = float.Lerp(0.46f, 0.19f, MathF.Abs(x)) * random.Range(0.8f, 1.25f);
            puffs[i] = (new Vector2(x * 0.85f, radius * random.Range(0.35f, 0.8f)), radius);
        }

        foreach (var (center, radius) in puffs)
            AddPuff(mesh, center, radius, floor: 0f, Shaded);
        foreach (var (center, radius) in puffs)
            AddPuff(mesh, center + new Vector2(-0.08f, 0.22f) * radius, radius * 0.86f, floor: 0.05f, Lit);
    }

    private static void AddPuff(MeshBuilder mesh, Vector2 center, float radius, float floor, Color tone)
    {
        var rim = new Vector3[PuffSides];
        for (var i = 0; i < rim.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / PuffSides);
            rim[i] = new Vector3(center.X + sin * radius, MathF.Max(floor, center.Y + cos * radius * 0.85f), 0f);
        }

        mesh.Face(rim, tone);
    }
}
