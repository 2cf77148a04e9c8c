/*
 * Builds looping clips for figures who hold their place in a scene, plus a walk with a strut.
 * Swagger gets its clip from an adjusted Gait, while the others give Loop a function that composes
 * a whole Pose from t, so nothing is remembered between one evaluation and the next. Where a
 * gesture comes and goes, Keys shapes an envelope between 0 and 1, and Wave terms or hand blends
 * are scaled by it. Alive, Glancing and Speaking are applied on top of the composed pose, so they
 * build on its values.
 */
using static Nightjar.Content.Choreography;
using static Nightjar.Content.Rig;

namespace Nightjar.Content;

/// <summary>The business of people who stand in a scene. Heads stay nearly in place, because these are what the player aims at.</summary>
public static class SceneClips
{
    /// <summary>The height of the seat under a sitter, whose hips are over the origin.</summary>
    public const float SeatHeight = 0.45f;

    /// <summary>
    /// Shared by Gloat, Phone, Lookout and Threaten, so a change here moves them together. Their
    /// with expressions work on copies and leave this value as it is.
    /// </summary>
    private static readonly Pose Planted =
        Pose.Standing.WithFeet(side => FootPose.Planted(side, 0.18f, 0, splay: 20)) with { Back = new(-5, 0, 0) };

    /// <summary>
    /// The resting end of the hand blends in Talk, Phone and Threaten, and both hands of Gloat;
    /// moving it shifts where those gestures start and finish.
    /// </summary>
    public static HandPose OnHip(int side) => HandPose.At(side, 0.3f, 0.98f, 0.05f, elbow: new(1, 0, -0.5f));

    /// <summary>Fists on hips, with a laugh now and then.</summary>
    public static AnimationClip Gloat() => Loop("Gloat", 7f, t =>
    {
        var laugh = Keys(t, (0.76f, 0f), (0.8f, 1f), (0.93f, 1f), (0.98f, 0f));
        // Scaling by laugh stills the tremor outside the laugh. At full laugh a wave of 1 opens
        // the mouth to 0.85 + 0.15 = 1, and a wave of -1 brings it down to 0.7.
        var shake = laugh * Wave(t, 32);
        var pose = Planted.WithHands(OnHip) with
        {
            Back = new(-5 - laugh * 5 + shake * 1.5f, 0, 0),
            Gaze = new(-laugh * 14 + shake * 2, 0, 0),
            Mouth = laugh * 0.85f + shake * 0.15f,
            Squint = laugh,
        };
        return pose.Alive(t).Glancing(t, 26);
    });

    public static AnimationClip Swagger() =>
        (Gait.Walk with { Twist = 11f, Roll = 4.5f, Lean = -5f, Width = 0.135f, ArmSwing = 22f, ArmBend = 38f }).ToClip();

    public static AnimationClip Talk() => Loop("Talk", 6f, t =>
    {
        // Starts and ends at 0, so the loop joins while both hands are on the hips.
        var speaking = Keys(t, (0f, 0f), (0.06f, 1f), (0.62f, 1f), (0.7f, 0f));
        var pose = Pose.Standing.WithHands(side =>
        {
            // Different rates and an offset that depends on the side keep the hands from beating
            // in step.
            var beat = Wave(t, side == Right ? 7 : 4, side * 0.2f);
            return HandPose.Lerp(OnHip(side), HandPose.Swung(side, 18 + beat * 10, 88 + beat * 20, 18, -18 + Wave(t, 3) * 18), speaking);
        });
        // The factor 1 - speaking lets the head nod while listening and takes this nod to zero at
        // full speech.
        return (pose with { Gaze = new((1f - speaking) * Wave(t, 9) * 5f, 0, 0) }).Alive(t).Speaking(t, speaking);
    });

    public static AnimationClip Phone() => Loop("Phone", 6f, t =>
    {
        var speaking = Keys(t, (0.25f, 0f), (0.3f, 1f), (0.85f, 1f), (0.92f, 0f));
        // Of the two hands, speaking moves the left alone; the right keeps its grip on the phone
        // through the whole loop.
        var pose = Planted with
        {
            Gaze = new(0, 0, -7),
            RightHand = HandPose.Gripping(Right, new(0.29f, 1.44f, 0.09f), Quaternion.Euler(-12, 0, 0)) with
            {
                Elbow = new(0.6f, -1, 0.6f),
            },
            LeftHand = HandPose.Lerp(OnHip(Left), HandPose.Swung(Left, 20, 85 + Wave(t, 8) * 22, 24, -25), speaking),
        };
        return pose.Alive(t).Speaking(t, speaking);
    }, HandProps.Phone);

