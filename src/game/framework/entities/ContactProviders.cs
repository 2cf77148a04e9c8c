/// <summary>
/// Turns the engine's contact callbacks into components on entities. MonoEntity hands each provider
/// its entity through Provide; a later callback packs the sender and the contact into an event
/// struct, and Post writes it to that entity. An object reports only the kinds of contact it has a
/// provider for.
/// </summary>
public struct OnCollisionEnterEvent
{
    public SceneObject Sender;
    public Collision Collision;
    public string CollisionName;
}

public struct OnTriggerEnterEvent
{
    public SceneObject Sender;
    public Collider Collider;
}

public struct OnTriggerExitEvent
{
    public SceneObject Sender;
    public Collider Collider;
}

/// <summary>Forwards its object's contacts to its entity. An entity holds one event of a kind, so a step's last contact wins.</summary>
public abstract class MonoPhysicsProviderBase : MonoProviderBase
{
    private Entity _entity;

    public override void Provide(Entity entity) => _entity = entity;

    protected void Post<T>(T contact)
        where T : struct
    {
        // A contact can come before Provide or after the entity's destruction, when there is
        // nothing to write to. Get adds the component if it is missing.
        if (_entity.IsAlive)
            _entity.Get<T>() = contact;
    }
}

public sealed class OnCollisionEnterMonoProvider : MonoPhysicsProviderBase
{
    /// <summary>
    /// Name is read from this provider, so CollisionName tells the receiving side, not what it hit.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision) =>
        Post(new OnCollisionEnterEvent { Sender = SceneObject, Collision = collision, CollisionName = Name });
}

public sealed class OnTriggerEnterMonoProvider : MonoPhysicsProviderBase
{
    protected override void OnTriggerEnter(Collider other) => Post(new OnTriggerEnterEvent { Sender = SceneObject, Collider = other });
}

public sealed class OnTriggerExitMonoProvider : MonoPhysicsProviderBase
{
    protected override void OnTriggerExit(Collider other) => Post(new OnTriggerExitEvent { Sender = SceneObject, Collider = other });
}
