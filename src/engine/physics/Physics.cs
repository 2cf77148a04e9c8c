namespace Nightjar.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions about the colliders of the scene, as they stand now. Queries find triggers too, and allocate nothing.</summary>
public static class Physics
{
    private const float LongestRay = 1e5f;

    /// <summary>How many colliders are enabled, for finding leaks.</summary>
    public static int ColliderCount => PhysicsWorld.Current.Colliders.Count;

    /// <summary>How many bodies the solver holds, moving or not, for finding leaks.</summary>
    public static int BodyCount => PhysicsWorld.Current.Solver.RigidBodies.Count;

    /// <summary>Stops a layer from colliding with, and from setting off the triggers of, some others. At first all layers meet.</summary>
    public static void IgnoreCollisions(int layer, LayerMask others) => PhysicsWorld.Current.Matrix.Ignore(layer, others);

    /// <summary>Finds the first collider along a ray. One that the ray starts inside is not hit.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask mask)
    {
        var query = new FirstAlongRay(ray, MathF.Min(maxDistance, LongestRay));
        var end = ray.GetPoint(query.Distance);
        PhysicsWorld.Current.Colliders.Search(new Bounds(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end)), mask, ref query);
        hit = query.Collider == null ? default : new RaycastHit(query.Collider, ray.GetPoint(query.Distance), query.Distance);
        return query.Collider != null;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that touch a sphere, nearest first, and counts them.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask mask)
    {
        var query = new NearestInSphere(center, radius, found, stackalloc float[found.Length]);
        PhysicsWorld.Current.Colliders.Search(Bounds.FromCenter(center, new Vector3(radius * 2f)), mask, ref query);
        return query.Count;
    }

    private struct FirstAlongRay(Ray ray, float maxDistance) : IColliderQuery
    {
        public Collider? Collider { get; private set; }
        public float Distance { get; private set; } = maxDistance;

        public void Consider(Collider collider, in Primitive volume)
        {
            if (volume.Entry(ray) is var entry && entry <= Distance)
                (Collider, Distance) = (collider, entry);
        }
    }

    private ref struct NearestInSphere(Vector3 center, float radius, Span<Collider> found, Span<float> distances) : IColliderQuery
    {
        private readonly Span<Collider> _found = found;
        private readonly Span<float> _distances = distances;

        public int Count { get; private set; }

        public void Consider(Collider collider, in Primitive volume)
        {
            var distance = Vector3.Distance(volume.ClosestPoint(center), center);
            var rank = Count;
            while (rank > 0 && _distances[rank - 1] > distance)
                rank--;
            if (distance > radius || rank == _found.Length)
                return;

            Count = Math.Min(Count + 1, _found.Length);
            for (var i = Count - 1; i > rank; i--)
                (_found[i], _distances[i]) = (_found[i - 1], _distances[i - 1]);
            (_found[rank], _distances[rank]) = (collider, distance);
        }
    }
}
