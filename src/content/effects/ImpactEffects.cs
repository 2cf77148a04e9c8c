/*
 * Builds the one-shot particle bursts for blood, a missed shot and an explosion, by varying the
 * shared recipes in Emitters using with and layering them in one ParticleSystem. Blood goes
 * straight onto the object it is given and starts by itself. The miss and the explosion each get a
 * new child and wait for the caller to call Play on the system they return. Directions are local,
 * so the object's orientation decides where everything flies.
 */
using static Nightjar.Content.Emitters;

namespace Nightjar.Content;

/// <summary>What a hit looks like.</summary>
public static class ImpactEffects
{
    private static readonly Color Blood = Color.Hex(0xE01E37);
    /// <summary>
    /// Dust and Soot each colour both the miss and the explosion, so a new tone shows in both.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xE9DCC3);
    private static readonly Color Soot = Color.Hex(0x736C7A);
    private static readonly Color Drum = Color.Hex(0xE0483E);

    /// <summary>Fire is a solid that gives its own light, and cools into soot.</summary>
    private static readonly Material Fire = Material.Toon(Color.White.Shade(0.55f))
        .SetKeyword(Shaders.EmissionKeyword)
        .SetColor(Shaders.EmissionColor, new Color(0.52f, 0.2f, 0.03f));

    /// <summary>Plays as it appears, and sprays mostly along the object's +X: the way the blow went.</summary>
    public static ParticleSystem AddBloodBurst(this SceneObject wound)
    {
        // The direction leans about 22 degrees from +X towards +Y (0.4 up for 1 along), so drops
        // arc before gravity pulls them down.
        var drops = new ParticleEmitter(ParticleShapes.Drop, Matter)
        {
            Direction = new Vector3(1f, 0.4f, 0f),
            Lifetime = (0.4f, 0.8f),
            Size = (0.035f, 0.085f),
            SizeOverLife = Last,
            ColorOverLife = [Blood, Blood.Shade(0.8f)],
            Shade = (0.8f, 1.1f),
            Facing = ParticleFacing.Velocity,
            Stretch = 0.16f,
            Gravity = 9f,
            Drag = 1.5f,
        };
        // The same drops burst twice: 26 in a narrow cone along the blow, and 16 smaller, slower
        // ones from 60 to 170 degrees off it, which splash sideways and back.
        return wound.Add(new ParticleSystem(
            Bang(Blood, size: 1.1f, seconds: 0.13f),
            Bang(Color.White, size: 0.65f, seconds: 0.08f) with { Material = Core },
            drops with { Burst = 26, Spread = (0f, 32f), Speed = (2f, 7.5f) },
            drops with { Burst = 16, Spread = (60f, 170f), Speed = (1.5f, 3.5f), Size = (0.03f, 0.06f) },
            Puffs(Blood) with
            {
                Burst = 6,
                Direction = Vector3.Right,
                Spread = (0f, 40f),
                Speed = (1.5f, 4f),
                Size = (0.1f, 0.2f),
                Lifetime = (0.2f, 0.35f),
                Gravity = 3f,
            })
        {
            PlaysOnEnable = true,
        });
    }

    /// <summary>On a child of the bullet, thrown back against its flight. That child destroys itself once it has played.</summary>
    public static ParticleSystem AddMissDust(this SceneObject bullet)
    {
        // The bullet flies along +Z, so this points backwards and about 35 degrees up.
        var back = new Vector3(0f, 0.7f, -1f);
        var spray = new Interval(0f, 60f);
        return bullet.AddChild("Miss").Add(new ParticleSystem(
            Bang(WhiteHot, size: 1.1f, seconds: 0.1f) with { Offset = back * 0.2f },
            Puffs(Dust) with { Burst = 12, Direction = back, Spread = spray, Speed = (1f, 6f), Size = (0.3f, 0.7f), Lifetime = (0.5f, 1f) },
            Shards(Soot) with { Burst = 8, Direction = back, Spread = spray, Speed = (3f, 7f), Size = (0.08f, 0.16f), Lifetime = 0.7f },
            Sparks() with { Burst = 8, Direction = back, Spread = spray, Speed = (5f, 10f), Size = 0.035f, Lifetime = (0.15f, 0.3f) })
        {
            // Removes the child and leaves the bullet, whose owner must keep it alive for up to a
            // second while the puffs last.
            DestroysObjectWhenDone = true,
        });
    }

