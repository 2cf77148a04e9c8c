/*
 * Holds a transform's local values apart from the scene, so that PoseMixer can blend them in
 * arrays.
 */
namespace Nightjar.Engine;

/// <summary>A transform's place, turn and size within its parent.</summary>
public record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>
    /// t is the share of the second pose: x from 0 to 4 at 0.25 gives 1.
    /// </summary>
    public static LocalPose Lerp(in LocalPose from, in LocalPose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t));
}
