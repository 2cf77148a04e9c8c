using Data.Base;

namespace Data;

/// <summary>Something to win: an item of the shop or, failing that, money.</summary>
public abstract class PrizeData : BaseDataSO
{
    public bool IsItem;
    public bool IsMoney;

    /// <summary>The first entry is the item given.</summary>
    public List<ShopItemData> ItemData = [];
    public double MoneyReward;

    public override void ResetData() { }
}

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardData : PrizeData;

/// <summary>One sector of the wheel.</summary>
public sealed class FortuneWheelData : PrizeData;
