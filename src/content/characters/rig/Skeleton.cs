namespace Nightjar.Content;

/// <summary>One character's bones in the scene, built in the rest pose of the <see cref="Rig"/>.</summary>
public sealed class Skeleton
{
    public Skeleton(SceneObject root)
    {
        foreach (var bone in Rig.Bones)
        {
            var parent = Rig.ParentOf(bone) is { } parentBone ? this[parentBone].SceneObject : root;
            Transforms[(int)bone] = parent.AddChild(bone.ToString(), Rig.OffsetOf(bone)).Transform;
        }
    }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public Transform[] Transforms { get; } = new Transform[Rig.Bones.Count];

    public Transform this[Bone bone] => Transforms[(int)bone];
}
