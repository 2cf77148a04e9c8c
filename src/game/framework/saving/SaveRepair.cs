/*
 * Brings a loaded record back into ranges the game can run on, editing its PlayerData in place.
 * Apply is the entry and runs one step for each group of fields, taking the limits from the static
 * and balance data, so both must be filled before the call. Counters are mended before time keys,
 * because the fortune wheel key is judged by the mended counter. A value that does not fit is
 * clamped or falls back to a default, while table entries that are missing are added beside the
 * saved ones.
 */
using static Data.PlayerData;

namespace Data;

/// <summary>Mends the values of a loaded record that the game could not run on, and keeps everything else.</summary>
internal static class SaveRepair
{
    /// <summary>Far beyond any real count, and far from overflowing.</summary>
    private const int GreatestCount = 100_000_000;

    private const float WholeProgress = 100f;

    /// <summary>A time key that has long passed.</summary>
    private const string Due = "0";

    public static void Apply(GameData data, int taskSlots)
    {
        var (player, balance) = (data.PlayerData, data.BalanceData);
        RepairMoney(player, balance);
        RepairCounters(player, balance, data.StaticData.LevelsData.Levels.Count);
        RepairTimeKeys(player);
        RepairFailTable(player);
        CompleteKeys(player.TutrorialStates);
        CompleteKeys(player.LevelUpgrades);
        RepairItems(player, balance.DataContainer.ShopItemData);
        RepairTasks(player, taskSlots, balance.DataContainer.TasksData.Count);
    }

    private static void RepairMoney(PlayerData player, BalanceData balance)
    {
        // Math.Max passes NaN on and keeps positive infinity, so the finite test comes first. NaN
        // or infinity becomes StartMoney, -5 becomes 0, and 250 stays.
        player.Money = double.IsFinite(player.Money) ? Math.Max(player.Money, 0) : balance.StartMoney;
        // Falls back on the Money mended just above, so the two assignments cannot trade places.
        player.MaxMoney = double.IsFinite(player.MaxMoney) ? Math.Max(player.MaxMoney, 0) : player.Money;
    }

    private static void RepairCounters(PlayerData player, BalanceData balance, int packs)
    {
        // An index that does not fit goes back to the first pack: with 5 packs, 4 stays, while 5
        // and -1 become 0.
        player.CurrentLevelPackIndex = IndexOrFirst(player.CurrentLevelPackIndex, packs);
        player.CurrentLevelIndex = Count(player.CurrentLevelIndex);
        player.EventLevelIndex = Count(player.EventLevelIndex);
        player.DailyRewardCounter = IndexOrFirst(player.DailyRewardCounter, balance.DataContainer.DailyRewardData.Count);
        // The upper bound is inclusive here, unlike that of the indices: a counter equal to the
        // number of spins stays.
        player.FortuneWheelCounter = Math.Clamp(player.FortuneWheelCounter, 0, balance.NumberOfSpinsForFortuneWheel);
        player.LevelCompleteSkinCounter = Count(player.LevelCompleteSkinCounter);
        // Clamping NaN gives NaN, hence the finite test. Infinity therefore ends at 0, not at
        // WholeProgress.
        player.CurrentSkinProgress =
            float.IsFinite(player.CurrentSkinProgress) ? Math.Clamp(player.CurrentSkinProgress, 0f, WholeProgress) : 0f;
    }

    private static void RepairTimeKeys(PlayerData player)
    {
        RepairTimeKey(ref player.OfflineTimeKey, isAwaited: false);
        RepairTimeKey(ref player.DailyRewardTimeKey, isAwaited: false);
        // A positive counter means that the wheel is waiting for this key, so an unreadable key
        // becomes Due instead of empty.
        RepairTimeKey(ref player.FortuneWheelTimeKey, isAwaited: player.FortuneWheelCounter > 0);
        RepairTimeKey(ref player.DailyTasksTimeKey, isAwaited: player.IsTodayTaskCompletedAndGot);
    }

