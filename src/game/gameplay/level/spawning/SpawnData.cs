namespace Client;

/// <summary>Where a character came from and how it is to start.</summary>
public struct SpawnData
{
    /// <summary>Names the path it walks, and ties a victim to the target that holds it.</summary>
    public int Id;

    public Entity SpawnEntity;
    public Transform Point;
    public AnimatorController? StartAnimator;
    public bool IsDropLoot;
    public bool IsSetScale;
    public Vector3 SetScale;
}
