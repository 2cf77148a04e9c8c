namespace Nightjar.Engine;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Its XY plane faces the camera, and it spins in that plane.</summary>
    Camera,

    /// <summary>Its +Z points the way it flies.</summary>
    Velocity,

    /// <summary>It starts at random and tumbles.</summary>
    Tumble,

    /// <summary>As the system's object was turned at its birth; it spins about Z.</summary>
    Emitter,
}

/// <summary>One kind of particle in an effect, drawn in one call. Times are in scaled seconds and lengths in metres.</summary>
public sealed record ParticleEmitter(Mesh Mesh, Material Material)
{
    /// <summary>How many are born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for as long as the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>How many are born for each metre that the object travels.</summary>
    public float RatePerMetre { get; init; }

    /// <summary>From the start of the effect to the first birth.</summary>
    public float Delay { get; init; }

    public Interval Lifetime { get; init; } = 1f;

    /// <summary>The centre of the births, in the object's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The half axes of the ellipsoid in which particles are born.</summary>
    public Vector3 Radius { get; init; }

    /// <summary>The axis of the cone that particles fly out in, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>Degrees from <see cref="Direction"/>: up to 180 is all round, and exactly 90 a flat ring.</summary>
    public Interval Spread { get; init; }

    public Interval Speed { get; init; }

    /// <summary>Downwards, in metres per second squared; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The scale of the mesh.</summary>
    public Interval Size { get; init; } = 1f;

    /// <summary>Factors of <see cref="Size"/>, spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1f];

    /// <summary>Spread evenly over a particle's life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Each particle is lighter or darker by a factor from this interval.</summary>
    public Interval Shade { get; init; } = 1f;

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees per second, either way round. A particle that spins also starts at a random angle.</summary>
    public Interval Spin { get; init; }

    /// <summary>How much longer a particle grows along Z for each metre per second of its speed.</summary>
    public float Stretch { get; init; }

    /// <summary>Particles move along with the object, instead of being left behind.</summary>
    public bool FollowsObject { get; init; }

    public int MaxParticles { get; init; } = 64;
}

/// <summary>The two ends between which a value is picked at random.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Pick() => RandomStream.Cosmetic.Range(Min, Max);
}
