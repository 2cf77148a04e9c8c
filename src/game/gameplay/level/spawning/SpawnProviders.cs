/// <summary>
/// Settings for the spawn points, read by SpawnPointSystem for a single character and by
/// MultiSpawnPointSystem for a group.
/// </summary>
public struct SpawnPointProvider
{
    /// <summary>Where the characters appear, and which way they face.</summary>
    public Transform Value;
}

public sealed class SpawnPointMonoProvider : MonoProvider<SpawnPointProvider>;

public struct SpawnPointDataProvider
{
    public Template Prefab;
    public int Id;
    /// <summary>
    /// Null leaves the character with the controller it already has.
    /// </summary>
    public AnimatorController? StartAnimator;
    public bool IsDropLoot;
    public bool IsSetScale;
    /// <summary>
    /// Applied only when IsSetScale is true, so an unset value cannot shrink the character to
    /// nothing.
    /// </summary>
    public Vector3 SetScale;
}

public sealed class SpawnPointDataMonoProvider : MonoProvider<SpawnPointDataProvider>;

public struct MultiSpawnPointDataProvider
{
    public int Id;
    /// <summary>
    /// Zero or less spawns nobody.
    /// </summary>
    public int StartNumber;
    public List<Template> Prefabs;
    public float SpawnIntervalTime;
    public AnimatorController? StartAnimator;
}

public sealed class MultiSpawnPointDataMonoProvider : MonoProvider<MultiSpawnPointDataProvider>;
