using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nightjar.Engine;

/// <summary>
/// A placed box, or a capsule along its own Y: the points within <see cref="Radius"/> of a core box. A box has no radius, a capsule's
/// core is a segment and a sphere's a point.
/// </summary>
internal readonly record struct Primitive(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius) : ISupportMappable
{
    private const float Tiny = 1e-9f;

    public Bounds Bounds
    {
        get
        {
            var core = Bounds.FromCenter(Vector3.Zero, HalfCore * 2f).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.FromCenter(Center, core.Size + new Vector3(Radius * 2f));
        }
    }

    /// <summary>The same solid as seen from a frame at that pose.</summary>
    public Primitive RelativeTo(Vector3 position, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Center = inverse * (Center - position), Rotation = inverse * Rotation };
    }

    /// <summary>The point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Center);
        var onCore = Vector3.Clamp(local, -HalfCore, HalfCore);
        return Center + Rotation * (onCore + (local - onCore).ClampLength(Radius));
    }

    public bool Overlaps(in Primitive other) =>
        NarrowPhase.Overlap(RelativeTo(Center, Rotation), other.RelativeTo(Center, Rotation), JQuaternion.Identity, JVector.Zero);

    /// <summary>How far along the ray it enters; infinity if it misses or starts inside.</summary>
    public float Entry(in Ray ray)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var (origin, direction) = (inverse * (ray.Origin - Center), inverse * ray.Direction);
        return Radius > 0f ? EntryOfCapsule(origin, direction) : EntryOfBox(origin, direction);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation) * (Vector3)direction;
        var corner = HalfCore * new Vector3(MathF.Sign(local.X), MathF.Sign(local.Y), MathF.Sign(local.Z));
        var rounding = Radius > 0f && local.Length() is var length and > 0f ? local * (Radius / length) : Vector3.Zero;
        result = Center + Rotation * (corner + rounding);
    }

    public void GetCenter(out JVector point) => point = Center;

    private float EntryOfBox(Vector3 origin, Vector3 direction)
    {
        var perUnit = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(Tiny)), direction);
        var (a, b) = ((-HalfCore - origin) * perUnit, (HalfCore - origin) * perUnit);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return entry >= 0f && entry <= exit ? entry : float.PositiveInfinity;
    }

    private float EntryOfCapsule(Vector3 origin, Vector3 direction)
    {
        if (Vector3.DistanceSquared(origin, Vector3.Clamp(origin, -HalfCore, HalfCore)) < Radius * Radius)
            return float.PositiveInfinity;

        var throughSide = EntryOfBall(origin.WithY(0f), direction.WithY(0f));
        if (MathF.Abs(origin.Y + direction.Y * throughSide) <= HalfCore.Y)
            return throughSide;

        return MathF.Min(EntryOfBall(origin - HalfCore, direction), EntryOfBall(origin + HalfCore, direction));
    }

    /// <summary>Works from the point of closest approach, which keeps its precision for a small ball a long way off.</summary>
    private float EntryOfBall(Vector3 origin, Vector3 direction)
    {
        var rate = direction.LengthSquared();
        if (rate < Tiny)
            return float.PositiveInfinity;

        var closest = -Vector3.Dot(origin, direction) / rate;
        var depth = Radius * Radius - (origin + direction * closest).LengthSquared();
        return depth >= 0f && closest - MathF.Sqrt(depth / rate) is var entry and >= 0f ? entry : float.PositiveInfinity;
    }
}
