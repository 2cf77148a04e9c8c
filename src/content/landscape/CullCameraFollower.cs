namespace Nightjar.Content;

/// <summary>
/// Keeps the terrain's cull camera on the main camera. Through the main camera's own lens, a scope would make every patch ask for the
/// largest textures. Add it before the loader, so that it has moved by the time the loader looks.
/// </summary>
/// <remarks>
/// It follows a step behind: it stays where it is until the view has moved a metre, or has turned by half of what the cull camera's
/// wider lens has to spare around it, so that the lens still holds all that the view sees. The terrain chooses its patches and its grass
/// only when the cull camera moves: a view that drifts costs nothing in most frames, and the patches that a turn brings in come together
/// and are baked in the same frame, not one or two in each of several.
/// </remarks>
/// <param name="lens">The cull camera, on this object, as wide as it need be on any screen but a very wide one.</param>
internal sealed class CullCameraFollower(Camera lens) : Component
{
    /// <summary>How far the view moves before the cull camera catches up.</summary>
    private const float Step = 1f;

    private readonly float _leastAspect = lens.Aspect;

    protected override void OnEnable() => Runtime.Current.BeginFrameRendering += Follow;

    protected override void OnDisable() => Runtime.Current.BeginFrameRendering -= Follow;

    /// <summary>How far the view may turn before the cull camera catches up, in degrees: nothing when the view is the wider.</summary>
    private float Turn(Camera view)
    {
        var (wide, seen) = (lens.HalfExtents, view.HalfExtents);
        var spare = MathF.Min(MathF.Atan(wide.X) - MathF.Atan(seen.X), MathF.Atan(wide.Y) - MathF.Atan(seen.Y)) * Scalar.RadToDeg;
        return MathF.Max(spare, 0f) / 2;
    }

    private void Follow()
    {
        if (Camera.Main is not { } main)
            return;

        // The lens is taller than any view, so on a window wider than it, it holds the view once it is as wide as the window.
        lens.FixedAspect = MathF.Max(_leastAspect, main.Aspect);
        var (view, eye) = (main.Transform, Transform);
        if (Vector3.Distance(view.Position, eye.Position) >= Step || Quaternion.Angle(eye.Rotation, view.Rotation) >= Turn(main))
            eye.SetPose(view.Position, view.Rotation);
    }
}
