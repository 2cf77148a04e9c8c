/*
 * Guides the player to a target while the scope is open and no bullet is in flight. Run draws a
 * line from the crosshair's last hit, shifted by PointerOffset, to the first living target, and
 * FindExit tells where that line crosses a side of the view. The nearer of crossing and target
 * gives the arrow's place, and the side gives its turn. It relies on the RaycastEvent that
 * SniperRaycastSystem writes to the player.
 */
namespace Client;

/// <summary>Places the arrow to the target: above it when in view, else where the way from the crosshair leaves the view.</summary>
public sealed class PointerToCurrentShootTargetSystem : IRunSystem
{
    private const float SearchDistance = 1000f;
    private const float Lift = 2.6f;
    private const float OnTargetDistance = 2f;
    private const int SidePlanes = 4;

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<PlayerTagProvider, RaycastEvent> _playerFilter = null!;
    private readonly Filter<ShootTargetTagProvider>.Without<CurrentCharacterState<DeadState>> _targetFilter = null!;
    private readonly Filter<CurrentBulletMarker> _bulletFilter = null!;

    /// <summary>The arrow's turn for the left, right, bottom and top side of the view.</summary>
    public static Quaternion GetPointerRotation(int planeIndex) =>
        Quaternion.Euler(0f, 0f, planeIndex switch { 0 => 90f, 1 => -90f, 2 => 180f, _ => 0f });

    public void Run()
    {
        var screen = _gameUi.ShootTargetPointerScreen;
        var isAiming = _bulletFilter.IsEmpty && _gameData.RuntimeData.CurrentGameState == GameState.InSniperScope;
        if (!isAiming || _targetFilter.IsEmpty || !screen.SceneObject.ActiveInHierarchy)
            return;

        var camera = _cameraService.GetCamera();
        foreach (var player in _playerFilter)
        {
            var origin = player.Get<RaycastEvent>().HitPoint + _gameData.BalanceData.PointerOffset;
            var toTarget = _targetFilter.First.Position - origin;
            var way = new Ray(origin, toTarget);
            var (exit, side) = FindExit(way, camera.Frustum);
            // With the target 10 away and the exit at 4, the arrow stops at 4. With the exit at 25
            // it stands at the target, though still turned for the side the line would cross.
            var point = way.GetPoint(MathF.Min(exit, toTarget.Length()));

            screen.SetPointerVisible(toTarget.Length() > OnTargetDistance);
            screen.SetPointerPosition(camera.WorldToScreen(point + Vector3.Up * Lift), GetPointerRotation(side));
        }
    }

    private static (float Distance, int Side) FindExit(Ray way, Frustum view)
    {
        var exit = (Distance: SearchDistance, Side: 0);
        for (var side = 0; side < SidePlanes; side++)
        {
            // The origin's signed distance to the plane, divided by how fast the way approaches
            // it. A distance of 6 and a slope of -0.5 give 12. A negative result lies behind the
            // origin, and a way parallel to the plane gives infinity or NaN, so the check below
            // drops them. If no side is left, SearchDistance and side 0 remain.
            var distance = -Plane.DotCoordinate(view[side], way.Origin) / Plane.DotNormal(view[side], way.Direction);
            if (distance > 0f && distance < exit.Distance)
                exit = (distance, side);
        }

        return exit;
    }
}