    /// <summary>An unset key never passes, so a countdown that waits for one would never end.</summary>
    private static void RepairTimeKey(ref string key, bool isAwaited)
    {
        // Only a key that does not parse is replaced. The ref parameter writes straight into the
        // player's field.
        if (!TimeManagerService.TryParseKey(key, out _))
            key = isAwaited ? Due : "";
    }

    private static void RepairFailTable(PlayerData player)
    {
        var saved = player.NumberOfFailsPerLevel;
        // Matches on the pair of pack and level index, so the result does not hang on how the key
        // type compares its instances.
        var known = saved.Keys.Select(key => (key.LevelPackIndex, key.LevelIndexInPack)).ToHashSet();
        // A fresh record, filled the usual way, serves only as the list of keys that ought to
        // exist.
        var complete = new PlayerData();
        complete.FillNumberOfFailsPerLevel();
        foreach (var key in complete.NumberOfFailsPerLevel.Keys.Where(key => !known.Contains((key.LevelPackIndex, key.LevelIndexInPack))))
            saved.Add(key, 0);
    }

    private static void RepairItems(PlayerData player, List<ShopItemData> items)
    {
        foreach (var item in items)
        {
            // TryAdd keeps what was saved, so only an item that the record does not know starts as
            // not purchased and not shown.
            player.IsItemPurchased.TryAdd(item.PurchaseId, false);
            player.IsItemShowedInShop.TryAdd(item.PurchaseId, false);
        }

        // Must come before the loop below, whose indexer reads would throw for an item type
        // without an entry.
        CompleteKeys(player.ItemSelected);
        CompleteKeys(player.ItemEquip);
        foreach (var type in Enum.GetValues<ItemType>())
        {
            // The saved index counts within one item type, not within the whole shop list. With 3
            // items of the type, 2 stays and 3 becomes 0.
            var count = items.Count(item => item.ItemType == type);
            player.ItemSelected[type] = IndexOrFirst(player.ItemSelected[type], count);
            player.ItemEquip[type] = IndexOrFirst(player.ItemEquip[type], count);
        }
    }

    private static void RepairTasks(PlayerData player, int slots, int tasks)
    {
        var saved = player.TasksData;
        player.TasksData = [];
        // The list comes out with exactly as many entries as there are slots: saved tasks beyond
        // them are dropped, and missing ones are filled in.
        for (var index = 0; index < slots; index++)
        {
            // A saved task stays only if its Id is below the number of known tasks: with 10 tasks,
            // 9 stays and 10 is replaced. A replacement takes the slot's number as its Id.
            var slot = saved.ElementAtOrDefault(index) is { Id: >= 0 } kept && kept.Id < tasks ? kept : new TaskGoalData { Id = index };
            slot.CurrentValue = Count(slot.CurrentValue);
            player.TasksData.Add(slot);
        }

        // Progress stops while the reward waits, so an unfinished task would never be finished.
        player.IsTodayTaskCompleted &= player.TasksData.TrueForAll(slot => slot.IsCompleted);
    }

    /// <summary>Leaves exactly one entry for each member of the enumeration.</summary>
    private static void CompleteKeys<TKey, TValue>(OrderedDictionary<TKey, TValue> entries)
        where TKey : struct, Enum
        where TValue : struct
    {
        // ToArray takes a copy first, because the loop removes entries from the table whose keys
        // it walks.
        foreach (var stranger in entries.Keys.Where(key => !Enum.IsDefined(key)).ToArray())
            entries.Remove(stranger);
        foreach (var key in Enum.GetValues<TKey>())
            entries.TryAdd(key, default);
    }

    /// <summary>
    /// An empty list gives 0 as well, so a result of 0 does not prove that a first entry exists.
    /// </summary>
    private static int IndexOrFirst(int index, int count) => index >= 0 && index < count ? index : 0;

    private static int Count(int value) => Math.Clamp(value, 0, GreatestCount);
}
