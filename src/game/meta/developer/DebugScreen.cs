/// <summary>The level's indices, in a corner of the screen.</summary>
public sealed class DebugScreen : Component
{
    public required Label levelText;

    public void UpdateText(int levelIndex, int levelPackIndex, int levelIndexInPack) =>
        levelText.Text = $"debug info:\nlevel: {levelIndex}\nlevelPack: {levelPackIndex}\nlevelIdxInPack: {levelIndexInPack}";
}
