namespace Nightjar.Engine;

/// <summary>Draws a mesh at its object, once with each material.</summary>
public class MeshRenderer : Renderer
{
    private Material[] _materials;
    private bool _ownsMaterials;

    public MeshRenderer(Mesh? mesh = null, params Material[] materials) => (Mesh, _materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    /// <summary>Only opaque materials cast shadows, faded or not.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The mesh is large and stays as it is, so a device can keep its shadow and draw only the parts in view.</summary>
    public bool IsScenery { get; init; }

    /// <summary>If set, the parts that something else hides are shown as a silhouette of this colour.</summary>
    public Color? SeeThroughColor { get; set; }

    /// <summary>The materials as they were given: a change to one shows on everything that uses it.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set => (_materials, _ownsMaterials) = (value, false);
    }

    public Material SharedMaterial
    {
        get => _materials[0];
        set => SharedMaterials = [value];
    }

    /// <summary>This renderer's own copies of its materials, made at the first call.</summary>
    public Material[] Materials
    {
        get
        {
            if (!_ownsMaterials)
                (_materials, _ownsMaterials) = (Array.ConvertAll(_materials, static material => material.Copy()), true);
            return _materials;
        }
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material => Materials[0];

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal override void Submit(DrawList list, Camera camera)
    {
        if (Mesh is not { TriangleCount: > 0 })
            return;

        var bounds = Bounds;
        foreach (var material in _materials)
        {
            Submit(list, new DrawItem(Mesh, material)
            {
                LocalToWorld = Transform.LocalToWorld,
                Bounds = bounds,
                CastsShadows = CastsShadows && material.Blend == BlendMode.Opaque,
                ReceivesShadows = ReceivesShadows,
                IsScenery = IsScenery,
                SeeThroughColor = camera.ShowsSilhouettes ? SeeThroughColor : null,
            });
        }
    }

    private protected virtual void Submit(DrawList list, in DrawItem item) => list.Add(item);
}
