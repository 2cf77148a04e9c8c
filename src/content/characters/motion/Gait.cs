using static Nightjar.Content.Choreography;

namespace Nightjar.Content;

/// <summary>
/// A way of walking or running. A planted foot moves back at exactly <paramref name="Speed"/> metres a second; a cycle of two steps
/// takes <paramref name="Seconds"/> and starts with the right foot under the body. Lengths are in metres and angles in degrees.
/// </summary>
public sealed record Gait(string Name, float Speed, float Seconds)
{
    public const string FootstepEvent = "Footstep";

    public static Gait Walk { get; } = new("Walk", Speed: 1.35f, Seconds: 0.82f);

    public static Gait Run { get; } = new("Run", Speed: 4.2f, Seconds: 0.58f)
    {
        Stance = 0.26f,
        Lift = 0.3f,
        Crouch = 0.045f,
        Bounce = -0.04f,
        Lean = 19f,
        Twist = 13f,
        ArmSwing = 52f,
        ArmBend = 85f,
    };

    public static Gait Creep { get; } = new("Creep", Speed: 1f, Seconds: 0.95f)
    {
        Stance = 0.58f,
        Lift = 0.16f,
        Crouch = 0.2f,
        Bounce = -0.025f,
        Lean = 32f,
        ArmSwing = 12f,
        ArmBend = 85f,
        Width = 0.135f,
    };

    public static Gait Sneak { get; } =
        Creep with { Name = "Sneak", Speed = 3.2f, Seconds = 0.56f, Stance = 0.38f, Lift = 0.2f, ArmSwing = 24f };

    /// <summary>The share of the cycle for which a foot is on the ground.</summary>
    public float Stance { get; init; } = 0.56f;

    public float Lift { get; init; } = 0.05f;
    public float Crouch { get; init; } = 0.026f;

    /// <summary>A walker is highest over the planted foot; a runner, with a negative bounce, lowest.</summary>
    public float Bounce { get; init; } = 0.019f;

    public float Lean { get; init; } = 2f;
    public float Twist { get; init; } = 8f;
    public float Roll { get; init; } = 2.5f;
    public float Width { get; init; } = 0.105f;
    public float ArmSwing { get; init; } = 26f;
    public float ArmBend { get; init; } = 24f;

    /// <summary>The clip, with <paramref name="manner"/> changing each pose, for instance to carry something.</summary>
    public AnimationClip ToClip(Func<Pose, float, Pose>? manner = null) =>
        Loop(Name, Seconds, phase => manner?.Invoke(PoseAt(phase), phase) ?? PoseAt(phase), travel: Speed * Seconds)
            .Event(0.5f - Stance / 2f, FootstepEvent)
            .Event(1f - Stance / 2f, FootstepEvent);

    public Pose PoseAt(float phase)
    {
        var (leftAhead, overRight) = (Wave(phase), Wave(phase, delay: -0.25f));
        var body = new Pose
        {
            Hips = new(overRight * 0.016f, Bounce * Wave(phase, 2, -0.25f) - Crouch, -Crouch * 0.3f),
            Pelvis = new(Lean * 0.4f, leftAhead * Twist, overRight * Roll),
            Back = new(Lean * 0.6f + Wave(phase, 2) * 1.5f, -leftAhead * Twist * 2f, -overRight * Roll * 1.5f),
            Gaze = new(Lean * 0.15f + Wave(phase, 2, 0.1f) * 2f, 0, -overRight * Roll * 0.5f),
        };
        return body.WithFeet(side => Foot(side, side == Rig.Right ? phase : phase + 0.5f)).WithHands(side => Arm(side, phase));
    }

    /// <summary>The forearm trails the swing a little, which loosens it.</summary>
    private HandPose Arm(int side, float phase) =>
        HandPose.Swung(side, side * Wave(phase) * ArmSwing - 4f, ArmBend + side * Wave(phase, delay: 0.08f) * 14f, spread: 14f,
            inwards: 12f);

    private FootPose Foot(int side, float phase)
    {
        const float HeelStrike = -18f;
        const float ToeOff = 42f;
        const float Splay = 5f;
        var stride = Speed * Seconds * Stance;
        var (front, back) = (stride * 0.44f, stride * -0.56f);
        var sinceLanding = Scalar.Repeat(phase + Stance / 2f, 1f);
        if (sinceLanding <= Stance)
        {
            var planted = sinceLanding / Stance;
            var roll = Keys(planted, (0f, HeelStrike), (0.22f, 0f), (0.55f, 0f), (1f, ToeOff));
            return FootPose.Planted(side, Width, float.Lerp(front, back, planted), Splay, roll);
        }

        // The foot trails on behind after it leaves the ground, and reaches a little too far before it lands.
        var swing = (sinceLanding - Stance) / (1f - Stance);
        var z = float.Lerp(back, front, Scalar.SmoothStep(0f, 1f, swing)) - Wave(swing) * Lift * 0.5f;
        var pitch = Keys(swing, (0f, ToeOff), (0.25f, ToeOff + Lift * 120f), (0.9f, HeelStrike));
        return FootPose.Planted(side, Width, z, Splay, pitch).Raised(Lift * float.SinPi(swing) * (1.1f - swing * 0.7f));
    }
}
