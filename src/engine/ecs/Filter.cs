namespace Nightjar.Engine;

/// <summary>
/// The entities that have every included component and no excluded one, in the order they came to match. The world may change during a
/// <c>foreach</c>: an entity that stops matching is skipped, and one that starts to match waits for the next pass.
/// </summary>
public abstract class Filter
{
    private const int Gap = -1;

    private World _world = null!;
    private ComponentStore[] _excluded = [];
    private int[] _slots = [];
    private int _slotCount;
    private int _passes;

    /// <summary>By entity index, counted from 1 so that 0 means no slot.</summary>
    private int[] _slotNumberOf = [];

    public int Count { get; private set; }
    public bool IsEmpty => Count == 0;

    /// <summary>The entity that has matched longest, or the empty handle.</summary>
    public Entity First
    {
        get
        {
            using var pass = GetEnumerator();
            return pass.MoveNext() ? pass.Current : default;
        }
    }

    private protected ComponentStore[] Included { get; private set; } = [];

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _passes++;
        return new Enumerator(this);
    }

    /// <summary>Room for every entity of the world's capacity to match, so that appending one allocates nothing.</summary>
    internal void Reserve(int capacity)
    {
        Growth.Ensure(ref _slots, capacity);
        Growth.Ensure(ref _slotNumberOf, capacity);
    }

    internal void Attach(World world, ComponentStore[] included, ComponentStore[] excluded)
    {
        (_world, Included, _excluded) = (world, included, excluded);
        foreach (var store in included.Concat(excluded))
            store.Watchers.Add(this);
        for (var entity = 0; entity < world.SlotCount; entity++)
            Reconsider(entity);
    }

    internal void Reconsider(int entity)
    {
        var isMember = entity < _slotNumberOf.Length && _slotNumberOf[entity] != 0;
        if (Matches(entity) == isMember)
            return;

        if (isMember)
            Remove(entity);
        else
            Append(entity);
    }

    private bool Matches(int entity)
    {
        foreach (var store in Included)
        {
            if (!store.Has(entity))
                return false;
        }

        foreach (var store in _excluded)
        {
            if (store.Has(entity))
                return false;
        }

        return true;
    }

    private void Append(int entity)
    {
        if (_slotCount > 2 * Count)
            CloseGaps();

        Growth.Ensure(ref _slots, _slotCount + 1);
        Growth.Ensure(ref _slotNumberOf, entity + 1);
        _slots[_slotCount++] = entity;
        _slotNumberOf[entity] = _slotCount;
        Count++;
    }

    private void Remove(int entity)
    {
        _slots[_slotNumberOf[entity] - 1] = Gap;
        _slotNumberOf[entity] = 0;
        Count--;
    }

    private void CloseGaps()
    {
        if (_passes > 0 || _slotCount == Count)
            return;

        var kept = 0;
        foreach (var entity in _slots.AsSpan(0, _slotCount))
        {
            if (entity == Gap)
                continue;

            _slots[kept++] = entity;
            _slotNumberOf[entity] = kept;
        }

        _slotCount = kept;
    }

    public struct Enumerator(Filter filter) : IDisposable
    {
        private readonly int _end = filter._slotCount;
        private int _next;

        public readonly Entity Current => filter._world.EntityAt(Index);

        internal int Index { get; private set; }

        public bool MoveNext()
        {
            while (_next < _end)
            {
                Index = filter._slots[_next++];
                if (Index != Gap)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => filter._passes--;
    }
}
