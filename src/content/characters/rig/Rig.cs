namespace Nightjar.Content;

/// <summary>
/// The measurements of the one skeleton that all people share. At rest it stands on the origin facing +Z with arms and legs straight
/// down and no bone turned. Limbs run along their bone's -Y; knees bend by a positive turn about X and elbows by a negative one.
/// </summary>
public static class Rig
{
    /// <summary>A side of the body is the sign of its X.</summary>
    public const int Left = -1, Right = 1;

    public const float Height = 1.8f;
    public const float HeadRadius = 0.215f;
    public const float UpperArmLength = 0.27f;
    public const float ForearmLength = 0.25f;
    public const float ThighLength = 0.36f;
    public const float ShinLength = 0.35f;
    public const float AnkleHeight = 0.09f;
    public const float HipHeight = AnkleHeight + ShinLength + ThighLength;
    public const float HipOffset = 0.105f;
    public const float ShoulderHeight = 1.26f;
    public const float ShoulderOffset = 0.245f;

    private static readonly (Bone? Parent, Vector3 Position)[] Joints =
    [
        (null, new(0, 0.84f, 0)),
        (Bone.Hips, new(0, 0.95f, 0)),
        (Bone.Spine, new(0, 1.1f, 0)),
        (Bone.Chest, new(0, 1.38f, 0)),
        (Bone.Head, new(0, 1.56f, 0.2f)),
        (Bone.Head, new(-0.083f, 1.64f, 0.2f)),
        (Bone.Head, new(0.083f, 1.64f, 0.2f)),
        (Bone.Head, new(0, 1.462f, 0.212f)),
        (Bone.Chest, new(0, 1.1f, 0)),
        .. Limb(Bone.Chest, Bone.LeftUpperArm, new(-ShoulderOffset, ShoulderHeight, 0), UpperArmLength, ForearmLength),
        .. Limb(Bone.Chest, Bone.RightUpperArm, new(ShoulderOffset, ShoulderHeight, 0), UpperArmLength, ForearmLength),
        .. Limb(Bone.Hips, Bone.LeftThigh, new(-HipOffset, HipHeight, 0), ThighLength, ShinLength),
        .. Limb(Bone.Hips, Bone.RightThigh, new(HipOffset, HipHeight, 0), ThighLength, ShinLength),
    ];

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    public static IReadOnlyList<int> Sides { get; } = [Left, Right];

    /// <summary>The middle of the skull at rest.</summary>
    public static Vector3 HeadCenter => new(0, 1.58f, 0.01f);

    /// <summary>The middle of the fist, from a hand bone.</summary>
    public static Vector3 Palm => new(0, -0.07f, 0);

    /// <summary>From the space of something held (muzzle along +Z, handle along Y) to the hand's.</summary>
    public static Quaternion GripTurn => Quaternion.Euler(90, 0, 0);

    public static Matrix4x4[] BindPoses { get; } = [.. Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))];

    /// <summary>A bone of the right arm or leg, or its twin on the left.</summary>
    public static Bone OnSide(Bone right, int side) => side == Right ? right : right - (Bone.RightHand - Bone.LeftHand);

    public static Bone? ParentOf(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>Where the joint is at rest, from the ground between the feet.</summary>
    public static Vector3 PositionOf(Bone bone) => Joints[(int)bone].Position;

    /// <summary>Where the joint is at rest, from its parent.</summary>
    public static Vector3 OffsetOf(Bone bone) => PositionOf(bone) - (ParentOf(bone) is { } parent ? PositionOf(parent) : Vector3.Zero);

    private static (Bone?, Vector3)[] Limb(Bone parent, Bone first, Vector3 at, float upper, float lower) =>
        [(parent, at), (first, at - Vector3.Up * upper), (first + 1, at - Vector3.Up * (upper + lower))];
}