    public static AnimationClip Lookout() => Loop("Lookout", 8f, t =>
    {
        var scan = new Vector3(0, Wave(t) * 32f, 0);
        // Runs the other way from the envelopes above: 1 at both ends of the loop, with a dip to 0
        // while the binoculars are lowered.
        var raised = Keys(t, (0.72f, 1f), (0.78f, 0f), (0.92f, 0f), (0.98f, 1f));
        var (grip, aim) = (Vector3.Lerp(new(0.14f, 1.12f, 0.36f), new(0.14f, 1.54f, 0.33f), raised),
            Quaternion.Euler(20 - raised * 80, 0, 0));
        // The grip is given for the right hand, and multiplying X by side mirrors it, so 0.14
        // becomes -0.14 on the left. Pelvis and back split the scan: at 32 they turn by 12.8 and
        // 19.2, which add up to the whole.
        return Planted.WithHands(side => HandPose.Gripping(side, grip * new Vector3(side, 1, 1), aim)) with
        {
            Pelvis = scan * 0.4f,
            Back = scan * 0.6f,
            Gaze = scan,
            Brows = raised - 1f,
        };
    }, HandProps.Binoculars);

    public static AnimationClip Sit() => Loop("Sit", 7f, t =>
    {
        // Hips is an offset from standing, hence the subtraction: 0.45 + 0.09 - 0.8 = -0.26, which
        // puts the hips 0.09 above the seat. The back's 8 counters the pelvis's -8.
        var seated = Pose.Standing.WithHands(side => HandPose.At(side, 0.22f, 0.93f, 0.24f)) with
        {
            Hips = new(0, SeatHeight + 0.09f - HipHeight, 0),
            Pelvis = new(-8, 0, 0),
            Back = new(8 + Wave(t, 3) * 1.5f, 0, 0),
            LeftFoot = FootPose.Planted(Left, 0.2f, 0.36f, splay: 16),
            RightFoot = FootPose.Planted(Right, 0.19f, 0.4f, splay: 16, pitch: -9 - Wave(t, 10) * 9),
        };
        return seated.Glancing(t, 28);
    });

    /// <summary>Back to a wall, arms folded, one foot across the other.</summary>
    public static AnimationClip Lean() => Loop("Lean", 7f, t =>
    {
        // Starts from a new Pose because nothing of Planted fits. Sideways distances count
        // outwards from the middle, so negative ones cross it: the right foot's -0.1 lands beyond
        // the left foot's 0.06.
        var slouched = new Pose
        {
            Hips = new(0, -0.045f, -0.08f),
            Pelvis = new(-12, 0, 0),
            Back = new(4, 0, 0),
            Gaze = new(4, 0, 0),
            Squint = 0.2f,
            LeftHand = HandPose.At(Left, -0.04f, 1.1f, 0.24f, elbow: new(1, -1, 0.6f)),
            RightHand = HandPose.At(Right, -0.02f, 1.04f, 0.27f, elbow: new(1, -1, 0.6f)),
            LeftFoot = FootPose.Planted(Left, 0.06f, 0.08f),
            RightFoot = FootPose.Planted(Right, -0.1f, 0.2f, splay: -5, pitch: 35),
        };
        return slouched.Alive(t, 0.35f).Glancing(t, 38);
    });

    /// <summary>Jabs a pistol at someone who kneels about a metre and a half ahead.</summary>
    public static AnimationClip Threaten() => Loop("Threaten", 5f, t =>
    {
        var shouting = Keys(t, (0.05f, 0f), (0.12f, 1f), (0.5f, 1f), (0.6f, 0f));
        var jab = shouting * Wave(t, 8);
        var looming = Planted with
        {
            Pelvis = new(0, -14, 0),
            Back = new(5 + shouting * 4, -12, 0),
            Gaze = new(8, 0, 0),
            Brows = -1f,
            RightFoot = FootPose.Planted(Right, 0.16f, 0.14f),
            LeftFoot = FootPose.Planted(Left, 0.18f, -0.12f, splay: 35),
        };
        var body = looming.Alive(t, 0.5f).Speaking(t, shouting);
        // Comes after Alive and Speaking, so that the grip is set on the body as they leave it.
        // The lambda answers for both sides with the same unmirrored point, but the next statement
        // replaces the left hand, so the pistol grip remains on the right.
        var aimed = body.Pinning(side =>
            HandPose.Gripping(side, new(0.18f, 1.2f, 0.68f + jab * 0.035f), Quaternion.Euler(6 + jab * 5, -6, 0)));
        return aimed with { LeftHand = HandPose.Lerp(OnHip(Left), HandPose.Swung(Left, 15, 105 + jab * 15, 30), shouting) };
    }, HandProps.Pistol);
}
