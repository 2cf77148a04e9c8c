namespace Nightjar.Engine;

/// <summary>
/// A handle to an entity of a <see cref="World"/>. The default handle, and one whose entity has been destroyed, is not alive: it has no
/// components, and changing it throws.
/// </summary>
public readonly record struct Entity
{
    private readonly World? _world;
    private readonly int _generation;

    internal Entity(World world, int index, int generation) => (_world, Index, _generation) = (world, index, generation);

    public bool IsAlive => _world != null && _world.GenerationOf(Index) == _generation;

    internal int Index { get; }

    private World Owner => IsAlive ? _world! : throw new InvalidOperationException($"{this} is not alive.");

    /// <summary>The component, added zeroed if missing. The reference stays valid until the component is deleted.</summary>
    public ref T Get<T>()
        where T : struct => ref Owner.GetOrAdd<T>(Index);

    /// <summary>Adds a marker, request or event that carries no data, unless it is there already.</summary>
    public void Add<T>()
        where T : struct => Get<T>();

    public bool Has<T>()
        where T : struct => IsAlive && _world!.FindStore<T>() is { } store && store.Has(Index);

    /// <summary>Deletes the component if it is there. Deleting an entity's last component destroys the entity.</summary>
    public void Delete<T>()
        where T : struct
    {
        if (Owner.FindStore<T>() is { } store)
            _world!.Delete(Index, store);
    }

    public void Destroy() => Owner.Destroy(Index);

    /// <summary>Writes every component onto <paramref name="receiver"/>, over any of the same kind, and destroys this entity.</summary>
    public void MoveTo(Entity receiver)
    {
        foreach (var store in Owner.StoresOf(Index))
            store.Copy(Index, receiver);
        Destroy();
    }

    public override string ToString() => _world == null ? "The empty entity" : $"Entity {Index}:{_generation}";
}
