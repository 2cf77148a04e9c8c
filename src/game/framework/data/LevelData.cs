using Data.Base;

namespace Data;

/// <summary>A level's vital numbers, for designers. The rules do not read it.</summary>
public sealed class LevelData : BaseDataSO
{
    public int Id;
    public int StartBulletsAmount;
    public int SnipeTargetsAmount;

    public override void ResetData() => throw new NotImplementedException("A level's data cannot be reset.");
}
