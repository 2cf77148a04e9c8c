namespace Client;

/// <summary>Pays the offline bonus: what a level pays, times the multiplier of the button that was pressed.</summary>
public sealed class OfflineBonusSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<GetOfflineBonusRewardRequest> _filter = null!;

    /// <summary>The amount for the screen to show.</summary>
    public double reward => _gameData.RuntimeData.GetLevelReward();

    public void Run()
    {
        foreach (var request in _filter)
        {
            _world.NewEntityWith(new EarnMoneyEvent { Value = reward * request.Get<GetOfflineBonusRewardRequest>().Multiplier });
            request.Delete<GetOfflineBonusRewardRequest>();
        }
    }
}
