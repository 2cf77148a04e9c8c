/*
 * Fills a DataContainer from JSON texts that the read function supplies by file name. Load parses
 * the shop first, because prizes and level rewards point at shop items by their place in one
 * purchase list, which the later loaders receive. Parse and Require turn bad data into an
 * InvalidDataException that names the file and the field, so Load returns a container only when
 * the checks hold.
 */
using static Nightjar.Content.TuningReader;

namespace Nightjar.Content;

/// <summary>Turns the files of the shop, the tasks, the daily rewards and the wheel into their records.</summary>
internal sealed class MetaRecords(Func<string, string> read)
{
    /// <summary>
    /// Also the number of task goals that Tuning.NewPlayerData gives a player.
    /// </summary>
    public const int TaskSlots = 3;

    private const int ItemsPerType = 9;
    private const int RewardDays = 7;
    private const int WheelSectors = 6;
    private const string ShopFile = "shop.json";
    private const string TasksFile = "tasks.json";

    public DataContainer Load()
    {
        var shop = Parse<Shop>(ShopFile, read(ShopFile));
        var items = LoadItems(shop);
        return new DataContainer
        {
            ShopItemData = items,
            TasksData = LoadTasks(),
            DailyRewardData = LoadPrizes<DailyRewardData>("daily-rewards.json", RewardDays, items),
            FortuneWheelData = LoadPrizes<FortuneWheelData>("wheel.json", WheelSectors, items),
            LevelCompleteRewardNewSkinData = [.. shop.LevelCompleteSkins.Select(skin => UnlockedByLevels(skin, items))],
        };
    }

    private static List<ShopItemData> LoadItems(Shop shop)
    {
        var lists = new ShopItemDataManager
        {
            PlayerSkinsData = LoadItems(shop.Skins, nameof(shop.Skins)),
            SniperRifleData = LoadItems(shop.Rifles, nameof(shop.Rifles)),
        };
        // Skins come first, so with 9 per type a skin's index is 0 to 8 and a rifle's is 9 to 17.
        // Prizes and level rewards use these indexes, so another order would change what they
        // give. The lists share the same item objects, so the pictures and titles set below show
        // in all of them.
        lists.PurchaseData = [.. lists.PlayerSkinsData, .. lists.SniperRifleData];
        lists.WriteType();
        lists.WriteId();
        foreach (var item in lists.PurchaseData)
        {
            item.OpenShopItemSprite = item.OutlineItemSprite = ItemPictures.Of(item);
            item.Title = item.OpenShopItemSprite.Name;
        }

        return lists.PurchaseData;
    }

    private static List<ShopItemData> LoadItems(Item[] items, string field)
    {
        Require(items.Length == ItemsPerType, ShopFile, field, $"there are {ItemsPerType} models, so it needs as many entries");
        Require(items.All(item => item.Price >= 0), ShopFile, field, "a Price cannot be negative");
        return [.. items.Select(item => new ShopItemData { ItemRarity = item.Rarity, Price = item.Price })];
    }

    private static LevelCompleteRewardNewSkinData UnlockedByLevels(int skin, List<ShopItemData> items)
    {
        // Skins fill the first nine places of the list, so 8 is the last skin, while 9 would pick
        // the first rifle.
        Require(skin is >= 0 and < ItemsPerType, ShopFile, nameof(Shop.LevelCompleteSkins), $"there is no skin {skin}");
        var picture = items[skin].OutlineItemSprite;
        return new LevelCompleteRewardNewSkinData { ItemData = items[skin], BackgroundSkinSprite = picture, OpenedSkinSprite = picture };
    }

    private List<TaskData> LoadTasks()
    {
        var tasks = Parse<DailyTask[]>(TasksFile, read(TasksFile)).Select(task => new TaskData
        {
            TaskType = task.Type,
            GoalValue = task.Goal,
            TaskDescriptionText = task.Text,
            IsAdsTask = task.Type is TaskType.WatchInterVideo or TaskType.WatchRewardVideo,
        }).ToList();
        Require(tasks.All(task => task.GoalValue > 0), TasksFile, nameof(DailyTask.Goal), "it must be 1 or more");
        Require(tasks.All(task => task.TaskType != TaskType.CarKills), TasksFile, nameof(DailyTask.Type), "nothing counts CarKills");
        // Video tasks do not count here: four tasks with two videos leave two, fewer than
        // TaskSlots, and fail.
        Require(tasks.Count(task => !task.IsAdsTask) >= TaskSlots, TasksFile, "$", $"it needs {TaskSlots} tasks without videos");
        return tasks;
    }

    private List<T> LoadPrizes<T>(string file, int count, List<ShopItemData> items)
        where T : PrizeData, new()
    {
        var prizes = Parse<Prize[]>(file, read(file));
        Require(prizes.Length == count, file, "$", $"it needs {count} entries");
        foreach (var (index, prize) in prizes.Index())
        {
            // Exactly one of the two fields may be set. Money 50 alone passes, as does Item 17
            // with 18 items; Money 0, Item 18, both together or neither fail.
            var isSound = prize is { Item: null, Money: > 0 } || (prize is { Item: >= 0, Money: null } && prize.Item < items.Count);
            Require(isSound, file, $"$[{index}]", "it needs either Money above 0 or the purchase id of an Item");
        }

        // An item prize holds the shop's own record, not a copy, and has a MoneyReward of 0.
        return [.. prizes.Select(prize => new T
        {
            IsItem = prize.Item != null,
            IsMoney = prize.Money != null,
            ItemData = prize.Item is { } id ? [items[id]] : [],
            MoneyReward = prize.Money ?? 0,
            MoneySprite = ItemPictures.OfMoney(prize.Money ?? 0),
        })];
    }

    private sealed record Shop(Item[] Skins, Item[] Rifles, int[] LevelCompleteSkins);

    private sealed record Item(ItemRarity Rarity, double Price);

    private sealed record DailyTask(TaskType Type, int Goal, string Text);

    /// <summary>
    /// The null defaults let an entry leave out a field; the reader demands the parameters that
    /// have no default.
    /// </summary>
    private sealed record Prize(double? Money = null, int? Item = null);
}
