/*
 * Sets up a small baked terrain in a headless engine and records what is drawn, baked and
 * released. The stage passes itself to the engine as the graphics device, so the engine's calls to
 * draw, execute and release land here and fill the lists that tests read. A test loads the
 * terrain, then moves the camera, which also steps the engine. Dispose ends the engine.
 */
using Lumbra;

namespace Nightjar.Terrain.Tests;

/// <summary>The engine with a camera, the files of <see cref="Knolls"/>, and a graphics device that only takes notes.</summary>
internal sealed class Stage : IGraphicsDevice, IDisposable
{
    private readonly DrawList _drawn = new();

    public Stage()
    {
        Engine = new HeadlessEngine(configure: host => host with { Graphics = this });
        Camera = new SceneObject("Camera").Add(new Camera());
        foreach (var (path, bytes) in Knolls.Files)
            Resources.Register(path, () => bytes);

        var tuft = new SceneObject("Tuft", active: false);
        var blade = new MeshBuilder().Box(Vector3.Zero, Vector3.One / 4, Color.White).ToMesh("Blade");
        // The shader name "grass" is what Patches, Grass and DrawFrame go by to tell grass from
        // ground, so no ground material may use it.
        tuft.Add(new MeshRenderer(blade, new Material("grass").SetFloat("_Cutoff", 0.5f)));
        Header = new LbData(LbHeaderFile.Read(Knolls.Files["Terrain/THeader"]))
        {
            DetailMats = [new Material("plain")],
            BakeDiffuseMats = [new Material("turf"), new Material("rock")],
            BakeNormalMats = [new Material("relief")],
            BakedMat = new Material("baked"),
            DetailPrototypes = [new LbDetailLayerData { prototype = tuft, maxDensity = 4 }],
        };
    }

    public HeadlessEngine Engine { get; }
    public Camera Camera { get; }
    public LbData Header { get; }
    /// <summary>
    /// Layers joins the shader names of one bake in drawing order, such as "turf rock" for diffuse
    /// and "relief" for normal textures.
    /// </summary>
    public List<(RenderTexture Target, string Layers, Vector4 Rectangle)> Bakes { get; } = [];

    /// <summary>Every mesh drawn and target baked that has not been released since.</summary>
    public HashSet<GraphicsResource> Held { get; } = [];

    public DrawItem[] Patches => [.. _drawn.Items.ToArray().Where(item => item.Material.Shader != "grass")];
    public DrawItem[] Grass => [.. _drawn.Items.ToArray().Where(item => item.Material.Shader == "grass")];
    public Instance[] Tufts => _drawn.Instances.ToArray();

    public LbLoader Load(Vector3 position = default, SceneObject? baker = null, float grassDistance = 80)
    {
        var root = new SceneObject("Terrain");
        root.Transform.Position = position;
        // Without a baker of its own the terrain's root carries one, so destroying the root takes
        // both.
        if (baker == null)
            root.Add(new LbVTCreator());
        // One entry for each of the three levels in the bake settings.
        var policy = new LbLODPolicy { ScreenCover = [0.4f, 0.4f, 0] };
        return root.Add(new LbLoader
        {
            header = Header,
            lodPolicy = policy,
            cullCamera = Camera,
            VTCreatorGo = baker ?? root,
            detailDrawDistance = grassDistance,
        });
    }

    public void Look(Vector3 from, Vector3 at, int frames = 1)
    {
        // The position comes first because LookAt turns the camera from where it stands.
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
        Engine.Step(frames);
    }

    public void DrawFrame()
    {
        Graphics.Current.Collect(Camera, _drawn);
        foreach (var item in _drawn.Items)
        {
            // Grass meshes are left out, so an empty Held says nothing about them.
            if (item.Material.Shader != "grass")
                Held.Add(item.Mesh);
        }
    }

    public void Execute(CommandBuffer commands)
    {
        var layers = commands.Draws.ToArray().Select(draw => draw.Material).ToArray();
        // Needs a target and at least one draw. The rectangle is read from the last layer only.
        Bakes.Add((commands.Target!, string.Join(' ', layers.Select(layer => layer.Shader)), layers[^1].GetVector("_BakeScaleOffset")));
        Held.Add(commands.Target!);
        Held.Add(commands.Draws[0].Mesh);
    }

    /// <summary>
    /// Removing a resource that was never noted does nothing.
    /// </summary>
    public void Release(GraphicsResource resource) => Held.Remove(resource);

    public void Dispose() => Engine.Dispose();
}
