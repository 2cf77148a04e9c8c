/*
 * Groups the record lists that BalanceData carries in one field.
 */
namespace Data;

/// <summary>The records of the game between levels.</summary>
public sealed class DataContainer
{
    /// <summary>
    /// WriteTaskDataIdInListOrder sets each task's Id to its position here.
    /// </summary>
    public List<TaskData> TasksData = [];
    public List<ShopItemData> ShopItemData = [];
    public List<DailyRewardData> DailyRewardData = [];
    public List<FortuneWheelData> FortuneWheelData = [];
    public List<LevelCompleteRewardNewSkinData> LevelCompleteRewardNewSkinData = [];
}
