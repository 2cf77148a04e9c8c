using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>
/// Fills what the opaque scene left empty. The clouds are flat cut-outs, cheap to draw and sharp even in a scope. Below the horizon the sky
/// is the haze's colour alone, so a view that looks down at the ground needs none of it drawn: clearing to <see cref="Below"/> paints the
/// same pixels.
/// </summary>
internal sealed class Sky(Gpu gpu, Painter painter)
{
    /// <summary>
    /// How far below the horizon a view must stay for the sky to be left out, in degrees. The sun's disc reaches 2.6 degrees from its
    /// centre, and that centre is never below the horizon when the sky is left out; stars and clouds stay above it.
    /// </summary>
    private const float ClearOfSunDisc = 3f;

    private const int MostClouds = 44;
    private const int PuffSides = 28;
    private const int CloudSeed = 11;

    /// <summary>Steps of this angle spread any number of clouds evenly around the horizon.</summary>
    private const float GoldenAngle = 137.508f;

    private static readonly Color Shaded = Color.Black;
    private static readonly Color Lit = Color.White;
    private static readonly Vector2[] Corners = [new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)];

    private readonly Mesh _box = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("Sky");
    private readonly Material _air = new("sky");
    private readonly Material _vapour = new("clouds");
    private (float Cover, Mesh Mesh)? _clouds;

    /// <summary>The clouds and the kind of sky that have been made ready, or drawn, and so have their program compiled and mesh uploaded.</summary>
    private (Mesh? Clouds, bool HasStars) _ready;

    /// <summary>What the sky shows at the horizon and below it, for a clear that stands in for the sky.</summary>
    public static Color Below(Atmosphere atmosphere) => atmosphere.HorizonColor;

    /// <summary>
    /// Draws the sky where the camera may see any of it above the horizon. When it cannot, new clouds and a new kind of sky are made ready
    /// all the same, so that the frame that first looks up, often the one that raises the rifle, has no mesh to build or upload and no
    /// program to compile.
    /// </summary>
    public void Draw(Camera camera, Atmosphere atmosphere)
    {
        if (_clouds?.Cover != atmosphere.CloudCover)
            _clouds = (atmosphere.CloudCover, BuildClouds(atmosphere.CloudCover));

        var (air, vapour) = Items(atmosphere, _clouds.Value.Mesh);
        if (IsInView(camera, atmosphere))
            Draw(air, vapour);
        else if (_ready != (vapour.Mesh, atmosphere.Stars > 0f))
        {
            painter.Prepare(air);
            painter.Prepare(vapour);
        }

        _ready = (vapour.Mesh, atmosphere.Stars > 0f);
    }

    /// <summary>Whether any ray through the picture comes near the horizon. All of them lie between the rays through its corners.</summary>
    private static bool IsInView(Camera camera, Atmosphere atmosphere)
    {
        if (atmosphere.DirectionToSunDisc.Y < 0f)
            return true;

        var (extents, turn) = (camera.HalfExtents, camera.Transform.Rotation);
        var highest = -MathF.Sin(ClearOfSunDisc * Scalar.DegToRad);
        foreach (var corner in Corners)
        {
            if (Vector3.Normalize(turn * new Vector3(corner * extents, 1f)).Y > highest)
                return true;
        }

        return false;
    }

    private (DrawItem Air, DrawItem Vapour) Items(Atmosphere atmosphere, Mesh clouds) => (
        new DrawItem(_box, _air.SetFloat("_Stars", atmosphere.Stars).SetKeyword("STARS", atmosphere.Stars > 0f)),
        new DrawItem(clouds, _vapour.SetColor(Shaders.BaseColor, atmosphere.CloudColor)));

    private void Draw(in DrawItem air, in DrawItem vapour)
    {
        gpu.SetBlend(BlendMode.Opaque);
        gpu.SetCull(CullMode.None);
        gpu.SetDepth(DepthFunction.Lequal, writes: false);
        painter.Draw(air);
        painter.Draw(vapour);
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
