/*
 * Saves the current camera, switches to one aimed at the requested point, and times the showing on
 * the requesting entity. When the timer ends, it only creates a SetToSavedCameraRequest, and
 * CameraServiceSystem does the switch back.
 */
namespace Client;

public struct CameraShowPointRequest
{
    public CameraType cameraType;
    public Transform Point;
    public float ShowTime;
}

/// <summary>Shows a point for a while, then goes back to the camera that was on before.</summary>
public sealed class CameraShowPointSystem : IRunSystem
{
    private readonly CameraService _cameraService = null!;
    private readonly World _world = null!;
    private readonly Filter<CameraShowPointRequest> _requestFilter = null!;
    private readonly Filter<TimerDoneEvent<TimerBackCameraToPlayer>> _shownFilter = null!;
    private readonly Filter<PlayerTagProvider, GameObjectProvider> _playerFilter = null!;

    public void Run()
    {
        foreach (var entity in _requestFilter)
        {
            var request = entity.Get<CameraShowPointRequest>();
            // Must precede SetCamera, which overwrites the camera data that is saved here.
            _cameraService.SaveCurrentTransform();
            _cameraService.SetCamera(request.cameraType, request.Point);
            entity.StartTimer<TimerBackCameraToPlayer>(request.ShowTime);
            entity.Delete<CameraShowPointRequest>();
        }

        // The product is 0 when no timer has ended or there is no player, and then nothing is
        // requested. One ended timer and one player give one request.
        for (var i = 0; i < _shownFilter.Count * _playerFilter.Count; i++)
            _world.NewEntityWith<SetToSavedCameraRequest>();
    }
}
