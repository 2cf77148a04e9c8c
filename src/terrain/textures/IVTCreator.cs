namespace Lumbra;

/// <summary>Bakes textures for patches.</summary>
public interface IVTCreator
{
    /// <summary>The baker owns the command from here on, and returns it to its pool.</summary>
    void AppendCmd(LbVTCreateCmd cmd);

    /// <summary>Gives back textures that this baker delivered.</summary>
    void DisposeTextures(ILbVirtualTexture[] textures);
}

/// <summary>A square texture that a baker lends to a patch.</summary>
public interface ILbVirtualTexture
{
    int size { get; }
    Texture? Tex { get; }
}

/// <summary>Whoever asked a baker for textures.</summary>
public interface ILbVirtualTexutreReceiver
{
    /// <summary>The command whose result is still wanted, or 0.</summary>
    long WaitCmdId { get; }

    /// <summary>Delivers the diffuse and the normal texture, which are the receiver's until it gives them back.</summary>
    void OnTextureReady(long cmdId, ILbVirtualTexture[] textures);
}
