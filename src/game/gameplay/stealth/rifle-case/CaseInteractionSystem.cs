/*
 * Answers a try at the rifle case. With too few keys, Refuse shows the key panel for a while and
 * drops the request; with enough, Open takes control from the player, plays the opening and starts
 * a countdown. When that ends, HandOver completes the tutorial and requests the sniping part.
 * Progress is kept in markers on the case, which decide the filter it matches.
 */
namespace Client;

public struct CaseInteractionRequest;

/// <summary>The rifle case opens for enough keys and hands the level over to the sniper section.</summary>
public sealed class CaseInteractionSystem : IRunSystem
{
    private const float PanelSeconds = 2f;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly CameraService _cameraService = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly Filter<CaseProvider, InteractionProvider, InteractionUser, CaseInteractionRequest>
        .Without<InUseMarker> _processFilter = null!;

    /// <summary>
    /// HandOver adds WorkedOutMarker, so a done event that is still present cannot start the
    /// sniping part twice.
    /// </summary>
    private readonly Filter<CaseProvider, InteractionProvider, InUseMarker, TimerDoneEvent<TimerInteraction>>
        .Without<WorkedOutMarker> _doneFilter = null!;

    private readonly Filter<CaseProvider, TimerDoneEvent<TimerToDisable>> _panelFilter = null!;

    /// <summary>
    /// TakeCaseKeyInteractionSystem raises this count as keys are collected.
    /// </summary>
    private int KeysHeld => _gameData.RuntimeData.PlayerCurrentCaseKeysAmount;

    public void Run()
    {
        foreach (var rifleCase in _processFilter)
        {
            // With 3 needed, 2 held keys are refused and 3 open the case; a case that needs 0
            // opens at once.
            if (KeysHeld < rifleCase.Get<CaseProvider>().NeededKeys)
                Refuse(rifleCase);
            else
                Open(rifleCase);
        }

        foreach (var rifleCase in _doneFilter)
            HandOver(rifleCase);
        foreach (var rifleCase in _panelFilter)
            rifleCase.Get<CaseProvider>().WorldUiPanel.SetActive(false);
    }

    private void Refuse(Entity rifleCase)
    {
        var provider = rifleCase.Get<CaseProvider>();
        UpdateKeys(provider, provider.NeededKeys, KeysHeld);
        // The timer's done event brings the case into _panelFilter, where Run hides the panel.
        rifleCase.StartTimer<TimerToDisable>(PanelSeconds);
        _analyticService.LogEventWithAllData("not_enough_keys_for_case");
        // Left in place, the request would match again on the next run, restarting the timer and
        // logging the event each time.
        rifleCase.Delete<CaseInteractionRequest>();
    }

    private void Open(Entity rifleCase)
    {
        _gameData.RuntimeData.IsPlayerMovementControlled = false;
        _cameraService.SetCamera(CameraType.OpenRifleCaseCamera, rifleCase.Transform);
        rifleCase.Trigger.SetActive(false);
        rifleCase.Animator.SetTrigger(CaseAnimations.IsOpen);
        // FieldOfViewDetectionSystem stops holding a target whose layer is outside the view's
        // mask, so the layer affects whether guards can detect the user.
        rifleCase.User.SceneObject.Layer = _gameData.StaticData.GetHideLayer;
        _world.Vibrate(HapticType.LightImpact);
        rifleCase.BeginCountdown();
    }

    private void HandOver(Entity rifleCase)
    {
        // Hides a panel that an earlier refusal may have left up, without waiting for its timer.
        rifleCase.Get<CaseProvider>().WorldUiPanel.SetActive(false);
        _world.CompleteTutorial(_gameData, Tutorials.GoToShooting);
        _world.NewEntityWith<StartSnipingPartRequest>();
        _analyticService.LogEventWithAllData("open_case");
        rifleCase.Add<WorkedOutMarker>();
        rifleCase.Add<InteractionDoneMarker>();
    }

    /// <summary>
    /// For 3 needed and 2 held, three empty slots and two lit ones are shown, and the indicator
    /// stays off.
    /// </summary>
    private static void UpdateKeys(CaseProvider caseProvider, int allAmount, int haveAmount)
    {
        caseProvider.WorldUiPanel.SetActive(true);
        caseProvider.Keys.ShowFirst(allAmount);
        caseProvider.EnableKeys.ShowFirst(haveAmount);
        caseProvider.WeHaveAllKeysIndicator.SetActive(haveAmount >= allAmount);
    }
}
