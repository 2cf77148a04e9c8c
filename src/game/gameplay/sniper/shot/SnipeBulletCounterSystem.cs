/*
 * Keeps the bullet count in RuntimeData and its text on the game screen in step, and ends the game
 * when a miss leaves none. Other systems never need to write the count: they send a request with a
 * total or a change. Run applies totals first, then changes, and only then looks for a miss.
 */
namespace Client;

public struct InitSnipeBulletsAmountRequest
{
    public int Value;
}

public struct ChangeSnipeBulletsCountRequest
{
    /// <summary>
    /// A signed difference, not a total: each shot sends -1.
    /// </summary>
    public int Value;
}

/// <summary>Counts the bullets. Only a miss can run the player out of them: a hit with the last one earns another shot.</summary>
public sealed class SnipeBulletCounterSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly Filter<InitSnipeBulletsAmountRequest> _initFilter = null!;
    private readonly Filter<ChangeSnipeBulletsCountRequest> _changeFilter = null!;
    private readonly Filter<SnipeMissEvent> _missFilter = null!;

    private RuntimeData RuntimeData => _gameData.RuntimeData;

    public void Run()
    {
        foreach (var request in _initFilter)
        {
            SetBullets(request.Get<InitSnipeBulletsAmountRequest>().Value);
            request.Delete<InitSnipeBulletsAmountRequest>();
        }

        foreach (var request in _changeFilter)
        {
            SetBullets(RuntimeData.PlayerCurrentBulletsAmount + request.Get<ChangeSnipeBulletsCountRequest>().Value);
            request.Delete<ChangeSnipeBulletsCountRequest>();
        }

        // Must come after the changes: a miss with the last bullet counts 1 - 1 = 0 and loses, but
        // judged before the change it would still see 1.
        if (!_missFilter.IsEmpty && RuntimeData.PlayerCurrentBulletsAmount == 0 && RuntimeData.CurrentGameState.IsInPlay())
        {
            _world.RequestState(GameState.GameOver);
            RuntimeData.CurrentLevelFailReason = LevelFailReasons.OutOfAmmo;
        }
    }

    private void SetBullets(int amount)
    {
        // The floor of zero lets the check for an empty rifle compare with exactly 0: a change of
        // -1 at 0 leaves 0.
        RuntimeData.PlayerCurrentBulletsAmount = Math.Max(0, amount);
        _gameUi.GameScreen.UpdateBulletsText(RuntimeData.PlayerCurrentBulletsAmount);
    }
}
