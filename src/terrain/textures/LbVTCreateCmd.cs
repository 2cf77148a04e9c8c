namespace Lumbra;

/// <summary>A pooled request to bake the textures of one rectangle of the terrain.</summary>
public sealed class LbVTCreateCmd
{
    private static readonly Spares<LbVTCreateCmd> _qPool = new();
    private static readonly PerRuntime<long> _cmd_id_seed = new(() => 0);

    public long cmdId;

    /// <summary>The side of the textures, in pixels.</summary>
    public int size = 64;

    public Material[] BakeDiffuse = [];
    public Material[] BakeNormal = [];
    public Vector2 uvMin;
    public Vector2 uvMax;
    public ILbVirtualTexutreReceiver? receiver;

    public static LbVTCreateCmd Pop() => _qPool.Take() ?? new LbVTCreateCmd();

    public static void Push(LbVTCreateCmd p)
    {
        (p.BakeDiffuse, p.BakeNormal, p.receiver) = ([], [], null);
        _qPool.Put(p);
    }

    /// <summary>Ids only grow, so a late delivery never matches a newer request.</summary>
    public static long GenerateID() => ++_cmd_id_seed.Value;

    public static void Clear() => _qPool.Clear();
}
