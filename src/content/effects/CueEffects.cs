using static Nightjar.Content.Emitters;

namespace Nightjar.Content;

/// <summary>Effects that tell the player where to go and what just happened. Each sits on a new child object.</summary>
public static class CueEffects
{
    private static readonly Material Foliage = new(Shaders.Toon) { Cull = CullMode.None };

    /// <summary>A flurry of leaves when played, and then a few now and again until it is stopped.</summary>
    public static ParticleSystem AddLeafRustle(this SceneObject bush, Color leafColor, float radius = 1f)
    {
        var leaves = new ParticleEmitter(ParticleShapes.Leaf, Foliage)
        {
            Radius = new Vector3(radius, radius, 0.2f) * 0.8f,
            Spread = (10f, 65f),
            Lifetime = (0.9f, 1.5f),
            Size = (0.22f, 0.36f),
            SizeOverLife = [0.5f, 1f, 1f, 1f, 0.8f, 0f],
            ColorOverLife = [leafColor],
            Shade = (0.9f, 1.4f),
            Facing = ParticleFacing.Tumble,
            Spin = (120f, 360f),
            Gravity = 3.5f,
            Drag = 2.5f,
            MaxParticles = 8,
        };
        return bush.AddUpright("Leaves", height: 0.9f).Add(
            new ParticleSystem(leaves with { Burst = 20, Speed = (2.5f, 5.5f) }, leaves with { Rate = 1.5f, Speed = (1.5f, 2.5f) })
            {
                Duration = float.PositiveInfinity,
            });
    }

    /// <summary>A golden burst around a character, when played.</summary>
    public static ParticleSystem AddKeySparkle(this SceneObject character)
    {
        var chest = Vector3.Forward * 1.1f;
        return character.AddUpright("Key sparkle", height: 0.1f).Add(new ParticleSystem(
            Halo(Yellow.WithAlpha(0.6f), size: 3f, seconds: 0.4f) with { Offset = chest, FollowsObject = true },
            Wave(Yellow, size: 3.2f, seconds: 0.5f),
            Twinkles(Yellow) with
            {
                Burst = 16,
                Offset = chest,
                Spread = (20f, 100f),
                Speed = (3f, 6f),
                Drag = 4f,
                Gravity = -2f,
                Size = (0.35f, 0.65f),
                Lifetime = (0.5f, 0.9f),
            }));
    }

    /// <summary>A steady pulse on the ground and twinkles above it, for something that can be picked up.</summary>
    public static ParticleSystem AddPickupGlint(this SceneObject pickup)
    {
        const float Reach = 0.6f;
        return pickup.AddUpright("Glint", height: 0.06f).Add(Endless(
            Wave(Yellow.WithAlpha(0.9f), size: Reach * 3f, seconds: 1.4f) with { Rate = 0.8f, MaxParticles = 3, FollowsObject = true },
            Twinkles(Yellow) with
            {
                Rate = 4f,
                Offset = Vector3.Forward * 0.7f,
                Radius = new(Reach),
                Speed = 0.4f,
                Size = (0.25f, 0.45f),
            }));
    }

    /// <summary>A column of light with rings rising through it, for the place that ends a level.</summary>
    public static ParticleSystem AddExitBeacon(this SceneObject exit, float radius = 1.2f)
    {
        var green = Color.Hex(0x4DF08C);
        var beacon = exit.AddUpright("Beacon", height: 0.06f);
        var column = beacon.AddChild("Column");
        column.Transform.LocalScale = new Vector3(radius * 2f);
        column.Add(new MeshRenderer(ParticleShapes.Shaft, Material.Unlit(green.WithAlpha(0.5f))));
        column.Add(new MeshRenderer(ParticleShapes.Ring, Material.Unlit(green)));

        var hoop = Wave(Color.Hex(0xD2FFE2), size: radius * 2f, seconds: 2f);
        return beacon.Add(Endless(
            hoop with { Rate = 1.2f, Speed = 1.2f, SizeOverLife = [1f], MaxParticles = 4 },
            Twinkles(green) with { Rate = 6f, Radius = new(radius, radius, 0f), Speed = (1f, 2f), Size = (0.2f, 0.4f), Lifetime = 1.6f }));
    }

    private static ParticleSystem Endless(params ParticleEmitter[] emitters) =>
        new(emitters) { PlaysOnEnable = true, Duration = float.PositiveInfinity };
}
