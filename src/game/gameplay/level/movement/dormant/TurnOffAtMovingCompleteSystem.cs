/*
 * Deactivates the scene object of an entity that holds both the turn-off request and the
 * moving-complete event.
 */
namespace Client;

public sealed class TurnOffAtMovingCompleteSystem : IRunSystem
{
    private readonly Filter<TurnOffAtMovingCompleteRequest, MovingCompleteEvent> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
            entity.SceneObject.SetActive(false);
    }
}
