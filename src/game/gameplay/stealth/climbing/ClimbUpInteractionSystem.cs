/*
 * Moves the player up a ledge by tweens while a countdown on the ledge entity tracks the
 * interaction. Begin takes away control and the joystick, and Arrive gives them back when
 * TimerInteraction is done. The moves take 0.2 + 1.5 + 0.2 = 1.9 s in all, so the countdown must
 * last at least that long, or control would return in mid-climb.
 */
namespace Client;

public struct ClimbUpInteractionRequest;

/// <summary>Carries the player to the foot of a ledge, up it, and onto the top.</summary>
public sealed class ClimbUpInteractionSystem : IRunSystem
{
    private const float StepSeconds = 0.2f;
    private const float ClimbSeconds = 1.5f;

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly AnalyticService _analyticService = null!;

    /// <summary>
    /// The request stays on the ledge until Arrive, so the timer and InUseMarker must shut the
    /// ledge out, or the climb would begin again on the next frame.
    /// </summary>
    private readonly Filter<InteractionProvider, InteractionUser, ClimbUpProvider, ClimbUpInteractionRequest>
        .Without<Timer<TimerInteraction>, InUseMarker> _processFilter = null!;

    private readonly Filter<InteractionProvider, ClimbUpProvider, ClimbUpInteractionRequest, TimerDoneEvent<TimerInteraction>>
        _doneFilter = null!;

    public void Run()
    {
        foreach (var ledge in _processFilter)
            Begin(ledge, ledge.User);
        foreach (var ledge in _doneFilter)
            Arrive(ledge, ledge.User);
    }

    private void Begin(Entity ledge, Entity player)
    {
        player.SetControlled(_gameData, false);
        _gameUi.SetShowStateMovementJoystickScreen(false);

        var (body, route) = (player.Transform, ledge.Get<ClimbUpProvider>());
        new Sequence(body)
            .Append(body.TweenPosition(route.StartPoint.Position, StepSeconds).WithEase(Ease.Linear))
            .Append(body.TweenPosition(route.UpPoint.Position, ClimbSeconds).WithEase(Ease.Linear))
            .Append(body.TweenPosition(route.EndPoint.Position, StepSeconds).WithEase(Ease.Linear));
        // Runs outside the sequence, so the player turns during the first 0.2 s step instead of
        // after it.
        body.TweenRotation(ledge.Transform.Rotation, StepSeconds);

        player.PlayInteractionAnimation(CharacterAnimations.IsClimbing);
        ledge.BeginCountdown();
    }

    private void Arrive(Entity ledge, Entity player)
    {
        player.SetControlled(_gameData, true);
        _gameUi.SetShowStateMovementJoystickScreen(true);
        _gameUi.MovementJoystick.ResetPosition();
        // Nothing here switches the trigger on again, so a ledge serves for one climb.
        ledge.Trigger.SetActive(false);
        _analyticService.LogEventWithAllData("climbUp");
        ledge.Finish<ClimbUpInteractionRequest>();
    }
}
