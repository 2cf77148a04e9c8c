using System.Reflection;

namespace Nightjar.Engine;

/// <summary>Entities, their struct components, and the filters over them. Main thread only.</summary>
public sealed class World
{
    private static readonly MethodInfo StoreMethod =
        typeof(World).GetMethod(nameof(Store), BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>The components an entity's list of stores has room for at first.</summary>
    private const int TypicalComponentCount = 16;

    /// <summary>More kinds of component than the game has, so that the first of a kind in play never grows the list of stores.</summary>
    private const int KindsRoomedFor = 512;

    private readonly Dictionary<Type, Filter> _filters = [];
    private readonly Stack<int> _free = new();
    private ComponentStore?[] _stores = new ComponentStore?[KindsRoomedFor];
    private int[] _generations = [];
    private List<ComponentStore>[] _storesOf = [];

    public int EntityCount => SlotCount - _free.Count;

    internal int SlotCount { get; private set; }

    /// <summary>
    /// The slots that every store and filter has room for, a page at a time. Room is made when an entity is made, mostly while a level
    /// loads, so that the first time a component is added in play, to an entity old or new, allocates nothing.
    /// </summary>
    internal int Capacity { get; private set; }

    public Entity NewEntity()
    {
        if (!_free.TryPop(out var index))
        {
            index = SlotCount++;
            if (SlotCount > Capacity)
                Grow();
            _storesOf[index] = new List<ComponentStore>(TypicalComponentCount);
        }

        return EntityAt(index);
    }

    /// <summary>The world's one filter of that type. Systems have theirs injected.</summary>
    public T GetFilter<T>()
        where T : Filter => (T)GetFilter(typeof(T));

    /// <summary>Destroys every entity.</summary>
    public void Destroy()
    {
        var free = _free.ToHashSet();
        for (var index = 0; index < SlotCount; index++)
        {
            if (!free.Contains(index))
                Destroy(index);
        }
    }

    internal Filter GetFilter(Type type)
    {
        if (_filters.TryGetValue(type, out var filter))
            return filter;

        // An exclude list is a class nested in, and derived from, the filter of the include list.
        var includeCount = (type.IsNested ? type.BaseType! : type).GenericTypeArguments.Length;
        var stores = Array.ConvertAll(type.GenericTypeArguments, StoreOf);
        filter = _filters[type] = (Filter)Activator.CreateInstance(type)!;
        filter.Reserve(Capacity);
        filter.Attach(this, stores[..includeCount], stores[includeCount..]);
        return filter;
    }

    internal Entity EntityAt(int index) => new(this, index, _generations[index]);

    internal int GenerationOf(int index) => _generations[index];

    internal List<ComponentStore> StoresOf(int index) => _storesOf[index];

    /// <summary>The store of that kind, if anything has made it: asking whether an entity has a kind that no one uses makes nothing.</summary>
    internal ComponentStore<T>? FindStore<T>()
        where T : struct
    {
        var kind = ComponentKind.Of<T>.Id;
        return kind < _stores.Length ? (ComponentStore<T>?)_stores[kind] : null;
    }

    internal ComponentStore<T> Store<T>()
        where T : struct
    {
        var kind = ComponentKind.Of<T>.Id;
        Growth.Ensure(ref _stores, kind + 1);
        if (_stores[kind] is ComponentStore<T> store)
            return store;

        store = new ComponentStore<T>();
        store.Reserve(Capacity);
        _stores[kind] = store;
        return store;
    }

    internal ref T GetOrAdd<T>(int index)
        where T : struct
    {
        var store = Store<T>();
        if (!store.Has(index))
        {
            store.Add(index);
            _storesOf[index].Add(store);
            TellWatchers(store, index);
        }

        return ref store[index];
    }

    internal void Delete(int index, ComponentStore store)
    {
        if (!store.Has(index))
            return;

        store.Remove(index);
        _storesOf[index].Remove(store);
        TellWatchers(store, index);
        if (_storesOf[index].Count == 0)
            Destroy(index);
    }

    internal void Destroy(int index)
    {
        var stores = _storesOf[index];
        foreach (var store in stores)
            store.Remove(index);
        foreach (var store in stores)
            TellWatchers(store, index);

        stores.Clear();
        _generations[index]++;
        _free.Push(index);
    }

    private void Grow()
    {
        Capacity += Page.Size;
        Growth.Ensure(ref _generations, Capacity);
        Growth.Ensure(ref _storesOf, Capacity);
        foreach (var store in _stores)
            store?.Reserve(Capacity);
        foreach (var filter in _filters.Values)
            filter.Reserve(Capacity);
    }

    private static void TellWatchers(ComponentStore store, int index)
    {
        foreach (var filter in store.Watchers)
            filter.Reconsider(index);
    }

    private ComponentStore StoreOf(Type component) => (ComponentStore)StoreMethod.MakeGenericMethod(component).Invoke(this, null)!;
}
