namespace Nightjar.Engine;

/// <summary>The light, the sky and the air of a scene. The defaults are a clear afternoon.</summary>
public sealed record Atmosphere
{
    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 48f;

    /// <summary>The yaw at which the sun is seen, in degrees: 0 is towards +Z and 90 towards +X.</summary>
    public float SunAzimuth { get; init; } = 235f;

    /// <summary>
    /// Where the sun's disc is drawn, if not where the light comes from: a setting sun may touch the sea and still light the ground.
    /// </summary>
    public (float Elevation, float Azimuth)? SunDisc { get; init; }

    /// <summary>Multiplies what the sun shines on.</summary>
    public Color LightColor { get; init; } = new(1.06f, 1.02f, 0.94f);

    /// <summary>Multiplies what lies in shade or shadow.</summary>
    public Color ShadowColor { get; init; } = new(0.67f, 0.70f, 0.87f);

    /// <summary>Multiplies the shaded sides that face the ground, in place of <see cref="ShadowColor"/>.</summary>
    public Color BounceColor { get; init; } = new(0.78f, 0.69f, 0.72f);

    public Color ZenithColor { get; init; } = Color.Hex(0x3F95EA);

    /// <summary>The sky at and below the horizon, and the haze that distant things fade into.</summary>
    public Color HorizonColor { get; init; } = Color.Hex(0xCFEAF7);

    /// <summary>The sun's (or the moon's) disc and its glow.</summary>
    public Color SunColor { get; init; } = Color.Hex(0xFFF4CE);

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; init; } = 0.45f;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The distance from the camera at which haze begins, in metres.</summary>
    public float HazeStart { get; init; } = 60f;

    /// <summary>The distance at which nothing but haze is left.</summary>
    public float HazeEnd { get; init; } = 520f;

    public Vector3 DirectionToSun => Towards(SunElevation, SunAzimuth);

    public Vector3 DirectionToSunDisc => SunDisc is { } disc ? Towards(disc.Elevation, disc.Azimuth) : DirectionToSun;

    private static Vector3 Towards(float elevation, float azimuth) => Quaternion.Euler(-elevation, azimuth, 0f) * Vector3.Forward;
}
