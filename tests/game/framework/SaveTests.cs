/*
 * Checks how the player's record is written, read back, refused and repaired, with real files in
 * the engine's data directory. Start stands for a launch: it replaces the GameData in the scene
 * and runs ManualStart, which reads the save. Save pauses and resumes the runtime, which makes the
 * game write. Two launches in one test therefore share the files on disk, not the record in
 * memory. AssertPlayable holds the conditions that a loaded record must meet, however bad its save
 * was.
 */
using Data.Base;
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Valid pack indexes are 0 to 3, so the repair test's pack index of 4 is the first one out of
    /// range.
    /// </summary>
    private const int Packs = 4;

    private readonly HeadlessEngine _engine = new();
    private readonly BalanceData _balance = Tuning.LoadBalance();

    private string SavePath => Path.Combine(_engine.DataDirectory, "SaveData", "Data.PlayerData.json");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_pause_writes_the_record_in_its_fixed_format_and_the_next_start_reads_it()
    {
        var player = Start().PlayerData;
        // The new record says it was not launched before, while the text written below says it
        // was: saving sets that flag.
        Assert.Equal((false, true), (player.IsGameLaunchedBefore, player.IsPlayerHasNewDataStrucutre));
        (player.Money, player.ItemEquip[ItemType.PlayerSkin], player.ItemEquip[ItemType.SnipeRifle]) = (12.5, 2, 1);
        player.NumberOfFailsPerLevel.SetAt(11, 7);

        Save();

        var text = File.ReadAllText(SavePath);
        Assert.StartsWith("""{"IsGameLaunchedBefore":true,"IsVibrationOn":true,"IsSoundOn":true,"Money":12.5,"MaxMoney":0,""", text);
        // Dictionaries are stored as two arrays matched by position: PlayerSkin is key 0 with
        // value 2, and SnipeRifle is key 1 with value 1.
        Assert.Contains(
            """ItemEquip":{"reorderableList":{},"reqReferences":{},"isExpanded":false,"_keyValues":[],"_keys":[0,1],"_values":[2,1]}""",
            text);
        Assert.Contains("""_keys":[{"LevelPackIndex":0,"LevelIndexInPack":0},{"LevelPackIndex":0,"LevelIndexInPack":1},""", text);
        Assert.EndsWith("""{"Id":2,"IsCompleted":false,"IsRewardTaken":false,"CurrentValue":0}]}""", text);
        // Loading the file and serializing it again must give the same text, so nothing is lost or
        // altered on the way.
        Assert.Equal(text, SaveFormat.ToJson(Start().PlayerData));
    }

    [Fact]
    public void A_hand_written_save_loads_and_what_it_lacks_keeps_its_default()
    {
        var player = StartFrom("""
            { "IsPlayerHasNewDataStrucutre": true, "Money": 250, "Unknown": [1], "CurrentLevelIndex": 6,
              "IsItemPurchased": { "reorderableList": { "x": 1 }, "reqReferences": { "instanceID": 812 }, "isExpanded": true,
                                   "_keyValues": [5, 6], "_keys": [3, 4, 3, 5], "_values": [false, true, true] },
              "ItemEquip": { "_keys": [0, 1] } }
            """);

        Assert.Equal((250, 6, true), (player.Money, player.CurrentLevelIndex, player.IsSoundOn));
        // Key 3 comes twice, first false and then true, and the later value wins. Key 5 has no
        // value to pair with, so it does not count as purchased.
        Assert.Equal([3, 4], player.IsItemPurchased.Where(entry => entry.Value).Select(entry => entry.Key));
        AssertPlayable(player);
    }

    [Fact]
    public void A_save_of_the_older_layout_is_not_used_but_kept()
    {
        // The text lacks the IsPlayerHasNewDataStrucutre mark, so its 250 is ignored and the
        // starting money applies.
        Assert.Equal(_balance.StartMoney, StartFrom("""{"Money":250}""").Money);

        // Saves twice, because a copy kept only as the previous save would be replaced by the
        // second write.
        Save();
        Save();
        Assert.Contains("""{"Money":250}""", SaveFolderTexts());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void After_a_reset_the_next_start_is_a_first_launch_unless_levels_have_been_won_since(int levelsWon, bool isReturning)
    {
        var data = Start();
        data.ResetAllData();
        // Set after the reset, this is the only sign of progress in the record: 0 makes the next
        // start a first launch, 2 a return.
        data.PlayerData.EventLevelIndex = levelsWon;
        Save();

        var player = Start().PlayerData;
        Assert.Equal((levelsWon, isReturning), (player.EventLevelIndex, player.IsGameLaunchedBefore));
    }

    /// <summary>
    /// Each row is a run of JSON members that is spliced into an otherwise sound record. Together
    /// they bring indexes out of range, numbers that are not finite, time keys that do not parse,
    /// lone surrogates in names and strings, flags that contradict each other, and keys without
    /// matching values.
    /// </summary>
    [Theory]
    [InlineData(""" "CurrentLevelPackIndex":4,"CurrentLevelIndex":-1,"DailyRewardCounter":7,"FortuneWheelCounter":99 """)]
    [InlineData(""" "Money":"NaN","MaxMoney":1e999,"CurrentSkinProgress":"Infinity" """)]
    [InlineData(""" "DailyRewardTimeKey":"soon","OfflineTimeKey":null,"DailyTasksTimeKey":"9223372036854775807" """)]
    [InlineData(""" "\uD800oney":1,"ItemEquip":{"_keys":[],"_values":[],"\uDC00keys":1},"OfflineTimeKey":"\uD800" """)]
    [InlineData(""" "FortuneWheelCounter":3,"IsTodayTaskCompletedAndGot":true """)]
    [InlineData(""" "ItemEquip":{"_keys":[0,7],"_values":[9,0]},"TutrorialStates":{"_keys":[44],"_values":[]} """)]
    [InlineData(""" "TasksData":[null,{"Id":99}],"IsTodayTaskCompleted":true,"NumberOfFailsPerLevel":{"_keys":[null],"_values":[1]} """)]
    public void Values_that_would_stop_the_game_are_repaired_and_the_rest_is_kept(string members)
    {
        // Without the layout mark the whole record would be refused and no repair tested. The 17
        // is a sound value that shows the record was mended and not replaced by a new one.
        var player = StartFrom($$"""{"IsPlayerHasNewDataStrucutre":true,"EventLevelIndex":17,{{members}}}""");

        AssertPlayable(player);
        Assert.Equal(17, player.EventLevelIndex);
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_and_the_one_before_it_takes_over()
    {
        // Two saves are needed: the second leaves the first, with 100, as the one to fall back on.
        SaveWithMoney(100);
        SaveWithMoney(200);
        File.WriteAllText(SavePath, """{"Money":20""");

        Assert.Equal(100, Start().PlayerData.Money);
        Assert.Single(_engine.Log.Warnings);

        // Also if that run ended without saving.
        Assert.Equal(100, Start().PlayerData.Money);
        // The next write must not cost the unreadable text its place in the folder.
        SaveWithMoney(300);
        Assert.Contains("""{"Money":20""", SaveFolderTexts());
    }

    /// <summary>A folder in a file's place stops the writing at that step, as a full disk or a power cut would.</summary>
    [Theory]
    [InlineData(".previous.tmp")]
    [InlineData(".previous")]
    [InlineData(".tmp")]
    public void Writing_that_stops_at_any_step_leaves_the_old_record_and_does_not_hinder_the_next(string blocked)
    {
        SaveWithMoney(100);
        // The suffix names a file that the writer uses on its way, and a directory there makes
        // that step fail.
        Directory.CreateDirectory(SavePath + blocked);
        _engine.Log.Expect("Could not write");

        SaveWithMoney(200);

        Assert.Single(_engine.Log.Errors);
        Directory.Delete(SavePath + blocked);
        // Leaves half a record in the temporary file, as an interrupted write would. It must
        // neither be read in place of the save nor block the next write.
        File.WriteAllText(SavePath + ".tmp", """{"IsGameLaunchedBefore":true,"Mon""");
        Assert.Equal(100, Start().PlayerData.Money);
        SaveWithMoney(300);
        Assert.Equal(300, Start().PlayerData.Money);
    }

    [Fact]
    public void Quitting_before_the_load_writes_nothing()
    {
        // Create does not run ManualStart, so the record in memory holds only defaults. Writing it
        // on quitting could replace a real save with them.
        Create();
        _engine.Runtime.Quit();
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void A_thousand_damaged_saves_all_start_and_none_is_destroyed()
    {
        SaveWithMoney(100);
        // The fixed seed repeats the same damage on each run, so a failing attempt can be found
        // again.
        var (sound, random) = (File.ReadAllBytes(SavePath), new RandomStream(7));
        for (var attempt = 0; attempt < 1000; attempt++)
        {
            var damaged = attempt % 2 == 0 ? SaveDamage.ToBytes(sound, random) : SaveDamage.ToValues(sound, random);
            File.WriteAllBytes(SavePath, damaged);

            AssertPlayable(Start().PlayerData);

            // Whether the save was loaded in place or moved aside, the folder must hold one file,
            // with the damaged bytes unchanged.
            var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!));
            Assert.Equal(damaged, File.ReadAllBytes(kept));
            // What stays in place will be written over, so it must have been loaded.
            Assert.True(kept != SavePath || File.ReadAllText(kept).Contains("\"IsPlayerHasNewDataStrucutre\":true"));
            // Empties the folder for the next attempt, since a leftover would make two files and
            // could serve as an older save.
            File.Delete(kept);
        }
    }

    /// <summary>
    /// Checks ranges and agreement between fields, not exact values, so it fits any repaired
    /// record. Limits come from the balance data where that defines them.
    /// </summary>
    private void AssertPlayable(PlayerData player)
    {
        var records = _balance.DataContainer;
        // One NaN or infinity makes the sum not finite, so a single check covers both terms.
        Assert.True(double.IsFinite(player.Money + player.CurrentSkinProgress) && double.IsFinite(player.MaxMoney) && player.Money >= 0);
        Assert.InRange(player.CurrentLevelPackIndex, 0, Packs - 1);
        // The upper limit leaves room to add one for the next level without overflow.
        Assert.InRange(player.CurrentLevelIndex, 0, int.MaxValue - 1);
        Assert.InRange(player.DailyRewardCounter, 0, records.DailyRewardData.Count - 1);
        Assert.InRange(player.FortuneWheelCounter, 0, _balance.NumberOfSpinsForFortuneWheel);
        Assert.Equal(Enum.GetValues<Tutorials>(), player.TutrorialStates.Keys.Order());
        Assert.All(Enum.GetValues<ItemType>(), type => Assert.InRange(player.ItemEquip[type], 0, 8));
        // An item must be known to both dictionaries, as an id missing from either drops out of
        // the intersection.
        var knownIds = player.IsItemPurchased.Keys.Intersect(player.IsItemShowedInShop.Keys).ToHashSet();
        Assert.All(records.ShopItemData, item => Assert.Contains(item.PurchaseId, knownIds));
        // Ids index the task records, so a slot with Id 99 or a null slot must have been replaced
        // to reach three.
        Assert.Equal(3, player.TasksData.Count(slot => slot.Id >= 0 && slot.Id < records.TasksData.Count));
        Assert.False(player.IsTodayTaskCompleted && player.TasksData.Exists(slot => !slot.IsCompleted));
        Assert.InRange(player.NumberOfFailsPerLevel.Count, 100, 200);
        AssertKey(player.OfflineTimeKey, mayBeUnset: true);
        AssertKey(player.DailyRewardTimeKey, mayBeUnset: true);
        // Once spins are counted there must be a time to go with them: the row with a counter of 3
        // and no key needs one filled in.
        AssertKey(player.FortuneWheelTimeKey, mayBeUnset: player.FortuneWheelCounter == 0);
        AssertKey(player.DailyTasksTimeKey, mayBeUnset: !player.IsTodayTaskCompletedAndGot);

        static void AssertKey(string key, bool mayBeUnset) =>
            Assert.True((mayBeUnset && key == "") || TimeManagerService.TryParseKey(key, out _));
    }

    private GameData Create()
    {
        // Destroys the previous launch's GameData at once, so that two of them do not answer the
        // same pause.
        Scene.Current.Find<GameData>()?.SceneObject.DestroyImmediate();
        // Only the number of packs matters here, so they can share one label.
        var packs = new LevelsData { Levels = [.. Enumerable.Repeat(new AssetLabel("pack"), Packs)] };
        return new SceneObject("Data").Add(new GameData
        {
            StaticData = new StaticData { LevelsData = packs },
            BalanceData = _balance,
            PlayerData = Tuning.NewPlayerData(_balance),
        });
    }

    private GameData Start()
    {
        var data = Create();
        data.ManualStart();
        return data;
    }

    private PlayerData StartFrom(string save)
    {
        // Before the first save the folder may not exist, and File.WriteAllText does not create
        // it.
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, save);
        return Start().PlayerData;
    }

    private void Save()
    {
        // The pause triggers the write, and the resume leaves the engine running for the rest of
        // the test.
        _engine.Runtime.Pause(this);
        _engine.Runtime.Resume(this);
    }

    private void SaveWithMoney(double money)
    {
        // A whole session of launch, change and save, so calling it twice leaves a current and a
        // previous record.
        Start().PlayerData.Money = money;
        Save();
    }

    /// <summary>
    /// Reads each file whatever its name, so the tests do not depend on what a save kept aside is
    /// called.
    /// </summary>
    private IEnumerable<string> SaveFolderTexts() => Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Select(File.ReadAllText);
}
