using Data.Base;

namespace Data;

/// <summary>A skin that completing levels unlocks bit by bit.</summary>
public sealed class LevelCompleteRewardNewSkinData : BaseDataSO
{
    public required ShopItemData ItemData;

    public override void ResetData() { }
}
