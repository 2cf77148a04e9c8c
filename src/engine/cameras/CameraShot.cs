namespace Nightjar.Engine;

/// <summary>A pose and a lens: what a <see cref="RigCamera"/> would show in this frame.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FocusDistance)
{
    public static CameraShot Blend(in CameraShot from, in CameraShot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        BlendWithoutRoll(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        MathF.Min(from.NearClip, to.NearClip),
        float.Lerp(from.FocusDistance, to.FocusDistance, t));

    /// <summary>The shortest arc between two level views tips the horizon on the way; blending their angles does not.</summary>
    private static Quaternion BlendWithoutRoll(Quaternion from, Quaternion to, float t)
    {
        var (a, b) = (from.ToEuler(), to.ToEuler());
        return Quaternion.Euler(a + new Vector3(Scalar.DeltaAngle(a.X, b.X), Scalar.DeltaAngle(a.Y, b.Y), Scalar.DeltaAngle(a.Z, b.Z)) * t);
    }
}
