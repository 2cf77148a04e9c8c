namespace Nightjar.Engine;

/// <summary>Offers a mesh to the agents while its object is active. The mesh stays where it was baked, wherever the object is.</summary>
public sealed class NavMeshSurface : Component
{
    public required NavMesh Mesh { get; init; }

    private protected override void OnRunningChanged() => NavigationWorld.Current.SetOffered(Mesh, IsActiveAndEnabled);
}
