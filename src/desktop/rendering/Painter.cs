using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>Picks a shader's variant, feeds it and draws one mesh. Blending, depth and culling are the caller's.</summary>
internal sealed class Painter(Gpu gpu)
{
    public const string OutlineShader = "outline";

    private const string BandSize = "_SelfShadingSize";

    /// <summary>How far the grass sways from its mesh in the wind, in metres, and then some.</summary>
    private static readonly Vector3 SwayMargin = new(0.1f);

    private readonly uint _frameBuffer = gpu.Track(gpu.Gl.GenBuffer());

    /// <summary>Those of the instances of the item being drawn that may be in view.</summary>
    private Instance[] _inView = [];

    /// <summary>Where skinned and instanced items have their matrices.</summary>
    public DrawList List { get; } = new();

    /// <summary>That of the frame last set.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>What the frame last set shows.</summary>
    public Frustum View { get; private set; }

    public void SetFrame(in FrameUniforms frame)
    {
        (ViewProjection, View) = (frame.ViewProjection, new Frustum(frame.ViewProjection));
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, _frameBuffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws an item with its material's own shader.</summary>
    public void Draw(in DrawItem item) => Draw(item, item.Material.Shader, item.Material.Keywords, FeaturesOf(item));

    /// <summary>Compiles what would draw a plain item and puts its mesh on the device, drawing nothing, so that its first draw costs no more than the next.</summary>
    public void Prepare(in DrawItem item)
    {
        gpu.Shaders.Find(item.Material.Shader, item.Material.Keywords, FeaturesOf(item));
        gpu.Meshes.Get(item.Mesh).Prepare(item.Mesh);
    }

    private static ShaderFeatures FeaturesOf(in DrawItem item) =>
        When(item.ReceivesShadows && Graphics.Current.HasShadows, ShaderFeatures.Shadowed)
        | When(item.Material.GetTexture(Shaders.BaseMap) != null, ShaderFeatures.Textured)
        | When(item.Material.Has(BandSize), ShaderFeatures.Banded);

    /// <summary>Draws an item with another shader, which reads the same material.</summary>
    public void Draw(in DrawItem item, string shader, string keywords = "", ShaderFeatures features = ShaderFeatures.None)
    {
        var bones = List.Bones[item.Bones];
        var instances = List.Instances[item.Instances];
        features |= When(!bones.IsEmpty, ShaderFeatures.Skinned) | When(!instances.IsEmpty, ShaderFeatures.Instanced);
        if (!instances.IsEmpty && (instances = InView(item, instances)).IsEmpty)
            return;
        if (item.Mesh.TriangleCount == 0 || gpu.Shaders.Find(shader, keywords, features) is not { } program)
            return;

        program.Use();
        program.Apply(item.Material);
        if (bones.IsEmpty)
            program.Set("uLocalToWorld", item.LocalToWorld);
        else
            program.Set("uBones", bones);

        gpu.SetMirrored(item.LocalToWorld.GetDeterminant() < 0f);
        var copy = gpu.Meshes.Get(item.Mesh);
        if (item.IsScenery && shader != OutlineShader)
            copy.DrawWithin(item.Mesh, new Frustum(item.LocalToWorld * ViewProjection));
        else
            copy.Draw(item.Mesh, instances, needsHullNormals: shader == OutlineShader);
    }

    /// <summary>
    /// A batch of instances is culled as a whole, and the vertices of those that lie out of view would be worked out only to be thrown
    /// away: a software renderer spends more on them than on the instances it shows. A batch that lies wholly in view keeps them all
    /// untested, which spares the grass in the middle of the view a test for each tuft.
    /// </summary>
    private ReadOnlySpan<Instance> InView(scoped in DrawItem item, ReadOnlySpan<Instance> instances)
    {
        if (item.Bounds is { } all && View.Contains(new Bounds(all.Min - SwayMargin, all.Max + SwayMargin)))
            return instances;

        if (_inView.Length < instances.Length)
            _inView = new Instance[instances.Length];

        var count = 0;
        foreach (ref readonly var instance in instances)
        {
            var placed = item.Mesh.Bounds.Transformed(instance.LocalToWorld);
            if (View.Intersects(new Bounds(placed.Min - SwayMargin, placed.Max + SwayMargin)))
                _inView[count++] = instance;
        }

        return _inView.AsSpan(0, count);
    }

    private static ShaderFeatures When(bool condition, ShaderFeatures feature) => condition ? feature : ShaderFeatures.None;
}
