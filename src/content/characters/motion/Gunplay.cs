namespace Nightjar.Content;

/// <summary>Poses with a long gun in both hands.</summary>
public static class Gunplay
{
    /// <summary>Where the supporting hand lies, from the grip of any long gun.</summary>
    public static Vector3 ForeGrip => new(0, 0.02f, 0.25f);

    /// <summary>Across the chest, muzzle to the left.</summary>
    public static Pose Carrying(this Pose pose, float pitch = 16f) =>
        pose.WithHands(Holding(new Vector3(0.13f, 0.99f, 0.27f), Quaternion.Euler(pitch, -62, 0)));

    /// <summary>Side on with the gun at the shoulder, pointing along +Z; <paramref name="recoil"/> runs from 0 to 1.</summary>
    public static Pose Aiming(float recoil = 0f, float sway = 0f)
    {
        var stance = new Pose
        {
            Hips = new(0, -0.06f + sway * 0.004f, -0.045f * recoil),
            Pelvis = new(0, 32, 0),
            Back = new(6 - recoil * 12f + sway, 14 + recoil * 6f, 0),
            Gaze = new(6 - recoil * 10f, 4, -12),
            LeftFoot = FootPose.Planted(Rig.Left, 0.15f, 0.2f, splay: -12),
            RightFoot = FootPose.Planted(Rig.Right, 0.17f, -0.2f, splay: 55),
            Brows = -1f,
            Worry = -0.4f,
            Squint = 0.15f + recoil * 0.25f,
        };
        var grip = new Vector3(0.17f, 1.24f + sway * 0.004f + recoil * 0.025f, 0.31f - recoil * 0.13f);
        return stance.Pinning(Holding(grip, Quaternion.Euler(-recoil * 11f, 0, 0)));
    }

    private static Func<int, HandPose> Holding(Vector3 grip, Quaternion aim) => side => side == Rig.Right
        ? HandPose.Gripping(side, grip, aim)
        : HandPose.Gripping(side, grip + aim * ForeGrip, aim * Quaternion.Euler(-25, 50, 50));
}
