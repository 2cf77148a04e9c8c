/*
 * Defines the animation state machines for players, guards, victims and bystanders. Built maps
 * each name to a recipe, and the properties look it up there, so a controller is created on first
 * read and then shared. Recipes are put together from AddLocomotion, which links a standing state
 * and a moving one by measured speed, and AddAction, which plays a clip once on a trigger. No
 * recipe names its starting state, so keep the order in which states are added.
 */
namespace Nightjar.Content;

/// <summary>
/// The state machines of the humanoid rig, each built at first use on any thread. Walking follows the speed that the
/// <see cref="Pedometer"/> measures rather than the game's start and stop triggers, so legs move exactly when the body does.
/// </summary>
public static class Controllers
{
    private const string Crouching = "IsCharacterCrouch";
    private const string KillChoice = "StealthKillNum";
    private const float StartSpeed = 0.3f;
    /// <summary>
    /// Lower than StartSpeed so that a speed near the limit does not make the legs flicker: at 0.25
    /// a standing figure stays standing and a walking one keeps walking.
    /// </summary>
    private const float StopSpeed = 0.2f;
    private const float Snap = 0.05f;
    private const float Ease = 0.25f;

    /// <summary>
    /// These clips are used by more than one controller, so each is made once and shared. They are
    /// lazy because making a clip costs work that a controller nobody reads should not cause.
    /// </summary>
    private static readonly Lazy<AnimationClip> Stroll = new(() => Gait.Walk.ToClip());
    private static readonly Lazy<AnimationClip> Swagger = new(SceneClips.Swagger);
    private static readonly Lazy<AnimationClip> Run = new(() => Gait.Run.ToClip());
    private static readonly Lazy<AnimationClip> Flee = new(CrowdClips.Flee);
    private static readonly Lazy<AnimationClip> Cower = new(CrowdClips.Cower);

    /// <summary>
    /// Filling this table builds no controller and no clip, since even Stroll.Value is inside a
    /// lambda that runs later. A new controller needs a row here and a property with the same name;
    /// a property without its row throws when read. If a recipe throws, its Lazy keeps the
    /// exception and throws it again on later reads.
    /// </summary>
    private static readonly Dictionary<string, Lazy<AnimatorController>> Built = new (string Name, Action<AnimatorController> Fill)[]
    {
        (nameof(Player), FillPlayer),
        (nameof(Sniper), FillSniper),
        (nameof(Lobby), controller => controller.State(PlayerClips.ShowOff())),
        (nameof(Guard), FillGuard),
        (nameof(Victim), FillVictim),
        (nameof(PasserBy), controller => FillBystander(controller, CrowdClips.Idle(), Stroll.Value)),
        (nameof(Boss), controller => FillBystander(controller, SceneClips.Gloat(), Swagger.Value)),
        (nameof(Talking), controller => FillBystander(controller, SceneClips.Talk(), Stroll.Value)),
        (nameof(Phoning), controller => FillBystander(controller, SceneClips.Phone(), Stroll.Value)),
        (nameof(Lookout), controller => FillBystander(controller, SceneClips.Lookout(), Swagger.Value)),
        (nameof(Sitting), controller => FillBystander(controller, SceneClips.Sit(), Stroll.Value)),
        (nameof(Leaning), controller => FillBystander(controller, SceneClips.Lean(), Stroll.Value)),
        (nameof(Threatening), controller => FillBystander(controller, SceneClips.Threaten(), Swagger.Value)),
    }.ToDictionary(recipe => recipe.Name, recipe => new Lazy<AnimatorController>(() => Create(recipe.Name, recipe.Fill)));

    public static AnimatorController Player => Built[nameof(Player)].Value;

    /// <summary>The player's controller from the moment the rifle is taken.</summary>
    public static AnimatorController Sniper => Built[nameof(Sniper)].Value;

    public static AnimatorController Lobby => Built[nameof(Lobby)].Value;
    public static AnimatorController Guard => Built[nameof(Guard)].Value;
    public static AnimatorController Victim => Built[nameof(Victim)].Value;
    public static AnimatorController PasserBy => Built[nameof(PasserBy)].Value;
    public static AnimatorController Boss => Built[nameof(Boss)].Value;
    public static AnimatorController Talking => Built[nameof(Talking)].Value;
    public static AnimatorController Phoning => Built[nameof(Phoning)].Value;
    public static AnimatorController Lookout => Built[nameof(Lookout)].Value;
    public static AnimatorController Sitting => Built[nameof(Sitting)].Value;
    public static AnimatorController Leaning => Built[nameof(Leaning)].Value;
    public static AnimatorController Threatening => Built[nameof(Threatening)].Value;

    /// <summary>
    /// Going through this builds each controller that has not been read yet.
    /// </summary>
    public static IEnumerable<AnimatorController> All => Built.Values.Select(controller => controller.Value);

    private static AnimatorController Create(string name, Action<AnimatorController> fill)
    {
        var controller = new AnimatorController(name);
        fill(controller);
        return controller;
    }

