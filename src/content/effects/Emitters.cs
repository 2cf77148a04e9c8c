namespace Nightjar.Content;

/// <summary>The kinds of particle that several effects share. Each effect varies them with <c>with</c>.</summary>
internal static class Emitters
{
    /// <summary>Flat colour, which stays vivid against a bright scene where added light would wash out.</summary>
    public static readonly Material Flat = Material.Unlit();

    /// <summary>Drawn before <see cref="Flat"/>, so that a halo lies under its flash. Like glare, nothing cuts it off.</summary>
    public static readonly Material Light =
        new(Shaders.Unlit) { Blend = BlendMode.Additive, Cull = CullMode.None, TestsDepth = false, Order = -1 };

    /// <summary>Drawn after <see cref="Flat"/>, for the hot heart of a flash.</summary>
    public static readonly Material Core = new(Shaders.Unlit) { Blend = BlendMode.Alpha, Cull = CullMode.None, Order = 1 };

    /// <summary>Lit and opaque: such particles shrink away instead of fading.</summary>
    public static readonly Material Matter = Material.Toon();

    public static readonly Color WhiteHot = Color.Hex(0xFFFBE0);
    public static readonly Color Yellow = Color.Hex(0xFFD93B);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);

    /// <summary>Sizes over life: out at once, then slowly away.</summary>
    public static readonly float[] Pop = [0.45f, 1f, 1f, 0.9f, 0.72f, 0.45f, 0f];

    /// <summary>Sizes over life: whole until shortly before the end.</summary>
    public static readonly float[] Last = [1f, 1f, 1f, 0.85f, 0f];

    public static ParticleEmitter Puffs(Color color) => new(ParticleShapes.Puff, Matter)
    {
        ColorOverLife = [color],
        SizeOverLife = Pop,
        Shade = (0.92f, 1.06f),
        Facing = ParticleFacing.Tumble,
        Spin = (20f, 70f),
        Drag = 5f,
        Gravity = -1.5f,
    };

    public static ParticleEmitter Sparks() => new(ParticleShapes.Drop, Flat)
    {
        ColorOverLife = [WhiteHot, Yellow, Orange],
        SizeOverLife = Last,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.45f,
        Drag = 2f,
        Gravity = 6f,
    };

    public static ParticleEmitter Shards(Color color) => new(ParticleShapes.Shard, Matter)
    {
        ColorOverLife = [color],
        SizeOverLife = Last,
        Shade = (0.6f, 1.1f),
        Facing = ParticleFacing.Tumble,
        Spin = (300f, 800f),
        Gravity = 14f,
    };

    public static ParticleEmitter Twinkles(Color color) => new(ParticleShapes.Twinkle, Core)
    {
        ColorOverLife = [color, WhiteHot, color],
        SizeOverLife = [0f, 1f, 0.6f, 0f],
        Spin = (20f, 70f),
        MaxParticles = 16,
    };

    /// <summary>One jagged star that snaps open and shut.</summary>
    public static ParticleEmitter Bang(Color color, float size, float seconds) => new(ParticleShapes.Bang, Flat)
    {
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = [0.6f, 1f, 0.85f, 0f],
        ColorOverLife = [color],
        Spin = 30f,
    };

    /// <summary>One soft flare of light.</summary>
    public static ParticleEmitter Halo(Color color, float size, float seconds) => new(ParticleShapes.Glow, Light)
    {
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        ColorOverLife = [color, color.WithAlpha(0f)],
    };

    /// <summary>One ring that spreads across the object's XY plane and fades.</summary>
    public static ParticleEmitter Wave(Color color, float size, float seconds) => new(ParticleShapes.Ring, Flat)
    {
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = [0.15f, 0.6f, 0.85f, 1f],
        ColorOverLife = [color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0f)],
        Facing = ParticleFacing.Emitter,
    };

    /// <summary>A child whose +Z points up, so that its cones rise and its rings lie on the ground.</summary>
    public static SceneObject AddUpright(this SceneObject parent, string name, float height = 0f) =>
        parent.AddChild(name, Vector3.Up * height, Quaternion.Euler(-90, 0, 0));
}
