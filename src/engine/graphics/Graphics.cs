namespace Nightjar.Engine;

public enum QualityLevel
{
    /// <summary>No shadows and no anti-aliasing.</summary>
    Low,
    High,
}

/// <summary>The settings of the 3D picture, and everything that is to appear in it.</summary>
public sealed class Graphics
{
    private const float SmallestRenderScale = 0.1f;

    private readonly DrawList _immediate = new();

    public static Graphics Current => Runtime.Current.Graphics;

    public Atmosphere Atmosphere { get; set; } = new();
    public QualityLevel Quality { get; set; } = QualityLevel.High;
    public bool HasShadows => Quality == QualityLevel.High;

    /// <summary>Can be switched off by itself, and is always off at low quality.</summary>
    public bool IsAntiAliased
    {
        get => field && Quality == QualityLevel.High;
        set;
    } = true;

    /// <summary>The share of the screen's resolution at which the 3D scene is drawn. The canvas always has all of it.</summary>
    public float RenderScale
    {
        get;
        set => field = Math.Clamp(value, SmallestRenderScale, 1f);
    } = 1f;

    internal Roster<Camera> Cameras { get; } = new();
    internal Roster<Renderer> Renderers { get; } = new();
    internal Roster<AnimatedRenderer> Animated { get; } = new();

    /// <summary>
    /// Draws copies of a mesh in one call, in this frame only and without casting shadows. Call it from
    /// <see cref="Runtime.BeginFrameRendering"/>. Both spans are copied; <paramref name="colors"/> may be empty, for white. With
    /// <paramref name="bounds"/> around all the copies, the call is skipped when they are out of view.
    /// </summary>
    public void DrawInstanced(
        Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> matrices, ReadOnlySpan<Vector4> colors, bool receivesShadows = true,
        Bounds? bounds = null)
    {
        var item = new DrawItem(mesh, material) { ReceivesShadows = receivesShadows, Bounds = bounds };
        var instances = _immediate.AddInstances(item, matrices.Length);
        for (var i = 0; i < instances.Length; i++)
            instances[i] = new Instance(matrices[i], colors.IsEmpty ? Vector4.One : colors[i]);
    }

    /// <summary>
    /// Makes room for that many instanced copies in a frame, drawn in that many calls of <see cref="DrawInstanced"/>, so that a scene
    /// which streams them in as the player moves allocates nothing for them. The room lasts as long as the runtime.
    /// </summary>
    public void ReserveInstances(int count, int draws) => _immediate.ReserveInstances(count, draws);

    /// <summary>Fills a list with everything on the camera's layers, in view or not: what is out of view may still cast a shadow.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.CopyFrom(_immediate);
        foreach (var renderer in Renderers)
        {
            if (camera.CullingMask.Contains(renderer.SceneObject.Layer))
                renderer.Submit(list, camera);
        }
    }

    internal void BeginFrame()
    {
        _immediate.Clear();
        foreach (var renderer in Animated)
            renderer.Advance(Time.DeltaTime);
    }
}
