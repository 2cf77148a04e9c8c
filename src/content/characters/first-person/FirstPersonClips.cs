/*
 * Builds the animator controller for the first-person rifle, its bolt and the trigger hand. Each
 * clip is made of functions of progress from 0 to 1, mostly eased between keys by Choreography.
 * Draw leads to Idle, IsSnipe raises the rifle to the eye, and IsShoot runs through Lower and
 * Reload back to Idle.
 */
using static Nightjar.Content.Choreography;

namespace Nightjar.Content;

/// <summary>How the <see cref="FirstPersonHands"/> move. Positions are those of the rifle's grip, from the camera.</summary>
public static class FirstPersonClips
{
    private const float RaiseSeconds = 0.34f;
    private const float BoltSeconds = 0.9f;

    private static readonly Vector3 Ready = new(0.32f, -0.32f, 0.62f);
    private static readonly Vector3 ReadyTurn = new(-2, -10, 4);
    private static readonly Vector3 Lowered = new(0.3f, -0.75f, 0.45f);

    /// <summary>The eyepiece straight ahead, just beyond the camera's near plane.</summary>
    private static readonly Vector3 AtEye = new(0, -GunParts.SightLine, 0.125f - GunParts.Eyepiece);

    private static readonly Vector3 BoltRest = new(0, 0.122f, -0.055f);

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below the vectors that its
    /// clips use.
    /// </summary>
    public static AnimatorController Controller { get; } = CreateController();

    private static AnimatorController CreateController()
    {
        var controller = new AnimatorController("First-person hands");
        var draw = controller.State(Clip("Draw", 0.45f, t => Keys(t, (0f, Lowered), (0.7f, Ready + Vector3.Up * 0.015f), (1f, Ready)),
            t => ReadyTurn + Vector3.Right * Keys(t, (0f, 25f), (0.7f, -2f), (1f, 0f))));
        // Whole numbers of waves make the last frame meet the first, so the loop does not jump.
        var idle = controller.State(Clip("Idle", 4f, t => Ready + new Vector3(Wave(t) * 0.004f, Wave(t, 2) * 0.004f, 0),
            t => ReadyTurn + new Vector3(Wave(t, 2, 0.15f), Wave(t, 1, 0.1f), 0) * 0.5f, loops: true));
        // The turn is finished at 0.75, before the position is, so the rifle is already level as
        // it comes back the last 0.16 to the eye.
        var raise = controller.State(Clip("Raise", RaiseSeconds, t =>
            Keys(t, (0f, Ready), (0.65f, AtEye + Vector3.Forward * 0.16f), (1f, AtEye)),
            t => Keys(t, (0f, ReadyTurn), (0.35f, new Vector3(-2, -4, 9)), (0.75f, Vector3.Zero))));
        // Starts halfway down from the eye, and is entered without a fade, so the view jumps clear
        // of the scope at the shot.
        var lower = controller.State(Clip("Lower", 0.35f, t => Keys(t, (0f, Vector3.Lerp(AtEye, Ready, 0.5f)), (1f, Ready)),
            t => Keys(t, (0f, new Vector3(-12, -4, 0)), (1f, ReadyTurn))));
        var reload = controller.State(Reload());

        // Raise gets no timed exit, so the aim is held until a trigger ends it.
        draw.To(idle).After();
        lower.To(reload, fade: 0.05f).After();
        reload.To(idle).After();
        controller.FromAnyState(raise, fade: 0.08f).On("IsSnipe");
        controller.FromAnyState(lower, fade: 0f).On("IsShoot");
        controller.FromAnyState(reload).On("IsReload");
        return controller;
    }

    /// <summary>The rifle is rolled towards the eye while the hand lifts the bolt, draws it, and drives it home.</summary>
    private static AnimationClip Reload()
    {
        // The phases are nested: the hand is on the bolt from 0.2 to 0.8, the bolt is fully lifted
        // from 0.32 to 0.68, and it slides only between 0.32 and 0.66. At 0.5 it is turned by 65
        // degrees and drawn back by 0.09.
        static float Reach(float t) => Keys(t, (0f, 0f), (0.2f, 1f), (0.8f, 1f), (1f, 0f));
        static Quaternion Lift(float t) => Quaternion.Euler(0, 0, Keys(t, (0.2f, 0f), (0.32f, 65f), (0.68f, 65f), (0.8f, 0f)));
        static Vector3 Draw(float t) => Vector3.Forward * Keys(t, (0.32f, 0f), (0.47f, -0.09f), (0.54f, -0.09f), (0.66f, 0f));
        // The offset is the centre of the knob in the bolt's mesh, and must change with it for the
        // hand to stay on the knob.
        static Vector3 Knob(float t) => BoltRest + Draw(t) + Lift(t) * new Vector3(0.08f, -0.022f, 0);

        return Clip("Reload", BoltSeconds, t => Ready + new Vector3(-0.03f, 0.02f, 0.03f) * Reach(t) + Draw(t) * 0.25f,
                t => ReadyTurn + new Vector3(-5, -4, 20) * Reach(t))
            .Move(FirstPersonHands.Bolt, t => BoltRest + Draw(t))
            .Rotate(FirstPersonHands.Bolt, Lift)
            .Move(FirstPersonHands.TriggerHand, t => (Knob(t) + new Vector3(0.02f, -0.03f, -0.03f)) * Reach(t));
    }

    /// <summary>
    /// The bolt's object has no offset of its own, so every clip puts it at BoltRest.
    /// </summary>
    private static AnimationClip Clip(string name, float seconds, Func<float, Vector3> position, Func<float, Vector3> turn,
        bool loops = false) =>
        new AnimationClip(name, seconds, loops)
            .Move(FirstPersonHands.Hold, position)
            .Rotate(FirstPersonHands.Hold, t => Quaternion.Euler(turn(t)))
            .Move(FirstPersonHands.Bolt, _ => BoltRest);
}
