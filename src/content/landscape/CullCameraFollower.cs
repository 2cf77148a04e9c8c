namespace Nightjar.Content;

/// <summary>
/// Keeps the terrain's cull camera on the main camera. Through the main camera's own lens, a scope would make every patch ask for the
/// largest textures. Add it before the loader, so that it has moved by the time the loader looks.
/// </summary>
internal sealed class CullCameraFollower : Component
{
    protected override void OnEnable() => Runtime.Current.BeginFrameRendering += Follow;

    protected override void OnDisable() => Runtime.Current.BeginFrameRendering -= Follow;

    private void Follow()
    {
        if (Camera.Main is { } main)
            Transform.SetPose(main.Transform.Position, main.Transform.Rotation);
    }
}
