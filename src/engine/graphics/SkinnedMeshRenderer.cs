namespace Nightjar.Engine;

/// <summary>Draws a mesh bent by bones, wherever they are. With no bones it is drawn like any other mesh.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh = null, params Material[] materials) : MeshRenderer(mesh, materials)
{
    public const int MaxBones = 48;

    private (Mesh? Mesh, int Version) _measured;
    private float _reach;

    /// <summary>One for each of the mesh's bind poses.</summary>
    /// <exception cref="ArgumentException">There are more than <see cref="MaxBones"/>.</exception>
    public Transform[] Bones
    {
        get;
        set => field = value.Length <= MaxBones ? value : throw new ArgumentException($"A mesh has at most {MaxBones} bones.");
    } = [];

    /// <summary>Follows the bones, because a ragdoll leaves its root behind.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh == null || BoneCount == 0)
                return base.Bounds;

            var bounds = new Bounds(Bones[0].Position, Bones[0].Position);
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            var scale = Vector3.Abs(Bones[0].WorldScale);
            var margin = new Vector3(Reach(Mesh) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
            return new Bounds(bounds.Min - margin, bounds.Max + margin);
        }
    }

    private int BoneCount => Math.Min(Bones.Length, Mesh?.BindPoses.Length ?? 0);

    private protected override void Submit(DrawList list, in DrawItem item)
    {
        var matrices = list.AddSkinned(item, BoneCount);
        for (var i = 0; i < matrices.Length; i++)
            matrices[i] = item.Mesh.BindPoses[i] * Bones[i].LocalToWorld;
    }

    /// <summary>How far any vertex lies from its main bone.</summary>
    private float Reach(Mesh skin)
    {
        if (_measured == (skin, skin.Version))
            return _reach;

        (_measured, _reach) = ((skin, skin.Version), 0f);
        for (var i = 0; i < skin.BoneWeights.Length; i++)
            _reach = MathF.Max(_reach, Vector3.Transform(skin.Vertices[i].Position, skin.BindPoses[skin.BoneWeights[i].First]).Length());
        return _reach;
    }
}
