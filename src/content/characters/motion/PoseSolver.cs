namespace Nightjar.Content;

/// <summary>Turns a <see cref="Pose"/> into the local pose of every bone, bending elbows and knees to reach hands and feet.</summary>
public static class PoseSolver
{
    private const float BrowTravel = 0.014f;
    private const float BrowTilt = 22f;

    /// <summary>The scale of what is out of sight; zero would leave it without normals.</summary>
    private const float Vanished = 0.002f;

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public static LocalPose[] Solve(in Pose pose)
    {
        var bones = Rig.Bones.Select(bone => new LocalPose(Rig.OffsetOf(bone), Quaternion.Identity, Vector3.One)).ToArray();
        var pelvis = Quaternion.Euler(pose.Pelvis);
        bones[(int)Bone.Hips].Position += pose.Hips;
        bones[(int)Bone.Hips].Rotation = pelvis;
        bones[(int)Bone.Spine].Rotation = bones[(int)Bone.Chest].Rotation = HalfOfBack(pose);
        bones[(int)Bone.Head].Rotation = Quaternion.Conjugate(Chest(pose).Rotation) * Quaternion.Euler(pose.Gaze);

        bones[(int)Bone.Bonds].Scale = new Vector3(MathF.Max(pose.Bound, Vanished));

        SolveFace(bones, pose);
        SolveArm(bones, Bone.LeftUpperArm, pose.LeftHand);
        SolveArm(bones, Bone.RightUpperArm, pose.RightHand);
        SolveLeg(bones, Bone.LeftThigh, pose.LeftFoot);
        SolveLeg(bones, Bone.RightThigh, pose.RightFoot);
        return bones;
    }

    public static Vector3 EyeScale(float squint) => new(1, float.Lerp(1f, Vanished, squint), 1);

    /// <summary>The chest bone, from the ground between the feet.</summary>
    public static (Vector3 Position, Quaternion Rotation) Chest(in Pose pose)
    {
        var pelvis = Quaternion.Euler(pose.Pelvis);
        var spine = pelvis * HalfOfBack(pose);
        var position = Rig.PositionOf(Bone.Hips) + pose.Hips + pelvis * Rig.OffsetOf(Bone.Spine) + spine * Rig.OffsetOf(Bone.Chest);
        return (position, spine * HalfOfBack(pose));
    }

    private static Quaternion HalfOfBack(in Pose pose) => Quaternion.Euler(pose.Back * 0.5f);

    private static void SolveFace(LocalPose[] bones, in Pose pose)
    {
        bones[(int)Bone.Eyes].Scale = EyeScale(pose.Squint);
        bones[(int)Bone.Mouth].Scale = new Vector3(MathF.Max(pose.Mouth, Vanished));
        foreach (var side in Rig.Sides)
        {
            // A brow tilts about the skull's normal under it, which keeps it on the skin.
            ref var brow = ref bones[(int)(side == Rig.Left ? Bone.LeftBrow : Bone.RightBrow)];
            brow.Position += Vector3.Up * pose.Brows * BrowTravel;
            brow.Rotation = Quaternion.AngleAxis(-side * pose.Worry * BrowTilt, new Vector3(side * 0.35f, 0.15f, 1));
        }
    }

    private static void SolveArm(LocalPose[] bones, Bone upper, HandPose hand)
    {
        var (first, second) = Bend(hand.Wrist - Rig.PositionOf(upper), hand.Elbow, Rig.UpperArmLength, Rig.ForearmLength, jointFaces: -1f);
        SetLimb(bones, upper, first, second, Quaternion.Slerp(second, hand.Turn, hand.Hold));
    }

    private static void SolveLeg(LocalPose[] bones, Bone thigh, FootPose foot)
    {
        var hips = bones[(int)Bone.Hips];
        var toPelvis = Quaternion.Conjugate(hips.Rotation);
        var reach = toPelvis * (foot.Ankle - hips.Position) - Rig.OffsetOf(thigh);

        // The knee bends about the foot's own sideways axis, which holds even when the ankle is kicked up behind.
        var knee = Vector3.Cross(reach, toPelvis * Quaternion.Euler(0, foot.Yaw, 0) * Vector3.Right);
        var (first, second) = Bend(reach, knee, Rig.ThighLength, Rig.ShinLength, jointFaces: 1f);
        SetLimb(bones, thigh, first, second, toPelvis * Quaternion.Euler(foot.Pitch, foot.Yaw, 0));
    }

    /// <summary>The rotations of two segments whose joint points towards <paramref name="pole"/> and lies on their +Z or -Z side.</summary>
    private static (Quaternion, Quaternion) Bend(Vector3 reach, Vector3 pole, float upper, float lower, float jointFaces)
    {
        const float AlmostStraight = 0.999f;
        const float Folded = 0.1f;
        var distance = Math.Clamp(reach.Length(), Folded, (upper + lower) * AlmostStraight);
        var along = reach.Normalized();
        var outward = (pole - along * Vector3.Dot(pole, along)).Normalized();
        var toJoint = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        var joint = along * toJoint + outward * MathF.Sqrt(upper * upper - toJoint * toJoint);
        var hinge = Vector3.Cross(-along, outward * jointFaces);

        Quaternion Hanging(Vector3 direction) => Quaternion.LookRotation(Vector3.Cross(hinge, -direction), -direction);
        return (Hanging(joint), Hanging(along * distance - joint));
    }

    /// <summary>The three rotations are all in the space of the limb's parent.</summary>
    private static void SetLimb(LocalPose[] bones, Bone upper, Quaternion first, Quaternion second, Quaternion end)
    {
        bones[(int)upper].Rotation = first;
        bones[(int)upper + 1].Rotation = Quaternion.Conjugate(first) * second;
        bones[(int)upper + 2].Rotation = Quaternion.Conjugate(second) * end;
    }
}
