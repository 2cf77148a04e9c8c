using static Nightjar.Content.Choreography;
using static Nightjar.Content.Rig;

namespace Nightjar.Content;

/// <summary>
/// A jump, a pull and a knee over a ledge. The game slides the character to the wall, straight up it and onto the top at even speeds;
/// the poses are given from the foot of the wall, and that slide is taken out of them so that hands and feet keep their hold.
/// </summary>
public static class ClimbClip
{
    public const float LedgeHeight = 2f;

    /// <summary>From where the climb starts to the face of the wall.</summary>
    public const float WallDistance = 0.4f;

    /// <summary>From where the climb starts to where it ends, along the ground.</summary>
    public const float Advance = 0.8f;

    private const float RiseStart = 0.2f;
    private const float RiseEnd = 1.7f;
    private const float End = 1.9f;
    private const float Caught = 0.52f;
    private const float LetGo = 1.42f;

    private static readonly Pose OnTop = Shifted(Pose.Standing, new Vector3(0, LedgeHeight, Advance));

    private static readonly Pose Coiled = Pose.Standing.WithHands(side => HandPose.Swung(side, -45, 25)) with
    {
        Hips = new(0, -0.26f, -0.1f),
        Pelvis = new(14, 0, 0),
        Back = new(14, 0, 0),
        Gaze = new(-25, 0, 0),
    };

    private static readonly Pose Hanging = Pose.Standing.WithHands(side => HandPose.Swung(side, 150, 15, 20)) with
    {
        Hips = new(0, 0.44f, 0.1f),
        Gaze = new(-28, 0, 0),
        LeftFoot = OnWall(Left, 0.62f),
        RightFoot = OnWall(Right, 0.78f),
    };

    private static readonly Pose Pulling = Hanging with
    {
        Hips = new(0, 0.86f, 0.04f),
        Back = new(12, 0, 0),
        Gaze = new(-5, 0, 0),
        LeftFoot = OnWall(Left, 1.2f),
        RightFoot = OnWall(Right, 1.02f),
        Squint = 0.7f,
        Brows = -1f,
        Mouth = 0.5f,
    };

    private static readonly Pose Pressing = Pulling with
    {
        Hips = new(0, 1.2f, 0.16f),
        Pelvis = new(24, 0, 0),
        Back = new(28, 0, 0),
        Gaze = new(10, 0, 0),
        LeftFoot = OnWall(Left, 1.48f),
        RightFoot = OnWall(Right, 1.85f) with { Ankle = new(0.3f, 1.95f, 0.14f), Yaw = 40 },
    };

    private static readonly Pose Mounting = OnTop.WithHands(side => HandPose.Swung(side, 45, 30)) with
    {
        Hips = new(0, 1.47f, 0.25f),
        Pelvis = new(42, 0, 0),
        Back = new(34, 0, 0),
        Gaze = new(10, 0, 0),
        LeftFoot = OnWall(Left, 1.95f),
        RightFoot = FootPose.Planted(Right, 0.17f, 0.55f, splay: 25).Raised(LedgeHeight),
    };

    private static readonly Pose Rising = Mounting with
    {
        Hips = new(0, 1.78f, 0.58f),
        Pelvis = new(18, 0, 0),
        Back = new(14, 0, 0),
        LeftFoot = OnTop.LeftFoot.Raised(0.06f),
    };

    public static AnimationClip Create() => Once("Climb", End, time =>
    {
        var free = FromFootOfWall(time);
        var holding = Keys(time, (Caught - 0.12f, 0f), (Caught, 1f), (LetGo, 1f), (LetGo + 0.16f, 0f));
        var pose = Pose.Lerp(free, free.Pinning(OnLedge), holding);
        var slide = new Vector3(0, LedgeHeight * Scalar.InverseLerp(RiseStart, RiseEnd, time),
            Advance * Scalar.InverseLerp(RiseEnd, End, time));
        return Shifted(pose, -slide);
    });

    private static Pose FromFootOfWall(float time) => Keys(
        time, (0f, Pose.Standing), (0.26f, Coiled), (Caught, Hanging), (0.6f, Hanging), (0.92f, Pulling), (1.2f, Pressing),
        (LetGo, Mounting), (1.68f, Rising), (End, OnTop));

    private static FootPose OnWall(int side, float height) =>
        new(new Vector3(side * 0.16f, height, WallDistance - 0.2f), Pitch: 10, side * 25f);

    private static HandPose OnLedge(int side)
    {
        var hold = new Vector3(side * 0.32f, LedgeHeight + 0.04f, WallDistance + 0.04f);
        return HandPose.Gripping(side, hold, Quaternion.Euler(0, 0, side * 70f)) with { Elbow = new(side, -0.3f, -0.8f) };
    }

    private static Pose Shifted(Pose pose, Vector3 offset) => pose with
    {
        Hips = pose.Hips + offset,
        LeftFoot = pose.LeftFoot with { Ankle = pose.LeftFoot.Ankle + offset },
        RightFoot = pose.RightFoot with { Ankle = pose.RightFoot.Ankle + offset },
    };
}
