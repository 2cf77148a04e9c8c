/*
 * Plays a stealth kill in two steps, with the guard himself as the interaction point. Strike takes
 * control from the player, steps him up to the guard, starts the animation, silences the guard and
 * begins the countdown. When TimerInteraction ends, Kill gives control back and asks for the
 * blood, the loot, the ragdoll and the dead state. Finish then marks the guard done, so that
 * InteractionDoneSystem can release the player.
 */
namespace Client;

/// <summary>A player who reaches a guard from behind knifes him.</summary>
public sealed class StealthKillInteractionSystem : IRunSystem
{
    private const int KillAnimations = 2;
    private const float StrikeDistance = 0.5f;
    private const float StepInSeconds = 0.3f;
    private const float StabSoundDelay = 0.1f;
    private const float RagdollDelay = 0.7f;
    /// <summary>
    /// Counted from Kill, as RagdollDelay is, so the fall is heard 0.4 seconds after the ragdoll is
    /// due.
    /// </summary>
    private const float FallSoundDelay = 1.1f;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;
    private readonly CameraService _cameraService = null!;
    private readonly AnalyticService _analyticService = null!;

    /// <summary>
    /// The request stays on the guard until Finish, so these exclusions are what stops a second
    /// strike. InUseMarker still covers the run in which the timer has just ended.
    /// </summary>
    private readonly Filter<InteractionProvider, InteractionUser, StealthKillInteractionRequest>
        .Without<Timer<TimerInteraction>, InUseMarker> _processFilter = null!;

    private readonly Filter<InteractionProvider, InUseMarker, StealthKillInteractionRequest, TimerDoneEvent<TimerInteraction>>
        _doneFilter = null!;

    public void Run()
    {
        foreach (var guard in _processFilter)
            Strike(guard, guard.User);
        foreach (var guard in _doneFilter)
            Kill(guard, guard.User);
    }

    private void Strike(Entity guard, Entity player)
    {
        // Only the movement flag changes; the agent and the rigidbody, which SetControlled would
        // switch as well, are left as they are.
        _gameData.RuntimeData.IsPlayerMovementControlled = false;
        StepUp(player.Transform, guard.Position);
        player.Animator.SetInteger(CharacterAnimations.StealthKillNum, RandomStream.Cosmetic.Range(0, KillAnimations));
        player.PlayInteractionAnimation(CharacterAnimations.IsStealhKill);
        Silence(guard);

        _cameraService.SetCamera(CameraType.StealthKillCamera, player.Transform);
        _audioService.PlayWithDelay(AudioSound.KnifeStabSound, StabSoundDelay);
        _world.Vibrate(HapticType.MediumImpact);
        guard.Trigger.SetActive(false);
        // Also binds player and guard through Occupy: InInteraction on the player makes other
        // entered triggers count for nothing during the stab.
        guard.BeginCountdown();
    }

    private static void StepUp(Transform player, Vector3 guard)
    {
        player.LookAt(guard);
        // The target lies on the line between the two, StrikeDistance short of the guard: from x =
        // 0 towards a guard at x = 2 it is 2 - 1 * 0.5 = 1.5. A player who is already nearer, say
        // at 1.8, is moved back to 1.5.
        player.TweenPosition(guard - (guard - player.Position).Normalized() * StrikeDistance, StepInSeconds);
    }

    /// <summary>A dying guard stops, sees nothing more, and fires no shot that he was about to.</summary>
    private static void Silence(Entity guard)
    {
        var view = guard.Get<FieldOfViewProvider>();
        view.FieldOfViewGo.SetActive(false);
        view.VisibleTargets.Clear();
        guard.Add<DisableMarker>();
        guard.Add<StopMovingRequest>();
        guard.Delete<EnemyShootRequest>();
    }

    private void Kill(Entity guard, Entity player)
    {
        _gameData.RuntimeData.IsPlayerMovementControlled = true;
        guard.Animator.SetTrigger(CharacterAnimations.IsStealthDeath);
        _audioService.PlayWithDelay(AudioSound.BodyFallDownSound, FallSoundDelay);
        player.Delete<IsPlayerMove>();
        _world.CompleteTutorial(_gameData, Tutorials.StealthKill);

        // The knife model gives the wound its place and direction, so the player's
        // WeaponDictionary must hold a Knife entry.
        var knife = player.Get<WeaponProvider>().WeaponDictionary[WeaponType.Knife].Transform;
        var wound = new CreateBloodVFXRequest { HitPoint = knife.Position, Direction = knife.EulerAngles, Target = guard.Transform };
        _world.NewEntityWith(wound);
        guard.Add<DropLootRequest>();

        _cameraService.Shake();
        _world.Vibrate(HapticType.MediumImpact);
        _cameraService.SetCamera(CameraType.TPCamera, player.Transform);
        _analyticService.LogEventWithAllData("stealth_kill");

        CollapseLater(guard);
        guard.Add<SetCharacterStateRequest<DeadState>>();
        guard.Finish<StealthKillInteractionRequest>();
    }

    /// <summary>
    /// Puts EnableRagdollRequest on a separate entity and ties it to the guard with a timer of its
    /// own type, so that the death animation triggered in Kill has 0.7 seconds to play first.
    /// </summary>
    private void CollapseLater(Entity guard)
    {
        var buffer = _world.NewEntityWith<EnableRagdollRequest>();
        buffer.Add<FromThisLevelTag>();
        guard.StartTimer<TimerToCreateEntity>(RagdollDelay);
        guard.Get<CreateEntityWithComponentsAtTimerDoneRequest<TimerToCreateEntity>>() =
            new() { BufferEntity = buffer, IsHaveTargetEntity = true, TargetEntity = guard };
    }
}
