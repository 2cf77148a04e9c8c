/*
 * Holds for each layer the layers it ignores. The solver passes shape pairs to Filter and trigger
 * searches take MetBy, so both go by one table.
 */
using Jitter2.Collision;

namespace Nightjar.Engine;

/// <summary>Decides which colliders meet: those whose layers do, unless joints link their bodies.</summary>
internal sealed class CollisionMatrix : IBroadPhaseFilter
{
    private readonly LayerMask[] _ignored = new LayerMask[LayerMask.LayerCount];

    public LayerMask MetBy(int layer) => ~_ignored[layer];

    public void Ignore(int layer, LayerMask others)
    {
        _ignored[layer] |= others;
        // Ignoring must be mutual, since Filter looks up the first side only: Ignore(2, layer 5)
        // also puts 2 into entry 5.
        for (var other = 0; other < LayerMask.LayerCount; other++)
        {
            if (others.Contains(other))
                _ignored[other] |= LayerMask.Of(layer);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);
        var areLinked = a.AttachedRigidbody is { } body && body.LinkageRoot == b.AttachedRigidbody?.LinkageRoot;
        return !areLinked && MetBy(a.SceneObject.Layer).Contains(b.SceneObject.Layer);
    }
}
