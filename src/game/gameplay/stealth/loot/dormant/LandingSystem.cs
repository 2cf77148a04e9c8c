/*
 * Takes the Landing mark, which LaunchSystem sets, off an object that touches something tagged as
 * ground. Collisions and trigger contacts arrive as different events, so each has its own filter,
 * and both end in Touch.
 */
namespace Client;

/// <summary>On a launched object until it has touched the ground.</summary>
public struct Landing;

public sealed class LandingSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<OnCollisionEnterEvent, Landing> _landingFilter = null!;
    private readonly Filter<OnTriggerEnterEvent, Landing> _landingTriggerFilter = null!;

    public void Run()
    {
        foreach (var entity in _landingFilter)
            Touch(entity, entity.Get<OnCollisionEnterEvent>().Collision.Collider);
        foreach (var entity in _landingTriggerFilter)
            Touch(entity, entity.Get<OnTriggerEnterEvent>().Collider);
    }

    private void Touch(Entity entity, Collider other)
    {
        // Existence is tested first because the tag is read through the collider; contact with
        // anything but ground leaves the mark on.
        if (other.Exists() && other.SceneObject.Tag == _gameData.StaticData.GroundTag)
            entity.Delete<Landing>();
    }
}
