/*
 * On the frame a pointer goes down, casts a ray from the main camera through that point and, on a
 * hit within reach, creates a new entity that carries the RaycastEvent. Without a main camera
 * nothing happens.
 */
namespace Client;

/// <summary>Announces what in the level a tap has landed on.</summary>
public sealed class TapScreenRaycastSystem : IRunSystem
{
    private const float Reach = 100f;

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (!Input.Pointer.WentDown || Camera.Main is not { } camera)
            return;

        if (Physics.Raycast(camera.ScreenToRay(Input.Pointer.Position), out var hit, Reach, _gameData.StaticData.RaycastMask))
            _world.NewEntityWith(new RaycastEvent { GameObject = hit.Collider.SceneObject, HitPoint = hit.Point });
    }
}