    /// <summary>On a child of an object that stands on the ground.</summary>
    /// <param name="barrel">Must stay active during the blast: hide the barrel's model, not this object.</param>
    /// <param name="radius">How far the shock wave runs, in metres.</param>
    public static ParticleSystem AddExplosion(this SceneObject barrel, float radius = 5f)
    {
        // AddUpright turns the child's +Z to the sky, so forward here means up: 0.8 above the
        // child, 0.9 above the barrel's origin.
        var heart = Vector3.Forward * 0.8f;
        var upwards = new Interval(0f, 80f);
        // The ring mesh has an outer radius of 0.5, so a size of twice the radius ends exactly at
        // it: 10 × 0.5 = 5 metres by default. The flashes and the dust's speed scale with radius
        // too, but fire, smoke, sparks and shards do not.
        return barrel.AddUpright("Explosion", height: 0.1f).Add(new ParticleSystem(
            Halo(Orange.WithAlpha(0.6f), size: radius * 2.2f, seconds: 0.4f) with { Offset = heart * 2f },
            Bang(WhiteHot, size: radius * 1.3f, seconds: 0.12f) with { Offset = heart },
            Wave(WhiteHot, size: radius * 2f, seconds: 0.4f),
            Fireball(heart),
            Plume(heart),
            Puffs(Dust) with { Burst = 24, Spread = (86f, 90f), Speed = radius * 3.6f, Size = (0.8f, 1.5f), Lifetime = (0.5f, 0.9f) },
            Sparks() with { Burst = 32, Offset = heart, Spread = upwards, Speed = (10f, 22f), Size = 0.09f, Lifetime = (0.4f, 1f) },
            Shards(Drum) with { Burst = 12, Offset = heart, Spread = upwards, Speed = (6f, 12f), Size = (0.2f, 0.5f), Lifetime = 1.4f }));
    }

    /// <summary>
    /// The colour list replaces the yellow given to Puffs, so change the fire's colours here.
    /// Negative gravity makes it rise.
    /// </summary>
    private static ParticleEmitter Fireball(Vector3 heart) => Puffs(Yellow) with
    {
        Material = Fire,
        ColorOverLife = [new(1.6f, 1.6f, 1.4f), new(1.2f, 1f, 0.3f), new(1f, 0.35f, 0.1f), new(0.4f, 0f, 0.1f)],
        Burst = 16,
        Offset = heart,
        Spread = (0f, 100f),
        Speed = (5f, 14f),
        Size = (1.8f, 3f),
        Lifetime = (0.45f, 0.8f),
        Gravity = -7f,
    };

    /// <summary>
    /// Starts at size zero after 0.26 seconds, while the fireball still burns, so smoke seems to
    /// grow out of it. It can last until 2.26 seconds, longer than the other layers.
    /// </summary>
    private static ParticleEmitter Plume(Vector3 heart) => Puffs(Soot) with
    {
        ColorOverLife = [Soot.Shade(0.75f), Soot, Soot.Shade(1.7f)],
        SizeOverLife = [0f, 0.85f, 1f, 0.9f, 0.7f, 0.4f, 0f],
        Burst = 12,
        Delay = 0.26f,
        Offset = heart * 2f,
        Radius = Vector3.One,
        Spread = (0f, 65f),
        Speed = (2f, 8f),
        Size = (1.6f, 2.8f),
        Lifetime = (1.1f, 2f),
        Drag = 3f,
        Gravity = -4.5f,
    };
}
