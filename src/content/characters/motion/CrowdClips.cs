/*
 * Builds the looping animations of bystanders by giving Loop a function from progress, 0 to 1, to
 * a whole-body Pose. Each motion takes a base pose, replaces its hands, feet or face, and layers
 * small movements on top; Flee instead goes through a Gait, which supplies the legs. A motion has
 * to end where it began, or the loop would jump.
 */
using static Nightjar.Content.Choreography;

namespace Nightjar.Content;

/// <summary>What passers-by and hostages do.</summary>
public static class CrowdClips
{
    private static readonly Pose Kneeling =
        Pose.Standing.WithFeet(side => new FootPose(new Vector3(side * 0.14f, 0.17f, -0.33f), Pitch: 75)) with
        {
            Hips = new(0, -0.37f, -0.04f),
        };

    public static AnimationClip Idle() => Loop("Idle", 7f, t => Pose.Standing.Alive(t).Glancing(t, 32));

    /// <summary>Flat out with the arms flailing overhead.</summary>
    public static AnimationClip Flee()
    {
        // At 6 m/s a cycle covers 2.88 m, and a planted foot stays down for 0.23 of it, or 0.66 m.
        // Run's stance of 0.26 would stretch that to 0.75 m.
        var sprint = Gait.Run with { Name = "Flee", Speed = 6f, Seconds = 0.48f, Stance = 0.23f, Lean = -2f };
        return sprint.ToClip((pose, phase) => Terrified(pose).WithHands(side =>
            HandPose.Swung(side, 140 + side * Wave(phase) * 24, 30 + side * Wave(phase, delay: 0.15f) * 22, 38)));
    }

    public static AnimationClip Cower()
    {
        var huddled = Terrified(Pose.Standing).WithHands(side => HandPose.At(side, 0.28f, 1.54f, 0.02f, elbow: new(0.9f, -0.3f, 1))) with
        {
            Hips = new(0, -0.42f, -0.14f),
            Pelvis = new(18, 0, 0),
            Back = new(22, 0, 0),
            Gaze = new(14, 0, 0),
            Mouth = 0.5f,
        };
        return Loop("Cower", 3f, t => Trembling(huddled, t).Glancing(t, 18) with
        {
            Squint = Keys(t, (0.1f, 1f), (0.15f, -0.2f), (0.7f, -0.2f), (0.75f, 1f)),
        });
    }

    /// <summary>On the knees with the arms tied, calling for help and then straining at the rope.</summary>
    public static AnimationClip Captive() => Loop("Captive", 5f, t =>
    {
        // Strain begins at 0.72, after the speech below has faded out at 0.7, and is back at 0 by
        // 0.99 so that the loop joins. It also scales the twisting, which therefore grows from
        // nothing.
        var strain = Keys(t, (0.72f, 0f), (0.77f, 1f), (0.93f, 1f), (0.99f, 0f));
        var tied = Kneeling.WithHands(side => HandPose.At(side, 0.1f, 0.82f, -0.19f, elbow: new(1, 0, 0.1f))) with
        {
            Back = new(3 + strain * 6, strain * Wave(t, 14) * 14, 0),
            Gaze = new(strain * 8 - 4, strain * Wave(t, 14, 0.2f) * 8, 0),
            Brows = 0.6f - strain,
            Worry = 1f,
            Bound = 1f,
            Squint = Scalar.SmoothStep(0.3f, 0.7f, strain),
        };
        return Trembling(tied, t).Glancing(t, 28).Speaking(t, Keys(t, (0.1f, 0f), (0.2f, 0.9f), (0.6f, 0.9f), (0.7f, 0f)));
    });

    /// <summary>Jumps for joy, punching the air.</summary>
    public static AnimationClip Cheer() => Loop("Cheer", 0.72f, t =>
    {
        const float TakeOff = 0.4f;
        // Flight arcs from 0 to 1 and back between 0.4 and 1, peaking at 0.7; squat does the same
        // before take-off, peaking at 0.2. Both are 0 where they hand over.
        var flight = float.SinPi(Scalar.InverseLerp(TakeOff, 1f, t));
        var squat = float.SinPi(Scalar.InverseLerp(0f, TakeOff, t));
        var reach = 0.5f + 0.5f * Wave(t, delay: 0.42f);
        var body = new Pose
        {
            Hips = new(0, flight * 0.3f - squat * 0.17f - 0.02f, -squat * 0.05f),
            Back = new(squat * 12f - flight * 9f, 0, 0),
            Gaze = new(squat * 4f - flight * 12f, 0, 0),
            Brows = 1f,
            Mouth = 1f,
            Squint = Scalar.SmoothStep(0.4f, 0.6f, flight),
        };
        return body.WithFeet(side =>
            FootPose.Planted(side, 0.15f + flight * 0.06f, -flight * 0.12f, 14, flight * 40f).Raised(flight * 0.36f))
            .WithHands(side => HandPose.At(side, 0.42f + reach * 0.08f, 1.36f + reach * 0.34f, 0.16f - reach * 0.1f));
    });

    private static Pose Terrified(Pose pose) => pose with { Squint = -0.25f, Brows = 1f, Worry = 1f, Mouth = 1f };

    /// <summary>
    /// A whole number of shakes keeps the loop seamless: 24 make 4.8 a second in Captive's 5
    /// seconds and 8 a second in Cower's 3.
    /// </summary>
    private static Pose Trembling(Pose pose, float progress) =>
        pose with { Back = pose.Back + new Vector3(0, 1.2f, 0.8f) * Wave(progress, 24) };
}
