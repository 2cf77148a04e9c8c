namespace Kelto.Utilities.SceneObjects;

/// <summary>Takes a marker's mesh, which is only there for whoever lays the scene out, off its object in the running game.</summary>
public sealed class MeshRemoverAtBuild : Component
{
    protected override void Awake()
    {
        SceneObject.Find<MeshRenderer>()?.Remove();
        Remove();
    }
}
