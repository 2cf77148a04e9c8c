namespace Lumbra;

/// <summary>The instances of one prototype object in one patch. Only its far material fades; near grass comes and goes at once.</summary>
internal abstract class LbDetailPatchLayer
{
    private readonly PatchMaterialCutoffAnim cutoffAnim;
    private LbDetailMaterials materials;
    private Material material_lod0;
    private bool isReceiveShadow;

    /// <summary>Taken when the layer comes into view, and given back when it has nothing left to draw.</summary>
    private Material? material_lod1;

    protected LbDetailPatchLayer(LbDetailLayerData data, LbDetailMaterials materials)
    {
        (layerData, this.materials, mesh, material_lod0) = (data, materials, null!, null!);

        // The near material has the far one's cutoff, and is never faded: every draw has taken a far material first.
        cutoffAnim = new PatchMaterialCutoffAnim(materials.Near(data));
        Init(data, materials);
    }

    public abstract bool IsSpawnDone { get; }

    protected LbDetailLayerData layerData { get; private set; }
    protected Mesh mesh { get; private set; }
    protected LbArray<LbDetailPatchDrawParam> drawParam { get; } = new(0);
    protected int totalPrototypeCount { get; set; }

    public virtual void OnActivate(bool rebuild)
    {
        if (material_lod1 == null)
            cutoffAnim.Retarget(material_lod1 = materials.TakeFar(layerData));

        // A layer can finish fading out before the others of its patch, and must come back with them.
        if (cutoffAnim.State == PatchMaterialCutoffAnim.Playing || (!rebuild && cutoffAnim.MatInvisible))
            cutoffAnim.Replay(isReverse: false);
        if (rebuild)
            totalPrototypeCount = 0;
    }

    public virtual void OnDeactive() => cutoffAnim.Replay(isReverse: true);

    public virtual void PushData()
    {
        ReturnBatches();
        if (material_lod1 != null)
            materials.PutFar(layerData, material_lod1);
        material_lod1 = null;
    }

    public abstract void TickBuild();

    /// <summary>Builds the layer at once, on this thread, unless it is built.</summary>
    public abstract void BuildHere();

    public long HeldBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var batch in drawParam)
                bytes += batch.HeldBytes;
            return bytes;
        }
    }

    public virtual void OnDraw(int lod, out bool matInvisible)
    {
        cutoffAnim.Step();
        matInvisible = drawParam.Length == 0 || cutoffAnim.MatInvisible;
        if (matInvisible)
            return;

        var material = lod < 1 ? material_lod0 : material_lod1!;
        foreach (var batch in drawParam)
        {
            var matrices = batch.matrixs.AsSpan(0, batch.Used);
            Graphics.Current.DrawInstanced(mesh, material, matrices, batch.colors.AsSpan(0, batch.Used), isReceiveShadow, batch.Bounds);
        }
    }

    public virtual void Clear() => PushData();

    /// <summary>Makes the layer, which a cleared terrain may have used, one of another patch's.</summary>
    protected void Init(LbDetailLayerData data, LbDetailMaterials materials)
    {
        (layerData, this.materials) = (data, materials);
        mesh = data.prototype.Get<MeshRenderer>().Mesh!;
        isReceiveShadow = materials.ReceiveShadow;
        material_lod0 = materials.Near(data);
        cutoffAnim.Reset(material_lod0);
        totalPrototypeCount = 0;
    }

    /// <summary>Lets go of the terrain's objects, once the layer is cleared.</summary>
    protected void Forget() => (layerData, materials, mesh, material_lod0) = (null!, null!, null!, null!);

    protected virtual void OnDrawParamReady() => cutoffAnim.Replay(isReverse: false);

    protected void ReturnBatches()
    {
        foreach (var batch in drawParam)
            LbDetailPatchDrawParam.Push(batch);
        drawParam.Reset();
    }
}
