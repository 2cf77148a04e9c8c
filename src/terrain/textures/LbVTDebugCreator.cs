namespace Lumbra;

/// <summary>A stand-in baker that answers with one fixed texture for each size, which shows what size each patch asks for.</summary>
public sealed class LbVTDebugCreator : Behaviour, IVTCreator
{
    private readonly Queue<LbVTCreateCmd> cmds = [];

    public Texture? tex64 { get; init; }
    public Texture? tex128 { get; init; }
    public Texture? tex256 { get; init; }
    public Texture? tex512 { get; init; }
    public Texture? tex1024 { get; init; }
    public Texture? tex2048 { get; init; }

    public void AppendCmd(LbVTCreateCmd cmd) => cmds.Enqueue(cmd);

    public void DisposeTextures(ILbVirtualTexture[] textures) { }

    protected override void Update()
    {
        while (cmds.TryDequeue(out var command))
        {
            if (AnswerTo(command.size) is { } texture)
                command.receiver?.OnTextureReady(command.cmdId, [texture]);
            LbVTCreateCmd.Push(command);
        }
    }

    private LbDebugTexture? AnswerTo(int size) => size switch
    {
        <= 64 => new LbDebugTexture(64, tex64),
        128 => new LbDebugTexture(size, tex128),
        256 => new LbDebugTexture(size, tex256),
        512 => new LbDebugTexture(size, tex512),
        1024 => new LbDebugTexture(size, tex1024),
        >= 2048 => new LbDebugTexture(2048, tex2048),
        _ => null,
    };
}

/// <summary>A fixed texture that stands for a baked one of some size.</summary>
public sealed record LbDebugTexture(int size, Texture? Tex) : ILbVirtualTexture;
