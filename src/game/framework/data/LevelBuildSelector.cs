namespace Client;

/// <summary>Lets whoever builds the scene choose between sets of static data. It does nothing in the running game.</summary>
public sealed class LevelBuildSelector : Component
{
    public List<StaticData> StaticDatas = [];
    public int SetNum;

    /// <summary>Hands the chosen set to the <see cref="GameData"/> on the same object.</summary>
    public void Apply() => SceneObject.Get<GameData>().StaticData = StaticDatas[SetNum];
}
