namespace Lumbra;

/// <summary>A render target, and the layers and the rectangle of the terrain to draw into it.</summary>
public sealed class RuntimeBakeTexture : ILbVirtualTexture
{
    /// <summary>Tells a layer material its rectangle in the terrain's texture space: the extent in xy, the lower corner in zw.</summary>
    public const string ScaleOffsetProperty = "_BakeScaleOffset";

    private static readonly PerRuntime<Mesh> s_FullscreenMesh = new(CreateFullscreenQuad);

    /// <summary>One for all: a bake draws at once, and a buffer of each texture's own would grow anew with every texture made.</summary>
    private static readonly PerRuntime<CommandBuffer> s_Baking = new(() => new CommandBuffer(nameof(RuntimeBakeTexture)));
    private readonly RenderTexture RTT;
    private Material[] layers = [];
    private Vector4 scaleOffset = new(1, 1, 0, 0);

    public RuntimeBakeTexture(int texSize)
    {
        RTT = new RenderTexture(texSize, texSize);
        CreateRTT();
    }

    public int size => RTT.Width;
    public Texture Tex => RTT;

    public void Reset(Vector2 uvMin, Vector2 uvMax, Material[] mats)
    {
        scaleOffset = new Vector4(uvMax - uvMin, uvMin.X, uvMin.Y);
        layers = mats;
        Validate();
    }

    /// <summary>
    /// True if the target had been lost and is blank. It keeps its identity, so materials that show it need no rebinding.
    /// </summary>
    public bool Validate()
    {
        if (RTT.IsCreated)
            return false;

        CreateRTT();
        return true;
    }

    public void Bake()
    {
        var cmdBuffer = s_Baking.Value;
        cmdBuffer.Clear();
        cmdBuffer.Target = RTT;
        foreach (var layer in layers)
            cmdBuffer.DrawMesh(s_FullscreenMesh.Value, Matrix4x4.Identity, layer.SetVector(ScaleOffsetProperty, scaleOffset));
        cmdBuffer.Execute();
        cmdBuffer.Clear();
    }

    public void Clear()
    {
        RTT.Release();
        layers = [];
    }

    /// <summary>Frees the device's copy of the shared quad; the next bake uploads it again.</summary>
    internal static void ReleaseQuad() => s_FullscreenMesh.Value.Release();

    private static Mesh CreateFullscreenQuad()
    {
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];
        var vertices = Array.ConvertAll(uvs, uv => new Vertex(new Vector3(uv * 2 - Vector2.One, 0), -Vector3.Forward, Color.White, uv));
        return new Mesh("Fullscreen Quad").Set(vertices, [0, 1, 2, 2, 1, 3]);
    }

    private void CreateRTT() => RTT.Create();
}
