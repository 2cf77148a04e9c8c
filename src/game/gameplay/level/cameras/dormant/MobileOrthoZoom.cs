/// <summary>Zooms a camera with a pinch of exactly two fingers.</summary>
public sealed class MobileOrthoZoom : Behaviour
{
    private const float SizePerPixel = 0.01f;

    public required RigCamera virtualCamera;
    public float zoomOutMin = 1f;
    public float zoomOutMax = 8f;

    public void Zoom(float increment) =>
        virtualCamera.OrthographicSize = Math.Clamp(virtualCamera.OrthographicSize + increment, zoomOutMin, zoomOutMax);

    protected override void Update()
    {
        if (Input.Touches is not [var first, var second])
            return;

        // Taking each finger's last movement off its position gives the distance between them
        // before that movement.
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        // Fingers that went from 150 to 200 pixels apart give 50 * 0.01 = 0.5.
        TouchZoom((Vector2.Distance(first.Position, second.Position) - before) * SizePerPixel);
    }

    /// <summary>
    /// Negated because a smaller orthographic size shows things larger: spreading the fingers by
    /// 0.5 takes a size of 5 to 4.5, which zooms in.
    /// </summary>
    private void TouchZoom(float increment) => Zoom(-increment);
}
