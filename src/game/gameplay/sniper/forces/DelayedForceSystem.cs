namespace Client;

/// <summary>Applies each request of one kind once, at the first physics step after its delay.</summary>
public abstract class DelayedForceSystem<TRequest> : IRunSystem
    where TRequest : struct
{
    /// <summary>Enough for the parts of a small group of people.</summary>
    private const int MostColliders = 128;

    private readonly Filter<TRequest>.Without<Timer<TimerDelayForAddForce>> _filter = null!;
    private readonly Collider[] _found = new Collider[MostColliders];

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var request = ref entity.Get<TRequest>();
            ref var delay = ref DelayOf(ref request);
            if (delay > 0f)
            {
                // The delay moves into the timer. Its done event lasts one frame, which in slow motion seldom holds a physics step.
                entity.StartTimer<TimerDelayForAddForce>(delay);
                delay = 0f;
                continue;
            }

            Apply(entity, request);
            entity.Delete<TRequest>();
        }
    }

    protected abstract ref float DelayOf(ref TRequest request);

    protected abstract void Apply(Entity requester, in TRequest request);

    /// <summary>
    /// The first body among as many colliders of a sphere as there are slots. The requester's own colliders come first, the heaviest
    /// ahead, so that each of two people in one blast is thrown, and by the trunk; the others follow nearest first.
    /// </summary>
    protected Rigidbody? FirstBody(Entity requester, Vector3 point, float radius, LayerMask mask, int slots)
    {
        var owner = requester.TryGet(out GameObjectProvider provider) ? provider.Value.Transform : null;
        return _found.Take(Physics.OverlapSphere(point, radius, _found, mask))
            .Select(collider => collider.AttachedRigidbody)
            .OrderByDescending(body => body != null && owner != null && body.Transform.IsWithin(owner) ? body.Mass : 0f)
            .Take(slots)
            .FirstOrDefault(body => body != null);
    }
}
