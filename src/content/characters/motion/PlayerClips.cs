/*
 * Builds the player's animations, from idling and hiding to two knife kills and handling the
 * rifle. Loop clips are sampled by progress from 0 to 1 but Once clips by seconds, so key times in
 * the latter are real times. Ready and Crouched are the shared resting poses: the kills set out
 * from Crouched and end in Ready, which lets them join the idle clips. Each kill supplies four
 * poses to Kill, which sets the timing, while the aiming poses come from Gunplay.
 */
using static Nightjar.Content.Choreography;
using static Nightjar.Content.Rig;

namespace Nightjar.Content;

/// <summary>What the player does with a knife in the right hand, and then with the rifle.</summary>
public static class PlayerClips
{
    /// <summary>When the blow of either knife kill lands, in seconds.</summary>
    public const float StrikeTime = 0.9f;

    private static readonly Pose Ready = Pose.Standing with
    {
        Hips = new(0, -0.028f, 0),
        Pelvis = new(0, 10, 0),
        Back = new(5, -4, 0),
        LeftHand = HandPose.Swung(Left, -8, 38, 17),
        RightHand = HandPose.Swung(Right, -12, 48, 19),
        LeftFoot = FootPose.Planted(Left, 0.16f, 0.07f),
        RightFoot = FootPose.Planted(Right, 0.16f, -0.07f, splay: 24),
    };

    /// <summary>
    /// Has to stay below Ready: static fields are initialised in the order they are written, and a
    /// Crouched built first would start from an all-zero pose.
    /// </summary>
    private static readonly Pose Crouched = Ready with
    {
        Hips = new(0, -0.27f, -0.08f),
        Pelvis = new(16, 10, 0),
        Back = new(20, -6, 0),
        LeftHand = HandPose.Swung(Left, 30, 60, 24, 20),
        RightHand = HandPose.Swung(Right, 5, 85, 26, 15),
        LeftFoot = FootPose.Planted(Left, 0.19f, 0.12f, splay: 15),
        RightFoot = FootPose.Planted(Right, 0.18f, -0.17f, splay: 24, pitch: 22),
        Brows = -0.5f,
    };

    public static AnimationClip Idle() => Loop("Idle", 6f, t => Ready.Alive(t).Glancing(t, 28));

    public static AnimationClip CrouchIdle() => Loop("CrouchIdle", 5f, t => Crouched.Alive(t, 0.8f).Glancing(t, 35));

    /// <summary>On tiptoe with the elbows in, to fit through a narrow door.</summary>
    public static AnimationClip Tiptoe() =>
        (Gait.Walk with { Name = "Tiptoe", Speed = 1f, Seconds = 0.6f, Lift = 0.17f, Crouch = 0.07f, Lean = 8f })
            .ToClip((pose, _) => Tucked(pose));

    public static AnimationClip Hidden() =>
        Loop("Hidden", 5f, t => Tucked(Pose.Standing.WithFeet(side => FootPose.Planted(side, 0.1f, 0))).Alive(t, 0.3f).Glancing(t, 22));

    /// <summary>A quick look both ways before slipping in or out.</summary>
    public static AnimationClip Peek(string name) => Once(name, 0.4f, t =>
        Tucked(Ready) with { Gaze = new(0, Keys(t, (0f, 0f), (0.12f, 55f), (0.3f, -50f), (0.4f, -20f)), 0) });

    public static AnimationClip PickUp()
    {
        var stooped = Crouched with { Back = new(42, 18, 0), Gaze = new(30, 0, 0), LeftHand = HandPose.Swung(Left, 58, 12, 4) };
        return Once("PickUp", 0.6f, t => Keys(t, (0f, Ready), (0.22f, stooped), (0.3f, stooped), (0.6f, Ready)));
    }

    /// <summary>Rears up with the knife overhead and brings it down.</summary>
    public static AnimationClip OverheadKill()
    {
        // Gripping points the elbow downwards, which does not suit a hand above the head, so the
        // elbow is turned out to the side afterwards.
        var raised = Stalking() with
        {
            Hips = new(0, -0.02f, -0.26f),
            Back = new(-14, 30, 0),
            Gaze = new(-4, 0, 0),
            Brows = 1f,
            LeftHand = HandPose.Swung(Left, 75, 30, 12),
            RightHand = HandPose.Gripping(Right, new(0.42f, 1.7f, -0.04f), Quaternion.Euler(-105, 0, -12)) with { Elbow = new(1, 0, 0.5f) },
        };
        var struck = Lunging() with { RightHand = HandPose.Gripping(Right, new(0.26f, 1.32f, 0.5f), Quaternion.Euler(25, 0, 0)) };
        var through = struck with
        {
            Back = new(28, -34, 0),
            RightHand = HandPose.Gripping(Right, new(0.16f, 0.98f, 0.42f), Quaternion.Euler(55, 0, 0)),
        };
        // Winding up changes only the back. Hands are placed relative to the chest, so the knife
        // is carried along; the back then turns from 40 to -24 degrees in the last 0.12 seconds
        // before the blow.
        return Kill("OverheadKill", raised, raised with { Back = new(-20, 40, 0) }, struck, through);
    }

