namespace Lumbra;

/// <summary>
/// The materials of a terrain's grass. Near grass comes and goes at once, so all the patches of a prototype share its near material; far
/// grass fades patch by patch, and so each layer has a far material of its own.
/// </summary>
internal sealed class LbDetailMaterials(bool receiveShadow)
{
    private readonly Dictionary<SceneObject, Material> near = [];

    public bool ReceiveShadow => receiveShadow;

    public Material Near(LbDetailLayerData data)
    {
        if (!near.TryGetValue(data.prototype, out var material))
            near.Add(data.prototype, material = CreateNear(data.prototype.Get<MeshRenderer>().SharedMaterial));
        return material;
    }

    public Material Far(LbDetailLayerData data) => Near(data).Copy().SetKeyword("_NORMALMAP", false).SetKeyword("FORCE_UP_NORMAL");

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
