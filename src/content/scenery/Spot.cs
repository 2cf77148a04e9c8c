namespace Nightjar.Content;

/// <summary>A place on the plan of a level. A pair of numbers, such as <c>(3, 8.5)</c>, converts to one.</summary>
public readonly record struct Spot(float X, float Z)
{
    public static implicit operator Spot((double X, double Z) pair) => new((float)pair.X, (float)pair.Z);

    public static implicit operator Spot(Vector2 point) => new(point.X, point.Y);

    public static implicit operator Vector2(Spot spot) => new(spot.X, spot.Z);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Z + b.Z);

    public static Spot Lerp(Spot from, Spot to, float t) => Vector2.Lerp(from, to, t);

    public override string ToString() => FormattableString.Invariant($"({X:0.#}, {Z:0.#})");

    public Vector3 AtHeight(float y) => new(X, y, Z);

    public float DistanceTo(Spot other) => Vector2.Distance(this, other);

    /// <summary>The turn, in degrees, that points +Z at the other spot.</summary>
    public float HeadingTo(Spot other) => MathF.Atan2(other.X - X, other.Z - Z) * Scalar.RadToDeg;
}
