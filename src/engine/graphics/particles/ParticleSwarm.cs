/*
 * Keeps one emitter's particles in a fixed array, of which the first Count slots are alive.
 * ParticleSystem calls Advance to age, move and remove them, then Emit while the effect is
 * emitting, so newborns are first drawn at age 0. Submit turns the living ones into instances of a
 * single draw item. Rewind prepares for another start without touching living particles, whereas
 * Clear drops them.
 */
namespace Nightjar.Engine;

/// <summary>The living particles of one emitter, oldest first.</summary>
internal sealed class ParticleSwarm(ParticleEmitter emitter)
{
    /// <summary>Near the golden angle, so that even a handful of particles goes all round the cone instead of clumping.</summary>
    private static readonly Interval BearingStep = new(127f, 148f);

    private readonly Particle[] _particles = new Particle[Capacity(emitter)];
    private bool _hasBurst;
    /// <summary>
    /// The part of a birth carried over to the next frame, so that low rates still add up.
    /// </summary>
    private float _owedBirths;
    private float _bearing;

    public int Count { get; private set; }

    public void Rewind() => (_hasBurst, _owedBirths) = (false, 0f);

    public void Clear() => Count = 0;

    public void Advance(float deltaTime)
    {
        // Exponential decay gives the same drag over two short frames as over one long one.
        var keptSpeed = MathF.Exp(-emitter.Drag * deltaTime);
        var survivors = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += deltaTime / particle.Lifetime;
            particle.Velocity = particle.Velocity * keptSpeed - Vector3.Up * (emitter.Gravity * deltaTime);
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            // Survivors slide down over the dead, never ahead of the slot being read, which keeps
            // the oldest first.
            if (particle.Age < 1f)
                _particles[survivors++] = particle;
        }

