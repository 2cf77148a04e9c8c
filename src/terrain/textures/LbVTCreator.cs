namespace Lumbra;

/// <summary>Each value is how many times the requested side is halved.</summary>
public enum TextureQuality { Full, Half, Quater }

/// <summary>Bakes a few pairs of patch textures each frame and delivers them in the next. Pairs are pooled by size.</summary>
public sealed class LbVTCreator : Behaviour, IVTCreator
{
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

    public void AppendCmd(LbVTCreateCmd cmd) => qVTCreateCmds.Enqueue(cmd);

    public void DisposeTextures(ILbVirtualTexture[] ts)
    {
        // Destruction has released the textures that were out on loan, too.
        if (IsDestroyed)
            return;

        if (ts is not RuntimeBakeTexture[] pair || !texturePools.TryGetValue(ts[0].size, out var pool))
        {
            Log.Warning($"DisposeTextures Invalid texture size : {ts[0].size}");
            return;
        }

        foreach (var texture in pair)
            activeTextures.Remove(texture);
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

    private static RuntimeBakeTexture[] NewPair(int size) => [new RuntimeBakeTexture(size), new RuntimeBakeTexture(size)];

    private RuntimeBakeTexture[] PopTexture(int size)
    {
        // Every size has its pool and its reserve from the start.
        size >>= (int)texQuality;
        if (texturePools[size].TryDequeue(out var pair))
            return pair;
        return reserves[size].TryPop(out var reserved) ? reserved : NewPair(size);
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
