using static Nightjar.Content.TuningReader;

namespace Nightjar.Content;

/// <summary>The data assets that come from the JSON files of this folder. Each call makes new records.</summary>
public static class Tuning
{
    private const string BalanceFile = "balance.json";
    private const string AdsFile = "ads.json";

    /// <param name="read">Gives a file's text by its name; by default, the text that ships with the game.</param>
    /// <exception cref="InvalidDataException">A file is wrong; the message names it and the field.</exception>
    public static BalanceData LoadBalance(Func<string, string>? read = null)
    {
        read ??= Shipped;
        var balance = Parse<BalanceData>(BalanceFile, read(BalanceFile));
        Validate(balance);
        balance.DataContainer = new MetaRecords(read).Load();
        balance.WriteTaskDataIdInListOrder();
        return balance;
    }

    public static AdsConfigData LoadAdsConfig() => Parse<AdsConfigData>(AdsFile, Shipped(AdsFile));

    /// <summary>The records of the upgrade shop, which the game does not show yet.</summary>
    /// <inheritdoc cref="LoadBalance"/>
    public static List<UpgradeData> LoadUpgrades(Func<string, string>? read = null) =>
        UpgradeRecords.Load((read ?? Shipped)(UpgradeRecords.File));

    /// <summary>A player's record with every key that the game reads. Its values are set at the start of the game.</summary>
    public static PlayerData NewPlayerData(BalanceData balance)
    {
        var player = new PlayerData();
        var purchaseIds = balance.DataContainer.ShopItemData.Select(item => item.PurchaseId).ToArray();
        AddKeys(player.TutrorialStates, Enum.GetValues<Tutorials>());
        AddKeys(player.LevelUpgrades, Enum.GetValues<UpgradeType>());
        AddKeys(player.IsItemPurchased, purchaseIds);
        AddKeys(player.IsItemShowedInShop, purchaseIds);
        AddKeys(player.ItemSelected, Enum.GetValues<ItemType>());
        AddKeys(player.ItemEquip, Enum.GetValues<ItemType>());
        player.TasksData.AddRange(Enumerable.Range(0, MetaRecords.TaskSlots).Select(slot => new PlayerData.TaskGoalData { Id = slot }));
        return player;
    }

    private static void AddKeys<TKey, TValue>(OrderedDictionary<TKey, TValue> entries, TKey[] keys)
        where TKey : notnull
        where TValue : struct
    {
        foreach (var key in keys)
            entries.Add(key, default);
    }

    private static void Validate(BalanceData balance)
    {
        foreach (var field in typeof(BalanceData).GetFields())
        {
            var isNegative = field.GetValue(balance) is int and < 0 or float and < 0 or double and < 0 or TimeSpan { Ticks: < 0 };
            Require(!isNegative, BalanceFile, field.Name, "it cannot be negative");
        }

        foreach (var type in Enum.GetValues<PathMoverType>())
            Require(balance.PathMoversData.ContainsKey(type), BalanceFile, nameof(balance.PathMoversData), $"{type} is missing");
        foreach (var type in Enum.GetValues<InteractionType>())
        {
            var times = balance.InteractionTimeDictonary;
            Require(times.ContainsKey(type), BalanceFile, nameof(balance.InteractionTimeDictonary), $"{type} is missing");
        }

        // A slow motion leaves the time scale wherever its last frame put it.
        const float LastFrameAtTheLatest = 0.85f;
        var endsAtFullSpeed = balance.SlowMoCurve.Evaluate(LastFrameAtTheLatest) >= 1f && balance.SlowMoCurve.Evaluate(1f) >= 1f;
        Require(endsAtFullSpeed, BalanceFile, nameof(balance.SlowMoCurve), "it must reach 1 well before its end");
    }
}
