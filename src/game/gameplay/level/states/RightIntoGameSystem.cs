namespace Client;

/// <summary>The very first launch skips the lobby.</summary>
public sealed class RightIntoGameSystem : IInitSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;

    public void Init()
    {
        if (_gameData.IsFirstLaunch)
            _world.NewEntityWith<SpawnLevelUiRequest>();
    }
}
