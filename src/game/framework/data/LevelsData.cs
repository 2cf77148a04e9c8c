namespace Client.Data;

/// <summary>The label of each level pack, by pack index.</summary>
public sealed class LevelsData
{
    public List<AssetLabel> Levels = [];
}
