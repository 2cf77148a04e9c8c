/*
 * Turns request components into calls on CameraService, so that a system can save or restore the
 * camera by adding a component. Saves are handled before restores: if both wait in one run, the
 * camera restored is the one just saved.
 */
namespace Client;

public struct SaveCurrentCameraRequest;

public struct SetToSavedCameraRequest;

public sealed class CameraServiceSystem : IRunSystem
{
    private readonly CameraService _cameraService = null!;
    private readonly Filter<SaveCurrentCameraRequest> _saveFilter = null!;
    private readonly Filter<SetToSavedCameraRequest> _restoreFilter = null!;

    public void Run()
    {
        foreach (var request in _saveFilter)
        {
            _cameraService.SaveCurrentTransform();
            // Without this the request would be carried out again on the next run.
            request.Delete<SaveCurrentCameraRequest>();
        }

        foreach (var request in _restoreFilter)
        {
            _cameraService.SetToSavedCameraData();
            request.Delete<SetToSavedCameraRequest>();
        }
    }
}
