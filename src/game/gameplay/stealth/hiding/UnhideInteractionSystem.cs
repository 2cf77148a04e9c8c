/*
 * Runs the way out of a hide place in two steps. On a tap, Begin takes each place that has a user
 * and an UnhideRequest, opens its door, walks the player to the outer point and starts the place's
 * countdown. When that TimerInteraction ends, Release gives the player back the normal layer,
 * control and freedom to use triggers. Finish then marks the place done, which
 * InteractionDoneSystem and InteractionReloadSystem wait for.
 */
namespace Client;

/// <summary>Walks the player out of a hide place when the interaction button is tapped.</summary>
public sealed class UnhideInteractionSystem : IRunSystem
{
    private const float WalkOutSeconds = 2f;
    /// <summary>
    /// The closing sound comes 0.2 seconds before the 2-second walk ends.
    /// </summary>
    private const float DoorClosingDelay = 1.8f;
    private const float ReloadSeconds = 3.5f;

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly AudioService _audioService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<TapInteractionButtonEvent> _tapFilter = null!;

    private readonly Filter<InteractionProvider, InteractionUser, HidePlaceProvider, UnhideRequest>
        .Without<InteractionDoneMarker> _processFilter = null!;

    private readonly Filter<InteractionProvider, InUseMarker, UnhideRequest, TimerDoneEvent<TimerInteraction>> _doneFilter = null!;

    public void Run()
    {
        if (!_tapFilter.IsEmpty)
        {
            foreach (var place in _processFilter)
                Begin(place, place.User);
        }

        foreach (var place in _doneFilter)
            Release(place, place.User);
    }

    private void Begin(Entity place, Entity player)
    {
        place.Animator.SetBool(HidePlacesAnimations.IsHide, false);
        WalkOut(player.Transform, place.Get<HidePlaceProvider>());
        player.PlayInteractionAnimation(CharacterAnimations.IsUnhide);
        _audioService.Play(AudioSound.OpenDoorSound);
        _audioService.PlayWithDelay(AudioSound.CloseDoorSound, DoorClosingDelay);
        _gameUi.SetShowStateInteractionScreen(false);
        place.BeginCountdown();
    }

    private static void WalkOut(Transform player, HidePlaceProvider place)
    {
        // The player stands on the inside point, so looking at it gives no direction; the way out does.
        player.Rotation = Quaternion.LookRotation(place.OutHidePoint.Position - place.InHidePoint.Position);
        player.TweenPosition(place.OutHidePoint.Position, WalkOutSeconds).WithEase(Ease.InOutSine);
    }

    private void Release(Entity place, Entity player)
    {
        player.SceneObject.Layer = _gameData.StaticData.GetPlayerLayer;
        // Keeps the player, who now stands at the entrance, from setting the place off again
        // before the reload ends.
        place.Trigger.SetActive(false);
        player.SetControlled(_gameData, true);
        if (_gameData.IsOnLevel(TutorialLevels.Hiding) && _gameData.IsOpen(Tutorials.UnHideAndCompleteLevel))
            _cameraService.SetCamera(CameraType.TPCamera, _gameData.RuntimeData.PlayerCharacterTransform);

        // PlayerCharacterTriggerSystem skips entered triggers while either this marker or
        // InInteraction holds the player back, so both have to go.
        player.Delete<HidedMarker>();
        player.Delete<InInteraction>();

        // Left from the way in, it would keep a player who walks straight on from starting the walk animation.
        player.Delete<IsPlayerMove>();
        // When it ends, InteractionReloadSystem turns the trigger on again, but only for a point
        // with the InteractionDoneMarker that Finish adds below.
        place.StartTimer<TimerReloadInteraction>(ReloadSeconds);
        place.Finish<UnhideRequest>();
    }
}
