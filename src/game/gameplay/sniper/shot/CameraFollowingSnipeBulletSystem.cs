/*
 * Waits out the delay that SnipeShootSystem puts on a bullet that will hit, then hands the camera
 * over to it. The request and the timer sit on the same bullet, and the filter lets the request
 * through only when that timer is gone. Outside the sniper scope the requests are left pending.
 */
namespace Client;

/// <summary>Cuts from the shooter to a bullet that will hit, and a little later to a second angle on it.</summary>
public sealed class CameraFollowingSnipeBulletSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<StartFollowSnipeBulletCameraRequest>.Without<Timer<TimerToStartFollowBullet>> _requestFilter = null!;
    private readonly Filter<CurrentBulletMarker, GameObjectProvider> _bulletFilter = null!;

    public void Run()
    {
        if (_gameData.RuntimeData.CurrentGameState != GameState.InSniperScope)
            return;

        foreach (var request in _requestFilter)
        {
            foreach (var bullet in _bulletFilter)
                Follow(bullet);
            request.Delete<StartFollowSnipeBulletCameraRequest>();
        }
    }

    private void Follow(Entity bullet)
    {
        // SnipeBulletMovingSystem speeds up bullets that carry this state, so the acceleration
        // starts with the camera cut and not with the shot.
        bullet.Add<CameraFollowState>();
        bullet.Get<BulletProvider>().Trail.SetActive(true);
        _cameraService.SetCamera(CameraType.FollowBulletCamera, bullet.Transform);

        var secondAngle = new CameraData { CameraType = CameraType.FollowBulletCamera2, TargetTransform = bullet.Transform };
        _cameraService.SetCameraAtTime(secondAngle, _gameData.BalanceData.TimeForChangeFollowBulletCamera, woLookAt: true);
    }
}
