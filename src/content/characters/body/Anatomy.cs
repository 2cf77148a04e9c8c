namespace Nightjar.Content;

/// <summary>The surfaces of a body in the rest pose, and how they follow the bones.</summary>
public static class Anatomy
{
    public const float Waistline = 0.9f;
    public const float Wrist = Rig.ShoulderHeight - Rig.UpperArmLength - Rig.ForearmLength;
    public const float Elbow = Rig.ShoulderHeight - Rig.UpperArmLength;
    public const float Knee = Rig.HipHeight - Rig.ThighLength;

    /// <summary>How far to each side of an elbow or knee the skin is shared between the two bones.</summary>
    private const float JointBlend = 0.06f;

    public static Hull Head(Physique build) => Hull.On(
        Bone.Head,
        new(1.355f, 0, 0, 0.04f),
        new(1.366f, 0.08f * build.Jaw, 0.085f, 0.04f),
        new(1.397f, 0.142f * build.Jaw, 0.142f, 0.031f),
        new(1.445f, 0.184f * MathF.Sqrt(build.Jaw), 0.177f, 0.022f),
        new(1.51f, 0.206f, 0.195f, 0.013f),
        new(1.59f, 0.211f, 0.2f, 0.008f),
        new(1.67f, 0.2f, 0.195f, 0.003f),
        new(1.735f, 0.165f, 0.165f),
        new(1.78f, 0.102f, 0.106f),
        new(Rig.Height, 0, 0)) with
    { Squareness = 2.2f };

    public static Hull Torso(Physique build) => new(
        [
            new(0.715f, 0, 0),
            new(0.77f, build.Hips * 0.92f, 0.125f),
            new(0.87f, build.Hips, 0.142f + build.Belly * 0.65f, build.Belly * 0.35f),
            new(0.97f, build.Waist, 0.135f + build.Belly, build.Belly * 0.6f),
            new(1.07f, (build.Waist + build.Chest) / 2f, 0.143f + build.Belly * 0.85f, build.Belly * 0.5f),
            new(1.17f, build.Chest, 0.15f + build.Bust + build.Belly * 0.4f, build.Bust + build.Belly * 0.2f),
            new(1.27f, build.Chest, 0.135f + build.Belly * 0.15f),
            new(1.33f, build.Chest * 0.78f, 0.105f),
            new(1.365f, 0, 0),
        ],
        point => point.Y < 0.99f ? Between(Bone.Hips, Bone.Spine, 0.87f, 0.99f, point.Y) : Between(Bone.Spine, Bone.Chest, 0.99f, 1.17f, point.Y))
    { Sides = 12, Squareness = 2.5f };

    public static Hull Arm(Physique build, int side) => Limb(
        Rig.OnSide(Bone.RightUpperArm, side),
        build.Limbs,
        [(Wrist - 0.01f, 0.048f), (Elbow - 0.07f, 0.064f), (Elbow, 0.064f), (Elbow + 0.07f, 0.069f), (1.26f, 0.08f), (1.315f, 0.058f), (1.338f, 0f)]);

    public static Hull Leg(Physique build, int side) => Limb(
        Rig.OnSide(Bone.RightThigh, side),
        MathF.Sqrt(build.Limbs),
        [(0.1f, 0.062f), (Knee - 0.08f, 0.08f), (Knee, 0.082f), (Knee + 0.08f, 0.088f), (0.79f, 0.1f), (0.86f, 0.06f)]);

    public static Hull Foot(int side) => Hull.On(
        Rig.OnSide(Bone.RightFoot, side),
        new(0f, 0, 0, 0.05f),
        new(0.001f, 0.078f, 0.148f, 0.05f),
        new(0.03f, 0.082f, 0.152f, 0.05f),
        new(0.085f, 0.074f, 0.132f, 0.042f),
        new(0.125f, 0.058f, 0.07f, 0.002f),
        new(0.135f, 0, 0)) with
    { X = side * Rig.HipOffset, Sides = 10, Squareness = 2.4f };

    /// <summary>A skirt or a coat's tails, which the thighs carry along more the lower it hangs.</summary>
    public static Hull Skirt(Physique build, float hem, float flare) => new(
        [
            new(hem + 0.0001f, 0.1f, 0.05f),
            new(hem + 0.0002f, build.Hips + flare, 0.15f + flare + build.Belly * 0.5f, build.Belly * 0.3f),
            new(0.78f, build.Hips + 0.02f + flare * 0.3f, 0.16f + flare * 0.3f + build.Belly * 0.6f, build.Belly * 0.3f),
            new(0.87f, build.Hips + 0.012f, 0.154f + build.Belly * 0.65f, build.Belly * 0.35f),
            new(0.95f, build.Waist, 0.135f + build.Belly * 0.9f, build.Belly * 0.55f),
        ],
        point => new BoneWeight(
            (int)Bone.Hips,
            (int)(point.X < 0f ? Bone.LeftThigh : Bone.RightThigh),
            Scalar.InverseLerp(0.88f, 0.55f, point.Y) * Scalar.Lerp(0.3f, 0.9f, MathF.Abs(point.X) / 0.1f)))
    { Sides = 12, Squareness = 2.4f };

    private static Hull Limb(Bone upper, float girth, (float Y, float Radius)[] profile)
    {
        var joint = Rig.PositionOf(upper + 1);
        Ring[] rings = [.. profile.Select(ring => new Ring(ring.Y, ring.Radius * girth, ring.Radius * girth))];
        return new Hull(rings, point => Between(upper + 1, upper, joint.Y - JointBlend, joint.Y + JointBlend, point.Y)) { X = joint.X, Sides = 8 };
    }

    private static BoneWeight Between(Bone lower, Bone upper, float from, float to, float y) =>
        new((int)lower, (int)upper, Scalar.InverseLerp(from, to, y));
}
