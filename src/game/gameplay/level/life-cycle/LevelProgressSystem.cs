/*
 * Watches the shoot targets while the game state is AtSniperPosition and requests LevelComplete
 * after a delay. Init creates the bus entity that carries the countdown. Run starts its timer once
 * no target is alive, and reacts to the done event when the time is up.
 */
namespace Client;

/// <summary>Wins the level a moment after the player, back at the sniper position, has no target left.</summary>
public sealed class LevelProgressSystem : IInitSystem, IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<ShootTargetTagProvider> _targetFilter = null!;
    private readonly Filter<ShootTargetTagProvider>.Without<CurrentCharacterState<DeadState>> _liveTargetFilter = null!;
    private readonly Filter<CheckLevelProgressBus>.Without<Timer<TimerForCheckLevelProgress>> _idleBusFilter = null!;
    private readonly Filter<CheckLevelProgressBus, TimerDoneEvent<TimerForCheckLevelProgress>> _doneFilter = null!;

    public void Init() => _world.NewEntityWith<CheckLevelProgressBus>();

    public void Run()
    {
        // A level without any target must not count as won, though its filter of live targets is
        // empty too.
        if (_targetFilter.IsEmpty || _gameData.RuntimeData.CurrentGameState != GameState.AtSniperPosition)
            return;

        // Tested first, so that the frame in which the countdown ends does not start another.
        if (!_doneFilter.IsEmpty)
            _world.RequestState(GameState.LevelComplete);
        else if (_liveTargetFilter.IsEmpty && !_idleBusFilter.IsEmpty)
            _idleBusFilter.First.StartTimer<TimerForCheckLevelProgress>(_gameData.BalanceData.TimeForKillCamera);
    }
}
