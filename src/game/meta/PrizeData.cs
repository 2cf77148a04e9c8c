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
    public Sprite MoneySprite = null!;

    /// <summary>The item's picture, or else the money's.</summary>
    public Sprite Picture => IsItem ? ItemData[0].OutlineItemSprite : MoneySprite;

    public override void ResetData() { }

    /// <summary>An item becomes owned, not equipped.</summary>
    public void Grant(World world, PlayerData player)
    {
        if (IsItem)
            player.IsItemPurchased[ItemData[0].PurchaseId] = true;
        else if (IsMoney)
            world.NewEntityWith(new EarnMoneyEvent { Value = MoneyReward });
    }
}

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardData : PrizeData;

/// <summary>One sector of the wheel.</summary>
public sealed class FortuneWheelData : PrizeData;
