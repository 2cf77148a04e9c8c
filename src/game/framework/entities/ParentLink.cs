namespace Client;

/// <summary>Leads from a body part to its character: the parent of <see cref="ParentT"/> carries the character's entity.</summary>
public sealed class ParentLink : Component
{
    public required Transform ParentT { get; init; }

    public Entity Owner => ParentT.Parent!.SceneObject.Entity;
}
