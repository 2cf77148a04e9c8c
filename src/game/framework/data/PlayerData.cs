using Data.Base;

namespace Data;

/// <summary>Everything that outlives a run. The public fields, in this order and under these names, are the save file's members.</summary>
public sealed class PlayerData : BaseDataSO
{
    private const int FailTablePacks = 10;
    private const int FailTableLevels = 10;

    /// <summary>False until the first save.</summary>
    public bool IsGameLaunchedBefore;
    public bool IsVibrationOn;
    public bool IsSoundOn;
    public double Money;
    public double MaxMoney;

    /// <summary>The level within the pack; just past the pack's end once its last level is done.</summary>
    public int CurrentLevelIndex;
    public int CurrentLevelPackIndex;

    /// <summary>How many levels have been completed.</summary>
    public int EventLevelIndex;

    /// <summary>The index of the next day to claim.</summary>
    public int DailyRewardCounter;

    /// <summary>The spins used in this period.</summary>
    public int FortuneWheelCounter;
    public bool IsTodayTaskCompletedAndGot;
    public bool IsTodayTaskCompleted;

    // Time keys: Unix milliseconds as text, or empty while unset.
    public string OfflineTimeKey = "";
    public string DailyRewardTimeKey = "";
    public string FortuneWheelTimeKey = "";
    public string DailyTasksTimeKey = "";

    public bool IsPlayerWatchRewardAdOnThisLevel;
    public int LevelCompleteSkinCounter;

    /// <summary>In percent.</summary>
    public float CurrentSkinProgress;

    /// <summary>A save without this flag is of an older layout, and is discarded.</summary>
    public bool IsPlayerHasNewDataStrucutre;

    public NumberOfFailsPerLevelData NumberOfFailsPerLevel = [];
    public TutorialStateData TutrorialStates = [];
    public UpgradeLevelData LevelUpgrades = [];
    public IsItemPurchasedData IsItemPurchased = [];

    /// <summary>The items that have been announced as affordable.</summary>
    public IsItemPurchasedData IsItemShowedInShop = [];
    public ItemSelectedData ItemSelected = [];
    public ItemEquipData ItemEquip = [];
    public List<TaskGoalData> TasksData = [];

    public override void ResetData() => InitDefaultValues();

    public void InjectData(GameData data) => gameData = data;

    public bool IsMoveToNextLevel() => true;

    /// <summary>Clears every value. The dictionaries keep their keys, and the task list its length.</summary>
    public void InitDefaultValues()
    {
        IsGameLaunchedBefore = IsPlayerHasNewDataStrucutre = false;
        IsTodayTaskCompletedAndGot = IsTodayTaskCompleted = false;
        IsVibrationOn = IsSoundOn = true;
        CurrentLevelIndex = CurrentLevelPackIndex = EventLevelIndex = 0;
        DailyRewardCounter = FortuneWheelCounter = LevelCompleteSkinCounter = 0;
        Money = gameData.BalanceData.StartMoney;
        MaxMoney = CurrentSkinProgress = 0;
        OfflineTimeKey = DailyRewardTimeKey = FortuneWheelTimeKey = DailyTasksTimeKey = "";

        ClearValues(LevelUpgrades);
        ClearValues(IsItemPurchased);
        ClearValues(IsItemShowedInShop);
        ClearValues(ItemSelected);
        ClearValues(ItemEquip);
        ClearValues(TutrorialStates);
        for (var slot = 0; slot < TasksData.Count; slot++)
            TasksData[slot] = new TaskGoalData { Id = slot };

        NumberOfFailsPerLevel = [];
        FillNumberOfFailsPerLevel();
    }

    public void FillNumberOfFailsPerLevel()
    {
        for (var pack = 0; pack < FailTablePacks; pack++)
        {
            for (var level = 0; level < FailTableLevels; level++)
                NumberOfFailsPerLevel.Add(new LevelPackAndLevelIndexInPack { LevelPackIndex = pack, LevelIndexInPack = level }, 0);
        }
    }

    private static void ClearValues<TKey, TValue>(OrderedDictionary<TKey, TValue> entries)
        where TKey : notnull
        where TValue : struct
    {
        for (var index = 0; index < entries.Count; index++)
            entries.SetAt(index, default);
    }

    /// <summary>A key of the fail table. Keys are equal by identity: find a level's by comparing the fields.</summary>
    public sealed class LevelPackAndLevelIndexInPack
    {
        public int LevelPackIndex;
        public int LevelIndexInPack;
    }

    /// <summary>One slot of the daily tasks.</summary>
    public sealed class TaskGoalData
    {
        /// <summary>The position of the slot's task in the task list.</summary>
        public int Id;
        public bool IsCompleted;
        public bool IsRewardTaken;
        public int CurrentValue;
    }

    public sealed class NumberOfFailsPerLevelData : OrderedDictionary<LevelPackAndLevelIndexInPack, int>;

    public sealed class TutorialStateData : OrderedDictionary<Tutorials, bool>;

    public sealed class UpgradeLevelData : OrderedDictionary<UpgradeType, int>;

    public sealed class IsItemPurchasedData : OrderedDictionary<int, bool>;

    public sealed class ItemSelectedData : OrderedDictionary<ItemType, int>;

    public sealed class ItemEquipData : OrderedDictionary<ItemType, int>;
}
