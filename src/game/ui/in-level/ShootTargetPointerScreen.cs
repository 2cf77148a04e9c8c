using System.Collections;

/// <summary>The arrow that shows where the current target is. Unturned, it points up.</summary>
public sealed class ShootTargetPointerScreen : BaseScreen
{
    private const float ScalePerSecond = 4f;

    public required SceneObject pointer;

    /// <summary>How far from the centre of the screen the arrow may go, in canvas units: the scope hides what lies beyond.</summary>
    public float reach = 400f;

    private Routine? _scaling;
    private bool _isPointerVisible;

    /// <summary>Puts the arrow on a pixel, or as near to it as it can be seen.</summary>
    public void SetPointerPosition(Vector3 position, Quaternion rotation)
    {
        var fromCenter = (position.AsVector2() - Runtime.Current.ScreenSize / 2) / ScreenCanvas.PixelsPerUnit;
        pointer.Transform.SetLocalPose(new Vector3(fromCenter, 0).ClampLength(reach), rotation);
    }

    public void SetPointerVisible(bool _isEnable)
    {
        if (_isPointerVisible == _isEnable || !SceneObject.ActiveInHierarchy)
            return;

        _isPointerVisible = _isEnable;
        _scaling?.Stop();
        _scaling = StartRoutine(Scale(_isEnable));
    }

    protected override void ManualStart() { }

    protected override void OnEnable()
    {
        _isPointerVisible = false;
        pointer.SetActive(false);
    }

    private IEnumerator Scale(bool isGrowing)
    {
        pointer.SetActive(true);
        for (var t = 0f; t < 1f; t += ScalePerSecond * Time.DeltaTime)
        {
            Transform.LocalScale = new Vector3(isGrowing ? t : 1f - t);
            yield return null;
        }

        if (isGrowing)
            Transform.LocalScale = Vector3.One;
        else
            pointer.SetActive(false);
    }
}
