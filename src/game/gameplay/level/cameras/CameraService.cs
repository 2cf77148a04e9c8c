using System.Collections;

/// <summary>A camera role and what it films.</summary>
public record struct CameraData(CameraType CameraType, Transform? TargetTransform);

/// <summary>Gives a camera of the rig its role. Cameras that share a role are switched together.</summary>
public sealed record VirtualCamera(CameraType CameraType, RigCamera Camera)
{
    public string Name => Camera.Name;
}

/// <summary>Switches between the scene's cameras by role: those of the role asked for go on, and all others off.</summary>
public sealed class CameraService : Behaviour
{
    public required Camera mainCamera;
    public Component? panAndZoom;
    public required ImpulseSource shakeSource;
    public List<VirtualCamera> Cameras = [];

    private CameraData _currentCameraData;
    private CameraData _savedCameraData;

    public CameraType CurrentCameraType => _currentCameraData.CameraType;

    public void SetCamera(CameraType cameraType, Transform? targetTransform)
    {
        SwitchTo(new CameraData(cameraType, targetTransform));
        Retarget(follow: targetTransform, lookAt: targetTransform);
    }

    /// <summary>Switches after that much scaled time, whatever other switches are made meanwhile.</summary>
    /// <param name="woLookAt">Clears the camera's look-at target, which otherwise stays as it was.</param>
    public void SetCameraAtTime(CameraData cameraData, float time, bool woLookAt) =>
        StartRoutine(SetCameraAtTimeCoroutine(cameraData, time, woLookAt));

    public IEnumerator SetCameraAtTimeCoroutine(CameraData cameraData, float time, bool woLookAt)
    {
        yield return Wait.Seconds(time);

        SwitchTo(cameraData);
        foreach (var camera in CurrentCameras())
        {
            camera.Follow = cameraData.TargetTransform;
            if (woLookAt)
                camera.LookAt = null;
        }
    }

    /// <summary>For the end of a level, whose switches must not reach into what comes after it.</summary>
    public void CancelDelayedSwitches() => StopAllRoutines();

    /// <summary>The current camera stays where it is and turns after the point.</summary>
    public void SetCameraTarget(Transform pointT) => Retarget(follow: null, lookAt: pointT);

    public void RemoveCameraTarget() => Retarget(follow: null, lookAt: null);

    public void Shake() => shakeSource.Generate(Transform.Forward);

    public void SetActiveMobilePanAndZoom(bool state) => panAndZoom?.Enabled = state;

    public void SaveCurrentTransform() => _savedCameraData = _currentCameraData;

    public void SetToSavedCameraData() => SetCamera(_savedCameraData.CameraType, _savedCameraData.TargetTransform);

    public Camera GetCamera() => mainCamera;

    public RigCamera? GetCurrentVC()
    {
        foreach (var entry in Cameras)
        {
            if (entry.CameraType == CurrentCameraType)
                return entry.Camera;
        }

        return null;
    }

    private IEnumerable<RigCamera> CurrentCameras() =>
        Cameras.Where(entry => entry.CameraType == CurrentCameraType).Select(entry => entry.Camera);

    private void SwitchTo(CameraData cameraData)
    {
        _currentCameraData = cameraData;
        foreach (var entry in Cameras)
            entry.Camera.SceneObject.SetActive(false);
        foreach (var camera in CurrentCameras())
            camera.SceneObject.SetActive(true);
    }

    private void Retarget(Transform? follow, Transform? lookAt)
    {
        foreach (var camera in CurrentCameras())
            (camera.Follow, camera.LookAt) = (follow, lookAt);
    }
}
