namespace Nightjar.Desktop;

/// <summary>The part of the world that the shadow map covers: a box along the sun's rays, around what the camera looks at.</summary>
/// <param name="WorldToShadow">To the map's clip space.</param>
/// <param name="Texel">The width of one of the map's texels, in metres.</param>
internal readonly record struct ShadowVolume(Matrix4x4 WorldToShadow, float Texel)
{
    private const float SmallestRadius = 16f;
    private const float LargestRadius = 181f;

    /// <summary>Seen at a slant, the ground reaches well beyond the picture's corners at the focus.</summary>
    private const float RadiusPerHalfDiagonal = 1.7f;

    private const float RadiusStepsPerDoubling = 4f;

    /// <summary>How far the centre lies beyond the focus, in radii: more is seen behind the subject than before it.</summary>
    private const float Lead = 0.3f;

    /// <summary>How far towards the sun a thing may stand and still cast into the box.</summary>
    private const float CasterReach = 120f;

    public static ShadowVolume Fit(Camera camera, Vector3 toSun, int resolution)
    {
        // The radius moves in steps and the centre in whole texels, so that shadow edges do not crawl as the camera moves.
        var wanted = Math.Clamp(camera.FocusDistance * camera.HalfExtents.Length() * RadiusPerHalfDiagonal, SmallestRadius, LargestRadius);
        var radius = float.Exp2(MathF.Ceiling(MathF.Log2(wanted) * RadiusStepsPerDoubling) / RadiusStepsPerDoubling);
        var texel = 2f * radius / resolution;

        var forward = camera.Transform.Forward;
        var focus = camera.Transform.Position + forward * camera.FocusDistance + forward.WithY(0f) * (radius * Lead);
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-toSun)));
        var center = Vector3.Round(Vector3.Transform(focus, worldToSun) / texel) * texel;

        var toClip = Matrix4x4.CreateScale(1f / radius, 1f / radius, 1f / (radius + CasterReach));
        return new ShadowVolume(worldToSun * Matrix4x4.CreateTranslation(-center) * toClip, texel);
    }
}
