/*
 * Holds the values that shaders share for a frame. Painter.SetFrame copies the struct into a
 * uniform buffer as it lies in memory, so the order and types of the fields are the layout. The
 * constructor fills in the clock and the atmosphere, and the rest stays zero until the caller sets
 * it.
 */
using System.Runtime.InteropServices;

namespace Nightjar.Desktop;

/// <summary>The uniform block of <c>frame.glsl</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const uint Binding = 0;

    /// <summary>The shaders' clock wraps, so that a float stays precise however long the game runs.</summary>
    private const double ClockPeriod = 3600;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector4 ShadowWindow;
    /// <summary>
    /// A Vector3 and the float after it fill 16 bytes together, here and in the next pair, so
    /// neither can move alone.
    /// </summary>
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowTexel;
    public Vector4 LightColor;
    public Vector4 ShadowColor;
    public Vector4 BounceColor;
    public Vector4 ZenithColor;
    public Vector4 HorizonColor;
    public Vector4 SunColor;
    public Vector4 ToSunDisc;
    public Vector2 HazeRange;
    public Vector2 ViewSize;

    public FrameUniforms(Atmosphere atmosphere)
    {
        // The remainder is taken as a double, before precision is lost: 7325 seconds become 125.
        Time = (float)(Engine.Time.Now % ClockPeriod);
        ToSun = atmosphere.DirectionToSun;
        LightColor = atmosphere.LightColor.ToVector4();
        ShadowColor = atmosphere.ShadowColor.ToVector4();
        BounceColor = atmosphere.BounceColor.ToVector4();
        ZenithColor = atmosphere.ZenithColor.ToVector4();
        HorizonColor = atmosphere.HorizonColor.ToVector4();
        SunColor = atmosphere.SunColor.ToVector4();
        ToSunDisc = new Vector4(atmosphere.DirectionToSunDisc, 0f);
        // ScenePass replaces this range with one that begins at the camera's near plane.
        HazeRange = new Vector2(atmosphere.HazeStart, atmosphere.HazeEnd);
    }
}
