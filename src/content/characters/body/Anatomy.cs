/*
 * Describes each region of the body as a Hull: rings stacked from the bottom up and mostly sized
 * by a Physique, with the bones that move them. Head and feet each name a single bone, while the
 * other regions blend two bones by where a point lies in the rest pose. Neighbouring regions
 * overlap instead of sharing an edge.
 */
namespace Nightjar.Content;

/// <summary>The surfaces of a body in the rest pose, and how they follow the bones.</summary>
public static class Anatomy
{
    public const float Waistline = 0.9f;
    /// <summary>
    /// Assumes arms that hang straight down. Rings near the joints follow these heights, but those
    /// at shoulder and hip are plain numbers, so new Rig lengths must still leave the rings in
    /// ascending order.
    /// </summary>
    public const float Wrist = Rig.ShoulderHeight - Rig.UpperArmLength - Rig.ForearmLength;
    public const float Elbow = Rig.ShoulderHeight - Rig.UpperArmLength;
    public const float Knee = Rig.HipHeight - Rig.ThighLength;

    /// <summary>How far to each side of an elbow or knee the skin is shared between the two bones.</summary>
    private const float JointBlend = 0.06f;

    private const int LimbSides = 10;

    /// <summary>
    /// The jaw's effect fades upwards: a Jaw of 1.21 widens the ring at 1.397 by 21%, the one at
    /// 1.445 by 10%, and those from 1.51 up not at all.
    /// </summary>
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

    public static Hull Torso(Physique build)
    {
        // The arms sit at a fixed offset whatever the build, so a narrow chest still gets
        // shoulders of at least 0.225 to meet them.
        var shoulders = MathF.Max(build.Chest, 0.225f);
        // Belly adds to a ring's depth and also shifts it forward, so it grows mostly in front: at
        // 0.97, a Belly of 0.1 adds 0.16 to the front and 0.04 to the back.
        Ring[] rings =
        [
            new(0.715f, 0, 0),
            new(0.77f, build.Hips * 0.92f, 0.115f),
            new(0.87f, build.Hips, 0.142f + build.Belly * 0.65f, build.Belly * 0.35f),
            new(0.97f, build.Waist, 0.14f + build.Belly, build.Belly * 0.6f),
            new(1.07f, (build.Waist + build.Chest) / 2f, 0.148f + build.Belly * 0.85f, build.Belly * 0.5f),
            new(1.17f, build.Chest, 0.155f + build.Bust + build.Belly * 0.4f, build.Bust + build.Belly * 0.2f),
            new(1.27f, shoulders, 0.138f + build.Belly * 0.15f),
            new(1.33f, shoulders * 0.84f, 0.1f),
            new(1.375f, 0, 0),
        ];
        return new Hull(rings, TorsoWeight) { Squareness = 2.5f };
    }

    /// <summary>The top leans in and stays with the chest, so that the shoulder slopes into the torso in any pose.</summary>
    public static Hull Arm(Physique build, int side)
    {
        var upper = Rig.OnSide(Bone.RightUpperArm, side);
        Ring Round(float y, float radius, float inward = 0f) => new(y, radius * build.Limbs, radius * build.Limbs, X: -side * inward);
        Ring[] rings =
        [
            Round(Wrist - 0.01f, 0.053f), Round(Elbow - 0.07f, 0.069f), Round(Elbow, 0.069f), Round(Elbow + 0.07f, 0.074f),
            Round(1.22f, 0.083f, 0.004f), Round(1.285f, 0.078f, 0.02f), Round(1.322f, 0.058f, 0.048f), Round(1.338f, 0f, 0.08f),
        ];
        // At 1.15 both branches give the upper arm everything, so the skin does not tear there,
        // provided the elbow's blend ends below that height. The chest's share starts at 1.25 and
        // reaches about 63% at the top ring, 1.338.
        BoneWeight Weight(Vector3 point) =>
            point.Y > 1.15f ? Between(upper, Bone.Chest, 1.25f, 1.39f, point.Y) : JointWeight(upper, point.Y);
        return new Hull(rings, Weight) { X = side * Rig.ShoulderOffset, Sides = LimbSides };
    }

    public static Hull Leg(Physique build, int side)
    {
        // The square root softens the build's effect on legs: Limbs of 1.44 thickens arms by 44%
        // but legs by 20%.
        var (thigh, girth) = (Rig.OnSide(Bone.RightThigh, side), MathF.Sqrt(build.Limbs));
        Ring Round(float y, float radius, float inward = 0f) => new(y, radius * girth, radius * girth * 1.08f, X: -side * inward);
        Ring[] rings =
        [
            Round(0.1f, 0.067f), Round(Knee - 0.08f, 0.084f), Round(Knee, 0.086f), Round(Knee + 0.08f, 0.092f),
            Round(0.77f, 0.106f, 0.008f), Round(0.86f, 0.06f, 0.02f),
        ];
        return new Hull(rings, point => JointWeight(thigh, point.Y)) { X = side * Rig.HipOffset, Sides = LimbSides };
    }

    /// <summary>
    /// The rings at 0 and 0.001 are almost level, which makes a flat sole with a sharp edge.
    /// </summary>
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
            new(0.87f, build.Hips + 0.012f, 0.158f + build.Belly * 0.65f, build.Belly * 0.35f),
            new(0.95f, build.Waist, 0.138f + build.Belly * 0.9f, build.Belly * 0.55f),
        ],
        point => new BoneWeight(
            (int)Bone.Hips,
            (int)(point.X < 0f ? Bone.LeftThigh : Bone.RightThigh),
            Scalar.InverseLerp(0.88f, 0.55f, point.Y) * Scalar.Lerp(0.3f, 0.9f, MathF.Abs(point.X) / 0.1f)))
    { Squareness = 2.5f };

    /// <summary>
    /// Both branches give the spine everything at 0.99, so the bend stays smooth. Halfway points
    /// are 0.93 for hips and spine, and 1.08 for spine and chest.
    /// </summary>
    private static BoneWeight TorsoWeight(Vector3 point) =>
        point.Y < 0.99f ? Between(Bone.Hips, Bone.Spine, 0.87f, 0.99f, point.Y) : Between(Bone.Spine, Bone.Chest, 0.99f, 1.17f, point.Y);

    /// <summary>
    /// Relies on the Bone enum listing each forearm or shin directly after its upper bone. The two
    /// share evenly at the joint; 0.03 above it the upper bone has 75%, and from 0.06 above it has
    /// everything.
    /// </summary>
    private static BoneWeight JointWeight(Bone upper, float y)
    {
        var joint = Rig.PositionOf(upper + 1).Y;
        return Between(upper + 1, upper, joint - JointBlend, joint + JointBlend, y);
    }

    /// <summary>
    /// The last argument is the upper bone's share, rising from 0 at the lower height to 1 at the
    /// higher.
    /// </summary>
    private static BoneWeight Between(Bone lower, Bone upper, float from, float to, float y) =>
        new((int)lower, (int)upper, Scalar.InverseLerp(from, to, y));
}
