using Data.Base;

namespace Client.Data.Core;

/// <summary>Holds every data record of the run. It loads the player's record at the start and saves it on pause and quit.</summary>
public sealed class GameData : Behaviour
{
    public required StaticData StaticData;
    public required BalanceData BalanceData;
    public required PlayerData PlayerData;
    public AdsData AdsData = new();
    public AdsConfigData AdsConfigData = new();
    public RuntimeData RuntimeData = null!;
    public SceneData SceneData = null!;

    private bool _isLoaded;

    /// <summary>
    /// Whether the save, as it was read at the start, had never been written. A save while the game still loads, on a pause, does
    /// not make this start any less a first launch.
    /// </summary>
    public bool IsFirstLaunch { get; private set; }

    public void ManualStart()
    {
        Log.Info(Utility.GetDataPath());
        RuntimeData = new RuntimeData();
        RuntimeData.InjectData(this);
        PlayerData.InjectData(this);
        BalanceData.InjectData(this);
        StaticData.ResetData();
        AdsData.ResetData();
        PlayerData.InitDefaultValues();
        LoadAllData();
    }

    /// <summary>Puts the player's record back to its defaults, in memory; the next save makes that final.</summary>
    public void ResetAllData() => PlayerData.ResetData();

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
            SaveAllData();
    }

    protected override void OnApplicationQuit() => SaveAllData();

    private void SaveAllData()
    {
        // A start-up that failed before the load must not put a blank record over the player's own.
        if (!_isLoaded)
            return;

        // A reset clears the version so that the next start is a first launch, but that must not cost the levels won since.
        PlayerData.IsPlayerHasNewDataStrucutre |= PlayerData.EventLevelIndex > 0;
        PlayerData.IsGameLaunchedBefore = true;
        PlayerData.SaveData();
    }

    private void LoadAllData()
    {
        var taskSlots = PlayerData.TasksData.Count;
        PlayerData.LoadData();
        if (!PlayerData.IsPlayerHasNewDataStrucutre)
        {
            SaveFile.Discard(PlayerData);
            PlayerData.ResetData();
            PlayerData.IsPlayerHasNewDataStrucutre = true;
        }

        SaveRepair.Apply(this, taskSlots);
        IsFirstLaunch = !PlayerData.IsGameLaunchedBefore;
        _isLoaded = true;
    }
}
