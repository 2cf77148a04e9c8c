namespace Lumbra;

/// <summary>
/// The materials of a terrain's grass. Near grass comes and goes at once, so all the patches of a prototype share its near material; far
/// grass fades patch by patch, and so each layer that is drawn has a far material of its own. A layer gives its far material back once
/// it has nothing to draw, so that a patch coming into view as the player walks seldom needs a new one.
/// </summary>
internal sealed class LbDetailMaterials(bool receiveShadow)
{
    private readonly Dictionary<SceneObject, Material> near = [];
    private readonly Dictionary<SceneObject, Stack<Material>> spareFar = [];

    public bool ReceiveShadow => receiveShadow;

    public Material Near(LbDetailLayerData data)
    {
        if (!near.TryGetValue(data.prototype, out var material))
            near.Add(data.prototype, material = CreateNear(data.prototype.Get<MeshRenderer>().SharedMaterial));
        return material;
    }

    /// <summary>Makes far materials for every kind of grass in advance, so that a walk seldom needs a new one.</summary>
    public void Reserve(LbDetailLayerData[] kinds, int perPrototype)
    {
        foreach (var kind in kinds)
        {
            if (spareFar.ContainsKey(kind.prototype))
                continue;

            var spares = new Stack<Material>(perPrototype);
            spareFar.Add(kind.prototype, spares);
            while (spares.Count < perPrototype)
                spares.Push(NewFar(kind));
        }
    }

    public Material TakeFar(LbDetailLayerData data)
    {
        if (spareFar.TryGetValue(data.prototype, out var spares) && spares.TryPop(out var spare))
            return spare;
        return NewFar(data);
    }

    /// <summary>Takes back a far material, as it was made: a fade leaves its cutoff anywhere.</summary>
    public void PutFar(LbDetailLayerData data, Material far)
    {
        if (!spareFar.TryGetValue(data.prototype, out var spares))
            spareFar.Add(data.prototype, spares = new Stack<Material>());
        far.SetFloat(PatchMaterialCutoffAnim.CutoffProperty, Near(data).GetFloat(PatchMaterialCutoffAnim.CutoffProperty));
        spares.Push(far);
    }

    private Material NewFar(LbDetailLayerData data) =>
        Near(data).Copy().SetKeyword("_NORMALMAP", false).SetKeyword("FORCE_UP_NORMAL");

    private Material CreateNear(Material prototype)
    {
        var material = prototype.Copy();
        if (receiveShadow)
        {
            // The renderer has a single shadow map, and so never cascades.
            material.SetKeyword("_MAIN_LIGHT_SHADOWS").SetKeyword("_SHADOWS_SOFT", Graphics.Current.HasShadows)
                .SetKeyword("_MAIN_LIGHT_SHADOWS_CASCADE", false);
        }

        return material;
    }
}
