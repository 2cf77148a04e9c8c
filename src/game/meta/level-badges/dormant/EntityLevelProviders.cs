/// <summary>The upgrade level that it takes to use the object.</summary>
public struct EntityLevelProvider
{
    public int Level;
}

public sealed class EntityLevelMonoProvider : MonoProvider<EntityLevelProvider>;

/// <summary>The badge over an object that shows a level.</summary>
public struct EntityLevelViewProvider
{
    public SceneObject Panel;
    public Label LevelText;
    public SceneObject LockImage;
}

public sealed class EntityLevelViewMonoProvider : MonoProvider<EntityLevelViewProvider>;