    private static void FillPlayer(AnimatorController controller)
    {
        var (idle, run) = AddLocomotion(controller, PlayerClips.Idle(), "Run", Stroll.Value, Run.Value);
        var (crouch, sneak) = AddLocomotion(controller, PlayerClips.CrouchIdle(), "Sneak", Gait.Creep.ToClip(), Gait.Sneak.ToClip());
        // Still is paired with still and moving with moving, so crouching in mid-run goes straight
        // to the sneak without passing through a standing pose.
        foreach (var (upright, low) in new[] { (idle, crouch), (run, sneak) })
        {
            upright.To(low, Ease).When(Crouching);
            low.To(upright, Ease).When(Crouching, false);
        }

        // The hidden pair has no timed or crouching link to the others. It is entered at the end
        // of the Hide peek, and the Unhide peek leads back to idle.
        var (hidden, _) = AddLocomotion(controller, PlayerClips.Hidden(), "Tiptoe", PlayerClips.Tiptoe());
        AddAction(controller, PlayerClips.Peek("Hide"), then: hidden).On("IsHide");
        AddAction(controller, PlayerClips.Peek("Unhide"), then: idle).On("IsUnhide");
        AddAction(controller, ClimbClip.Create(), then: idle).On("IsClimbing");
        AddAction(controller, PlayerClips.PickUp(), then: idle, runsOffTo: run).On("IsTakeBullet");
        // Both kills wait for the same trigger, and the number decides between them: 0 plays the
        // overhead kill and 1 the thrust.
        AddAction(controller, PlayerClips.OverheadKill(), then: idle, runsOffTo: run).On("IsStealhKill").When(KillChoice, 0);
        AddAction(controller, PlayerClips.ThrustKill(), then: idle, runsOffTo: run).On("IsStealhKill").When(KillChoice, 1);
    }

    /// <summary>
    /// There is no locomotion here: both actions return to the aim, which then lasts until the next
    /// trigger.
    /// </summary>
    private static void FillSniper(AnimatorController controller)
    {
        var aim = controller.State(PlayerClips.Aim());
        AddAction(controller, PlayerClips.Shoulder(), then: aim).On("IsStartSniping");

        // No fade: the shot is watched in slow motion, where a fade would swallow the kick.
        AddAction(controller, PlayerClips.Fire(), then: aim, fade: 0f).On("IsShoot");
    }

    private static void FillGuard(AnimatorController controller)
    {
        const float SlowestTurn = 10f;
        var (idle, walk) = AddLocomotion(controller, GuardClips.Idle(), "Walk", GuardClips.Patrol());
        var shuffle = controller.State(GuardClips.Shuffle());
        // A guard who turns on the spot by more than 10 shuffles his feet instead of sliding
        // round. Once he also moves faster than StartSpeed, the shuffle gives way to the walk.
        idle.To(shuffle).WhenAbove(Pedometer.TurnSpeed, SlowestTurn);
        shuffle.To(walk).WhenAbove(Pedometer.GroundSpeed, StartSpeed);
        shuffle.To(idle, Ease).WhenBelow(Pedometer.TurnSpeed, SlowestTurn);

        // Neither of these states gets a way out of its own, so the guard stays in it unless
        // another trigger fires.
        controller.FromAnyState(controller.State(GuardClips.StealthDeath()), Snap).On("IsStealthDeath");
        controller.FromAnyState(controller.State(GuardClips.Shoot()), Snap).On("IsShoot");
    }

    /// <summary>
    /// The captive state is added first, and nothing leads back to it from the cheer.
    /// </summary>
    private static void FillVictim(AnimatorController controller) =>
        controller.State(CrowdClips.Captive()).To(controller.State(CrowdClips.Cheer()), fade: 0.4f).On("IsFree");

    /// <summary>Someone who goes about their business until a shot makes them run or duck.</summary>
    private static void FillBystander(AnimatorController controller, AnimationClip business, AnimationClip walk)
    {
        AddLocomotion(controller, business, "Walk", walk, Run.Value);
        // A second pair for flight, with no way back to business: someone who stops running
        // cowers, and flees again when the speed passes StartSpeed.
        var (_, flee) = AddLocomotion(controller, Cower.Value, "Flee", Flee.Value);
        controller.FromAnyState(flee).On("IsRun");
        // Duck is a state apart from the cowering one above, though it plays the same clip. It has
        // no link to Flee by speed, so someone ducking gets up to run only on IsRun.
        controller.FromAnyState(controller.State("Duck", Cower.Value), Ease).On("IsCrouch");
    }

    private static (AnimatorState Still, AnimatorState Moving) AddLocomotion(
        AnimatorController controller, AnimationClip standing, string gaitName, params AnimationClip[] gaits)
    {
        var (still, moving) = (controller.State(standing), controller.Gait(gaitName, Pedometer.GroundSpeed, gaits));
        still.To(moving).WhenAbove(Pedometer.GroundSpeed, StartSpeed);
        moving.To(still).WhenBelow(Pedometer.GroundSpeed, StopSpeed);
        return (still, moving);
    }

    /// <summary>A clip that plays once from any state. With <paramref name="runsOffTo"/>, moving cuts its last third short.</summary>
    private static AnimatorTransition AddAction(
        AnimatorController controller, AnimationClip clip, AnimatorState then, AnimatorState? runsOffTo = null, float fade = 0.1f)
    {
        const float FollowThrough = 0.66f;
        var action = controller.State(clip);
        // Waits for the whole clip, so the climb, which has no runsOffTo, plays for its full 1.9
        // seconds even if the body is moving.
        action.To(then).After();
        if (runsOffTo != null)
            action.To(runsOffTo).After(FollowThrough).WhenAbove(Pedometer.GroundSpeed, StartSpeed);
        // The transition is returned without a condition, and the caller must add the trigger with
        // On.
        return controller.FromAnyState(action, fade);
    }
}
