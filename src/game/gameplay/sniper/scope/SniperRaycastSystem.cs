/*
 * Casts a ray through the crosshair while the scope is open and no bullet is in flight, and stores
 * the hit on the player as a RaycastEvent, from which PointerToCurrentShootTargetSystem starts its
 * line. The first hit on an object with the target's tag also completes the Aim tutorial.
 */
namespace Client;

/// <summary>Finds what is under the crosshair, on each physics step.</summary>
public sealed class SniperRaycastSystem : IRunSystem
{
    public const float Reach = 500f;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<PlayerTagProvider, SniperProvider, WeaponProvider> _playerFilter = null!;
    private readonly Filter<JoystickInput, SnipeJoystickTag> _joystickFilter = null!;
    private readonly Filter<CurrentBulletMarker> _bulletFilter = null!;

    /// <summary>The line of sight. It starts where the picture does: the scope's camera stands well behind the shooter.</summary>
    public static Ray Crosshair(Camera camera) =>
        new(camera.Transform.Position + camera.Transform.Forward * camera.NearClip, camera.Transform.Forward);

    public void Run()
    {
        if (!_bulletFilter.IsEmpty || _gameData.RuntimeData.CurrentGameState != GameState.InSniperScope)
            return;
        // Without a hit within Reach, no new event is written and the tutorial does not advance.
        if (!Physics.Raycast(Crosshair(_cameraService.GetCamera()), out var hit, Reach, _gameData.StaticData.SnipeBulletShootMask))
            return;

        foreach (var player in _playerFilter)
            player.Get<RaycastEvent>() = new RaycastEvent { GameObject = hit.Collider.SceneObject, HitPoint = hit.Point };

        // The tag is compared first, so the tutorial is not completed by hitting something else.
        // The joystick is centred only when CompleteTutorial returns true.
        if (hit.Collider.SceneObject.Tag == _gameData.StaticData.ShootTargetTag && _world.CompleteTutorial(_gameData, Tutorials.Aim))
        {
            foreach (var joystick in _joystickFilter)
                joystick.Get<JoystickInput>().Center();
        }
    }
}
