using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>What a camera may see in one frame, flattened for a graphics device. It is refilled each frame without allocating.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    private readonly List<Matrix4x4> _bones = [];
    private readonly List<Instance> _instances = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>From a skinned mesh's space to the world, for each bone.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(_bones);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    internal void Add(in DrawItem item) => _items.Add(item);

    /// <summary>Adds a skinned item and returns its bones, for the caller to fill.</summary>
    internal Span<Matrix4x4> AddSkinned(in DrawItem item, int boneCount)
    {
        Add(item with { Bones = _bones.Count..(_bones.Count + boneCount) });
        return Grow(_bones, boneCount);
    }

    /// <summary>Adds an instanced item and returns its instances, for the caller to fill.</summary>
    internal Span<Instance> AddInstances(in DrawItem item, int count)
    {
        if (count > 0)
            Add(item with { Instances = _instances.Count..(_instances.Count + count) });
        return Grow(_instances, count);
    }

    internal void ReserveInstances(int count, int draws)
    {
        _instances.EnsureCapacity(count);
        _items.EnsureCapacity(draws);
    }

    internal void Clear()
    {
        _items.Clear();
        _bones.Clear();
        _instances.Clear();
    }

    internal void CopyFrom(DrawList other)
    {
        Clear();
        _items.AddRange(other.Items);
        _bones.AddRange(other.Bones);
        _instances.AddRange(other.Instances);
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
