namespace Nightjar.Engine;

/// <summary>
/// What a clip does to one transform, as evenly spaced samples from its start to its end. An empty channel is left alone.
/// </summary>
internal sealed class AnimationTrack(string target)
{
    public string Target { get; } = target;
    public Vector3[] Positions { get; set; } = [];
    public Quaternion[] Rotations { get; set; } = [];
    public Vector3[] Scales { get; set; } = [];

    /// <summary>Overwrites the animated channels with their values between sample <paramref name="index"/> and the next.</summary>
    public void Sample(int index, float fraction, ref LocalPose pose)
    {
        if (Positions.Length > 0)
            pose.Position = Vector3.Lerp(Positions[index], Positions[index + 1], fraction);
        if (Rotations.Length > 0)
            pose.Rotation = Quaternion.Lerp(Rotations[index], Rotations[index + 1], fraction);
        if (Scales.Length > 0)
            pose.Scale = Vector3.Lerp(Scales[index], Scales[index + 1], fraction);
    }
}
