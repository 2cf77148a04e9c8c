/*
 * Turns request entities into tutorial hints and keeps the record of finished steps. Init reopens
 * the steps whose markers belong to this level or an earlier one. A CheckStartTutorialRequest
 * clears the hints, settles which steps are open and queues a StartTutorialRequest for the lowest
 * of them. That step is shown once a marker for it exists on the current level. A
 * CompleteTutorialRequest hides the hint, records the step as done and queues the next one. The
 * record is the player's TutrorialStates, which TutorialSteps reads as well.
 */
namespace Client;

/// <summary>Leads through the first levels one step at a time: a hint on the screen and, where there is a place to go, the arrow.</summary>
public sealed class TutorialSystem : IInitSystem, IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly Filter<CheckStartTutorialRequest> _checkFilter = null!;
    private readonly Filter<StartTutorialRequest> _startFilter = null!;
    private readonly Filter<CompleteTutorialRequest> _completeFilter = null!;
    private readonly Filter<NavigationArrowProvider> _navigationArrowFilter = null!;
    private readonly Filter<DisableTutorialsUiRequest> disableTutorialsUiFilter = null!;
    private readonly Filter<TutorialProvider> _tutorialFilter = null!;

    private PlayerData.TutorialStateData IsDone => _gameData.PlayerData.TutrorialStates;
    private int Level => _gameData.PlayerData.EventLevelIndex;

    public void Init() => ReopenMarkedSteps(logsEach: true);

    public void Run()
    {
        foreach (var request in _checkFilter)
        {
            request.Delete<CheckStartTutorialRequest>();
            StartLevel();
        }

        foreach (var request in _startFilter)
        {
            var step = request.Get<StartTutorialRequest>().Tutorial;
            // A step that is open but has no marker on this level keeps its request, so it is
            // tried again on the next Run. One that is already done is dropped without being
            // shown.
            if (IsDone[step] || TryShow(step))
                request.Delete<StartTutorialRequest>();
        }

        foreach (var request in _completeFilter)
        {
            var step = request.Get<CompleteTutorialRequest>().Tutorial;
            request.Delete<CompleteTutorialRequest>();
            Complete(step);
        }

        // Comes last, so it also hides hints that the loops above have just shown.
        foreach (var request in disableTutorialsUiFilter)
        {
            request.Delete<DisableTutorialsUiRequest>();
            HideAllHints();
        }
    }

    private void StartLevel()
    {
        HideAllHints();
        // Closing must come before reopening. If a level marks steps 2 and 3, the marker for 3
        // closes 0 to 2, and reopening then restores 2 and 3, so that 2 is started first.
        CloseStepsLeftBehind();
        ReopenMarkedSteps(logsEach: false);
        CheckTutorialStates();
    }

    /// <summary>A step walked past in an earlier level would otherwise stay first in line and block every later hint.</summary>
    private void CloseStepsLeftBehind()
    {
        foreach (var entity in _tutorialFilter)
        {
            var marker = entity.Get<TutorialProvider>();
            // Stops short of the marker's own step. Markers of other levels fail the level test at
            // once and close nothing.
            for (Tutorials step = 0; marker.LevelNum == Level && step < marker.Tutorial; step++)
                IsDone[step] = true;
        }
    }

    private void ReopenMarkedSteps(bool logsEach)
    {
        foreach (var entity in _tutorialFilter)
        {
            var marker = entity.Get<TutorialProvider>();
            if (marker.LevelNum > Level)
                continue;

            if (logsEach)
                Log.Info($"tutr.LevelNum: {marker.LevelNum}, _gameData.PlayerData.EventLevelIndex: {Level}");
            IsDone[marker.Tutorial] = false;
        }
    }

    private void CheckTutorialStates()
    {
        // Relies on the Tutorials values running from 0 without gaps, as the count is the upper
        // bound. Only the lowest open step is queued; Complete calls this again for the one after
        // it.
        for (Tutorials step = 0; (int)step < IsDone.Count; step++)
        {
            if (IsDone[step])
                continue;

            _world.NewEntityWith(new StartTutorialRequest { Tutorial = step });
            return;
        }
    }

    /// <summary>
    /// Returns whether a marker matched both the step and the level, which tells Run if the request
    /// is finished with.
    /// </summary>
    private bool TryShow(Tutorials step)
    {
        var isMarked = false;
        foreach (var entity in _tutorialFilter)
        {
            var marker = entity.Get<TutorialProvider>();
            if (marker.Tutorial != step || marker.LevelNum != Level)
                continue;

            if (marker.GoToPoint != null)
                TellArrows(new EnableNavigationArrowRequest { Point = marker.GoToPoint });
            _gameUi.SetShowStateTutorialScreen(true, step);
            isMarked = true;
        }

        return isMarked;
    }

    private void Complete(Tutorials step)
    {
        foreach (var entity in _tutorialFilter)
        {
            // The level is not compared here, unlike in TryShow. A step without a place to go
            // leaves the arrows alone.
            if (entity.Get<TutorialProvider>() is { GoToPoint: not null } marker && marker.Tutorial == step)
                TellArrows(new DisableNavigationArrowRequest());
        }

        _gameUi.SetShowStateTutorialScreen(false, step);
        // Must precede the search for the next step, which would otherwise find this one still
        // open and queue it again.
        IsDone[step] = true;
        CheckTutorialStates();
    }

    /// <summary>Also drops the steps that wait to be shown, which would bring a hint straight back.</summary>
    private void HideAllHints()
    {
        _world.DeleteAll<StartTutorialRequest>();
        for (Tutorials step = 0; (int)step < IsDone.Count; step++)
            _gameUi.SetShowStateTutorialScreen(false, step);
    }

    private void TellArrows<TRequest>(TRequest request)
        where TRequest : struct
    {
        // Writes the request onto the arrow's own entity, so a second one of the same type
        // replaces the first.
        foreach (var arrow in _navigationArrowFilter)
            arrow.Get<TRequest>() = request;
    }
}
