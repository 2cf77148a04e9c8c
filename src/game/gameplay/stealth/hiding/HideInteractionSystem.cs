/*
 * Takes control from the player, walks them into a hide place by tweens, and hides them once the
 * countdown on the place is done. Begin starts the door, the walk and the countdown; Hide changes
 * the player's layer, offers the unhide button and replaces the request with an UnhideRequest for
 * the way out. Control is not given back here, so the player stays without it while hidden.
 */
namespace Client;

/// <summary>Walks the player into a hide place. The two stay bound until the player has come out again.</summary>
public sealed class HideInteractionSystem : IRunSystem
{
    private const float DoorOpeningSeconds = 0.3f;
    private const float WalkInSeconds = 1f;
    private const float TurnDelay = 0.5f;
    private const float TurnSeconds = 1f;
    private const float DoorClosingDelay = 1f;

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly AnalyticService _analyticService = null!;

    /// <summary>
    /// HideInteractionRequest stays on the place until Hide, so the timer and InUseMarker are what
    /// stop Begin from running again meanwhile.
    /// </summary>
    private readonly Filter<InteractionProvider, InteractionUser, HidePlaceProvider, HideInteractionRequest>
        .Without<Timer<TimerInteraction>, InUseMarker> _processFilter = null!;

    private readonly Filter<InteractionProvider, HidePlaceProvider, HideInteractionRequest, TimerDoneEvent<TimerInteraction>>
        _doneFilter = null!;

    public void Run()
    {
        foreach (var place in _processFilter)
            Begin(place, place.User);
        foreach (var place in _doneFilter)
            Hide(place, place.User);
    }

    private void Begin(Entity place, Entity player)
    {
        player.SetControlled(_gameData, false);
        place.Animator.SetBool(HidePlacesAnimations.IsHide, true);
        WalkIn(player.Transform, place.Get<HidePlaceProvider>());
        player.PlayInteractionAnimation(CharacterAnimations.IsHide);
        _audioService.Play(AudioSound.OpenDoorSound);
        // The door is heard closing at 1 s, shortly before the walk ends at 0.3 + 1 = 1.3 s.
        _audioService.PlayWithDelay(AudioSound.CloseDoorSound, DoorClosingDelay);
        place.BeginCountdown();
    }

    private static void WalkIn(Transform player, HidePlaceProvider place)
    {
        var outside = place.OutHidePoint.Position;
        // Puts the player on the outside point at once, so the walk starts from the same pose
        // wherever they stood.
        player.SetPose(outside, place.OutHidePoint.Rotation);
        // The first move leads to where the player already stands, so it only waits 0.3 s for the
        // door. The turn is joined to the walk and starts 0.5 s into it: the walk runs from 0.3 to
        // 1.3 s, the turn from 0.8 to 1.8 s, and the player ends up inside, facing out.
        new Sequence(player)
            .Append(player.TweenPosition(outside, DoorOpeningSeconds).WithEase(Ease.Linear))
            .Append(player.TweenPosition(place.InHidePoint.Position, WalkInSeconds).WithEase(Ease.Linear))
            .Join(player.TweenLookAt(outside, TurnSeconds).WithEase(Ease.Linear).WithDelay(TurnDelay));
    }

    private void Hide(Entity place, Entity player)
    {
        player.SceneObject.Layer = _gameData.StaticData.GetHideLayer;
        _gameUi.InteractionScreen.SetButton(InteractionScreen.InteractionButtonType.Unhide);
        _gameUi.InteractionScreen.SetShowState(true);
        place.Trigger.SetActive(false);
        player.Add<HidedMarker>();

        // The camera cuts only if CompleteTutorial returns true, and on other levels it is not
        // even called.
        if (_gameData.IsOnLevel(TutorialLevels.Hiding) && _world.CompleteTutorial(_gameData, Tutorials.Hide))
            _cameraService.SetCamera(CameraType.TutorialHideCamera, place.Trigger.Transform);

        _analyticService.LogEventWithAllData("hide");
        // Only the request is removed, without the Finish call that ends other interactions,
        // because the place still needs its user for the way out.
        place.Delete<HideInteractionRequest>();
        place.Add<UnhideRequest>();
    }
}
