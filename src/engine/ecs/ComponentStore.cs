namespace Nightjar.Engine;

/// <summary>Which entities carry one kind of component, and the filters that care.</summary>
internal abstract class ComponentStore
{
    private bool[] _present = [];

    public List<Filter> Watchers { get; } = [];

    public bool Has(int entity) => (uint)entity < (uint)_present.Length && _present[entity];

    public abstract void Copy(int entity, Entity receiver);

    /// <summary>Makes room for entities up to that many, a whole number of pages, so that adding to one allocates nothing.</summary>
    public virtual void Reserve(int capacity) => Growth.Ensure(ref _present, capacity);

    public virtual void Add(int entity)
    {
        Growth.Ensure(ref _present, entity + 1);
        _present[entity] = true;
    }

    public virtual void Remove(int entity) => _present[entity] = false;
}

/// <summary>Values lie in pages that never move, which keeps a reference to one valid while others are added.</summary>
internal sealed class ComponentStore<T> : ComponentStore
    where T : struct
{
    private Page<T>?[] _pages = [];

    public ref T this[int entity] => ref PageOf(entity)[entity];

    public Page<T> PageOf(int entity) => _pages[Page.NumberOf(entity)]!;

    public override void Copy(int entity, Entity receiver) => receiver.Get<T>() = this[entity];

    public override void Reserve(int capacity)
    {
        base.Reserve(capacity);
        for (var page = 0; page < capacity / Page.Size; page++)
            AddPage(page);
    }

    public override void Add(int entity)
    {
        base.Add(entity);
        AddPage(Page.NumberOf(entity));
    }

    public override void Remove(int entity)
    {
        base.Remove(entity);
        this[entity] = default;
    }

    private void AddPage(int number)
    {
        Growth.Ensure(ref _pages, number + 1);
        _pages[number] ??= new Page<T>();
    }
}

/// <summary>Numbers the kinds of component, so that a world finds a store by index.</summary>
internal static class ComponentKind
{
    private static int _count;

    public static class Of<T>
    {
        public static readonly int Id = Interlocked.Increment(ref _count) - 1;
    }
}

internal static class Growth
{
    private const int Smallest = 16;

    public static void Ensure<T>(ref T[] array, int length)
    {
        if (length > array.Length)
            Array.Resize(ref array, Math.Max(Smallest, (int)BitOperations.RoundUpToPowerOf2((uint)length)));
    }
}
