namespace Client;

/// <summary>Raises an upgrade by one level. Its button has paid for it.</summary>
public sealed class UpgradeSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<UpgradeRequest> _filter = null!;

    public void Run()
    {
        foreach (var request in _filter)
        {
            var type = request.Get<UpgradeRequest>().UpgradeType;
            _gameData.PlayerData.LevelUpgrades[type]++;
            _world.NewEntityWith(new UpgradeEvent { UpgradeType = type });
            request.Delete<UpgradeRequest>();
        }
    }
}
