namespace Nightjar.Desktop;

/// <summary>The part of the world that the shadow map covers: a box along the sun's rays, around what the camera looks at.</summary>
/// <param name="WorldToSun">Turns the world so that the sun shines along Z.</param>
/// <param name="Center">In that turned space.</param>
/// <param name="Radius">How far from the centre shadows show. The map has a margin beyond it.</param>
internal readonly record struct ShadowVolume(Matrix4x4 WorldToSun, Vector3 Center, float Radius)
{
    /// <summary>The side of the map in texels.</summary>
    public const int Side = ShownTexels + 2 * MarginTexels;

    private const int ShownTexels = 2048;

    /// <summary>How far the camera's focus may wander before the map has to move.</summary>
    private const int MarginTexels = 128;

    private const float SmallestRadius = 16f;
    private const float LargestRadius = 181f;

    /// <summary>Seen at a slant, the ground reaches well beyond the picture's corners at the focus.</summary>
    private const float RadiusPerHalfDiagonal = 1.7f;

    private const float RadiusStepsPerDoubling = 4f;

    /// <summary>How far the centre lies beyond the focus, in radii: more is seen behind the subject than before it.</summary>
    private const float Lead = 0.3f;

    /// <summary>How far towards the sun a thing may stand and still cast into the box.</summary>
    private const float CasterReach = 120f;

    /// <summary>The width of one of the map's texels, in metres.</summary>
    public float Texel => 2f * Radius / ShownTexels;

    /// <summary>To the map's clip space.</summary>
    public Matrix4x4 WorldToShadow => WorldToSun * Matrix4x4.CreateTranslation(-Center) * Matrix4x4.CreateScale(Vector3.One / Extents);

    private float Margin => MarginTexels * Texel;
    private Vector3 Extents => new Vector3(Radius + Margin) + Vector3.Forward * CasterReach;

    public static ShadowVolume Fit(Camera camera, Vector3 toSun)
    {
        // The radius moves in steps and the centre in whole texels, so that shadow edges do not crawl as the camera moves.
        var wanted = Math.Clamp(camera.FocusDistance * camera.HalfExtents.Length() * RadiusPerHalfDiagonal, SmallestRadius, LargestRadius);
        var radius = float.Exp2(MathF.Ceiling(MathF.Log2(wanted) * RadiusStepsPerDoubling) / RadiusStepsPerDoubling);
        var texel = 2f * radius / ShownTexels;

        var forward = camera.Transform.Forward;
        var focus = camera.Transform.Position + forward * camera.FocusDistance + forward.WithY(0f) * (radius * Lead);
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-toSun)));
        return new ShadowVolume(worldToSun, Vector3.Round(Vector3.Transform(focus, worldToSun) / texel) * texel, radius);
    }

    /// <summary>Whether a map drawn for this volume has all that the other shows.</summary>
    public bool Covers(in ShadowVolume other) => WorldToSun == other.WorldToSun && Radius == other.Radius
        && Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), new Vector3(Margin));

    /// <summary>Where the other shows shadows on this volume's map: the centre as a texture coordinate, and this side over that.</summary>
    public Vector4 WindowOf(in ShadowVolume other) =>
        new((other.Center - Center) / Extents / 2f + new Vector3(0.5f), (float)Side / ShownTexels);
}
