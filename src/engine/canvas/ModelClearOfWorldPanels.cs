namespace Nightjar.Engine;

/// <summary>
/// Marks a model in the world, such as an arrow that shows the way, that world panels keep out of while it is drawn. A panel that would
/// lie over it on the screen rises until it is clear of it, since a panel stands above what it marks and the model may lie low.
/// </summary>
public sealed class ModelClearOfWorldPanels : ClearOfWorldPanels
{
    /// <summary>It is part of the view that the screen's elements cover.</summary>
    internal override bool CoversTheView => false;

    /// <summary>The box round its mesh, as the main camera sees it.</summary>
    internal override bool TryGetPixels(out PixelRect rect)
    {
        rect = PixelRect.Empty;
        if (Camera.Main is not { } camera || !camera.CullingMask.Contains(SceneObject.Layer)
            || !SceneObject.TryGet<MeshRenderer>(out var renderer) || !renderer.IsActiveAndEnabled || renderer.Mesh is not { } mesh)
            return false;

        var (min, max, toWorld) = (mesh.Bounds.Min, mesh.Bounds.Max, Transform.LocalToWorld);
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var seen = camera.WorldToScreen(Vector3.Transform(local, toWorld));
            if (seen.Z < camera.NearClip)
                return false;
            rect = rect.Including(seen.AsVector2());
        }

        return rect.Area > 0f;
    }

    internal override float MoveOut(PixelRect clear, PixelRect drawn, float middle) => clear.Max.Y - drawn.Min.Y;
}
