/// <summary>Makes its object survive scene changes.</summary>
public sealed class DontDestroy : Component
{
    protected override void Awake() => SceneObject.SurvivesSceneChanges = true;
}
