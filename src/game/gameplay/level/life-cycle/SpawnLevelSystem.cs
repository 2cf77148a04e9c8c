namespace Client;

/// <summary>Spawns the current level, first loading the next pack when the current one is used up.</summary>
public sealed class SpawnLevelSystem : IRunSystem
{
    /// <summary>A draw leaves out the tutorial pack and the pack just played, so it needs a third.</summary>
    private const int FewestPacksForADraw = 3;

    private readonly GameData _gameData = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly AssetryService _assetryService = null!;
    private readonly LoadGameService _loadGameService = null!;
    private readonly Filter<SpawnLevelRequest> _spawnFilter = null!;
    private readonly Filter<RestartLevelRequest> _restartFilter = null!;

    private Task _creation = Task.CompletedTask;

    private PlayerData PlayerData => _gameData.PlayerData;
    private RuntimeData RuntimeData => _gameData.RuntimeData;
    private int PackCount => _gameData.StaticData.LevelsData.Levels.Count;
    private bool IsPackUsedUp => PlayerData.CurrentLevelIndex >= RuntimeData.CurrentLevelPack.Count;

    /// <summary>The pack after <paramref name="finished"/>; past the last one, any but the first and the one just finished.</summary>
    public static int NextPackIndex(int finished, int packCount, RandomStream random)
    {
        if (finished + 1 < packCount)
            return finished + 1;
        if (packCount < FewestPacksForADraw)
            return packCount - 1;

        int drawn;
        do
            drawn = random.Range(1, packCount);
        while (drawn == finished);
        return drawn;
    }

    public void Run()
    {
        var (spawns, restarts) = (!_spawnFilter.IsEmpty, !_restartFilter.IsEmpty);
        foreach (var request in _spawnFilter)
            request.Delete<SpawnLevelRequest>();
        foreach (var request in _restartFilter)
            request.Delete<RestartLevelRequest>();

        // However many ask, in one frame or while a pack is loading, the scene gets one level.
        if (!_creation.IsCompleted)
            return;

        if (spawns || (restarts && IsPackUsedUp))
            (_creation = CreateLevel()).Forget();
        else if (restarts)
            RestartLevel();
    }

    private async Task CreateLevel()
    {
        RuntimeData.LastPackLevelIndex = PlayerData.CurrentLevelPackIndex;
        RuntimeData.LastLevelIndex = PlayerData.CurrentLevelIndex;
        if (PackCount == 0)
        {
            Log.Error("You forgot fill level data?");
            return;
        }

        if (IsPackUsedUp)
            await LoadNextLevelPack();

        SpawnLevel(PlayerData.CurrentLevelIndex, snipePartRestart: false);
        Log.Info($"Create level with idx: {PlayerData.CurrentLevelIndex}, max lvl: {PackCount - 1}");
    }

    private Task LoadNextLevelPack()
    {
        PlayerData.CurrentLevelPackIndex = NextPackIndex(RuntimeData.LastPackLevelIndex, PackCount, RandomStream.Rules);
        PlayerData.CurrentLevelIndex = 0;
        _assetryService.ReleaseAssets(RuntimeData.CurrentLevelPackHandle);
        return _loadGameService.LoadLevels(_gameData.StaticData.LevelsData.Levels[PlayerData.CurrentLevelPackIndex]);
    }

    private void RestartLevel()
    {
        Log.Info("RestartLevel()");
        SpawnLevel(PlayerData.CurrentLevelIndex, snipePartRestart: false);
    }

    private void SpawnLevel(int index, bool snipePartRestart)
    {
        Log.Info("SpawnLevel()");
        var level = _prefabFactory.Spawn(RuntimeData.CurrentLevelPack[index], Vector3.Zero, Quaternion.Identity, parent: null);
        level.Add<CurrentLevelTag>();
        if (snipePartRestart)
            level.Add<StartFromSniperPartLevelRequest>();
    }
}
