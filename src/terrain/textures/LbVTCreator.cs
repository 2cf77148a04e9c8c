namespace Lumbra;

/// <summary>Each value is how many times the requested side is halved.</summary>
public enum TextureQuality { Full, Half, Quater }

/// <summary>Bakes a few pairs of patch textures each frame and delivers them in the next. Pairs are pooled by size.</summary>
public sealed class LbVTCreator : Behaviour, IVTCreator
{
    private const int BytesPerPixel = 4;

    private readonly Queue<LbVTCreateCmd> qVTCreateCmds = [];
    private readonly Dictionary<int, Queue<RuntimeBakeTexture[]>> texturePools = [];

    /// <summary>Pairs made in advance, which are taken only when no pair that the device already holds is free.</summary>
    private readonly Dictionary<int, Stack<RuntimeBakeTexture[]>> reserves = [];
    private readonly List<RuntimeBakeTexture> activeTextures = [];
    private readonly Queue<VTRenderJob> bakedJobs = [];

    public TextureQuality texQuality { get; init; } = TextureQuality.Full;
    public int maxBakeCountPerFrame { get; init; } = 8;

    /// <summary>
    /// Pairs of every size that are made when the terrain loads, so that patches which change size as the player walks seldom need a new
    /// pair. They are plain objects until their first bake, which is when the device makes room for them.
    /// </summary>
    public int pairsReservedPerSize { get; init; }

    /// <summary>The bytes of the textures baked so far that are out on loan or pooled. Pairs in reserve have not taken room yet.</summary>
    public long HeldBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var texture in activeTextures)
                bytes += BytesOf(texture.size);
            foreach (var pool in texturePools)
                bytes += 2 * pool.Value.Count * BytesOf(pool.Key);
            return bytes;
        }
    }

    public void AppendCmd(LbVTCreateCmd cmd) => qVTCreateCmds.Enqueue(cmd);

    public void DisposeTextures(ILbVirtualTexture[] ts)
    {
        // Destruction has released the textures that were out on loan, too.
        if (IsDestroyed)
            return;

        // Off the list first: a pair that no pool takes is dropped, and must not be baked again as if it were still shown.
        foreach (var texture in ts)
        {
            if (texture is RuntimeBakeTexture baked)
                activeTextures.Remove(baked);
        }

        if (ts is not RuntimeBakeTexture[] pair || !texturePools.TryGetValue(ts[0].size, out var pool))
        {
            Log.Warning($"DisposeTextures Invalid texture size : {ts[0].size}");
            return;
        }

        pool.Enqueue(pair);
    }

    protected override void Awake()
    {
        // The pools and the list of textures out on loan are made with room for every pair in reserve, so that walking fills them
        // without growing them.
        for (var size = LbPooledRenderMesh.SmallestTexture; size <= LbPooledRenderMesh.LargestTexture; size *= 2)
        {
            var reserve = new Stack<RuntimeBakeTexture[]>(pairsReservedPerSize);
            reserves.Add(size >> (int)texQuality, reserve);
            texturePools.Add(size >> (int)texQuality, new Queue<RuntimeBakeTexture[]>(pairsReservedPerSize));
            while (reserve.Count < pairsReservedPerSize)
                reserve.Push(NewPair(size >> (int)texQuality));
            activeTextures.Capacity += 2 * pairsReservedPerSize;
        }
    }

    protected override void Update()
    {
        DeliverBaked();
        BakeWanted();
        RestoreLostTargets();
    }

    protected override void OnDestroy()
    {
        var pooled = texturePools.Values.SelectMany(pool => pool.SelectMany(pair => pair))
            .Concat(reserves.Values.SelectMany(reserve => reserve.SelectMany(pair => pair)));
        foreach (var texture in pooled.Concat(activeTextures).Concat(bakedJobs.SelectMany(job => job.textures)))
            texture.Clear();

        texturePools.Clear();
        reserves.Clear();
        activeTextures.Clear();
        bakedJobs.Clear();
        qVTCreateCmds.Clear();
        LbVTCreateCmd.Clear();
        VTRenderJob.Clear();
        RuntimeBakeTexture.ReleaseQuad();
    }

    private void DeliverBaked()
    {
        while (bakedJobs.TryDequeue(out var job))
        {
            activeTextures.AddRange(job.textures);
            job.SendTexturesReady();
            VTRenderJob.Push(job);
        }
    }

    private void BakeWanted()
    {
        while (bakedJobs.Count < maxBakeCountPerFrame && qVTCreateCmds.TryDequeue(out var command))
        {
            if (command.receiver is { } receiver && receiver.WaitCmdId == command.cmdId)
                Bake(command, receiver);
            LbVTCreateCmd.Push(command);
        }
    }

    private void Bake(LbVTCreateCmd command, ILbVirtualTexutreReceiver receiver)
    {
        var pair = PopTexture(command.size);
        pair[0].Reset(command.uvMin, command.uvMax, command.BakeDiffuse);
        pair[1].Reset(command.uvMin, command.uvMax, command.BakeNormal);

        var job = VTRenderJob.Pop();
        job.Reset(command.cmdId, pair, receiver);
        bakedJobs.Enqueue(job);
        job.DoJob();
    }

    private static long BytesOf(int side) => (long)side * side * BytesPerPixel;

    private static RuntimeBakeTexture[] NewPair(int size) => [new RuntimeBakeTexture(size), new RuntimeBakeTexture(size)];

    /// <summary>The sizes that patches ask for have their pools and reserves from the start; any other size gets an empty pool now.</summary>
    private RuntimeBakeTexture[] PopTexture(int size)
    {
        size >>= (int)texQuality;
        if (!texturePools.TryGetValue(size, out var pool))
            texturePools.Add(size, pool = new Queue<RuntimeBakeTexture[]>());
        if (pool.TryDequeue(out var pair))
            return pair;
        return reserves.GetValueOrDefault(size)?.TryPop(out var reserved) == true ? reserved! : NewPair(size);
    }

    private void RestoreLostTargets()
    {
        for (var index = activeTextures.Count - 1; index >= 0; index--)
        {
            if (activeTextures[index].Validate())
                activeTextures[index].Bake();
        }
    }
}
