/*
 * Keeps layer n as bit n of an int, so that sets combine with bitwise operators: Of(0, 3) gives 1
 * | 8 = 9, in which Contains(3) is true and Contains(2) false.
 */
namespace Nightjar.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(-1);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
