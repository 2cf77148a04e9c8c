/*
 * Gives pickups a two-step life, shared by the bullet and money systems through the request type.
 * A touched pickup vanishes and starts its countdown; when the timer's done event arrives, Collect
 * hands out the reward and Finish ends the interaction. Rewards leave as new entities carrying a
 * request or event, so no count is changed here.
 */
namespace Client;

/// <summary>A pickup vanishes when it is touched, and counts when its countdown ends.</summary>
public abstract class PickupInteractionSystem<TRequest> : IRunSystem
    where TRequest : struct
{
    protected readonly World _world = null!;
    protected readonly AudioService _audioService = null!;
    protected readonly AnalyticService _analyticService = null!;

    /// <summary>
    /// The exclusions keep a pickup that is counting down or in use from vanishing again while its
    /// request is still on it.
    /// </summary>
    private readonly Filter<InteractionProvider, InteractionUser, TRequest>
        .Without<Timer<TimerInteraction>, InUseMarker> _processFilter = null!;
    /// <summary>
    /// The request must last until the countdown ends: it is what tells a finished bullet from
    /// finished money, as both use the same timer.
    /// </summary>
    private readonly Filter<InteractionProvider, InUseMarker, TRequest, TimerDoneEvent<TimerInteraction>> _doneFilter = null!;

    public void Run()
    {
        foreach (var pickup in _processFilter)
        {
            pickup.Vanish();
            _world.Vibrate(HapticType.LightImpact);
            pickup.BeginCountdown();
        }

        foreach (var pickup in _doneFilter)
        {
            Collect();
            pickup.Finish<TRequest>();
        }
    }

    /// <summary>
    /// Runs once for each finished pickup, before Finish, and is not told which pickup it was.
    /// </summary>
    protected abstract void Collect();
}

public struct TakeBulletInteractionRequest;

public sealed class TakeBulletInteractionSystem : PickupInteractionSystem<TakeBulletInteractionRequest>
{
    protected override void Collect()
    {
        _analyticService.LogEventWithAllData("bullet_taken");
        _audioService.Play(AudioSound.BulletCollectSound);
        _world.NewEntityWith(new ChangeSnipeBulletsCountRequest { Value = 1 });
    }
}

public struct TakeMoneyInteractionRequest;

public sealed class TakeMoneyInteractionSystem : PickupInteractionSystem<TakeMoneyInteractionRequest>
{
    private readonly GameData _gameData = null!;

    protected override void Collect()
    {
        _analyticService.LogEventWithAllData("money_taken");
        _audioService.Play(AudioSound.MoneyCollectSound);
        _world.NewEntityWith(new EarnMoneyEvent { Value = _gameData.BalanceData.TakeMoneyReward });
    }
}
