/*
 * Turns physics results into messages to behaviours. Collision starts wait in a queue, while
 * trigger enters and exits come from comparing a listener's overlaps with those of its previous
 * search. Behaviours of one SceneObject share a Listener, which lasts while at least one of them
 * is joined. Report runs after the solver has stepped, so that it delivers that step's contacts.
 */
namespace Nightjar.Engine;

/// <summary>The start of a contact between two solid colliders, as one side sees it.</summary>
/// <param name="Collider">The other side.</param>
public readonly record struct Collision(Collider Collider)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>
/// Tells behaviours of the contacts of their object's colliders. Overlaps are only looked for around objects that listen, so a trigger
/// that nobody is near costs nothing.
/// </summary>
internal sealed class ContactListeners(ColliderIndex colliders, CollisionMatrix matrix)
{
    private readonly Roster<Listener> _listeners = new();
    private readonly Dictionary<SceneObject, Listener> _listenerOf = [];
    private readonly Queue<(SceneObject Receiver, Collider Other)> _collisions = new();

    public void Join(Behaviour behaviour)
    {
        if (!_listenerOf.TryGetValue(behaviour.SceneObject, out var listener))
            _listeners.Add(_listenerOf[behaviour.SceneObject] = listener = new Listener(behaviour.SceneObject));
        listener.Behaviours.Add(behaviour);
    }

    public void Leave(Behaviour behaviour)
    {
        if (!_listenerOf.TryGetValue(behaviour.SceneObject, out var listener))
            return;

        listener.Behaviours.Remove(behaviour);
        if (listener.Behaviours.Count > 0)
            return;

        // The remembered overlaps go with the listener, so after a new Join whatever still
        // overlaps is reported as entering again.
        _listeners.Remove(listener);
        _listenerOf.Remove(behaviour.SceneObject);
    }

    /// <summary>
    /// Called from the solver's collision callback in the middle of a step, so it only stores the
    /// pair and leaves running game code to Report.
    /// </summary>
    public void QueueCollision(SceneObject receiver, Collider other) => _collisions.Enqueue((receiver, other));

    public void Report()
    {
        while (_collisions.TryDequeue(out var collision))
        {
            // A receiver without a listener has its collision dropped here.
            if (_listenerOf.TryGetValue(collision.Receiver, out var listener))
                listener.Tell(collision.Other, static call => call.Behaviour.OnCollisionEnter(new Collision(call.Other)));
        }

        foreach (var listener in _listeners)
        {
            listener.FindOverlaps(colliders, matrix);
            listener.ReportChanges();
        }
    }

    private sealed class Listener(SceneObject sceneObject)
    {
        private List<Collider> _overlaps = [];
        private List<Collider> _previous = [];

        public Roster<Behaviour> Behaviours { get; } = new();

        public void FindOverlaps(ColliderIndex colliders, CollisionMatrix matrix)
        {
            (_previous, _overlaps) = (_overlaps, _previous);
            // After the swap this is the older of the two lists, so clearing it reuses its storage
            // and leaves the last result in _previous.
            _overlaps.Clear();
            foreach (var component in sceneObject.Components)
            {
                // An absent collider finds nothing, so what it alone overlapped counts as left.
                if (component is not Collider { IsPresent: true } own)
                    continue;

                var query = new TriggerOverlaps(own, own.Measure(), _overlaps);
                colliders.Search(own.Bounds, matrix.MetBy(sceneObject.Layer), ref query);
            }
        }

        public void ReportChanges()
        {
            foreach (var other in _previous)
            {
                // A collider that has itself gone absent gets no exit message.
                if (other.IsPresent && !_overlaps.Contains(other))
                    Tell(other, static call => call.Behaviour.OnTriggerExit(call.Other));
            }

            foreach (var other in _overlaps)
            {
                // Presence is checked again because a handler called earlier in this pass may have
                // disabled the collider.
                if (other.IsPresent && !_previous.Contains(other))
                    Tell(other, static call => call.Behaviour.OnTriggerEnter(call.Other));
            }
        }

        public void Tell(Collider other, Action<(Behaviour Behaviour, Collider Other)> message)
        {
            foreach (var behaviour in Behaviours)
                Guarded.Call((behaviour, other), message);
        }
    }

    private readonly struct TriggerOverlaps(Collider own, Primitive ownVolume, List<Collider> found) : IColliderQuery
    {
        public void Consider(Collider collider, in Primitive volume)
        {
            // Two solid colliders are left to the collision queue.
            var isCandidate = (own.IsTrigger || collider.IsTrigger) && !collider.Transform.IsWithin(own.Transform);
            // An object's colliders share one list, so something that overlaps two of them is
            // listed once, and the exact shape test comes last.
            if (isCandidate && !found.Contains(collider) && ownVolume.Overlaps(volume))
                found.Add(collider);
        }
    }
}
