namespace Nightjar.Engine;

/// <summary>Looks along its object's forward axis and fills the screen. Screen points are in pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is drawn: of those that are active and enabled, the first to have become so.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Graphics.Current.Cameras)
                return camera;
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>How far ahead the subject is. Shadows are sharpest there.</summary>
    public float FocusDistance { get; set; } = 13f;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Whether <see cref="MeshRenderer.SeeThroughColor"/> has any effect.</summary>
    public bool ShowsSilhouettes { get; set; } = true;

    /// <summary>Width over height for a camera that only culls, and so need not match the screen.</summary>
    public float? FixedAspect { get; set; }

    public float Aspect => FixedAspect ?? ScreenSize.X / ScreenSize.Y;

    /// <summary>From the world to the camera's space, where +Z is ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 ViewProjection => View * Projection(NearClip, FarClip);
    public Frustum Frustum => new(ViewProjection);

    private static Vector2 ScreenSize => Runtime.Current.ScreenSize;

    /// <summary>Half the width and height of the picture, one metre ahead.</summary>
    public Vector2 HalfExtents => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * 0.5f * Scalar.DegToRad);

    /// <summary>This lens between other clipping planes. Depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection(float near, float far)
    {
        var (extents, depth) = (HalfExtents, far - near);
        return new Matrix4x4(
            1f / extents.X, 0, 0, 0,
            0, 1f / extents.Y, 0, 0,
            0, 0, (far + near) / depth, 1,
            0, 0, -2f * far * near / depth, 0);
    }

    /// <summary>Z is the distance ahead, and negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var fromCenter = local.Z == 0f ? Vector2.Zero : local.AsVector2() / (HalfExtents * local.Z);
        return new Vector3((fromCenter + Vector2.One) * 0.5f * ScreenSize, local.Z);
    }

    public Ray ScreenToRay(Vector2 pixel) =>
        new(Transform.Position, Transform.Rotation * new Vector3((pixel / ScreenSize * 2f - Vector2.One) * HalfExtents, 1f));

    private protected override void OnRunningChanged()
    {
        if (IsActiveAndEnabled)
            Graphics.Current.Cameras.Add(this);
        else
            Graphics.Current.Cameras.Remove(this);
    }
}
