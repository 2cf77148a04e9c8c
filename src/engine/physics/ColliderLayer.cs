using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Nightjar.Engine;

/// <summary>
/// The colliders of one layer, indexed for queries. A collider that moves is only measured again when a query looks at its layer, so
/// colliders on animated bones cost next to nothing until then. Bounds are compared eight at a time in a flat list, which for the few
/// hundred colliders of a layer is quick to search and, unlike a tree, free to update.
/// </summary>
internal sealed class ColliderLayer
{
    private const int Lanes = 8;

    private readonly List<Collider> _colliders = [];
    private readonly List<Primitive> _volumes = [];
    private readonly List<BoundsBlock> _blocks = [];
    private readonly List<Collider> _stale = [];

    public int Count => _colliders.Count;

    public void Add(Collider collider)
    {
        collider.Slot = Count;
        if (Count == _blocks.Count * Lanes)
            _blocks.Add(default);
        _colliders.Add(collider);
        _volumes.Add(default);
        MarkStale(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.IsStale)
            _stale.RemoveAt(_stale.LastIndexOf(collider));
        collider.IsStale = false;

        var last = Count - 1;
        _colliders[last].Slot = collider.Slot;
        _colliders[collider.Slot] = _colliders[last];
        Store(collider.Slot, _volumes[last]);
        _colliders.RemoveAt(last);
        _volumes.RemoveAt(last);
    }

    public void MarkStale(Collider collider)
    {
        collider.IsStale = true;
        _stale.Add(collider);
    }

    /// <summary>Shows the query each collider whose bounds touch <paramref name="region"/>.</summary>
    public void Search<TQuery>(in Bounds region, ref TQuery query)
        where TQuery : IColliderQuery, allows ref struct
    {
        MeasureStale();
        var blocks = CollectionsMarshal.AsSpan(_blocks);
        var volumes = CollectionsMarshal.AsSpan(_volumes);
        for (var first = 0; first < volumes.Length; first += Lanes)
        {
            for (var touching = blocks[first / Lanes].Touching(region); touching != 0; touching &= touching - 1)
            {
                var slot = first + BitOperations.TrailingZeroCount(touching);
                if (slot < volumes.Length)
                    query.Consider(_colliders[slot], volumes[slot]);
            }
        }
    }

    private void MeasureStale()
    {
        if (_stale.Count == 0)
            return;

        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            Store(collider.Slot, collider.Measure());
        }

        _stale.Clear();
    }

    private void Store(int slot, in Primitive volume)
    {
        _volumes[slot] = volume;
        CollectionsMarshal.AsSpan(_blocks)[slot / Lanes].Set(slot % Lanes, volume.Bounds);
    }

    private struct BoundsBlock
    {
        private Vector256<float> _minX, _minY, _minZ, _maxX, _maxY, _maxZ;

        public void Set(int lane, in Bounds bounds)
        {
            var (min, max) = bounds;
            (_minX, _minY, _minZ) = (_minX.WithElement(lane, min.X), _minY.WithElement(lane, min.Y), _minZ.WithElement(lane, min.Z));
            (_maxX, _maxY, _maxZ) = (_maxX.WithElement(lane, max.X), _maxY.WithElement(lane, max.Y), _maxZ.WithElement(lane, max.Z));
        }

        /// <summary>One bit for each lane.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly uint Touching(in Bounds region) =>
            (Overlap(_minX, _maxX, region.Min.X, region.Max.X)
                & Overlap(_minY, _maxY, region.Min.Y, region.Max.Y)
                & Overlap(_minZ, _maxZ, region.Min.Z, region.Max.Z)).ExtractMostSignificantBits();

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<float> Overlap(Vector256<float> min, Vector256<float> max, float from, float to) =>
            Vector256.LessThanOrEqual(min, Vector256.Create(to)) & Vector256.GreaterThanOrEqual(max, Vector256.Create(from));
    }
}
