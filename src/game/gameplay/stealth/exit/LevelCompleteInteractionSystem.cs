/*
 * Ends the level when the player uses an exit, in two steps told apart by InUseMarker. LetThrough
 * hides the player and occupies the exit; CompleteLevel then settles the tutorials, shows the end
 * screen and finishes the request. The exit entity carries the request and the markers throughout.
 */
namespace Client;

public struct LevelCompleteInteractionRequest;

/// <summary>The exit ends the level at once, unless a guard has detected the player.</summary>
public sealed class LevelCompleteInteractionSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly Filter<InteractionProvider, InteractionUser, LevelCompleteInteractionRequest>
        .Without<InUseMarker> _processFilter = null!;
    /// <summary>
    /// WorkedOutMarker keeps a completed exit out, so the end screen and the tutorials are not
    /// triggered again.
    /// </summary>
    private readonly Filter<InteractionProvider, InUseMarker, LevelCompleteInteractionRequest>.Without<WorkedOutMarker> _doneFilter = null!;

    public void Run()
    {
        foreach (var exit in _processFilter)
        {
            // The request of a detected player is dropped, not kept waiting, so the exit does not
            // open later by itself.
            if (exit.User.Has<DetectionMarker>())
                exit.Delete<LevelCompleteInteractionRequest>();
            else
                LetThrough(exit);
        }

        foreach (var exit in _doneFilter)
            CompleteLevel(exit);
    }

    private void LetThrough(Entity exit)
    {
        exit.Vanish();
        // The same layer that HideInteractionSystem gives a player inside a hide place.
        exit.User.SceneObject.Layer = _gameData.StaticData.GetHideLayer;
        _world.Vibrate(HapticType.LightImpact);
        exit.Occupy();
    }

    private void CompleteLevel(Entity exit)
    {
        if (_gameData.IsOnLevel(TutorialLevels.Hiding))
            _world.CompleteTutorial(_gameData, Tutorials.UnHideAndCompleteLevel);
        if (_gameData.IsOnLevel(TutorialLevels.Knifing))
            _world.CompleteTutorial(_gameData, Tutorials.CompleteTutorials);

        // The game state stays as it is, so nothing else takes down a hint that the player walked past.
        _world.NewEntityWith<DisableTutorialsUiRequest>();
        _gameUi.SetShowStateLevelCompleteScreen(true);
        exit.Add<WorkedOutMarker>();
        exit.Finish<LevelCompleteInteractionRequest>();
    }
}
