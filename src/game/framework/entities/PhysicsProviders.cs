/// <summary>
/// Copies the Rigidbody and Collider set in the content into the entity, through the inherited
/// Provide.
/// </summary>
public struct RigidbodyProvider
{
    public Rigidbody Value;
}

public sealed class RigidbodyMonoProvider : MonoProvider<RigidbodyProvider>;

public struct ColliderProvider
{
    public Collider Value;
}

public sealed class ColliderMonoProvider : MonoProvider<ColliderProvider>;
