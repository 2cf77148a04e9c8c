/*
 * Carries a sniper point's interaction through two phases, told apart by the filters. Settle takes
 * control from the player, places and hides the figure and starts the point's countdown. When the
 * timer's done event arrives, GetReady requests AtSniperPosition, brings in the hands and finishes
 * the interaction. Both phases need StartSnipeInteractionRequest on the point, so it has to stay
 * there until Finish.
 */
namespace Client;

/// <summary>Settles the player on a sniper point, out of the guards' sight for the rest of the level.</summary>
public sealed class StartSnipeInteractionSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly CameraService _cameraService = null!;

    /// <summary>
    /// A point that is counting down or in use is left out, so the player is not settled again
    /// while the timer runs.
    /// </summary>
    private readonly Filter<InteractionProvider, SniperPointProvider, InteractionUser, StartSnipeInteractionRequest>
        .Without<Timer<TimerInteraction>, InUseMarker> _processFilter = null!;

    private readonly Filter<InteractionProvider, InUseMarker, StartSnipeInteractionRequest, TimerDoneEvent<TimerInteraction>>
        _doneFilter = null!;
    private readonly Filter<PlayerSnipeHandsProvider> _handsFilter = null!;
    private readonly Filter<ShootTargetTagProvider>.Without<DeadState> _targetFilter = null!;

    public void Run()
    {
        foreach (var point in _processFilter)
            Settle(point, point.User);
        foreach (var point in _doneFilter)
            GetReady(point, point.User);
    }

    private void Settle(Entity point, Entity player)
    {
        player.SetControlled(_gameData, false);
        _cameraService.SetCamera(CameraType.FPCamera, _gameData.RuntimeData.PlayerCharacterTransform);
        // The point's rotation is only the first pose: FaceTargets in GetReady later turns the
        // player to a living target.
        player.Transform.SetPose(point.Position, point.Transform.Rotation);
        player.Animator.Controller = player.Get<PlayerTagProvider>().ShootAnimtorController;
        player.PlayInteractionAnimation(CharacterAnimations.IsStartSniping);

        // The trigger and the rifle lying on the point go together, as the player now holds the
        // place and the rifle.
        point.Trigger.SetActive(false);
        point.Get<SniperPointProvider>().SniperRifle.SetActive(false);
        _world.NewEntityWith<TakeSnipeRifleRequest>();

        player.Add<HidedMarker>();
        player.SceneObject.Layer = _gameData.StaticData.GetHideLayer;
        point.BeginCountdown();
    }

    private void GetReady(Entity point, Entity player)
    {
        _world.RequestState(GameState.AtSniperPosition);
        foreach (var hands in _handsFilter)
        {
            hands.StartTimer<TimerToEnable>(_gameData.BalanceData.TimeForEnableSniperHands);
            player.FaceTargets(_targetFilter);
        }

        point.Finish<StartSnipeInteractionRequest>();
    }
}
