using Data.Base;

namespace Data;

/// <summary>A skin that completing levels unlocks bit by bit.</summary>
public sealed class LevelCompleteRewardNewSkinData : BaseDataSO
{
    public required ShopItemData ItemData;
    public required Sprite BackgroundSkinSprite;
    public required Sprite OpenedSkinSprite;

    public override void ResetData() { }
}
