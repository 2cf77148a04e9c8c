/// <summary>
/// Data of a level entity, which LevelMonoProvider makes available on scene objects.
/// </summary>
public struct LevelProvider
{
    public Transform CameraStartPoint;
    public bool IsScriptLevel;
}

public sealed class LevelMonoProvider : MonoProvider<LevelProvider>;
