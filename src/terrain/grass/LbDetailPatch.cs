namespace Lumbra;

/// <summary>The grass of one square of the terrain, in a layer for each prototype object.</summary>
/// <param name="den_x">The patch's column.</param>
/// <param name="den_z">The patch's row.</param>
/// <param name="pos_Param">The terrain's lowest x and z, and the side of a patch.</param>
internal abstract class LbDetailPatch(int den_x, int den_z, Vector3 pos_Param)
{
    private readonly Vector2 center = pos_Param.AsVector2() + new Vector2(den_x + 0.5f, den_z + 0.5f) * pos_Param.Z;
    private readonly float lod0Range = 1.5f * pos_Param.Z;

    public abstract bool IsBuildDone { get; }

    protected LbDetailPatchLayer[] layers { get; set; } = [];

    /// <summary>The patch has come into view. If it is still built, it only fades back in.</summary>
    public virtual void Activate()
    {
        foreach (var layer in layers)
            layer.OnActivate(rebuild: !IsBuildDone);
    }

    public virtual void Deactivate()
    {
        foreach (var layer in layers)
            layer.OnDeactive();
    }

    /// <summary>Hands the batches back to their pool.</summary>
    public virtual void PushData()
    {
        foreach (var layer in layers)
            layer.PushData();
    }

    public virtual void Clear()
    {
        foreach (var layer in layers)
            layer.Clear();
    }

    public abstract void TickBuild();

    /// <summary>Builds what is left to build at once, on this thread.</summary>
    public abstract void BuildHere();

    /// <summary>Whether the patch is drawn with the near material, which does not fade. Without a camera, nothing is near.</summary>
    public bool IsNear(Camera? camera) => camera != null && Vector2.Distance(center, camera.Transform.Position.XZ) < lod0Range;

    /// <summary>The bytes of the batches that the patch holds.</summary>
    public long HeldBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var layer in layers)
                bytes += layer.HeldBytes;
            return bytes;
        }
    }

    public void Draw(Camera? camera, out bool bInvisible)
    {
        var lod = IsNear(camera) ? 0 : 1;
        bInvisible = true;
        foreach (var layer in layers)
        {
            layer.OnDraw(lod, out var matInvisible);
            bInvisible &= matInvisible;
        }
    }

    public void DrawDebug() { }
}
