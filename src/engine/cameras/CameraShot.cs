namespace Nightjar.Engine;

/// <summary>A pose and a lens: what a <see cref="RigCamera"/> would show in this frame.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FocusDistance)
{
    private Vector3 Subject => Position + Rotation * Vector3.Forward * FocusDistance;

    /// <summary>Swings round the subject, which a straight move from one place to the other would lose from the picture.</summary>
    public static CameraShot Blend(in CameraShot from, in CameraShot to, float t)
    {
        var rotation = BlendWithoutRoll(from.Rotation, to.Rotation, t);
        var distance = float.Lerp(from.FocusDistance, to.FocusDistance, t);
        var position = Vector3.Lerp(from.Subject, to.Subject, t) - rotation * Vector3.Forward * distance;
        return new(position, rotation, float.Lerp(from.FieldOfView, to.FieldOfView, t), MathF.Min(from.NearClip, to.NearClip), distance);
    }

    /// <summary>The shortest arc between two level views tips the horizon on the way; blending their angles does not.</summary>
    private static Quaternion BlendWithoutRoll(Quaternion from, Quaternion to, float t)
    {
        var (a, b) = (from.ToEuler(), to.ToEuler());
        return Quaternion.Euler(a + new Vector3(Scalar.DeltaAngle(a.X, b.X), Scalar.DeltaAngle(a.Y, b.Y), Scalar.DeltaAngle(a.Z, b.Z)) * t);
    }
}
