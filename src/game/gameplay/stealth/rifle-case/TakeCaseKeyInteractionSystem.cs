/*
 * Collects case keys in two steps: a touched key vanishes with an effect and starts its countdown,
 * and only when that ends is it added to the count that CaseInteractionSystem checks.
 */
namespace Client;

public struct CaseKeyInteractionRequest;

public sealed class TakeCaseKeyInteractionSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly AnalyticService _analyticService = null!;

    private readonly Filter<CaseKeyProvider, InteractionProvider, InteractionUser, CaseKeyInteractionRequest>
        .Without<InUseMarker> _processFilter = null!;

    private readonly Filter<CaseKeyProvider, InteractionProvider, InUseMarker, TimerDoneEvent<TimerInteraction>>
        .Without<WorkedOutMarker> _doneFilter = null!;

    public void Run()
    {
        foreach (var key in _processFilter)
        {
            key.Vanish();
            // The user must carry PlayerTagProvider, as the effect is the player's and not the
            // key's.
            key.User.Get<PlayerTagProvider>().PickUpKeyVFX.Play();
            _world.Vibrate(HapticType.LightImpact);
            key.BeginCountdown();
        }

        foreach (var key in _doneFilter)
        {
            _world.CompleteTutorial(_gameData, Tutorials.GetCaseKey);
            _analyticService.LogEventWithAllData("taken_case_key");
            // Raised before the screen is updated, so that the screen shows the new total; in a
            // level without a case, the needed number is 0.
            _gameData.RuntimeData.PlayerCurrentCaseKeysAmount++;
            _gameUi.GameScreen.UpdateKeys(_world.NeededKeys(), _gameData.RuntimeData.PlayerCurrentCaseKeysAmount);
            // Takes the key out of _doneFilter, so it is counted only once.
            key.Add<WorkedOutMarker>();
            key.Add<InteractionDoneMarker>();
        }
    }
}
