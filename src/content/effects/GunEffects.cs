using static Nightjar.Content.Emitters;

namespace Nightjar.Content;

/// <summary>What comes out of a gun. Each is added to an object whose +Z is the line of fire.</summary>
public static class GunEffects
{
    private static readonly Color GunSmoke = Color.Hex(0xF2EEE8);
    private static readonly Color Brass = Color.Hex(0xF0B73A);
    private static readonly Color Copper = Color.Hex(0xDB7C3E);

    /// <summary>Plays as it appears. Made to be seen from close by, in slow motion.</summary>
    public static ParticleSystem AddSniperMuzzleFlash(this SceneObject muzzle) => muzzle.Add(new ParticleSystem(
        Halo(Orange.WithAlpha(0.7f), size: 1.6f, seconds: 0.2f) with { Offset = Vector3.Forward * 0.25f },
        Flame(length: 1.15f, seconds: 0.16f),
        Flame(length: 0.7f, seconds: 0.15f) with { Material = Core, ColorOverLife = [WhiteHot] },
        Flame(length: 0.42f, seconds: 0.13f) with { Burst = 7, Spread = (50f, 75f) },
        Wave(Color.White.WithAlpha(0.8f), size: 1f, seconds: 0.22f) with { Offset = Vector3.Forward * 0.25f, Speed = 2f },
        Sparks() with { Burst = 14, Spread = (4f, 35f), Speed = (4f, 11f), Size = (0.01f, 0.02f), Lifetime = (0.15f, 0.35f) },
        Smoke() with { Burst = 8, Delay = 0.07f, Offset = Vector3.Forward * 0.15f })
    {
        PlaysOnEnable = true,
    });

    /// <summary>Plays as it appears. Made to read from the height of the game's camera.</summary>
    public static ParticleSystem AddGuardMuzzleFlash(this SceneObject muzzle) => muzzle.Add(new ParticleSystem(
        Halo(Orange, size: 1.8f, seconds: 0.16f),
        Bang(Yellow, size: 0.8f, seconds: 0.12f),
        Flame(length: 0.9f, seconds: 0.12f) with { Material = Core },
        Smoke() with { Burst = 4, Delay = 0.05f })
    {
        PlaysOnEnable = true,
    });

    /// <summary>Adds the bullet's model, its tip at the origin, and returns the child that holds its wake.</summary>
    public static SceneObject AddSniperBullet(this SceneObject bullet)
    {
        bullet.Add(new MeshRenderer(Slug, Material.Toon().WithOutline()) { CastsShadows = false, ReceivesShadows = false });

        var air = Color.Hex(0xEAF6FF);
        var wake = bullet.AddChild("Trail", Vector3.Forward * -0.2f);
        wake.Add(new TrailRenderer(Flat)
        {
            Lifetime = 0.5f,
            Length = 7f,
            Widths = [0.05f, 0.1f, 0.13f],
            Colors = [Yellow.WithAlpha(0.9f), air.WithAlpha(0.5f), air.WithAlpha(0.25f), air.WithAlpha(0f)],
        });

        // The first ripples stay in the air; the others keep up with the bullet, and so with the camera that follows it.
        var ripple = Wave(air.WithAlpha(0.55f), size: 0.6f, seconds: 0.2f) with { Burst = 0, MaxParticles = 48 };
        wake.Add(new ParticleSystem(
            ripple with { RatePerMetre = 0.4f, SizeOverLife = [0.5f, 0.85f, 1f] },
            ripple with { Rate = 45f, FollowsObject = true, Speed = -9f, Size = 0.3f, Lifetime = 0.09f })
        {
            PlaysOnEnable = true,
            Duration = float.PositiveInfinity,
        });
        return wake;
    }

    /// <summary>Returns the child that holds the whole look of a guard's bullet: a glowing slug and its streak.</summary>
    public static SceneObject AddTracer(this SceneObject bullet)
    {
        var tracer = bullet.AddChild("Trail");
        tracer.Transform.LocalScale = new Vector3(0.12f, 0.12f, 0.4f);
        tracer.Add(new MeshRenderer(ParticleShapes.Drop, Material.Unlit(WhiteHot)));
        tracer.Add(new TrailRenderer(Flat)
        {
            Length = 2.5f,
            Widths = [0.3f, 0.18f, 0.04f],
            Colors = [Yellow, Orange, Orange.WithAlpha(0f)],
        });
        return tracer;
    }

    /// <summary>A jacketed boat-tail, several times life size so that the camera can ride along with it.</summary>
    private static Mesh Slug => field ??= BuildSlug();

    private static ParticleEmitter Flame(float length, float seconds) => new(ParticleShapes.Tongue, Flat)
    {
        Burst = 1,
        Lifetime = seconds,
        Size = length,
        SizeOverLife = [0.5f, 1f, 0.95f, 0.7f, 0f],
        ColorOverLife = [Yellow, Yellow, Orange],
        Facing = ParticleFacing.Velocity,
        Speed = 0.4f,
    };

    private static ParticleEmitter Smoke() =>
        Puffs(GunSmoke) with { Spread = (0f, 35f), Speed = (0.6f, 3.5f), Size = (0.08f, 0.19f), Lifetime = (0.4f, 0.75f) };

    private static Mesh BuildSlug()
    {
        const int Sides = 24;
        var mesh = new MeshBuilder { Gloss = 1f };
        using (mesh.At(Vector3.Zero, Quaternion.Euler(90, 0, 0), new Vector3(0.01f)))
        {
            mesh.Lathe(default, [new(0, -21.6f), new(1.5f, -21.6f), new(1.6f, -22f)], Copper.Shade(0.7f), Sides)
                .Lathe(default, [new(1.6f, -22f), new(2.1f, -22f), new(2.8f, -18.5f), new(2.8f, -16.5f)], Brass, Sides)
                .Lathe(default, [new(2.8f, -16.5f), new(2.55f, -16.2f), new(2.55f, -15.5f), new(2.8f, -15.2f)], Copper.Shade(0.75f), Sides)
                .Lathe(default, [new(2.8f, -15.2f), new(2.8f, -11.5f), new(2.62f, -9f), new(2.2f, -6.5f), new(1.7f, -4.5f)], Brass, Sides)
                .Lathe(default, [new(1.7f, -4.5f), new(1.05f, -2.4f), new(0.35f, -0.5f), new(0, 0)], Copper, Sides);
        }

        return mesh.ToMesh("Bullet");
    }
}
