/// <summary>A scene component through which an entity reaches its scene object.</summary>
public abstract class MonoProviderBase : Behaviour
{
    public abstract void Provide(Entity entity);
}

/// <summary>Holds one component's value as the content set it, and writes it into the object's entity.</summary>
public abstract class MonoProvider<T> : MonoProviderBase
    where T : struct
{
    public T Value;

    public override void Provide(Entity entity) => entity.Get<T>() = Value;
}
