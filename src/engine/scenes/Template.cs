namespace Nightjar.Engine;

/// <summary>
/// A named recipe for a tree of scene objects. The recipe works on a sleeping root at the origin: no component wakes until the whole
/// tree stands and has been put in its place.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Creates an instance at its parent's origin.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Wake(Build(parent));

    /// <summary>Creates an instance at a world position and rotation.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Build(parent);
        root.Transform.SetPose(position, rotation);
        return Wake(root);
    }

    public override string ToString() => Name;

    private static SceneObject Wake(SceneObject root)
    {
        root.HoldBack(false);
        return root;
    }

    private SceneObject Build(Transform? parent)
    {
        var root = new SceneObject(Name);
        root.HoldBack(true);
        build(root);
        root.Transform.SetParent(parent, keepWorldPose: false);
        return root;
    }
}
