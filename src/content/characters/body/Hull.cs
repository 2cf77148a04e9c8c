namespace Nightjar.Content;

/// <summary>A level cross-section of a <see cref="Hull"/>: its height, half its width and depth, and how far its middle is moved.</summary>
public readonly record struct Ring(float Y, float Width, float Depth, float Z = 0f, float X = 0f);

/// <summary>
/// An upright rounded surface through rings, lowest first: a head, a torso, a sleeve, a hat. Places on it are given by height and by
/// angle in degrees, 0 at the front and 90 on the right.
/// </summary>
public sealed record Hull(Ring[] Rings, Func<Vector3, BoneWeight> Weight)
{
    public float X { get; init; }
    public int Sides { get; init; } = 16;

    /// <summary>2 makes the rings ellipses; more pushes them towards rectangles.</summary>
    public float Squareness { get; init; } = 2f;

    public float Bottom => Rings[0].Y;
    public float Top => Rings[^1].Y;

    /// <summary>A hull that moves with one bone.</summary>
    public static Hull On(Bone bone, params Ring[] rings) => new(rings, _ => new BoneWeight((int)bone));

    /// <summary>A point of the surface, or <paramref name="lift"/> above it.</summary>
    public Vector3 Point(float angle, float y, float lift = 0f)
    {
        var (below, share) = Locate(y);
        var point = Vector3.Lerp(OnRing(Rings[below], angle), OnRing(Rings[below + 1], angle), share);
        return lift == 0f ? point : point + Normal(angle, y) * lift;
    }

    public Vector3 Normal(float angle, float y)
    {
        var (below, share) = Locate(y);
        return Vector3.Lerp(RingNormal(below, angle), RingNormal(below + 1, angle), share).Normalized();
    }

    /// <summary>The angle of the point on the front that lies <paramref name="x"/> to the right of the middle.</summary>
    public float AngleAt(float x, float y)
    {
        var (below, share) = Locate(y);
        var across = Math.Clamp(x / MathF.Max(float.Lerp(Rings[below].Width, Rings[below + 1].Width, share), 1e-4f), -1f, 1f);
        return MathF.Atan2(across, MathF.Pow(1f - MathF.Pow(MathF.Abs(across), Squareness), 1f / Squareness)) * Scalar.RadToDeg;
    }

    public Vector3 Front(float x, float y, float lift = 0f) => Point(AngleAt(x, y), y, lift);

    public Vector3 Back(float x, float y, float lift = 0f) => Point(180f - AngleAt(x, y), y, lift);

    private (int Below, float Share) Locate(float y)
    {
        var below = 0;
        while (below + 2 < Rings.Length && y > Rings[below + 1].Y)
            below++;
        return (below, Scalar.InverseLerp(Rings[below].Y, Rings[below + 1].Y, y));
    }

    private Vector3 OnRing(Ring ring, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegToRad);
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), -1f / Squareness);
        return new Vector3(X + ring.X + sin * reach * ring.Width, ring.Y, ring.Z + cos * reach * ring.Depth);
    }

    private Vector3 RingNormal(int index, float angle)
    {
        var ring = Rings[index];
        if (ring.Width == 0f)
            return index == 0 ? -Vector3.Up : Vector3.Up;

        var here = OnRing(ring, angle);
        var fromBelow = (here - OnRing(Rings[Math.Max(index - 1, 0)], angle)).Normalized();
        var toAbove = (OnRing(Rings[Math.Min(index + 1, Rings.Length - 1)], angle) - here).Normalized();
        return Vector3.Cross((OnRing(ring, angle + 1f) - OnRing(ring, angle - 1f)).Normalized(), fromBelow + toAbove).Normalized();
    }
}