    /// <summary>Coils low with the knife at the hip and drives it forward.</summary>
    public static AnimationClip ThrustKill()
    {
        var coiled = Stalking() with
        {
            Hips = new(0.02f, -0.24f, -0.3f),
            Pelvis = new(10, 30, 0),
            Back = new(10, 30, 0),
            LeftHand = HandPose.Swung(Left, 80, 25, 35),
            RightHand = HandPose.Gripping(Right, new(0.42f, 0.98f, 0.02f), Quaternion.Euler(50, -45, 0)),
        };
        var struck = Lunging() with { RightHand = HandPose.Gripping(Right, new(0.36f, 1.14f, 0.4f), Quaternion.Euler(45, 25, 0)) };
        // Moved shifts the wrist and leaves the grip's turn alone, so the knife rises 14 cm at an
        // unchanged angle to the chest.
        var through = struck with { Back = new(2, -38, 0), RightHand = struck.RightHand.Moved(0.04f, 0.14f, 0) };
        return Kill("ThrustKill", coiled, coiled with { Back = new(14, 44, 0) }, struck, through);
    }

    /// <summary>
    /// Both poses hold their hands relative to the chest, Aiming's having been converted by
    /// Pinning, so they can be blended directly.
    /// </summary>
    public static AnimationClip Shoulder() =>
        Once("Shoulder", 0.4f, t => Keys(t, (0f, Ready.Carrying()), (0.4f, Gunplay.Aiming())));

    /// <summary>
    /// The sway tips the back by a degree either way, but Aiming pins the hands from the ground, so
    /// the gun moves only 4 mm up or down.
    /// </summary>
    public static AnimationClip Aim() => Loop("Aim", 3f, t => Gunplay.Aiming(sway: Wave(t)));

    public static AnimationClip Fire() => Once("Fire", 0.6f, t => Gunplay.Aiming(Kick(t, 0f, 0.55f)));

    /// <summary>For the lobby and the shop: the rifle held up side on, a fist on the hip.</summary>
    public static AnimationClip ShowOff()
    {
        var proud = Pose.Standing with
        {
            Hips = new(0.035f, -0.025f, 0),
            Pelvis = new(0, -8, 4),
            Back = new(-5, 2, -6),
            Gaze = new(-2, 0, 3),
            LeftHand = SceneClips.OnHip(Left),
            RightHand = HandPose.Gripping(Right, new(0.43f, 1.12f, 0.24f), Quaternion.Euler(-96, -62, 0)) with
            {
                Elbow = new(0.4f, -1, -0.4f),
            },
            LeftFoot = FootPose.Planted(Left, 0.2f, 0.08f, splay: 28),
        };
        return Loop("ShowOff", 7f, t => proud.Alive(t, 0.7f).Glancing(t, 16) with
        {
            Brows = Keys(t, (0.78f, 0f), (0.82f, 1f), (0.9f, 0f)),
        });
    }

    /// <summary>
    /// Replaces both arms, the brows and the worry and keeps the rest, so Tiptoe has the legs of
    /// its gait but not the arm swing.
    /// </summary>
    private static Pose Tucked(Pose pose) => pose.WithHands(side => HandPose.Swung(side, 0, 78, 4, 32)) with { Brows = 0.8f, Worry = 0.7f };

    /// <summary>The body hangs back, because the kill puts the two figures only half a metre apart.</summary>
    private static Pose Stalking() => Crouched with
    {
        Hips = new(0, -0.16f, -0.24f),
        Pelvis = new(6, 12, 0),
        Back = new(8, 0, 0),
        LeftFoot = FootPose.Planted(Left, 0.17f, 0.04f),
        RightFoot = FootPose.Planted(Right, 0.18f, -0.42f, splay: 30),
    };

    /// <summary>
    /// Starting from Stalking keeps the feet in place during the blow. The right foot only gains
    /// pitch, which Planted turns about the toes: the heel lifts and the toes do not slide.
    /// </summary>
    private static Pose Lunging() => Stalking() with
    {
        Hips = new(0, -0.14f, -0.2f),
        Pelvis = new(4, -6, 0),
        Back = new(10, -24, 0),
        Gaze = new(4, 0, 0),
        Brows = -1f,
        Worry = -0.6f,
        Mouth = 0.7f,
        Squint = 0.3f,
        LeftHand = HandPose.Swung(Left, -35, 70, 30),
        RightFoot = FootPose.Planted(Right, 0.18f, -0.42f, splay: 30, pitch: 28),
    };

    private static AnimationClip Kill(string name, Pose drawn, Pose wound, Pose struck, Pose through)
    {
        // The keys fall at 0, 0.25, 0.55, 0.78, 0.9, 1.1 and 1.45 seconds. Only the last four
        // follow StrikeTime, so it must stay above 0.67, or the wound pose would come before the
        // drawn one.
        const float End = StrikeTime + 0.55f;
        (float, Pose)[] keys =
        [
            (0f, Crouched), (0.25f, Stalking()), (0.55f, drawn), (StrikeTime - 0.12f, wound),
            (StrikeTime, struck), (StrikeTime + 0.2f, through), (End, Ready),
        ];
        return Once(name, End, time => Keys(time, keys));
    }
}
