namespace Nightjar.Engine;

/// <summary>The exact test of a search, made on each collider whose bounds are near enough.</summary>
internal interface IColliderQuery
{
    void Consider(Collider collider, in Primitive volume);
}

/// <summary>Every collider that queries can find, by layer.</summary>
internal sealed class ColliderIndex
{
    private readonly ColliderLayer?[] _layers = new ColliderLayer[LayerMask.LayerCount];
    private int _usedLayers;

    public int Count => _layers.Sum(layer => layer?.Count ?? 0);

    public ColliderLayer this[int layer]
    {
        get
        {
            _usedLayers |= 1 << layer;
            return _layers[layer] ??= new ColliderLayer();
        }
    }

    public void Search<TQuery>(in Bounds region, LayerMask mask, ref TQuery query)
        where TQuery : IColliderQuery, allows ref struct
    {
        for (var layers = mask.Value & _usedLayers; layers != 0; layers &= layers - 1)
            _layers[BitOperations.TrailingZeroCount(layers)]!.Search(region, ref query);
    }
}