        Count = survivors;
    }

    public void Emit(Transform source, Vector3 travelled, float time, float deltaTime)
    {
        if (time < emitter.Delay)
            return;

        for (var i = 0; !_hasBurst && i < emitter.Burst; i++)
            Spawn(source, Vector3.Zero);
        _hasBurst = true;

        // Each birth is put back to where the object was at its moment, so that a fast object leaves an even line.
        var due = emitter.Rate * deltaTime + emitter.RatePerMetre * travelled.Length();
        // Owing 0.5 with 2 due makes 2.5: births at 0.75 and 0.25 of the way back along the path,
        // and 0.5 left over. The cap keeps a long frame from looping more often than there are
        // slots; births that find the array full are lost, not queued.
        _owedBirths = MathF.Min(_owedBirths + due, _particles.Length);
        while (_owedBirths >= 1f && due > 0f)
            Spawn(source, -travelled * (--_owedBirths / due));
    }

    public void Submit(DrawList list, Vector3 objectPosition, Quaternion cameraRotation)
    {
        if (Count == 0)
            return;

        // Followers are stored relative to the object, so its position is added only here; turning
        // it later doesn't swing them round.
        var origin = emitter.FollowsObject ? objectPosition : Vector3.Zero;
        var item = new DrawItem(emitter.Mesh, emitter.Material) { Bounds = BoundsFrom(origin) };
        var instances = list.AddInstances(item, Count);
        for (var i = 0; i < Count; i++)
        {
            ref readonly var particle = ref _particles[i];
            var matrix = Matrix4x4.CreateScale(ScaleOf(particle)) * Matrix4x4.CreateFromQuaternion(RotationOf(particle, cameraRotation));
            matrix.Translation = origin + particle.Position;
            instances[i] = new Instance(matrix, emitter.ColorOverLife.At(particle.Age).Shade(particle.Shade).ToVector4());
        }
    }

    /// <summary>A plain burst needs room for itself and for the remains of the one before.</summary>
    private static int Capacity(ParticleEmitter emitter) =>
        emitter.Rate > 0f || emitter.RatePerMetre > 0f ? emitter.MaxParticles : 2 * emitter.Burst;

    /// <summary>
    /// Does nothing when the array is full. The shift matters only to particles that are left
    /// behind.
    /// </summary>
    private void Spawn(Transform source, Vector3 shift)
    {
        if (Count == _particles.Length)
            return;

        var random = RandomStream.Cosmetic;
        var place = source.Rotation * (emitter.Offset + random.InsideUnitSphere() * emitter.Radius);
        var spin = emitter.Spin.Pick() * (random.Chance(0.5f) ? 1f : -1f);
        _particles[Count++] = new Particle
        {
            Position = emitter.FollowsObject ? place : source.Position + shift + place,
            Velocity = source.Rotation * PickDirection() * emitter.Speed.Pick(),
            Rotation = emitter.Facing == ParticleFacing.Tumble ? Quaternion.LookRotation(random.OnUnitSphere()) : source.Rotation,
            Angle = spin == 0f ? 0f : random.Range(0f, 360f),
            Spin = spin,
            Lifetime = emitter.Lifetime.Pick(),
            Size = emitter.Size.Pick(),
            Shade = emitter.Shade.Pick(),
        };
    }

    private Vector3 PickDirection()
    {
        // Even in the cosine is even over the sphere.
        var cosines = new Interval(MathF.Cos(emitter.Spread.Min * Scalar.DegToRad), MathF.Cos(emitter.Spread.Max * Scalar.DegToRad));
        // For a spread of 0 to 60 degrees this lies between 1 and 0.5, and 0.5 leaves 0.87 for
        // aside.
        var ahead = cosines.Pick();
        _bearing = (_bearing + BearingStep.Pick()) % 360f;
        var (sin, cos) = MathF.SinCos(_bearing * Scalar.DegToRad);
        var aside = MathF.Sqrt(MathF.Max(0f, 1f - ahead * ahead));
        return Quaternion.LookRotation(emitter.Direction) * new Vector3(cos * aside, sin * aside, ahead);
    }

    /// <summary>
    /// A stretch of 0.1 at 20 metres per second makes the mesh three times as long in Z.
    /// </summary>
    private Vector3 ScaleOf(in Particle particle) =>
        new Vector3(1f, 1f, 1f + emitter.Stretch * particle.Velocity.Length()) * (particle.Size * emitter.SizeOverLife.At(particle.Age));

    private Quaternion RotationOf(in Particle particle, Quaternion cameraRotation) => emitter.Facing switch
    {
        ParticleFacing.Camera => cameraRotation * Quaternion.Euler(0f, 0f, particle.Angle),
        ParticleFacing.Velocity => Quaternion.LookRotation(particle.Velocity),
        ParticleFacing.Tumble => particle.Rotation * Quaternion.Euler(particle.Angle, 0f, 0f),
        _ => particle.Rotation * Quaternion.Euler(0f, 0f, particle.Angle),
    };

    /// <summary>
    /// Needs a living particle, as the box grows from the first one. Each adds a cube as wide as
    /// the sphere its mesh could sweep about its own origin, so rotation can be ignored: a flat 1
    /// by 1 mesh, centred, reaches 0.71 and gets 1.41.
    /// </summary>
    private Bounds BoundsFrom(Vector3 origin)
    {
        var meshReach = Vector3.Max(-emitter.Mesh.Bounds.Min, emitter.Mesh.Bounds.Max);
        var bounds = Bounds.FromCenter(origin + _particles[0].Position, Vector3.Zero);
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var diameter = 2f * (meshReach * ScaleOf(particle)).Length();
            bounds = bounds.Including(Bounds.FromCenter(origin + particle.Position, new Vector3(diameter)));
        }

        return bounds;
    }

    private struct Particle
    {
        /// <summary>
        /// Relative to the object if the emitter follows it, otherwise in world space.
        /// </summary>
        public Vector3 Position;
        public Vector3 Velocity;
        public Quaternion Rotation;
        public float Angle;
        public float Spin;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;

        public float Lifetime;
        public float Size;
        public float Shade;
    }
}
