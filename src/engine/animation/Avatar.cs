namespace Nightjar.Engine;

/// <summary>Fits shared clips to one body: a turn that is added to some bones whatever plays, such as a stoop or arms held wide.</summary>
public sealed class Avatar(string name)
{
    public string Name { get; } = name;

    /// <summary>By bone name, a turn in the space of the bone's parent.</summary>
    public Dictionary<string, Quaternion> Posture { get; init; } = [];
}
