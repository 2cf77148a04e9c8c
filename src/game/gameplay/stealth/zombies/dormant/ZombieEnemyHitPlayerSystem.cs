namespace Client;

/// <summary>On a zombie: whom it kills when it arrives.</summary>
public struct HitTarget
{
    public Entity Value;
}

public sealed class ZombieEnemyHitPlayerSystem : IRunSystem
{
    private const string HitTrigger = "IsHit";

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<ZombieTagProvider, HitTarget, MovingCompleteEvent> _filter = null!;

    public void Run()
    {
        foreach (var zombie in _filter)
        {
            zombie.Animator.SetTrigger(HitTrigger);
            zombie.Get<HitTarget>().Value.FallDead();
            _world.Vibrate(HapticType.MediumImpact);
            _world.NewEntity().StartTimer<TimerToGameOver>(_gameData.BalanceData.TimeForKillCamera + EnemyDetectionSystem.AlarmSeconds);

            // Or the failure would be logged under the reason of an earlier one.
            _gameData.RuntimeData.CurrentLevelFailReason = LevelFailReasons.PlayerBusted;
            zombie.Delete<HitTarget>();
        }
    }
}
