namespace Client;

/// <summary>Sends a new bullet to its target point, and speeds up the one that the camera rides.</summary>
public sealed class SnipeBulletMovingSystem : IRunSystem
{
    private const float ArrivalDistance = 0.1f;

    private readonly GameData _gameData = null!;
    private readonly Filter<CurrentBulletMarker, BulletProvider, ShootData>.Without<MovingState> _newFilter = null!;
    private readonly Filter<CurrentBulletMarker, BulletProvider, ShootData, MovingState, CameraFollowState> _followedFilter = null!;
    private readonly Filter<CurrentTargetPointTag, GameObjectProvider> _targetPointFilter = null!;

    public void Run()
    {
        foreach (var bullet in _newFilter)
        {
            var targetPoint = bullet.Get<ShootData>().TargetPointEntity = _targetPointFilter.First;
            var speed = bullet.Get<BulletSpeed>().Value;
            bullet.Get<TransformMoving>() = new() { Target = targetPoint.Position, Speed = speed, Accuracy = ArrivalDistance };
            bullet.Add<MovingState>();
        }

        foreach (var bullet in _followedFilter)
        {
            // Speed is counted by the frame, so a gain in it goes with the square of the frame's length.
            var gain = _gameData.BalanceData.AccelerationSnipeBulletSpeed * Time.DeltaTime;
            var speed = bullet.Get<BulletSpeed>().Value += gain * gain;
            if (bullet.Has<TransformMoving>())
                bullet.Get<TransformMoving>().Speed = speed;
        }
    }
}
