namespace Nightjar.Content;

/// <summary>
/// Where a wrist is and which way the elbow points, as if the chest were at rest: the hand is carried along when the chest moves.
/// <paramref name="Hold"/> blends from a straight wrist (0) to <paramref name="Turn"/> (1).
/// </summary>
public readonly record struct HandPose(Vector3 Wrist, Vector3 Elbow, Quaternion Turn, float Hold)
{
    /// <summary>An arm swung forward, bent at the elbow, spread sideways and turned inwards, all in degrees.</summary>
    public static HandPose Swung(int side, float swing, float bend, float spread = 12f, float inwards = 0f)
    {
        var upper = Quaternion.Euler(-swing, 0, side * spread) * Quaternion.Euler(0, -side * inwards, 0);
        var lower = upper * Quaternion.Euler(-bend, 0, 0);
        var shoulder = Rig.PositionOf(Rig.OnSide(Bone.RightUpperArm, side));
        var wrist = shoulder - upper * Vector3.Up * Rig.UpperArmLength - lower * Vector3.Up * Rig.ForearmLength;
        return new HandPose(wrist, -(upper * Vector3.Forward + lower * Vector3.Forward), lower, 0f);
    }

    /// <summary>A wrist at a point given for the right side, and mirrored for the left.</summary>
    public static HandPose At(int side, float x, float y, float z, Vector3? elbow = null)
    {
        var mirror = new Vector3(side, 1, 1);
        return new HandPose(new Vector3(x, y, z) * mirror, (elbow ?? new Vector3(1, -1, -0.5f)) * mirror, Quaternion.Euler(-90, 0, 0), 0f);
    }

    /// <summary>A fist round the handle of something with that position and rotation.</summary>
    public static HandPose Gripping(int side, Vector3 handle, Quaternion rotation)
    {
        var turn = rotation * Quaternion.Conjugate(Rig.GripTurn);
        return new HandPose(handle - turn * Rig.Palm, new Vector3(side, -1, -0.4f), turn, 1f);
    }

    public static HandPose Lerp(HandPose a, HandPose b, float t) =>
        new(Vector3.Lerp(a.Wrist, b.Wrist, t), Vector3.Lerp(a.Elbow, b.Elbow, t), Quaternion.Slerp(a.Turn, b.Turn, t),
            float.Lerp(a.Hold, b.Hold, t));

    public HandPose Moved(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };
}

/// <summary>Where an ankle is, from the ground between the feet, and the foot's angles: positive pitch points the toes down.</summary>
public readonly record struct FootPose(Vector3 Ankle, float Pitch = 0f, float Yaw = 0f)
{
    private const float ToeLength = 0.16f;
    private const float HeelLength = 0.08f;

    /// <summary>A foot on the ground, <paramref name="x"/> out to its side, rolled onto its toes or heel by the pitch.</summary>
    public static FootPose Planted(int side, float x, float z, float splay = 10f, float pitch = 0f)
    {
        var pivot = new Vector3(0, 0, pitch > 0f ? ToeLength : -HeelLength);
        var ankle = pivot + Quaternion.Euler(pitch, 0, 0) * (Vector3.Up * Rig.AnkleHeight - pivot);
        return new FootPose(new Vector3(side * x, 0, z) + Quaternion.Euler(0, side * splay, 0) * ankle, pitch, side * splay);
    }

    public static FootPose Lerp(FootPose a, FootPose b, float t) =>
        new(Vector3.Lerp(a.Ankle, b.Ankle, t), float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Yaw, b.Yaw, t));

    public FootPose Raised(float height) => this with { Ankle = Ankle + Vector3.Up * height };
}

/// <summary>
/// A whole body, described by where its hips, hands and feet are; <see cref="PoseSolver"/> finds the joints between. Turns are pitch,
/// yaw and roll in degrees.
/// </summary>
public readonly record struct Pose
{
    public static Pose Standing { get; } = new()
    {
        Hips = new(0, -0.008f, 0),
        LeftHand = HandPose.Swung(Rig.Left, -4, 20),
        RightHand = HandPose.Swung(Rig.Right, -4, 20),
        LeftFoot = FootPose.Planted(Rig.Left, 0.135f, 0),
        RightFoot = FootPose.Planted(Rig.Right, 0.135f, 0),
    };

    /// <summary>From their place at rest.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The chest's turn against the pelvis.</summary>
    public Vector3 Back { get; init; }

    /// <summary>The head's turn against the ground, so that the gaze stays steady over a moving body.</summary>
    public Vector3 Gaze { get; init; }

    public HandPose LeftHand { get; init; }
    public HandPose RightHand { get; init; }
    public FootPose LeftFoot { get; init; }
    public FootPose RightFoot { get; init; }

    /// <summary>1 shuts the eyes, and below 0 they widen.</summary>
    public float Squint { get; init; }

    /// <summary>From -1, knitted, to 1, raised.</summary>
    public float Brows { get; init; }

    /// <summary>Tilts the brows, from -1, furious, to 1, frightened.</summary>
    public float Worry { get; init; }

    /// <summary>1 shows the rope of a look that has one.</summary>
    public float Bound { get; init; }

    /// <summary>From 0, shut, to 1, wide open.</summary>
    public float Mouth { get; init; }

    public static Pose Lerp(in Pose a, in Pose b, float t) => new()
    {
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Back = Vector3.Lerp(a.Back, b.Back, t),
        Gaze = Vector3.Lerp(a.Gaze, b.Gaze, t),
        LeftHand = HandPose.Lerp(a.LeftHand, b.LeftHand, t),
        RightHand = HandPose.Lerp(a.RightHand, b.RightHand, t),
        LeftFoot = FootPose.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = FootPose.Lerp(a.RightFoot, b.RightFoot, t),
        Squint = float.Lerp(a.Squint, b.Squint, t),
        Brows = float.Lerp(a.Brows, b.Brows, t),
        Worry = float.Lerp(a.Worry, b.Worry, t),
        Bound = float.Lerp(a.Bound, b.Bound, t),
        Mouth = float.Lerp(a.Mouth, b.Mouth, t),
    };

    /// <summary>Both hands from one function of the side.</summary>
    public Pose WithHands(Func<int, HandPose> hand) => this with { LeftHand = hand(Rig.Left), RightHand = hand(Rig.Right) };

    public Pose WithFeet(Func<int, FootPose> foot) => this with { LeftFoot = foot(Rig.Left), RightFoot = foot(Rig.Right) };

    /// <summary>Both hands, given from the ground rather than the chest: they stay put on a ledge or an aimed gun.</summary>
    public Pose Pinning(Func<int, HandPose> hand)
    {
        var (position, rotation) = PoseSolver.Chest(this);
        var back = Quaternion.Conjugate(rotation);
        return WithHands(side =>
        {
            var pinned = hand(side);
            return new HandPose(back * (pinned.Wrist - position) + Rig.PositionOf(Bone.Chest), back * pinned.Elbow, back * pinned.Turn,
                pinned.Hold);
        });
    }
}
