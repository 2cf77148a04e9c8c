/*
 * Holds one bake's id, textures and receiver between DoJob, which draws, and SendTexturesReady,
 * which delivers. Jobs are recycled through a static pool, so each one taken with Pop needs a
 * Reset before use.
 */
namespace Lumbra;

/// <summary>A pair of textures between its bake and its delivery a frame later.</summary>
internal sealed class VTRenderJob
{
    private static readonly Spares<VTRenderJob> _qPool = new();

    private long cmdId;
    private ILbVirtualTexutreReceiver? receiver;

    public RuntimeBakeTexture[] textures { get; private set; } = [];

    public static VTRenderJob Pop() => _qPool.Take() ?? new VTRenderJob();

    /// <summary>
    /// Drops the textures and the receiver first, so a pooled job keeps neither alive.
    /// </summary>
    public static void Push(VTRenderJob p)
    {
        (p.textures, p.receiver) = ([], null);
        _qPool.Put(p);
    }

    public static void Clear() => _qPool.Clear();

    public void Reset(long cmd, RuntimeBakeTexture[] ts, ILbVirtualTexutreReceiver r) => (cmdId, textures, receiver) = (cmd, ts, r);

    public void DoJob()
    {
        foreach (var texture in textures)
            texture.Bake();
    }

    public void SendTexturesReady()
    {
        receiver?.OnTextureReady(cmdId, textures);
        receiver = null;
    }
}
