/*
 * Prepares a level that SpawnLevelSystem has tagged as current and that has no InitedMarker yet.
 * Run turns the child objects into entities, resets the shared RuntimeData, refreshes the screens
 * and requests the LevelStart state. The marker keeps a level from being set up, and its attempt
 * reset, a second time.
 */
namespace Client;

/// <summary>Turns a freshly spawned level's objects into entities and gives the attempt its starting values.</summary>
public sealed class InitLevelSystem : IRunSystem
{
    public const int StartBullets = 3;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly GameUI _gameUi = null!;
    private readonly Filter<LevelProvider, CurrentLevelTag>.Without<InitedMarker> _filter = null!;
    private readonly Filter<PlayerSnipeHandsProvider> _handsFilter = null!;

    public void Run()
    {
        foreach (var level in _filter)
        {
            level.SceneObject.Get<MonoEntity>().ProvideMonoEntityChildren(_world);
            ResetAttempt(_gameData.RuntimeData, level);
            level.Add<InitedMarker>();
            // Follows ResetAttempt, because the key counter is read from RuntimeData and would
            // otherwise show the last attempt's keys.
            RefreshScreens(_gameData.PlayerData);

            // The flag sits on the level entity; it is taken off and passed on as a request on an
            // entity of its own.
            if (level.Has<StartFromSniperPartLevelRequest>())
            {
                level.Delete<StartFromSniperPartLevelRequest>();
                _world.NewEntityWith<StartSnipingPartRequest>();
            }

            _world.RequestState(GameState.LevelStart);
        }
    }

    private void ResetAttempt(RuntimeData attempt, Entity level)
    {
        attempt.PlayerCurrentBulletsAmount = StartBullets;
        attempt.PlayerCurrentCaseKeysAmount = 0;
        attempt.IsPlayerMovementControlled = true;
        attempt.IsPlayerSnipeControlled = true;
        attempt.IsLevelPanic = false;
        attempt.CurrentLevelEntity = level;
        foreach (var hands in _handsFilter)
            hands.StartTimer<TimerToDisable>(0f);
        // Sends out the same number that RuntimeData was just given, so both start from 3 bullets.
        _world.NewEntityWith(new InitSnipeBulletsAmountRequest { Value = StartBullets });
    }

    private void RefreshScreens(PlayerData player)
    {
        _gameUi.GameScreen.UpdateKeys(_world.NeededKeys(), _gameData.RuntimeData.PlayerCurrentCaseKeysAmount);
        _gameUi.DebugScreen.UpdateText(player.EventLevelIndex, player.CurrentLevelPackIndex, player.CurrentLevelIndex);
    }
}
